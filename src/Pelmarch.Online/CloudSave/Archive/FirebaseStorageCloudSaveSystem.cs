/*
 * Stores and restores a player's save as one zip archive at a path derived from the user's id.
 * SaveAsync admits one upload at a time and Upload spaces them out, packs the files and sends them
 * with descriptive metadata. LoadAsync downloads and unpacks into a temporary folder, from which
 * Restore checks the app data and commits the files to the local save. GetMetadataAsync describes
 * the stored archive without downloading it.
 */
namespace Pelmarch.Online.CloudSave.Archive;

/// <summary>The older back-end: the whole save as one zip archive. The game still restores from it, but uploads elsewhere.</summary>
public sealed class FirebaseStorageCloudSaveSystem(CloudUser user) : ICloudSaveSystem
{
    public const string CompressedFileName = "SavedData.zip";

    private const string ExtractedFolderName = "TempExtractedData";
    private const string Name = nameof(FirebaseStorageCloudSaveSystem);
    private const int CompressionLevel = 8;
    /// <summary>
    /// Restore takes a smaller file for damaged or empty unless its name is exempt.
    /// </summary>
    private const int SmallestSaveBytes = 1024;

    private static readonly TimeSpan MinSaveInterval = TimeSpan.FromSeconds(60);
    /// <summary>
    /// These may be well below the size limit and still be valid, so Restore accepts them by name.
    /// </summary>
    private static readonly string[] SmallFiles = [SaveCommit.PlayerIdFile, QVRater.fileName];

    private readonly string path = new UserFolder(user.UserId).Archive;
    /// <summary>
    /// Covers the wait for the interval as well as the upload, so a save requested meanwhile is
    /// dropped, not queued.
    /// </summary>
    private bool _waitingForCloudSave;
    /// <summary>
    /// The minimum value lets the first upload through without waiting.
    /// </summary>
    private DateTime _lastSaveTime = DateTime.MinValue;

    public async Task SaveAsync()
    {
        if (_waitingForCloudSave)
        {
            Log.Info($"[{Name}] Save: Save already in progress");
            return;
        }

        if (!CloudSaveManager.instance.CanUpload(Name))
        {
            return;
        }

        Log.Info($"[{Name}] Save: Saving to cloud");
        CloudSaveManager.instance.AnnounceUpload();
        _waitingForCloudSave = true;
        await StorageFiles.Attempt(Upload);
        _waitingForCloudSave = false;
    }

    public async Task<AppData?> LoadAsync()
    {
        // Outside the try, because a failed download has left no temporary files to remove.
        var archive = await Outside.Storage.GetBytesAsync(path);
        Log.Info("Finished Cloud downloading Cloud Save into a byte array");
        var folder = Path.Combine(Archiver.TemporaryPath(), ExtractedFolderName);
        try
        {
            // Leftovers of an interrupted restore would otherwise be taken for files of this
            // archive.
            Folders.Delete(folder);
            return ZipManager.ExtractSavedFiles(archive, folder) ? Restore(folder) : throw new InvalidDataException("The archive is damaged.");
        }
        finally
        {
            // Removes the parent of the extraction folder, on success and on failure alike;
            // Restore has read the files into memory by then.
            Folders.Delete(Archiver.TemporaryPath());
        }
    }

    public async Task<CloudSaveMetadata> GetMetadataAsync()
    {
        try
        {
            var stored = await Outside.Storage.FindMetadata(path);
            if (stored is not null)
            {
                // An exception while parsing ends in the catch below, so such an archive is
                // reported as having no metadata.
                StorageFiles.ParseIncrements(stored);
            }

            return CloudSaveMetadata.Of(stored, SaveType.Storage);
        }
        catch (Exception exception)
        {
            Log.Error($"Failed trying to get metadata from the cloud file: {path}\n{exception}");
            // Callers get the same answer for a failed lookup as for no metadata, and only the log
            // tells them apart.
            return CloudSaveMetadata.None(SaveType.Storage);
        }
    }

    public Task DeleteAsync() => Outside.Storage.DeleteIfPresent(path);

    /// <summary>
    /// Not supported by this back-end: awaiting the result throws, so a caller must not count on it
    /// to erase anything.
    /// </summary>
    public Task DeleteAllSaveDataAsync() => Task.FromException(new NotSupportedException());

    /// <summary>Nothing is copied unless the archive's app data can be read.</summary>
    private static AppData Restore(string folder)
    {
        var (idFile, raterFile) = (Path.Combine(folder, SaveCommit.PlayerIdFile), Path.Combine(folder, QVRater.fileName));
        // The id stored in the archive takes precedence, and the local one serves only when the
        // archive has none. It is needed to read the app data and to open the commit.
        var playerID = File.Exists(idFile) ? SaveFile.Read(idFile) : Archiver.PlayerID();
        // Read before the commit is created, so app data that cannot be read throws while the
        // local save is still untouched.
        var appData = FieldJson.Deserialize<AppData>(SaveFile.Read(Path.Combine(folder, AppData.Filename), playerID));
        var commit = new SaveCommit(playerID);
        foreach (var file in new DirectoryInfo(folder).GetFiles())
        {
            // A city file of 300 bytes is skipped, while a player id file of 300 bytes is kept.
            // The app data passes at any size because it has just been read successfully.
            if (file.Length >= SmallestSaveBytes || SmallFiles.Contains(file.Name) || file.Name == AppData.Filename)
            {
                commit.AddAsItIs(file.Name, File.ReadAllBytes(file.FullName));
            }
            else
            {
                Log.Debug($"SAVE FILE DEBUG] Firebase Storage File {file} was empty, corrupted, or a .meta file. It will not be copied.");
            }
        }

        commit.Commit();
        if (File.Exists(raterFile))
        {
            // Only when the archive brought a rater file does the one in memory need replacing.
            QVRater.Reload();
        }

        return appData;
    }

    private static bool IsPresentOrWarn(string filename)
    {
        var isPresent = File.Exists(Archiver.PathOf(filename));
        if (!isPresent)
        {
            Log.Warning($"Warning: Didn't find {filename} in the {Archiver.ArchivePath()} folder, so it's not being included in the compressed file!");
        }

        return isPresent;
    }

    /// <summary>
    /// A missing city file is passed over silently; a missing app data, id or rater file is logged
    /// and the archive is made without it.
    /// </summary>
    private static string[] FilesToPack() =>
    [
        .. new[] { AppData.Filename }.Where(IsPresentOrWarn),
        .. AppData.instance.cityMetas.Keys.Select(City.Filename).Where(name => File.Exists(Archiver.PathOf(name))),
        .. SmallFiles.Where(IsPresentOrWarn),
    ];

    private async Task Upload()
    {
        // With the last upload begun at 12:00:00, a call at 12:00:20 waits until 12:01:00.
        await Scheduler.Until(() => Clock.UtcNow >= _lastSaveTime + MinSaveInterval);
        // Set before the work begins, so the interval runs from the start of an attempt and a
        // failed one counts as well.
        _lastSaveTime = Clock.UtcNow;
        // Invariant formatting keeps the numbers independent of the device's culture, and the line
        // endings are made uniform because the text is split into one key and value per line.
        var metadata = MetadataText.StringToMetadataChange(FormattableString.Invariant($"""
            appVersion={Device.AppVersion}
            userId={user.UserId}
            updateTimeStamp={_lastSaveTime.ToBinary()}
            {CloudSaveMetadata.IncrementsKey}={AppData.instance.increments}
            {CloudSaveMetadata.GameIdKey}={AppData.instance.id}
            """).ReplaceLineEndings("\n"));
        // A null archive becomes an exception here, before anything is sent, so the stored copy is
        // not overwritten.
        var archive = ZipManager.CompressSavedFiles(FilesToPack(), CompressionLevel) ?? throw new IOException("The save could not be packed.");
        Log.Info("Gonna try and put bytes in 3 seconds get ready!");
        await Scheduler.Delay(3);
        await Outside.Storage.PutBytesAsync(path, archive, metadata);
        Log.Info($"Save is completed on Firebase Cloud: {path}");
        ZipManager.DeleteTemporaryFiles();
        Log.Info($"Finished Old Cloud Save: {(Clock.UtcNow - _lastSaveTime).TotalMilliseconds:F0}ms");
    }
}
