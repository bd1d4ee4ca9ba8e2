/*
 * Launches the colony in sandbox mode, steers to its developer popup, and can write an event
 * colony to the save files next to the current colony.
 */
using Corvalin;
using Pelmarch.Engine.Testing;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Events;
using Pelmarch.Model.Worlds;

namespace Pelmarch.Testing;

/// <summary>The game as a developer runs it.</summary>
public static class Sandbox
{
    public static HeadlessGame Launch()
    {
        var game = HeadlessGame.Installed().WithSave(SavedGames.AfterTutorial);
        // Must be set before Launch, which invokes it ahead of the app's start. It stays set, so a
        // Relaunch is in sandbox mode too.
        game.BeforeLaunch = () => Config.SandboxMode = true;
        return game.Launch().WaitForColony().DismissNotice();
    }

    public static HeadlessGame DismissNotice(this HeadlessGame game) => game.WaitFor("Sandbox mode enabled").Tap("Ok");

    public static HeadlessGame OpenDebugPopup(this HeadlessGame game) => game.Tap("Settings Button").Tap("Developer");

    /// <summary>Saves an event colony beside the current one.</summary>
    public static City SaveEventColony()
    {
        var city = new City(CitySite.Mars_XantheTerra) { isLTE = true };
        (city.limitedTimeEvent.title, city.limitedTimeEvent.citySite) = ("Dust Rush", city.citySite);
        city.limitedTimeEvent.milestones.Add(new LimitedTimeEventMilestone(1) { type = "gear.Steel", number = 50, reward = "kp_10" });
        // The colony is saved without the app data, because its entry in cityMetas is added next
        // and the app data is then saved once with it.
        city.Save(saveAppData: false, force: true);
        AppData.instance.cityMetas[city.id] = new CityMeta(city);
        AppData.instance.Save(force: true);
        return city;
    }
}
