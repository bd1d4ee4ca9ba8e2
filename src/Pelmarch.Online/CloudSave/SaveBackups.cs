using System.Security.Cryptography;

namespace Pelmarch.Online.CloudSave;

/// <summary>Copies of the save folder, taken before a download replaces it with a game that may have come less far.</summary>
public static class SaveBackups
{
    public static string Folder => DataFolder.PathOf("SaveBackups");

    public static void DeleteAll() => Folders.Delete(Folder);

    /// <summary>Gives the folder of the copy.</summary>
    internal static string Take()
    {
        var backup = Path.Combine(Folder, Clock.UtcNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));
        Folders.CopyFiles(Archiver.ArchivePath(), backup);
        return backup;
    }

    /// <summary>
    /// Takes colony files of the game that a download replaced out of the save folder. The copy taken before the download keeps them as
    /// they were, with the player id that they are encrypted with; one that it does not hold whole stays where it is.
    /// </summary>
    internal static void SetAside(string backup, IEnumerable<string> colonies)
    {
        foreach (var name in colonies)
        {
            var file = Archiver.PathOf(name);
            if (HoldsWhole(backup, name))
            {
                Log.Info($"[CloudSaveManager] {name} is of the game that the cloud save replaced, and is kept only in {backup}");
                File.Delete(file);
            }
            else
            {
                Log.Warning($"[CloudSaveManager] {name} is of the game that the cloud save replaced, but {backup} holds no copy of it");
            }
        }
    }

    private static bool HoldsWhole(string backup, string name)
    {
        try
        {
            var playerID = File.ReadAllText(Path.Combine(backup, SaveCommit.PlayerIdFile));
            return SaveFile.Read(Path.Combine(backup, name), playerID) == SaveFile.Read(Archiver.PathOf(name), Archiver.PlayerID());
        }
        catch (Exception exception) when (exception.IsFileError() || exception is CryptographicException)
        {
            Log.Debug($"[CloudSaveManager] {name} in {backup} does not read: {exception.Message}");
            return false;
        }
    }
}
