using QuorvelSDK.Vantrell;

namespace Pelmarch.Model.Colony;

/// <summary>The start-up load: reads the app data or starts a new game, and makes the latest colony current.</summary>
internal sealed class LocalGameLoader(GameContext context)
{
    public void Load()
    {
        Log.Debug("[SAVE FILE DEBUG] LoadLatestLocalGame.");
        if (ReadAppData(out var keptFile) is { } saved)
        {
            Adopt(saved);
        }

        var relisted = context.appData.cityMetas.Count == 0 ? StartNewGame(relist: keptFile is not null) : 0;
        ResumeLatestCity();
        if (keptFile is not null)
        {
            AppData.AnnounceUnreadableSave(new(keptFile, relisted));
        }
    }

    public void Reload()
    {
        Adopt(AppData.Load());

        // A colony that stayed current would be taken in place of its file, and then saved over it.
        context.currentCity = new City { id = "" };
        ResumeLatestCity();
    }

    private void Adopt(AppData saved)
    {
        context.appData = saved;
        LinguaFranca.instance.SwitchLanguage(saved.currentLanguage);
        context.Scenes.SetPaused(saved.IsPaused);
    }

    private void ResumeLatestCity()
    {
        var appData = context.appData;
        appData.missionControl.RefreshRoster();
        appData.SetPurchaseController();
        context.currentCity = appData.LatestCity();

        // Only now is there a colony for rewards to land in.
        appData.victoryTracker.GiveVictoryOfficerCardsRetroactively();
        MigrateRockets(appData, context.currentCity);
    }

    /// <summary>The saved app data; null when there is none, or when it does not read and is kept aside at <paramref name="keptFile"/>.</summary>
    private static AppData? ReadAppData(out string? keptFile)
    {
        keptFile = null;
        if (new FileInfo(Archiver.PathOf(AppData.Filename)) is not { Exists: true, Length: > 0 })
        {
            return null;
        }

        try
        {
            Log.Debug("[SAVE FILE DEBUG]  Somehow a file exists? LoadLatestLocalGame.");
            return AppData.Load();
        }
        catch (Exception exception)
        {
            Log.Error($"[AppDelegate] AppData file exists, but could not be loaded. Creating a new one.\n{exception}");
            keptFile = AtomicFile.SetAside(Archiver.PathOf(AppData.Filename));
            return null;
        }
    }

    /// <summary>Older saves kept the rockets in the app data.</summary>
    private static void MigrateRockets(AppData appData, City city)
    {
        if (appData.rocketManager?.rockets is not { Count: > 0 } rockets)
        {
            return;
        }

        Sablewick.Log("MIGRATING ROCKETS");
        foreach (var rocket in rockets.Values)
        {
            // The colony has it already if the game was stopped between the colony's save and the app data's.
            city.rocketManager.rockets.TryAdd(rocket.id, rocket);
        }

        rockets.Clear();
    }

    /// <summary>Each colony that reads is listed again from its own file: they outlive the app data that lost them.</summary>
    private static int Relist(AppData appData)
    {
        foreach (var id in City.SavedIDs())
        {
            if (ReadColony(id) is not { } city)
            {
                continue;
            }

            appData.cityMetas[city.id] = new CityMeta(city);

            // Colonies are saved once the tutorial is over, and its history was in the lost file.
            if (city.progressTracker.hasFinishedTutorial)
            {
                appData.tutorialController.RecordCoreSteps();
            }
        }

        // The colony that the load resumes, as a save of the app data would name it.
        appData.lastCityID = appData.cityMetas.Values.MaxBy(meta => meta.lastIncrement)?.cityID ?? "";
        return appData.cityMetas.Count;
    }

    private static City? ReadColony(string id)
    {
        try
        {
            var city = SaveFiles.Read<City>(City.Filename(id));
            return city.id == id ? city : null;
        }
        catch (Exception exception)
        {
            Log.Warning($"[AppDelegate] {City.Filename(id)} does not read and is not listed: {exception.Message}");
            return null;
        }
    }

    /// <summary>Gives the number of colonies listed again.</summary>
    private int StartNewGame(bool relist)
    {
        context.appData = new AppData { currentLanguage = DeviceLanguage.Current };
        var relisted = relist ? Relist(context.appData) : 0;
        Log.Debug("[SAVE FILE DEBUG] *** About to save.");
        context.appData.Save(force: true);
        Log.Debug(" [SAVE FILE DEBUG]  Post save.");
        return relisted;
    }
}
