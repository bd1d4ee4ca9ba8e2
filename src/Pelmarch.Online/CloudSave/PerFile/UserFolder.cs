namespace Pelmarch.Online.CloudSave.PerFile;

/// <summary>Where one user's objects lie. They bear the names of the local files.</summary>
internal sealed record UserFolder(string UserId)
{
    public const string LastIncrementKey = "lastIncrement";
    public const string LastSavedKey = "lastSaved";

    public string Root => $"users/{UserId}/savev2/";
    public string Game => Root + AppData.Filename;
    public string Rater => Root + QVRater.fileName;
    public string PlayerId => Root + SaveCommit.PlayerIdFile;
    public string Archive => $"users/{UserId}/savegame/{FirebaseStorageCloudSaveSystem.CompressedFileName}";

    /// <summary>Null when the object or the entry is missing, or the entry is no date.</summary>
    public static DateTimeOffset? DateOf(StorageMetadata? stored, string key) =>
        DateTimeOffset.TryParse(stored?.GetCustomMetadata(key), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date
            : null;

    /// <summary>Ids come from downloaded data, so one that could name anything but a colony is refused.</summary>
    public string Colony(string id) => Root + Path.GetFileName(Archiver.PathOf(City.Filename(id)));

    /// <summary>The copy written last; the archive if there is nothing between them.</summary>
    public static CloudSaveMetadata Newer(CloudSaveMetadata archive, CloudSaveMetadata perFile) =>
        perFile.LastIncrement > archive.LastIncrement ? perFile : archive;
}
