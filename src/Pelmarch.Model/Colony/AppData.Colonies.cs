namespace Pelmarch.Model.Colony;

// Listing, resuming, switching and removing colonies.
public sealed partial class AppData
{
    static AppData() => Runtime.OnReset(() => (OnColonyUnreadable, OnSaveUnreadable) = (null, null));

    /// <summary>A colony was dropped because its file could not be read. The cloud save may hold a copy of it.</summary>
    public static event Action<UnreadableColony>? OnColonyUnreadable;

    /// <summary>The app data's own file could not be read at start-up, and a new one took its place. The cloud save may hold a copy.</summary>
    public static event Action<UnreadableSave>? OnSaveUnreadable;

    /// <summary>
    /// The colony to resume: the last one saved, else the one that ticked last. One whose file does not load loses its summary but keeps
    /// its file, and is announced. When none is left, the first colony is founded.
    /// </summary>
    public City LatestCity()
    {
        Log.Debug("SAVE FILE DEBUG] City LatestCity START; ");
        foreach (var (cityID, meta) in ByRecency().ToList())
        {
            try
            {
                lastCityID = cityID;
                Log.Debug("SAVE FILE DEBUG] ABOUT to City.Load(meta);; ");
                return City.Load(meta);
            }
            catch (Exception exception)
            {
                Drop(meta, exception);
            }
        }

        Log.Debug("SAVE FILE DEBUG] City LatestCity cityMetas.Count == 0; ");
        return FoundFirstColony();
    }

    /// <summary>
    /// Reads a listed colony from its file. One that does not load is dropped and announced, as at start-up, and given as
    /// <paramref name="dropped"/>.
    /// </summary>
    public City? LoadOrDrop(string id, out UnreadableColony? dropped)
    {
        var meta = cityMetas[id];
        try
        {
            dropped = null;
            return City.Load(meta);
        }
        catch (Exception exception)
        {
            dropped = Drop(meta, exception);
            return null;
        }
    }

    /// <summary>The listed colony that <see cref="LatestCity"/> would try first, leaving <paramref name="otherThanID"/> out; null when none is left.</summary>
    public string? LatestCityID(string? otherThanID = null) => ByRecency().Select(entry => entry.Key).FirstOrDefault(id => id != otherThanID);

    public string? CityIDAtSite(CitySite citySite, bool includeLTEs) =>
        cityMetas.Values.FirstOrDefault(meta => meta.citySite == citySite && (includeLTEs || !meta.isLTE))?.cityID;

    public bool HasCityAtSite(CitySite citySite, bool includeLTEs) => CityIDAtSite(citySite, includeLTEs) is not null;

    public CityMeta? RandomNonvictoriousCity() => cityMetas.Values.Where(meta => !meta.hasAchievedVictory).Random();

    public bool HasLTEGame(string? otherThanID) => EventColonies(otherThanID).Any();

    public bool HasEndedLTEGame(string? otherThanID = null) => EventColonies(otherThanID).Any(meta => meta.lteEndDate <= QVDateTime.UtcNow);

    /// <summary>The id of another limited-time-event colony; empty when there is none.</summary>
    public string IDofLTEGame(string? otherThanID) => EventColonies(otherThanID).FirstOrDefault()?.cityID ?? "";

    /// <summary>Loads a colony and starts switching to it and its scene.</summary>
    public void ChangeCity(string id) => ChangeCity(City.Load(id), changeScene: true).Forget();

    /// <summary>Makes a colony current at once; the task ends when its scene has loaded.</summary>
    public async Task ChangeCity(City game, bool changeScene, bool saveBeforeSwitching = true)
    {
        var context = GameContext.Current;
        if (saveBeforeSwitching)
        {
            context.SaveProgress();
        }

        NotificationCenter.instance.Clear();
        context.currentCity = game;
        if (changeScene)
        {
            await context.Scenes.LoadNewPlanet(game);
        }

        game.ScenarioStartAnalytics();
    }

    /// <summary>Forgets a colony and deletes its file.</summary>
    public void RemoveCity(string id)
    {
        cityMetas.Remove(id);
        string path = Archiver.PathOf(City.Filename(id));
        if (sandboxDebugDisableSave)
        {
            Log.Warning("WARNING: Skipping delete city due to it being disabled in Sandbox Settings");
        }
        else if (File.Exists(path))
        {
            Log.Info("[AppData] Deleting save file: " + path);
            File.Delete(path);
        }
    }

    /// <summary>
    /// Lists each of these colonies that is not listed yet from its own file, the latest first. One that <paramref name="isOfGame"/>,
    /// asked in that order, says is of another game, one at a site that a listed colony holds, an event colony beside a listed one,
    /// and, unless <paramref name="withEndedEvents"/>, one of an event that is over stay unlisted, with their files as they are. So
    /// does one whose file does not read; their ids are given in <paramref name="unreadable"/>.
    /// </summary>
    public IReadOnlyList<City> ListFromOwnFiles(
        IEnumerable<string> ids, bool withEndedEvents, Func<City, bool> isOfGame, out IReadOnlyList<string> unreadable) =>
        List(ReadOwnFiles(ids, out unreadable), withEndedEvents, isOfGame);

    /// <summary>
    /// For an app data made anew in place of one that was lost: lists these colonies from their own files, those of ended events
    /// too, and names the latest of all as the one to resume. One not yet saved takes the game of the latest colony whose file names
    /// one, or where none does, that of <paramref name="lastRead"/>, the colonies of a game's save when it was last read whole, where
    /// it lists one of them. A file that names no game is of that game too, unless that game's save saw it there and left it out.
    /// </summary>
    public IReadOnlyList<City> ListAgain(IEnumerable<string> ids, ListedColonies? lastRead, out IReadOnlyList<string> unreadable)
    {
        var read = ReadOwnFiles(ids, out unreadable);

        // Made anew, it has no game of its own: it carries on theirs, so that the cloud save still knows it as the same game.
        if (lastSaved is null && GameOf(read, lastRead) is { } game)
        {
            id = game;
        }

        // Such a file that the game's save saw and did not list is another game's, as an account switch of an older version left it.
        var listed = List(read, withEndedEvents: true, city => city.appDataID.Length > 0 || lastRead?.LeavesOut(id, city.id) != true);

        // Colonies are saved once the tutorial is over, and its history was in the lost file.
        if (listed.Any(city => city.progressTracker.hasFinishedTutorial))
        {
            tutorialController.RecordCoreSteps();
        }

        lastCityID = cityMetas.Values.MaxBy(meta => meta.lastIncrement)?.cityID ?? "";
        return listed;
    }

    internal static void AnnounceUnreadableSave(UnreadableSave save) => OnSaveUnreadable?.Invoke(save);

    /// <summary>A colony that no app data listed, and whose file does not read, so that nothing is known of it but its file.</summary>
    internal static void AnnounceUnreadableColony(string id) =>
        OnColonyUnreadable?.Invoke(new(new CityMeta { cityID = id, citySite = CitySite.None }, Archiver.PathOf(City.Filename(id))));

    private UnreadableColony Drop(CityMeta meta, Exception exception)
    {
        Log.Error($"[AppData] Colony {meta.cityID} could not be loaded. Its file is kept.\n{exception}");
        cityMetas.Remove(meta.cityID);
        var file = Archiver.PathOf(City.Filename(meta.cityID));
        var dropped = new UnreadableColony(meta, File.Exists(file) ? file : null);
        OnColonyUnreadable?.Invoke(dropped);
        return dropped;
    }

    private City FoundFirstColony()
    {
        // The first site's supplies and unlocks come from the tutorial, so it has to run again.
        tutorialController.ClearTutorialHistory();
        var city = new City(CitySite.Mars_KaseiValles);
        city.Save(saveAppData: true, force: true);
        return city;
    }

    /// <summary>The last colony saved first, then the others by the time they ticked last.</summary>
    private IEnumerable<KeyValuePair<string, CityMeta>> ByRecency() =>
        cityMetas.OrderByDescending(entry => entry.Key == lastCityID).ThenByDescending(entry => entry.Value.lastIncrement);

    /// <summary>The files of these colonies that are not listed yet, the latest first, and the ids of those that do not read.</summary>
    private List<City> ReadOwnFiles(IEnumerable<string> ids, out IReadOnlyList<string> unreadable)
    {
        var read = ids.Where(id => !cityMetas.ContainsKey(id)).Select(id => (id, city: ReadOwnFile(id))).ToList();
        unreadable = [.. read.Where(colony => colony.city is null).Select(colony => colony.id)];
        return [.. read.Select(colony => colony.city).OfType<City>().OrderByDescending(city => city.lastIncrement)];
    }

    /// <summary>The game of the latest of these colonies whose file names one, else that of the save that lists one of them.</summary>
    private static string? GameOf(List<City> latestFirst, ListedColonies? lastRead) =>
        latestFirst.FirstOrDefault(city => city.appDataID.Length > 0)?.appDataID
        ?? (lastRead is not null && latestFirst.Any(city => lastRead.cityIDs.Contains(city.id)) ? lastRead.appDataID : null);

    private List<City> List(IEnumerable<City> latestFirst, bool withEndedEvents, Func<City, bool> isOfGame)
    {
        var listed = new List<City>();
        foreach (var city in latestFirst)
        {
            var meta = new CityMeta(city);
            if (!isOfGame(city))
            {
                Log.Info($"[AppData] {City.Filename(city.id)} is not listed: it belongs to another game");
            }
            else if (HasPlaceFor(meta) && (withEndedEvents || !IsEndedEvent(city, meta)))
            {
                cityMetas[city.id] = meta;
                listed.Add(city);
            }
            else
            {
                Log.Info($"[AppData] {City.Filename(city.id)} is not listed: its site is taken, or its event is over");
            }
        }

        return listed;
    }

    private static City? ReadOwnFile(string id)
    {
        try
        {
            var city = SaveFiles.Read<City>(City.Filename(id));
            return city.id == id ? city : throw new InvalidDataException($"It holds colony {city.id}.");
        }
        catch (Exception exception)
        {
            Log.Warning($"[AppDelegate] {City.Filename(id)} does not read and is not listed: {exception.Message}");
            return null;
        }
    }

    /// <summary>Never two colonies at one site, nor two events at once.</summary>
    private bool HasPlaceFor(CityMeta meta) => meta.isLTE ? !HasLTEGame(null) : !HasCityAtSite(meta.citySite, includeLTEs: false);

    private static bool IsEndedEvent(City city, CityMeta meta) =>
        meta.isLTE && (city.limitedTimeEvent.hasEnded || meta.lteEndDate <= QVDateTime.UtcNow);

    private IEnumerable<CityMeta> EventColonies(string? otherThanID) =>
        cityMetas.Values.Where(meta => meta.isLTE && meta.cityID != otherThanID);
}
