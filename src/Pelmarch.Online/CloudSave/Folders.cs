namespace Pelmarch.Online.CloudSave;

/// <summary>Whole-folder operations on save files.</summary>
internal static class Folders
{
    public static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Copies the files directly inside a folder, but no half-written draft.</summary>
    public static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from).Where(file => Path.GetExtension(file) != ".tmp"))
        {
            AtomicFile.WriteBytes(Path.Combine(to, Path.GetFileName(file)), File.ReadAllBytes(file));
        }
    }
}
