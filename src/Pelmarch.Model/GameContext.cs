namespace Pelmarch.Model;

/// <summary>
/// Owns what is live in one run of the game: the app data, the current colony, and the seams through which the rules reach
/// the screen and the outside. Every manager's <c>instance</c> resolves through it, so a fresh context is a fresh game.
/// </summary>
public sealed class GameContext
{
    private static GameContext? current;

    static GameContext()
    {
        Runtime.OnReset(() => current = null);
        IconKeys.Register();
    }

    private GameContext() => CompletionAnnouncer.Listen();

    /// <summary>Raised at the end of every tick, paused or not. Screens refresh on it instead of polling.</summary>
    public event Action? OnIncrementerEnded;

    public static GameContext Current => current ??= new GameContext();

    /// <summary>The app-wide data; an empty placeholder until the save has been loaded.</summary>
    public AppData appData
    {
        get => field ??= new AppData();
        set;
    }

    /// <summary>The colony being played; until the save has been loaded, a placeholder that has no id and so is never saved.</summary>
    public City currentCity
    {
        get => field ??= new City { id = "" };
        set;
    }

    /// <summary>The store controller of this run, which the app data adopts when it is loaded.</summary>
    public PurchaseController purchaseController => field ??= new PurchaseController();

    /// <summary>True during a tick that covers more than one increment: nothing is announced, fired or animated meanwhile.</summary>
    public bool isCatchingUp { get; set; }

    /// <summary>Logs how long each stage of a tick takes.</summary>
    public bool trackIncrementDurations { get; set; }

    public IPopups Popups { get; set; } = new NoPopups();
    public IAnalytics Analytics { get; set; } = new NoAnalytics();
    public ICloudUpload CloudUpload { get; set; } = new NoCloudUpload();
    public IFacilityViews FacilityViews { get; set; } = new NoFacilityViews();
    public IVehicleViews VehicleViews { get; set; } = new NoVehicleViews();
    public IRegionViews RegionViews { get; set; } = new NoRegionViews();
    public ICameraEffects CameraEffects { get; set; } = new NoCameraEffects();
    public IVictorySequence Victory { get; set; } = new NoVictorySequence();
    public ILeaderboardService Leaderboards { get; set; } = new NoLeaderboards();
    public IRewardTrails RewardTrails { get; set; } = new NoRewardTrails();
    public IScenes Scenes { get; set; } = new NoScenes();
    public IGuidance Guidance { get; set; } = new NoGuidance();
    public ISaveFailures SaveFailures { get; set; } = new NoSaveFailures();

    /// <summary>Set when a save was put off to the end of the running catch-up.</summary>
    internal bool IsSavePending { get; set; }

    /// <summary>Runs one tick: the wall-clock time since the last one, in whole increments.</summary>
    public void IncrementGame() => new SimulationTick(this).Run();

    /// <summary>Loads the local save, or starts a new game when there is none, and makes its latest colony current.</summary>
    public void LoadLatestLocalGame() => new LocalGameLoader(this).Load();

    /// <summary>Drops what is live for what the save folder holds now. When that cannot be read it throws, and nothing changes.</summary>
    public void ReloadLocalGame() => new LocalGameLoader(this).Reload();

    /// <summary>Saves the current colony and the app data after a notable change; in a catch-up, once, at the end of the tick.</summary>
    public void SaveProgress() => currentCity.Save(saveAppData: true, force: false);

    /// <summary>Runs an action after some seconds of engine time, whatever scene is showing by then.</summary>
    public void DelayedAction(float seconds, Action action) => Scheduler.After(seconds, action);

    internal void EndTick()
    {
        isCatchingUp = false;
        if (IsSavePending)
        {
            IsSavePending = false;
            SaveProgress();
        }

        OnIncrementerEnded?.Invoke();
    }
}
