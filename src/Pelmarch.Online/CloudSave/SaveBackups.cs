namespace Pelmarch.Online.CloudSave;

/// <summary>Copies of the save folder, taken before a download replaces it with a game that may have come less far.</summary>
public static class SaveBackups
{
    public static string Folder => DataFolder.PathOf("SaveBackups");

    public static void DeleteAll() => Folders.Delete(Folder);

    internal static void Take() =>
        Folders.CopyFiles(Archiver.ArchivePath(), Path.Combine(Folder, Clock.UtcNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture)));
}
