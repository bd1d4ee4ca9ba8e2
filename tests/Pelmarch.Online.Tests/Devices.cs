using Pelmarch.LocalServices;
using Pelmarch.LocalServices.Cloud;
using Pelmarch.Model.Worlds;

namespace Pelmarch.Online.Tests;

/// <summary>Devices that share one cloud, of which one runs at a time.</summary>
internal sealed class Devices : IDisposable
{
    public TestPlatform Platform { get; } = new();

    public LogRecorder Log => Platform.Log;

    public CloudSaveManager Manager => CloudSaveManager.instance;

    public ICloudStorage Storage => OutsideServices.Get<ICloudStorage>();

    public string UserId => OAuthManager.instance.GetUser()!.UserId;

    /// <summary>The calls that the cloud has had in this run.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Picks the calls that fail, until the next launch.</summary>
    public Func<string, bool>? Fails { get; set; }

    public int CloudIncrements => int.Parse(Platform.Await(Storage.GetMetadataAsync(PathOf("game.json"))).CustomMetadata["numberOfIncrements"]);

    public string PathOf(string filename) => $"users/{UserId}/savev2/{filename}";

    /// <summary>Starts a run on the device, as far as the sign-in.</summary>
    public Devices Boot(string device, string account = "Ada")
    {
        Platform.Relaunch(secondsLater: 10);
        DataFolder.Root = Path.Combine(Platform.Folder, device);
        Settings.Override("cloudFolder", Path.Combine(Platform.Folder, "cloud"));
        Settings.Override("playerAccount", account);
        (Device.IsOnline, Fails) = (true, null);
        Calls.Clear();
        StandIns.Install();
        OutsideServices.Get<LocalCloud>().BeforeCall = OnCall;
        SaveCommit.FinishPending();
        return this;
    }

    public Devices SignIn()
    {
        Platform.Await(OAuthManager.instance.InitializeSignIn());
        Platform.Await(OAuthManager.instance.InitializeFirebaseAsync());
        return this;
    }

    public Devices Launch(string device, string account = "Ada", bool isOnline = true, Func<string, bool>? fails = null)
    {
        Boot(device, account).SignIn();
        Calls.Clear();
        (Device.IsOnline, Fails) = (isOnline, fails);
        Platform.Await(Manager.CloudSaveCheck());
        return this;
    }

    /// <summary>Plays on to this count, which the current colony's credits then show too, and saves locally.</summary>
    public Devices PlayTo(int increments)
    {
        Platform.Clock.Advance(1);
        City.Current.progressTracker.hasFinishedTutorial = true;
        City.Current.lastIncrement = QVDateTime.UtcNow;
        City.Current.money = AppData.instance.increments = increments;
        GameContext.Current.SaveProgress();
        return this;
    }

    public Devices FoundColony()
    {
        Platform.Await(AppData.instance.ChangeCity(new City(CitySite.Mars_KaseiValles), changeScene: false));
        return this;
    }

    public Devices Upload()
    {
        Platform.Await(Manager.UploadToCloud());
        return this;
    }

    /// <summary>The game is the one saved at this count, and every one of its colonies opens.</summary>
    public void AssertPlays(int increments, int colonies = 1)
    {
        Assert.Equal((increments, increments), (AppData.instance.increments, (int)City.Current.money));
        Assert.Equal(colonies, AppData.instance.cityMetas.Values.Select(City.Load).ToList().Count);
    }

    public void Dispose() => Platform.Dispose();

    private void OnCall(string call)
    {
        Calls.Add(call);
        if (Fails?.Invoke(call) == true)
        {
            throw new StorageException(StorageException.Unknown, "Injected");
        }
    }
}
