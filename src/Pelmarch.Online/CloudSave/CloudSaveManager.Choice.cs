namespace Pelmarch.Online.CloudSave;

// Choosing between the local save and the cloud's, and bringing the winner into play.
public sealed partial class CloudSaveManager
{
    private const double AvailabilityWaitSeconds = 5;

    /// <summary>The start-up load under way, which knows the colonies of this computer; null at any other time.</summary>
    private ColonyRestore? startUp;

    /// <summary>The colonies that the start-up load could not read, restored from the cloud save where it could be.</summary>
    public IReadOnlyList<LostColony> LostColonies { get; private set; } = [];

    /// <summary>The app data's file that the start-up load could not read, when the cloud save did not take its place.</summary>
    public UnreadableSave? LostSave { get; private set; }

    /// <summary>The start-up load: the local save, and then the cloud's if that has come further.</summary>
    public async Task CloudSaveCheck()
    {
        await cloudSaveTaskCompletionSource.Task.EndsWithin(AvailabilityWaitSeconds);
        var restore = startUp = new ColonyRestore();
        try
        {
            restore.LoadLocalGame();
            LostColonies = await restore.Restore(IsCloudSaveAvailable && Device.IsOnline ? NewCloudStorageSaveSystem : null);
            guard.IncrementsAtStart = AppData.instance.increments;
            if (Device.IsOnline)
            {
                await LoadLatestSave(CloudSaveMetadata.Of(AppData.instance, SaveType.Local));
            }
            else
            {
                Log.Info("No Internet Connection found. The local saved data will be loaded.");
                OnNoInternetConnection?.Invoke();
            }
        }
        finally
        {
            startUp = null;
        }

        LostSave = restore.Settle();
    }

    /// <summary>Gives back a colony, found unreadable on the way into it, from the cloud save's readable copy when there is one.</summary>
    public Task<LostColony> RestoreColony(UnreadableColony colony) =>
        ColonyRestore.RestoreColony(colony, IsCloudSaveAvailable && Device.IsOnline ? NewCloudStorageSaveSystem : null);

    public async Task LoadLatestSave(CloudSaveMetadata localMetadata)
    {
        if (!IsCloudSaveAvailable || NewCloudStorageSaveSystem is not { } cloud)
        {
            Log.Info("Cloud loading is not available. Returning local content.");
        }
        else if (!Device.IsOnline)
        {
            Log.Info("No internet connection. Returning local content.");
        }
        else if (await LoadGameStateFromMetadata([localMetadata, await cloud.GetMetadataAsync()]) && !cloud.WasMetadataUnreadable)
        {
            guard.HasChosen = true;
            ForceCloudSaveOnNextLoad = false;
        }
    }

    /// <summary>Loads the copy with the most increments, or after an account switch the best in the cloud. False when that failed.</summary>
    public async Task<bool> LoadGameStateFromMetadata(CloudSaveMetadata[] records)
    {
        if (records.Length == 0)
        {
            Log.Error("No metadata provided to load");
            return false;
        }

        Array.ForEach(records, record => Log.Info($"Considering save {record}"));
        try
        {
            await UseLoad(ForceCloudSaveOnNextLoad ? BestCloudCopy(records) : GetLatestMetadata(records.OrderBy(record => record.SaveType)));
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Error loading game state from metadata.\n{exception}");
            return false;
        }
    }

    /// <summary>The first of the records with the most increments; the empty record when there are none.</summary>
    public static CloudSaveMetadata GetLatestMetadata(IEnumerable<CloudSaveMetadata> records) =>
        records.OrderByDescending(record => record.Increment).FirstOrDefault();

    /// <summary>Downloads the copy, unless it is the local one, and plays on from the files.</summary>
    public async Task UseLoad(CloudSaveMetadata record)
    {
        Log.Debug($"SAVE FILE DEBUG] UseLoad {record.SaveType}");
        if (record.SaveType == SaveType.Firestore)
        {
            Log.Error("Asked to use Firestore but Firestore is Disabled");
        }
        else if (record.SaveType != SaveType.Local)
        {
            var replaced = AppData.instance;
            var backup = await Download(record);
            startUp?.ListLocalColonies(replaced, backup);
        }

        GameContext.Current.ReloadLocalGame();
        Log.Info($"Successfully loaded {record.SaveType} save");
    }

    /// <summary>Lets the player pick the copy.</summary>
    public async Task HandleConflict(CloudSaveMetadata[] records)
    {
        if (records.Length == 0)
        {
            Log.Error("No metadata provided to HandleConflict");
            return;
        }

        var chosen = records[0];
        if (records.Length > 1)
        {
            chosen = await Outside.Screens.ChooseSave(records);
            Log.Info($"User chose: {chosen.SaveType}, Increment: {chosen.Increment} - Last Updated: {chosen.LastIncrement}");
        }

        await UseLoad(chosen);
    }

    private static CloudSaveMetadata BestCloudCopy(CloudSaveMetadata[] records)
    {
        var best = GetLatestMetadata(records.Where(record => record is { SaveType: not SaveType.Local, Increment: > 0 }));
        Log.Info($"[CloudSaveManager] ForceCloudSaveOnNextLoad: using cloud save (increments={best.Increment}) over local.");
        return best;
    }

    /// <summary>Gives the backup of the save folder, taken when the copy is of another game or an account switch asked for it.</summary>
    private async Task<string?> Download(CloudSaveMetadata record)
    {
        var backup = ForceCloudSaveOnNextLoad || record.GameId != AppData.instance.id ? SaveBackups.Take() : null;
        var source = record.SaveType == SaveType.Storage ? LegacyCloudStorageSaveSystem : ActiveSaveSystem;
        await (source?.LoadAsync() ?? throw new InvalidOperationException("Nobody is signed in."));
        return backup;
    }
}
