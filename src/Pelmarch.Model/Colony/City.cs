namespace Pelmarch.Model.Colony;

/// <summary>One colony at one site, and the root of its save file. It owns the per-colony managers and steps them in a fixed order.</summary>
public sealed class City : QVSavableObject, ISaveHooks
{
    private const string FilePrefix = "city_";
    private const string FileSuffix = ".json";

    private static readonly int[] Thresholds =
    [
        0, 1, 15, 25, 40, 64, 100, 150, 250, 400, 700, 1200, 2000, 3000, 5000, 8000, 12_000, 20_000, 30_000, 50_000, 90_000,
        150_000, 250_000, 400_000, 600_000, 1_000_000,
    ];

    public CitySite citySite;
    public string createdVersion = "";
    public string latestVersion = "";

    /// <summary>When the latest tick began.</summary>
    public QVDateTime lastIncrement = QVDateTime.UtcNow.AddSeconds(-1);
    public QVDateTime lastIncrementEnded = QVDateTime.UtcNow;

    /// <summary>The app-wide increment count at founding.</summary>
    public int startingIncrement;
    public int increments;

    /// <summary>Increments bought with time jumps. They move the day cycle and nothing else.</summary>
    public int incrementOffset;
    public int currentCityLevel;
    public StringDictionary otherVariables = new();

    /// <summary>The colony belongs to a limited-time event.</summary>
    public bool isLTE;

    public AlertManager alertManager = new();
    public ChallengeManager challengeManager = new();
    public EnvironmentManager environmentManager = new();
    public ExportManager exportManager = new();
    public FacilityManager facilityManager = new();
    public GearManager gearManager = new(0);
    public LawsPoliciesManager lawsPoliciesManager = new();
    public LimitedTimeEvent limitedTimeEvent = new();
    public PopulationManager populationManager = new();
    public ProgressTracker progressTracker = new();
    public RegionManager regionManager = new();
    public ResearchManager researchManager = new();
    public ResourceManager resourceManager = new();
    public RocketManager rocketManager = new();
    public Ostrel ostrel = new();

    /// <summary>Credits. They may be negative within a tick, which ends by raising them to 0.</summary>
    public double money;

    /// <summary>Credits gained per increment over the latest tick.</summary>
    public double moneyChangeRate;
    public QVDateTime scBoostEndTime = QVDateTime.MinValue;

    /// <summary>The id of the app data whose game the colony belongs to, stamped at each save. Files of older versions name none.</summary>
    public string appDataID = "";

    /// <summary>An empty colony, to be filled from a save file.</summary>
    public City()
    {
    }

    /// <summary>Founds a colony. It is neither saved nor made current.</summary>
    public City(CitySite citySite)
    {
        this.citySite = citySite;
        startingIncrement = AppData.instance.increments;
        money = citySite.Info.startingCredits;
        foreach (var technology in citySite.Info.startingTechs)
        {
            researchManager.GrantStartingResearch(technology, this);
        }

        AppData.instance.CountScenarioStart(citySite);
        environmentManager.CheckIfDaytime(this);
    }

    public static City Current => GameContext.Current.currentCity;

    /// <summary>The population at which each city level begins.</summary>
    public static IReadOnlyList<int> CityLevelThresholds => Thresholds;

    public static int CityMaxLevel => Thresholds.Length - 1;

    /// <summary>Seconds since the latest step ended, for interpolating progress bars.</summary>
    public double TimeSinceLastIncrement => lastIncrementEnded.AbsoluteSecondsFromNow();

    /// <summary>The city level, with the progress towards the next one as its fraction.</summary>
    public double CityLevelExact
    {
        get
        {
            int population = populationManager.population;
            int level = 0;
            while (level < CityMaxLevel && Thresholds[level + 1] <= population)
            {
                level++;
            }

            return level == CityMaxLevel
                ? level
                : level + (double)(population - Thresholds[level]) / NewPopulationRequiredForNextLevel(level);
        }
    }

    public int CityLevel => Mathd.FloorToInt(CityLevelExact);

    public double ProgressToNextCityLevel => CityLevelExact % 1;

    public int PopulationForNextLevel => TotalPopulationRequiredForLevel(CityLevel + 1);

    public static int TotalPopulationRequiredForLevel(int level) => Thresholds[Math.Min(level, CityMaxLevel)];

    public static int NewPopulationRequiredForNextLevel(int level) =>
        TotalPopulationRequiredForLevel(level + 1) - TotalPopulationRequiredForLevel(level);

    public static string Filename(string gameID) => $"{FilePrefix}{gameID}{FileSuffix}";

    /// <summary>
    /// The ids of the colonies that have a file in the save folder, listed or not. The first save makes the folder. A file named so that
    /// no id of the folder's would give its name, as a copy or a rename by hand may leave, is no colony's and is passed over.
    /// </summary>
    public static IReadOnlyList<string> SavedIDs() => Directory.Exists(Archiver.ArchivePath())
        ? [.. Directory.GetFiles(Archiver.ArchivePath(), Filename("*")).Select(file => Path.GetFileName(file)).Where(IsColonyFile)
            .Select(name => name[FilePrefix.Length..^FileSuffix.Length]).Order()]
        : [];

    public static City Load(string id) => Current.id == id ? Current : Load(AppData.instance.cityMetas[id]);

    /// <summary>Reads a colony from its file, unless it is the current one. It is not made current.</summary>
    public static City Load(CityMeta meta)
    {
        if (Current.id == meta.cityID)
        {
            return Current;
        }

        Log.Info("Loading cityID: " + meta.cityID);
        return SaveFiles.Read<City>(Filename(meta.cityID));
    }

    /// <summary>
    /// Writes the colony's file. Unless forced, nothing is written before the tutorial ends, and a save asked for in a catch-up waits for
    /// the end of the tick: the time away is already stamped as spent, so a save made half way would lose the rest of it.
    /// </summary>
    public void Save(bool saveAppData, bool force)
    {
        var context = GameContext.Current;
        if (context.appData.RefusesToSave() || (!force && !progressTracker.hasFinishedTutorial) || string.IsNullOrEmpty(id))
        {
            return;
        }

        if (!force && context.isCatchingUp && this == context.currentCity)
        {
            context.IsSavePending = true;
            return;
        }

        if (string.IsNullOrEmpty(createdVersion))
        {
            createdVersion = Device.AppVersion;
        }

        appDataID = context.appData.id;
        SaveFiles.Write(this, Filename(id));
        if (saveAppData)
        {
            context.appData.Save(this, force);
        }
    }

    /// <summary>Advances the colony by a batch of increments at once: countdowns drop by the count and rates are multiplied by it.</summary>
    public void Increment(int iterationCount)
    {
        increments += iterationCount;
        SimulationTick.Trace("City Start");
        resourceManager.BeginIncrement();
        SimulationTick.Trace("City Mid Resource");
        alertManager.Increment(iterationCount);
        SimulationTick.Trace("City Mid Alert");
        environmentManager.Increment(iterationCount, this);
        SimulationTick.Trace("City Mid Environment");
        exportManager.Increment(iterationCount);
        SimulationTick.Trace("City Mid Export");
        facilityManager.Increment(iterationCount, this);
        SimulationTick.Trace("City Mid Facility");
        lawsPoliciesManager.Increment(iterationCount);
        SimulationTick.Trace("City Mid L&P");
        limitedTimeEvent.Increment(iterationCount, this);
        SimulationTick.Trace("City Mid LTE");
        populationManager.Increment(iterationCount, this);
        SimulationTick.Trace("City Mid Population");
        regionManager.Increment(iterationCount);
        SimulationTick.Trace("City Mid Region");
        researchManager.Increment(iterationCount);
        SimulationTick.Trace("City Mid Research");
        rocketManager.Increment(iterationCount);
        SimulationTick.Trace("City Mid Rockets");
        resourceManager.EndIncrement(this);
        currentCityLevel = CityLevel;
        lastIncrementEnded = QVDateTime.UtcNow;
        SimulationTick.Trace("City End");
    }

    public int IncrementsSinceLast() => SimulationTick.IncrementsSince(lastIncrement);

    /// <summary>Adds or, when negative, spends credits. Whether they can be afforded is for the caller to decide.</summary>
    public void ChangeMoney(double amount) => money += amount;

    /// <summary>Counts a start of this site and reports it.</summary>
    public void ScenarioStartAnalytics() => GameContext.Current.Analytics.LogCustom("scenario_start", new()
    {
        ["name"] = citySite.ToString(),
        ["previous"] = AppData.instance.CountScenarioStart(citySite),
        ["event_id"] = Current.limitedTimeEvent.eventId,
    });

    void ISaveHooks.OnAfterDeserialize() => environmentManager.currentCity = this;

    /// <summary>A colony's file is named after its id, and the save folder takes no id that would lead out of it.</summary>
    private static bool IsColonyFile(string name)
    {
        if (Archiver.IsBareFileName(name))
        {
            return true;
        }

        Log.Info($"[City] {name} is passed over: its name holds no colony id");
        return false;
    }
}
