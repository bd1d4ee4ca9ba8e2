using Pelmarch.Platform.Services.RemoteConfig;

namespace Pelmarch.Online.CloudSave;

/// <summary>Owns the signed-in user's cloud back-ends, uploads through them, and chooses the copy of the save to play.</summary>
public sealed partial class CloudSaveManager : ICloudUpload
{
    private const string ForceCloudKey = "ForceCloudSaveOnNextLoad";

    private static readonly RunLocal<CloudSaveManager> Live = new(() => new CloudSaveManager());

    private readonly UploadGuard guard = new();
    private TaskCompletionSource<bool> cloudSaveTaskCompletionSource = new();
    private CloudUser? _user;

    private CloudSaveManager()
    {
    }

    public event Action<bool>? OnStorageAvailable;

    /// <summary>An upload has begun.</summary>
    public event Action? OnCloudSaving;

    public event Action? OnNoInternetConnection;

    public static CloudSaveManager instance => Live.Value;

    /// <summary>Set by an account switch: the new account's cloud copy wins at the next start, and until then nothing is uploaded.</summary>
    public static bool ForceCloudSaveOnNextLoad
    {
        get => Preferences.GetInt(ForceCloudKey) == 1;
        set
        {
            Preferences.SetInt(ForceCloudKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public bool IsCloudSaveAvailable { get; private set; }

    public FirestoreCloudSaveSystem? FirestoreSaveSystem { get; private set; }

    public FirebaseStorageCloudSaveSystem? LegacyCloudStorageSaveSystem { get; private set; }

    public FirebaseStorageV2CloudSaveSystem? NewCloudStorageSaveSystem { get; private set; }

    /// <summary>Where uploads go; null until somebody has signed in.</summary>
    public ICloudSaveSystem? ActiveSaveSystem => NewCloudStorageSaveSystem;

    public void CloudSaveAvailable(bool value)
    {
        IsCloudSaveAvailable = value;
        OnStorageAvailable?.Invoke(value);
        cloudSaveTaskCompletionSource.TrySetResult(value);
        Log.Info($"Cloud Save is available: {value}");
    }

    public async Task InitializeFirebaseStorage(CloudUser? user)
    {
        var userChanged = _user is not null && user is not null && _user.UserId != user.UserId;
        _user = user;
        Log.Debug($"[SAVE FILE DEBUG]  InitializeFirebaseStorage. UserChanged: {userChanged}, IsInitialized: {ActiveSaveSystem is not null}");
        if (user is null)
        {
            Log.Warning("The user is not logged to firebase. Because of that reason, Cloud Save is not available.");
            CloudSaveAvailable(false);
            return;
        }

        if (userChanged)
        {
            cloudSaveTaskCompletionSource = new();
        }

        var status = await Outside.CheckDependencies();
        if (status == DependencyStatus.Available)
        {
            CreateBackEnds(user);
        }
        else
        {
            Log.Warning($"Could not resolve all the Firebase dependencies: {status}");
        }

        CloudSaveAvailable(status == DependencyStatus.Available);
    }

    /// <summary>A game that is closing waits a moment for the upload.</summary>
    public void StartUpload()
    {
        var upload = UploadToCloud();
        upload.Forget();
        if (AppLifecycle.IsQuitting)
        {
            AppLifecycle.DelayQuit(upload);
        }
    }

    /// <summary>Saves locally, and then to the cloud if it can be reached.</summary>
    public async Task UploadToCloud()
    {
        if (AppData.instance.sandboxDebugDisableSave)
        {
            Log.Warning("WARNING: Skipping Cloud Save due to it being disabled in Sandbox Settings");
            return;
        }

        if (!City.Current.progressTracker.hasFinishedTutorial)
        {
            Log.Debug("SAVE FILE DEBUG] UploadToCloud HasFinishedTutorial NO SAVE");
            return;
        }

        GameContext.Current.SaveProgress();
        if (!Device.IsOnline)
        {
            Log.Info("No Internet Connection found. The data won't be uploaded to the cloud.");
            OnNoInternetConnection?.Invoke();
        }
        else if (ForceCloudSaveOnNextLoad)
        {
            Log.Info("[CloudSaveManager] Not uploading: an account switch is waiting for its cloud save.");
        }
        else if (IsCloudSaveAvailable && ActiveSaveSystem is { } cloud)
        {
            await cloud.SaveAsync();
        }

        Log.Debug("SAVE FILE DEBUG] UploadToCloud END");
    }

    internal void AnnounceUpload() => OnCloudSaving?.Invoke();

    /// <summary>False, with a warning in the back-end's name, when there is no network.</summary>
    internal bool CanReachCloud(string backEnd)
    {
        if (!Device.IsOnline)
        {
            Log.Warning($"[{backEnd}] Save: No internet connection available to save to cloud");
            OnNoInternetConnection?.Invoke();
        }

        return Device.IsOnline;
    }

    /// <summary>False, with a warning in the back-end's name, when there is no network or no colony.</summary>
    internal bool CanUpload(string backEnd)
    {
        if (!CanReachCloud(backEnd))
        {
            return false;
        }

        if (City.Current.id.Length == 0)
        {
            Log.Warning($"[{backEnd}] Save: No city to save");
        }

        return City.Current.id.Length > 0;
    }

    /// <summary>The same user keeps the back-ends, and with them any transfer under way.</summary>
    private void CreateBackEnds(CloudUser user)
    {
        if (NewCloudStorageSaveSystem?.UserId == user.UserId)
        {
            return;
        }

        guard.ForgetCloud();
        FirestoreSaveSystem = new(user);
        LegacyCloudStorageSaveSystem = new(user);
        NewCloudStorageSaveSystem = new(user, LegacyCloudStorageSaveSystem, guard);
        Log.Info($"CloudSaveManager: Firebase Cloud correctly initialized! \nApp's storageBucket: {Outside.Storage.Bucket} and user ID: {user.UserId}");
    }
}
