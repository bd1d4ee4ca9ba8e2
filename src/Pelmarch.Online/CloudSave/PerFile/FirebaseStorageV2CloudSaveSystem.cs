namespace Pelmarch.Online.CloudSave.PerFile;

/// <summary>The active back-end: one compressed object for each save file, with metadata that tells which side is newer.</summary>
public sealed class FirebaseStorageV2CloudSaveSystem : ICloudSaveSystem
{
    private readonly UserFolder folder;
    private readonly ICloudSaveSystem legacy;
    private readonly SaveUploader uploader;
    private Task saving = Task.CompletedTask;
    private Task<AppData?>? loading;
    private Task<CloudSaveMetadata>? metadata;

    internal FirebaseStorageV2CloudSaveSystem(CloudUser user, ICloudSaveSystem legacy, UploadGuard guard)
    {
        folder = new(user.UserId);
        uploader = new(folder, guard);
        this.legacy = legacy;
    }

    internal string UserId => folder.UserId;

    /// <summary><see cref="GetMetadataAsync"/> could not read a copy, which may be better than the one that it described.</summary>
    internal bool WasMetadataUnreadable { get; private set; }

    /// <summary>Joins an upload that is under way.</summary>
    public Task SaveAsync()
    {
        if (!CloudSaveManager.instance.CanUpload(nameof(FirebaseStorageV2CloudSaveSystem)))
        {
            return Task.CompletedTask;
        }

        return saving.IsCompleted ? saving = Save() : saving;
    }

    /// <summary>Joins a download that is under way.</summary>
    public Task<AppData?> LoadAsync() => loading is { IsCompleted: false } ? loading : loading = Load();

    /// <summary>Of this layout's copy and the older archive, the one written last. It is read once.</summary>
    public Task<CloudSaveMetadata> GetMetadataAsync() => metadata ??= ReadMetadata();

    /// <summary>The cloud's copy of one colony, as JSON, when it has one that reads; null otherwise.</summary>
    internal async Task<string?> FindColony(string id)
    {
        try
        {
            return await new SaveDownloader(folder).DownloadColonyCopy(id);
        }
        catch (Exception exception)
        {
            Log.Error($"Could not load city {id} from cloud save: {exception}");
            return null;
        }
    }

    /// <summary>Deletes the folder's own entry, not the objects in it.</summary>
    public Task DeleteAsync() => Outside.Storage.DeleteIfPresent(folder.Root);

    /// <summary>"game.json" goes last: it lists the colonies, so a deletion that failed can be run again.</summary>
    public async Task DeleteAllSaveDataAsync()
    {
        await saving;
        var cloudColonies = await Outside.Storage.FindText(folder.Game) is { } json ? FieldJson.Deserialize<AppData>(json).cityMetas : new();
        var colonies = AppData.instance.cityMetas.Keys.Union(cloudColonies.Keys).Select(folder.Colony);
        foreach (var path in (string[])[.. colonies, folder.Rater, folder.PlayerId, folder.Archive, folder.Game])
        {
            await Outside.Storage.DeleteIfPresent(path);
        }

        Log.Info("Cloud Save Deleted!");
    }

    private async Task Save()
    {
        CloudSaveManager.instance.AnnounceUpload();
        var start = Clock.Uptime;
        try
        {
            await uploader.Upload();
        }
        catch (Exception exception)
        {
            Log.Error($"CRITICAL ERROR: Could not save cloud save: {exception}");
        }

        Log.Info($"Cloud save took {(Clock.Uptime - start).TotalMilliseconds:F0}ms");
    }

    private async Task<AppData?> Load()
    {
        var start = Clock.Uptime;
        try
        {
            if ((await GetMetadataAsync()).SaveType == SaveType.Storage)
            {
                Log.Info("Loading legacy save because it was newer");
                return await legacy.LoadAsync();
            }

            var appData = await new SaveDownloader(folder).Download();
            Log.Info($"Loaded cloud save in {(Clock.Uptime - start).TotalMilliseconds:F0}ms");
            return appData;
        }
        catch (Exception exception)
        {
            Log.Error($"CRITICAL ERROR: Could not load cloud save: {exception}");
            throw;
        }
    }

    private async Task<CloudSaveMetadata> ReadMetadata()
    {
        var copies = await Task.WhenAll(Describe(folder.Archive, SaveType.Storage), Describe(folder.Game, SaveType.StorageV2));
        Array.ForEach(copies, copy => Log.Info($"Considering metadata: {copy}"));
        return UserFolder.Newer(copies[0], copies[1]);
    }

    private async Task<CloudSaveMetadata> Describe(string path, SaveType saveType)
    {
        try
        {
            return CloudSaveMetadata.Of(await Outside.Storage.FindMetadata(path), saveType);
        }
        catch (Exception exception)
        {
            WasMetadataUnreadable = true;
            Log.Error($"Failed trying to get metadata from the cloud file: {path}\n{exception}");
            return CloudSaveMetadata.None(saveType);
        }
    }
}
