using QuorvelSDK.Vantrell;

namespace Pelmarch.Model.Colony;

/// <summary>The start-up load: reads the app data or starts a new game, and makes the latest colony current.</summary>
internal sealed class LocalGameLoader(GameContext context)
{
    public void Load()
    {
        Log.Debug("[SAVE FILE DEBUG] LoadLatestLocalGame.");
        if (ReadAppData() is { } saved)
        {
            Adopt(saved);
        }

        if (context.appData.cityMetas.Count == 0)
        {
            StartNewGame();
        }

        ResumeLatestCity();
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

    private static AppData? ReadAppData()
    {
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
            AtomicFile.SetAside(Archiver.PathOf(AppData.Filename));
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

    private void StartNewGame()
    {
        context.appData = new AppData { currentLanguage = DeviceLanguage.Current };
        Log.Debug("[SAVE FILE DEBUG] *** About to save.");
        context.appData.Save(force: true);
        Log.Debug(" [SAVE FILE DEBUG]  Post save.");
    }
}
