namespace Pelmarch.Model.Colony;

/// <summary>The app-wide save root: everything that outlives a single colony.</summary>
public sealed partial class AppData : QVSavableObject, ISaveHooks
{
    public const string Filename = "game.json";

    public string installedVersion = "";
    public string latestVersion = "";
    public QVDateTime lastIncrement = QVDateTime.UtcNow.AddSeconds(-1);
    public bool isManuallyPaused;

    /// <summary>A pause held by a screen.</summary>
    [NotSaved] public bool forcePause;

    /// <summary>Holds back random events while a screen asks for it.</summary>
    [NotSaved] public bool forcePauseOstrel;

    public string lastCityID = "";
    public int increments;

    /// <summary>The number of batches that a catch-up is split into. The tick tunes it to the device.</summary>
    public int catchupLoops = 150;
    public SystemLanguage currentLanguage = SystemLanguage.English;

    /// <summary>The largest difference seen between the device's clock and the server's, in seconds.</summary>
    public float maxEpochDeviation;

    public CityMetaDictionary cityMetas = new();
    public LocalNotificationManager localNotificationManager = new();
    public MissionControlManager missionControl = new();

    /// <summary>The rockets of an older save format. They move into the colony at start-up.</summary>
    public RocketManager? rocketManager;
    public TutorialController tutorialController = new();
    public ScenarioStartCountDictionary scenarioStartCount = new();
    public VictoryTracker victoryTracker = new();
    public int kordalPoints = Constants.StartingKP;

    public GraphicsPreset graphicsPreset;
    public bool hasShownPerformanceWarning;
    public bool hasShownPauseExplanation;
    public bool enableMusic = true;
    public bool enableSoundEffects = true;
    public bool enableYellowStaffingOverlays = true;
    public bool enableFacilityPlacementSnapping;

    public float highestRealMoneySpent;
    public float totalRealMoneySpent;
    [Saved] private List<StoreDataSaved>? storeData;
    [Saved] private List<PurchaseRecord>? purchaseRecords;

    /// <summary>Paid transactions whose goods are in this save but which the app store may still report as open.</summary>
    public List<string> unconfirmedTransactions = [];

    public int totalAdsWatched;
    public int scenariosCompleted;
    public int scenariosUnlocked;

    /// <summary>The id of each limited-time event's colony, by the id of the event object.</summary>
    public StringDictionary lteGameIDs = new();
    public List<string> lteRewardsCollected = [];

    public string adReward = "";
    public QVDateTime nextAdTime = QVDateTime.MinValue;
    public string adLastHCDay = "";
    public int adHcLeftToday;
    public string adLastSCDay = "";
    public int adScLeftToday;

    public bool sandboxDebugDisableSave;
    public bool sandboxDebugAlwaysAllowMissionControl;
    public bool sandboxDebugDisableStartupMaintenance;
    public bool sandboxDebugNoSettlers;

    public static AppData instance => GameContext.Current.appData;

    /// <summary>Paused by the player or by a screen. Setting it changes only the player's pause.</summary>
    public bool IsPaused
    {
        get => isManuallyPaused || forcePause;
        set => isManuallyPaused = value;
    }

    /// <summary>Throws when the file is missing or unreadable.</summary>
    public static AppData Load()
    {
        Log.Debug("[SAVE FILE DEBUG]  Appdata About to load.");
        return SaveFiles.Read<AppData>(Filename);
    }

    /// <summary>Writes the app data. Unless forced, nothing is written before the tutorial ends.</summary>
    public void Save(bool force = false)
    {
        if (RefusesToSave() || (!force && !City.Current.progressTracker.hasFinishedTutorial))
        {
            return;
        }

        Log.Debug("[SAVE FILE DEBUG]   Appdata About to save.");
        SaveFiles.Write(this, Filename);
        Log.Debug("[SAVE FILE DEBUG]  Appdata Post to save.");
    }

    /// <summary>Refreshes the colony's summary, makes it the one to resume, and saves.</summary>
    public void Save(City city, bool force = false)
    {
        cityMetas[city.id] = new CityMeta(city);
        lastCityID = city.id;
        Save(force);
    }

    public int IncrementsSinceLast() => SimulationTick.IncrementsSince(lastIncrement);

    /// <summary>The app data simulates nothing of its own: its step only appears in the timing log.</summary>
    public void Increment(int iterationCount) => SimulationTick.Trace("AppData Start");

    /// <summary>Adds or, when negative, spends Kordal Points. A deduction beyond the balance is refused.</summary>
    public void ChangeKP(int amount, string? source = null)
    {
        if (amount < 0 && -(long)amount > kordalPoints)
        {
            Log.Error($"[AppData] Trying to deduct {amount} KP when the player only has {kordalPoints}");
            return;
        }

        kordalPoints += amount;
    }

    public void IncrementAdsWatched()
    {
        totalAdsWatched++;
        Save();
    }

    public void SetScenariosCompleted() => scenariosCompleted++;

    public void SetScenariosUnlocked() => scenariosUnlocked++;

    void ISaveHooks.OnBeforeSerialize()
    {
        latestVersion = Device.AppVersion;
        if (string.IsNullOrEmpty(installedVersion))
        {
            installedVersion = latestVersion;
        }
    }

    /// <summary>Counts one more start of the site, and gives the new count.</summary>
    internal int CountScenarioStart(CitySite citySite) => scenarioStartCount[citySite] = scenarioStartCount.GetValueOrDefault(citySite) + 1;

    /// <summary>Whether the developer switch forbids saving, which is worth a warning each time.</summary>
    internal bool RefusesToSave()
    {
        if (sandboxDebugDisableSave)
        {
            Log.Warning("WARNING: Skipping save due to it being disabled in Sandbox Settings");
        }

        return sandboxDebugDisableSave;
    }
}
