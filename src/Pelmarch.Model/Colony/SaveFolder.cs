namespace Pelmarch.Model.Colony;

/// <summary>The files that the save folder holds.</summary>
public static class SaveFolder
{
    /// <summary>
    /// Every file directly in the save folder, in the order in which to delete them: the colonies' first and the app data's last. A
    /// deletion cut short then leaves no colony beside a missing app data, which the next start would list again.
    /// </summary>
    public static IReadOnlyList<string> FilesToDelete()
    {
        if (!Directory.Exists(Archiver.ArchivePath()))
        {
            return [];
        }

        var colonies = City.SavedIDs().Select(id => Archiver.PathOf(City.Filename(id))).ToHashSet();
        var root = Archiver.PathOf(AppData.Filename);
        return [.. Directory.GetFiles(Archiver.ArchivePath()).OrderBy(file => colonies.Contains(file) ? 0 : file == root ? 2 : 1)];
    }
}
