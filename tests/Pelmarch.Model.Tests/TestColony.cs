namespace Pelmarch.Model.Tests;

/// <summary>
/// A running game without a screen, on a fresh <see cref="TestPlatform"/>. It starts with an empty colony, past the tutorial, with
/// random events held back; what the rules show and report is recorded.
/// </summary>
public sealed class TestColony : IDisposable, IPopups, IAnalytics, ICloudUpload
{
    public TestColony(CitySite site = CitySite.Mars_KaseiValles, bool afterTutorial = true, int seed = 1)
    {
        Platform = new TestPlatform(seed);
        Launch();
        if (site != City.citySite)
        {
            Platform.Await(AppData.ChangeCity(new City(site), changeScene: false));
        }

        if (afterTutorial)
        {
            AppData.tutorialController.RecordCoreSteps();
            City.progressTracker.hasFinishedTutorial = true;
        }
    }

    public TestPlatform Platform { get; }

    public GameContext Context => GameContext.Current;

    public City City => City.Current;

    public AppData AppData => AppData.instance;

    public List<Popup> Popups { get; } = [];

    public List<(string Title, Dictionary<string, object> Attributes)> AnalyticsEvents { get; } = [];

    public int CloudUploads { get; private set; }

    /// <summary>Runs at every relaunch before the save is loaded, where the app starts its services.</summary>
    public Action? BeforeLoad { get; set; }

    /// <summary>A colony whose Command Center is running, with full tanks.</summary>
    public static TestColony WithCommandCenter(CitySite site = CitySite.Mars_KaseiValles, int seed = 1)
    {
        var colony = new TestColony(site, seed: seed);
        colony.Build(FacilityType.CommandCenter);
        colony.Settle();
        return colony;
    }

    /// <summary>Joins two facilities by a corridor, both ways.</summary>
    public static void Join(Facility a, Facility b)
    {
        a.AddConnection($"{a.id}.{b.id}", $"{b.id}.{a.id}", b);
        b.AddConnection($"{b.id}.{a.id}", $"{a.id}.{b.id}", a);
    }

    /// <summary>Adds an unbuilt, unstaffed facility, joined to the given one or else to the Command Center, if there is one.</summary>
    public Facility Place(FacilityType type, Facility? joinedTo = null)
    {
        var registry = City.facilityManager;
        joinedTo ??= registry.GetFacilityOfType(FacilityType.CommandCenter, mustBeActive: false);
        var facility = registry.AddFacility(type, new Vector3(50 * registry.facilities.Count, 0, 0), level: 0);
        if (joinedTo is not null)
        {
            Join(facility, joinedTo);
        }

        return facility;
    }

    /// <summary>Places a facility, finishes it for free and staffs it with new settlers. It works after <see cref="Settle"/>.</summary>
    public Facility Build(FacilityType type, Facility? joinedTo = null, bool staffed = true)
    {
        var facility = Place(type, joinedTo);
        facility.FinishConstruction(wasHurried: false);
        foreach (var (settlerType, count) in staffed ? facility.settlersRequired : [])
        {
            City.populationManager.AddSettler(settlerType, count);
            facility.AssignSettler(settlerType, count);
        }

        return facility;
    }

    /// <summary>Runs the few ticks in which new facilities find their supplies and become active.</summary>
    public void Settle() => Tick(4);

    /// <summary>Plays: one second, one frame and one tick at a time.</summary>
    public void Tick(int count = 1)
    {
        for (int tick = 0; tick < count; tick++)
        {
            Platform.Advance(1, step: 1);
            Context.IncrementGame();
        }
    }

    /// <summary>Ticks until the condition holds, and gives the number of ticks that this took.</summary>
    public int TickUntil(Func<bool> condition, int limit = 20_000)
    {
        int ticks = 0;
        for (; !condition(); ticks++)
        {
            Assert.True(ticks < limit, $"Still waiting after {limit} ticks.");
            Tick();
        }

        return ticks;
    }

    /// <summary>Lets time pass without ticks, then catches it up in one.</summary>
    public void Away(double seconds)
    {
        Platform.Clock.Advance(seconds);
        Context.IncrementGame();
    }

    /// <summary>Moves the colony's clock to noon or midnight. The next tick notices.</summary>
    public void SetDaytime(bool isDaytime)
    {
        float hours = (isDaytime ? 36 : 24) - City.environmentManager.HourOfDayLocal24;
        City.incrementOffset += (int)(hours / 24 * City.citySite.Info.world.Info.incrementsPerRotation);
    }

    /// <summary>Saves, then starts the game anew from its files. Objects fetched before this are stale.</summary>
    public void SaveAndRelaunch()
    {
        City.Save(saveAppData: true, force: true);
        Relaunch();
    }

    /// <summary>Kills the game without saving and starts it anew from its files. No tick has run yet.</summary>
    public void Relaunch(double secondsLater = 0)
    {
        Platform.Relaunch(secondsLater);
        Launch();
    }

    /// <summary>The attributes of every analytics event with this title, oldest first.</summary>
    public List<Dictionary<string, object>> Reported(string title) =>
        [.. AnalyticsEvents.Where(report => report.Title == title).Select(report => report.Attributes)];

    public void Dispose() => Platform.Dispose();

    void IPopups.Show(Popup popup) => Popups.Add(popup);

    void IAnalytics.LogCustom(string title, Dictionary<string, object> attributes) => AnalyticsEvents.Add((title, attributes));

    void ICloudUpload.StartUpload() => CloudUploads++;

    private void Launch()
    {
        Context.Popups = this;
        Context.Analytics = this;
        Context.CloudUpload = this;
        BeforeLoad?.Invoke();
        Context.LoadLatestLocalGame();
        AppData.forcePauseOstrel = true;
    }
}
