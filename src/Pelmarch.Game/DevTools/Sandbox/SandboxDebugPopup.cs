/*
 * Lays out the popup's switches and buttons, each bound to the setting or action behind it. The
 * switches take their first state from preferences, app data, the sandbox switches or the spawner
 * as the popup is built. The event tools work on the current city or on all the saved event
 * cities, and wiping is left to SaveWipe.
 */
namespace Pelmarch.Game.DevTools.Sandbox;

/// <summary>The sandbox's switches, its tools for limited-time events, and the way to wipe the saves.</summary>
[Template(Template)]
public sealed class SandboxDebugPopup : PelmarchPopup
{
    public const string Template = "UI/Sandbox/Popup_SandboxDebug";

    private const string SkipTutorialKey = "SandboxDebug_SkipTutorial";
    private const int MilestoneGear = 100;

    private readonly Toggle skipTutorialToggle;

    public SandboxDebugPopup() : base(PopupFrame.Dialog("Sandbox Debug", Glyph.Bug, 680))
    {
        // Null when no spawner is on the stage: the overlay switch then reads off, its handler
        // does nothing, and it is locked below.
        var spawner = Stage.Find<SandboxDebugSpawner>();
        Content.With(Panes(
            Column(
                Section("Switches"),
                Switch("Show FPS and Console", spawner?.ShowsOverlays == true, on => spawner?.ShowsOverlays = on).Out(out var overlaysToggle),
                Switch("Skip Tutorial", Preferences.GetInt(SkipTutorialKey) == 1, _ => SkipTutorial()).Out(out skipTutorialToggle),
                Switch("Unlock Buildings", SandboxSwitches.UnlockBuildings, on => SandboxSwitches.UnlockBuildings = on),
                Switch("Disable Saving", Data.sandboxDebugDisableSave, on => Data.sandboxDebugDisableSave = on),
                Switch("Unlock Mission Control", Data.sandboxDebugAlwaysAllowMissionControl,
                    on => Data.sandboxDebugAlwaysAllowMissionControl = on),
                Switch("Disable Startup Maintenance", Data.sandboxDebugDisableStartupMaintenance,
                    on => Data.sandboxDebugDisableStartupMaintenance = on),
                Switch("No Settlers Required", Data.sandboxDebugNoSettlers, on => Data.sandboxDebugNoSettlers = on)).Gap(4).Grow(),
            VerticalDivider(),
            Column(
                Section("Limited-Time Events"),
                SecondaryButton("LTE Info", () => Templates.Instantiate(SandboxDebug_LTEInfo.Template, CanvasHelper.SafeArea)),
                SecondaryButton("Give Milestone Gear", GiveMilestoneGear),
                SecondaryButton("End All LTEs", EndAllEvents),
                Spacer(),
                Section("Saves"),
                DangerButton("Clear Save", SaveWipe.Confirm, Glyph.Delete)).Width(260)));
        SetLocked(overlaysToggle, spawner is null);
        // Skipping cannot be undone here, as the handler ignores the new value, so a switch that
        // is already on opens locked.
        SetLocked(skipTutorialToggle, skipTutorialToggle.IsOn);
    }

    private static AppData Data => AppData.instance;

    private static void SetLocked(Toggle toggle, bool isLocked) => (toggle.Interactable, toggle.Alpha) = (!isLocked, isLocked ? 0.5f : 1);

    private static void GiveMilestoneGear()
    {
        // An event without milestones fails the pattern, and the button does nothing. A first type
        // of "gear.x" adds 100 of "x".
        if (City.Current.limitedTimeEvent.milestones is [var first, ..])
        {
            City.Current.gearManager.AddGear(first.type.Replace("gear.", ""), MilestoneGear);
        }
    }

    private static void EndAllEvents()
    {
        // ToList loads all the event cities before any is marked or saved, so the loop does not
        // walk cityMetas while Save runs.
        foreach (var city in Data.cityMetas.Values.Where(meta => meta.isLTE).Select(meta => City.Load(meta.cityID)).ToList())
        {
            city.limitedTimeEvent.hasEnded = true;
            // The current city is only marked in memory here; the mark on any other would be lost
            // unless saved now.
            if (city != City.Current)
            {
                city.Save(saveAppData: false, force: true);
            }

            Log.Info($"LTE {city.name} had hasEnded set to true");
        }

        NewBasicPopup("LTE FORCE END", "All LTE Cities have had their hasEnded set to true.\n\nNote: Only the bool was changed!");
    }

    private void SkipTutorial()
    {
        Data.tutorialController.AddAllTutorialSteps();
        // The stored 1 makes the switch open on and locked the next time.
        Preferences.SetInt(SkipTutorialKey, 1);
        City.Current.progressTracker.hasUnlockedSurface = true;
        Log.Info("Tutorial Force Completed");
        SetLocked(skipTutorialToggle, true);
    }
}
