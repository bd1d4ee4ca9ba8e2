using QuorvelSDK.Vantrell;

namespace Pelmarch.Model.Colony;

/// <summary>The start-up load: reads the app data or starts a new game, and makes the latest colony current.</summary>
internal sealed class LocalGameLoader(GameContext context)
{
    public void Load()
    {
        Log.Debug("[SAVE FILE DEBUG] LoadLatestLocalGame.");
        var root = Archiver.PathOf(AppData.Filename);
        var isMissing = !File.Exists(root);
        var failure = isMissing ? null : TryAdopt(root);
        var keptFile = failure is null ? null : AtomicFile.SetAside(root);

        // The colonies outlive an app data that is lost, whether it does not read or is gone from beside them.
        var isLost = failure is not null || (isMissing && City.SavedIDs().Count > 0);
        var relisted = context.appData.cityMetas.Count == 0 ? StartNewGame(relist: isLost) : 0;
        if (isLost)
        {
            LogLoss(failure, keptFile, relisted);
        }

        ResumeLatestCity();
        if (isLost)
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

    /// <summary>Adopts the saved app data; gives what kept it from loading, when it did not.</summary>
    private Exception? TryAdopt(string root)
    {
        AppData saved;
        try
        {
            Log.Debug("[SAVE FILE DEBUG]  Somehow a file exists? LoadLatestLocalGame.");

            // A file that a failed or killed write left empty is as damaged as one cut short.
            saved = new FileInfo(root).Length > 0 ? AppData.Load() : throw new InvalidDataException("The file is empty.");
        }
        catch (Exception exception)
        {
            return exception;
        }

        Adopt(saved);
        return null;
    }

    private static void LogLoss(Exception? failure, string? keptFile, int relisted)
    {
        var relisting = $"The colonies are listed again from their own files: {relisted}.";
        var line = (failure is null, relisted > 0) switch
        {
            (true, true) => $"[AppDelegate] AppData file is missing beside the colonies' files. {relisting}",
            (true, false) => "[AppDelegate] AppData file is missing, and no colony file beside it reads. Creating a new one.",
            (false, true) => $"[AppDelegate] AppData file exists, but could not be loaded. {relisting}",
            (false, false) => "[AppDelegate] AppData file exists, but could not be loaded. Creating a new one.",
        };
        Log.Error(failure is null ? line : $"{line} It is kept as {keptFile}.\n{failure}");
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

    /// <summary>Gives the number of colonies listed again.</summary>
    private int StartNewGame(bool relist)
    {
        context.appData = new AppData { currentLanguage = DeviceLanguage.Current };
        IReadOnlyList<string> unreadable = [];
        var relisted = relist ? context.appData.ListAgain(City.SavedIDs(), ListedColonies.Read(), out unreadable).Count : 0;
        Log.Debug("[SAVE FILE DEBUG] *** About to save.");
        context.appData.Save(force: true);
        Log.Debug(" [SAVE FILE DEBUG]  Post save.");

        // Told once the app data that lists the others is saved: a restore of them from the cloud save starts from it.
        foreach (var id in unreadable)
        {
            AppData.AnnounceUnreadableColony(id);
        }

        return relisted;
    }
}
