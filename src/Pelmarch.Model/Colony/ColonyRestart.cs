namespace Pelmarch.Model.Colony;

/// <summary>Replaces the current colony with a new one at the same site.</summary>
public static class ColonyRestart
{
    /// <summary>The old colony goes only once the new one is on disk, so that a failure in between leaves a game that starts.</summary>
    public static void Run()
    {
        var (appData, old) = (AppData.instance, City.Current);
        if (old.citySite == CitySite.Mars_KaseiValles)
        {
            appData.tutorialController.ClearTutorialHistory();
        }

        old.rocketManager.RocketsAtLocation(RocketLocation.World, old.citySite).ForEach(rocket => rocket.Scuttle());
        var fresh = new City(old.citySite);
        if (old.isLTE)
        {
            fresh.limitedTimeEvent.Setup(fresh);
        }

        appData.ChangeCity(fresh, changeScene: false, saveBeforeSwitching: false).Forget();
        appData.isManuallyPaused = false;
        fresh.Save(saveAppData: true, force: true);
        appData.RemoveCity(old.id);
        appData.Save(force: true);
        fresh.regionManager.miningShuttles.ForEach(shuttle => shuttle.RegisterForCallbacks());
    }
}
