/*
 * Exercises the colony scene as a whole: corridors, resource views, a facility chosen elsewhere,
 * the housing bar, and the end and victory of a limited-time event. Most state is reached by
 * writing to the model or to static fields, after which the running scene must notice the change
 * by itself within a bounded wait. Scene looks up the current view controller at each use, so it
 * follows a reload.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities.Doors;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Tuning;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;
using QuorvelSDK.Model;

namespace Pelmarch.Game.Tests.Scenes;

public sealed class ColonySceneTests
{
    private static GameSceneViewController Scene => GameSceneViewController.instance!;

    [Fact]
    public void AGrownColonyWorksAndHasOneCorridorForEachJoin()
    {
        using var game = HeadlessGame.Installed().WithSave(_ => WorkingColony.Grown()).Launch().WaitForColony();
        var facilities = game.City.facilityManager.facilities.Values;
        // Each facility after the first is joined by one corridor, so there is one corridor fewer
        // than there are facilities.
        Assert.Equal(facilities.Count - 1, Stage.FindAll<Facility_Corridor>().Count());
        Assert.All(facilities, facility => Assert.True(facility.isActive));
    }

    /// <summary>
    /// Escape is handled in layers: it first closes the resource view, then in the normal state
    /// opens the quit question, and a further press dismisses that question.
    /// </summary>
    [Fact]
    public void TheBackKeyLeavesAResourceViewBeforeItOffersToQuit()
    {
        using var game = HeadlessGame.AfterTutorial().Tap("Power").Wait(1);
        Assert.Equal((GameSceneState.Power, false), (Scene.state, game.CanTap("Construction")));
        game.Tap("Oxygen");
        Assert.Equal(GameSceneState.Oxygen, Scene.state);

        game.Press(Key.Escape).Wait(1).ExpectNo("Quit");
        Assert.Equal((GameSceneState.Normal, true), (Scene.state, game.CanTap("Construction")));
        game.Press(Key.Escape).Expect("Quit").Press(Key.Escape).Frames().ExpectNo("Quit");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFacilitySelectedFromAnotherSceneOpensIfItIsThisColonys(bool isOurs)
    {
        using var game = HeadlessGame.AfterTutorial();
        var facility = isOurs ? game.City.facilityManager.facilities.Values.First() : new Facility(FacilityType.Gym, default, 0, 1);
        var requests = 0;
        (GameSceneViewController.selectedFacility, GameSceneViewController.OnStartEnded) = (facility, () => requests++);

        SceneLoader.Load(SceneNames.Colony);
        game.Frames(3);
        Assert.Equal(isOurs ? facility : null, FacilityInfoPanel.currentInfoPanel?.facility);
        Assert.Equal((isOurs ? facility : null, 1), (GameSceneViewController.selectedFacility, requests));
        Assert.Null(GameSceneViewController.OnStartEnded);
    }

    /// <summary>
    /// With enough beds the bar shows the share of beds taken, 5 of 10 giving 0.5. With too few it
    /// turns red and shows the share of settlers housed, 10 of 40 giving 0.25. No beds and no
    /// settlers must give 0 and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(10, 5, 0.5f, false)]
    [InlineData(10, 10, 1, false)]
    [InlineData(10, 40, 0.25f, true)]
    public void TheHabBarShowsBedsTakenOrSettlersHoused(int beds, int settlers, float fill, bool isRed)
    {
        using var game = HeadlessGame.Installed().WithSave(null).Launch().WaitForColony();
        // The pause keeps the simulation from changing the numbers, while the bars still catch up
        // during the wait.
        game.AppData.isManuallyPaused = true;
        game.City.populationManager.AddSettler(Model.Population.SettlerType.Worker, settlers);
        game.City.populationManager.habSpace = beds;

        var bars = Scene.progressCtl;
        game.Wait(1.1);
        Assert.Equal((fill, isRed), (bars.habSpaceBar.Progress, bars.habSpaceBar.icon.Color == Constants.instance.SoftRed));
        Assert.Equal(0, bars.engineersBar.FillAmount);
    }

    [Fact]
    public void AnEventThatIsOverCanOnlyBeLeftByItsButton()
    {
        using var game = HeadlessGame.AfterTutorial(site: CitySite.Mars_PavonisMons);
        var eventColony = game.City;
        (eventColony.isLTE, eventColony.limitedTimeEvent.endDate) = (true, QVDateTime.UtcNow.AddSeconds(-1));

        game.WaitFor("Limited Time Event Over", timeoutSeconds: 3).Press(Key.Escape).TapAt(new(5, 5)).Expect("Limited Time Event Over");
        Assert.True(game.AppData.IsPaused);

        // The button replaces game.City, which is why the event colony was kept in a variable: its
        // id must have left the index of colonies.
        game.Tap("Return to Normal Game").WaitUntil(() => !game.AppData.forcePause, timeoutSeconds: 5);
        Assert.False(game.City.isLTE || game.AppData.cityMetas.ContainsKey(eventColony.id));
    }

    [Fact]
    public void AVictoryClearsTheStageAndRebuildsTheColonyUnderItsOwnCamera()
    {
        using var game = HeadlessGame.Installed().WithSave(_ => WorkingColony.Build(6)).Launch().WaitForColony();
        var (cameras, progress) = (CameraSwitcher.instance!, game.City.progressTracker);
        // The models are collected before the victory, so the same objects can be checked as
        // hidden during the animation and as shown again after it.
        var models = game.City.facilityManager.facilities.Values.Select(facility => facility.Model!.Owner).ToList();
        // An inspector is opened first, so the victory camera has to take over from a facility
        // view, and the free camera must still be what returns at the end.
        game.TapAt(game.PixelOf(new(0, 5, 0))).Wait(1);
        game.City.challengeManager.challenges.Clear();
        (game.City.isLTE, game.City.limitedTimeEvent.isComplete, game.City.limitedTimeEvent.hasEnded) = (true, true, true);
        progress.hasAchievedVictory = false;

        game.WaitUntil(() => progress.isPlayingVictoryAnimation, timeoutSeconds: 3).Wait(1);
        Assert.Same(cameras.victoryCamera, cameras.currentCamera);
        Assert.False(game.CanTap("Construction") || models.Exists(model => model.IsActive));

        game.WaitUntil(() => progress.hasAchievedVictory, timeoutSeconds: 10).Press(Key.Escape).Wait(1);
        Assert.True(game.CanTap("Construction") && models.TrueForAll(model => model.IsActive) && cameras.IsShowingFreeCamera());
    }
}
