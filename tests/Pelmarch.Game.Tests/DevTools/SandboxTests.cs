/*
 * Works the debug popup in a headless game and checks what its switches, its event buttons and its
 * wipe leave behind. A test launches a game, opens the popup, taps entries by label and then reads
 * the live city, the saved city, the save folder or the preferences. The wipe is run twice, with a
 * cloud save system active and without one, since it has to empty local storage either way.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.DevTools.Sandbox;
using Pelmarch.Game.Screens;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Gear;
using Pelmarch.Online.CloudSave;
using Pelmarch.Testing;
using QuorvelSDK.Model;
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Game.Tests.DevTools;

public sealed class SandboxTests
{
    [Fact]
    public void EachSwitchActsAndTheOverlaysStayHiddenAtTheNextLaunch()
    {
        using var game = Sandbox.Launch().Expect("Console").OpenDebugPopup();

        game.Tap("Show FPS and Console").Tap("Skip Tutorial").Tap("Unlock Buildings").Tap("Disable Saving");
        game.Tap("Unlock Mission Control").Tap("Disable Startup Maintenance").Tap("No Settlers Required");

        game.Platform.Log.ExpectError("Missing tutorial record");
        Assert.True(SandboxSwitches.UnlockBuildings && game.City.progressTracker.hasUnlockedSurface);
        Assert.True(game.AppData is { sandboxDebugDisableSave: true, sandboxDebugAlwaysAllowMissionControl: true });
        Assert.True(game.AppData is { sandboxDebugDisableStartupMaintenance: true, sandboxDebugNoSettlers: true });
        // The relaunch separates what lasts from what doesn't: the console overlay must be gone,
        // while the tutorial skip has held, so its button is found but can't be pressed.
        game.Quit().Relaunch().DismissNotice();
        Assert.False(game.Sees("Console"));
        Assert.False(game.OpenDebugPopup().Find("Skip Tutorial").IsInteractableInHierarchy);
    }

    [Fact]
    public void EndingAllEventsIsSavedAndHappensOnceHoweverMuchGearWasGiven()
    {
        using var game = Sandbox.Launch().OpenDebugPopup();
        var other = Sandbox.SaveEventColony();
        // The running city borrows the event colony's milestones, while the event to be ended
        // belongs to that other save.
        game.City.limitedTimeEvent.milestones = other.limitedTimeEvent.milestones;
        var steel = game.City.gearManager.AmountOfGear(GearType.Steel);

        // One Ok must clear the notice, so a second copy stacked beneath it would fail the last
        // step.
        game.Tap("Give Milestone Gear").Tap("End All LTEs").Expect("LTE FORCE END").Tap("Ok").ExpectNo("LTE FORCE END");

        Assert.Equal(steel + 100, game.City.gearManager.AmountOfGear(GearType.Steel));
        Assert.True(City.Load(other.id).limitedTimeEvent.hasEnded);
        Assert.Single(game.Tap("LTE Info").Find<SandboxDebug_LTEInfo>().emptyBlock.AllInChildren<Button>());
        game.Tap("MARS // Xanthe").Expect("title: Dust Rush", "hasEnded: True", "type: gear.Steel");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWipeEmptiesTheSaveFolderAndThePreferencesAndQuits(bool hasCloud)
    {
        using var game = hasCloud ? Sandbox.Launch() : HeadlessGame.ScreensOnly().WithSave(null).Launch();
        ModalWindow.NewModalWindow<SandboxDebugPopup>(SandboxDebugPopup.Template);
        // Without files here beforehand, the empty folder asserted after the wipe would prove
        // nothing.
        Assert.NotEmpty(Directory.GetFiles(Archiver.ArchivePath()));
        Assert.Equal(hasCloud, CloudSaveManager.instance.ActiveSaveSystem is not null);

        game.Tap("Unlock Buildings").Tap("Clear Save").Tap("PURGE").WaitUntil(() => AppLifecycle.HasQuit);

        Assert.Empty(Directory.GetFiles(Archiver.ArchivePath()));
        Assert.False(Preferences.HasKey("SandboxDebug_UnlockBuildings"));
    }
}
