/*
 * Checks that the vehicles seen in the scene agree with the model as they land, stand and take
 * off. Rockets come from a new colony, from a prepared save or from SendRocket, and AwaitLanding
 * then waits until the scene has made a view for one. Views are looked up by vehicle id through
 * VehicleView.Of, which gives null once a vehicle has flown off. Timing matters throughout: the
 * asserts are placed before, during and after a landing or launch.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Vehicles;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Region;
using Pelmarch.Model.Vehicles;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Scenes;

public sealed class RocketViewTests
{
    private static CameraSwitcher Cameras => CameraSwitcher.instance!;

    [Fact]
    public void ANewColonysRocketComesDownOnceAndUnloadsIntoTheCommandCenter()
    {
        using var game = HeadlessGame.Installed().WithSave(null).Launch().WaitForColony();
        var rocket = Assert.Single(game.City.rocketManager.rockets.Values);
        // Cargo and passengers are noted while still aboard, for comparison with the colony's
        // stock once they are unloaded.
        var (steel, settlers) = (rocket.gearManager.AmountOfGear(GearType.Steel), rocket.passengers.totalSettlers);
        Assert.True(steel > CitySite.Mars_KaseiValles.Info.startingInventory[GearType.Steel]);

        var view = AwaitLanding(game, rocket);
        // Mid-landing, the engines burn, the model does not yet count the rocket as landed, and
        // the focus camera follows it. Six seconds later all three have changed over.
        Assert.Equal((true, false, true), (view.enginesOn, rocket.hasFullyLanded, Cameras.IsShowingCamera(Cameras.focusCamera)));

        game.Wait(6);
        Assert.Equal((false, true, true), (view.enginesOn, rocket.hasFullyLanded, Cameras.IsShowingFreeCamera()));
        // A relaunch must not send the first rocket again, so there is still one.
        Assert.Single(game.Quit().Relaunch().City.rocketManager.rockets);

        // The command center is placed, and the skipped time lets it be finished and the rocket
        // unloaded. The colony must then own exactly what the rocket brought.
        game.Tap("Construction").Tap("Command Center").Tap("Build").TapGround(-60, 0).Tap("Confirm").Skip(600).Wait(3);
        Assert.Equal((steel, settlers), (game.City.gearManager.AmountOfGear(GearType.Steel), game.City.populationManager.population));
    }

    [Fact]
    public void ALaterSiteBeginsWithItsStoryASpareRocketAndTwoMineSites()
    {
        using var game = HeadlessGame.Installed()
            .WithSave(city => city.progressTracker.hasShownWelcomeMessage = false, CitySite.Moon_TranquilityBase).Launch().WaitForColony();
        Assert.Equal(2, game.City.rocketManager.rockets.Count);
        Assert.Contains(FacilityType.Oxygenator, game.City.facilityManager.unlockedFacilityTypes);
        var missions = game.City.regionManager.missions.Select(mission => mission.roverNodeType);
        // The comparison includes the order: iron ore first, then ice.
        Assert.Equal([RoverNodeType.IronOreMineSite, RoverNodeType.IceMineSite], missions);
        // The welcome story pauses the game. Escape closes it, which both lifts the pause and
        // records the message as shown.
        Assert.True(game.Wait(3).AppData.IsPaused);

        game.Press(Engine.Input.Key.Escape).Frames();
        Assert.Equal((false, true), (game.AppData.IsPaused, game.City.progressTracker.hasShownWelcomeMessage));
        Assert.NotEmpty(game.City.challengeManager.challenges);
    }

    [Fact]
    public void ALandingEndsEvenIfThePlayerLeavesTheScene()
    {
        using var game = HeadlessGame.AfterTutorial();
        var rocket = SendRocket(game);
        AwaitLanding(game, rocket);

        // Reloading the scene in mid-landing must complete it in the model, and the new view must
        // stand at the landing location instead of resuming the descent.
        SceneLoader.Load(SceneNames.Colony);
        game.Frames(3);
        Assert.True(rocket.hasFullyLanded);
        Assert.Equal(rocket.landingLocation, VehicleView.Of(rocket.id)!.rocketBody.Position);
    }

    [Fact]
    public void ARocketNeitherTakesTheCameraNorEndsAPlacement()
    {
        using var game = HeadlessGame.AfterTutorial();
        var scene = GameSceneViewController.instance!;
        scene.EnterConstructionState(FacilityType.Laboratory);
        var rocket = SendRocket(game);

        AwaitLanding(game, rocket);
        Assert.Same(Cameras.constructionCamera, Cameras.currentCamera);
        // Seven seconds cover the rest of the landing. A tap on the rocket afterwards must also be
        // ignored while a placement is in progress.
        game.Wait(7, step: 0.1);
        scene.RocketTapped(rocket);
        Assert.Equal((GameSceneState.Construction, Cameras.constructionCamera), (scene.state, Cameras.currentCamera));
    }

    [Fact]
    public void ARocketThatLandedUnseenStandsOnItsPadAndClimbsAwayFromIt()
    {
        // Pad and rocket are put into the save before the game starts, so the scene has no landing
        // to show and must place the rocket directly on the pad's landing spot.
        using var game = HeadlessGame.AfterTutorial(city =>
        {
            var pad = city.facilityManager.AddFacility(FacilityType.LandingPlatform, new Vector3(80, 0, 40), level: 1);
            var arrival = city.rocketManager.AddRocket();
            (arrival.location, arrival.citySite, arrival.landingPadID) = (RocketLocation.World, city.citySite, pad.id);
        });
        var rocket = game.City.rocketManager.RocketsAtLocation(RocketLocation.World, game.City.citySite).Single();
        var view = VehicleView.Of(rocket.id)!;
        Assert.Equal(rocket.landingPad!.Model!.Owner.GetInChildren<LandingLocation>()!.Owner.Position, view.rocketBody.Position);

        rocket.LaunchRocket(deductMoney: false);
        game.Wait(8, step: 0.1);
        // After eight seconds it is above 300 with its engines on and the dust gone; three seconds
        // later its view has been removed.
        Assert.True(view is { enginesOn: true, dustOn: false, rocketBody.Position.Y: > 300 });
        game.Wait(3, step: 0.1);
        Assert.Null(VehicleView.Of(rocket.id));
    }

    [Fact]
    public void AShuttleHoldsItsSpotUntilItLeavesAndOneCalledAwayWhileLandingTouchesDownFirst()
    {
        using var game = HeadlessGame.Installed().WithSave(_ => WorkingColony.Build(6)).Launch().WaitForColony();
        var (shuttle, views) = (game.City.regionManager.miningShuttles[0], GameContext.Current.VehicleViews);
        // The pause stops the colony from giving the shuttle orders of its own, while its view
        // still animates.
        game.AppData.isManuallyPaused = true;

        // The launch is requested right behind the landing and has to wait for it. After 9 seconds
        // the shuttle is still landing; after 11 it is launching and has given up its spot, whose
        // vehicleID is null again.
        views.BeginLanding(shuttle);
        views.BeginLaunch(shuttle);
        var spot = Assert.Single(LandingLocation.existingLocations, each => each.vehicleID == shuttle.id);
        game.Wait(9, step: 0.1);
        Assert.Equal(FlightPhase.Landing, VehicleView.Of(shuttle.id)!.Phase);

        game.Wait(2, step: 0.1);
        Assert.Equal((FlightPhase.Launching, null), (VehicleView.Of(shuttle.id)!.Phase, spot.vehicleID));
    }

    /// <summary>
    /// Puts a new rocket on its way to this colony with no travel time left, so the running game
    /// brings it in at once. The caller need only let time pass.
    /// </summary>
    private static Rocket SendRocket(HeadlessGame game)
    {
        var rocket = game.City.rocketManager.AddRocket();
        (rocket.location, rocket.citySite, rocket.hasFullyLanded) = (RocketLocation.HeadedToWorld, game.City.citySite, false);
        rocket.travelCountdown = 0;
        return rocket;
    }

    /// <summary>
    /// Fails if no view appears within five seconds. The two extra frames let a new view update
    /// before the caller reads its engines or the camera.
    /// </summary>
    private static VehicleView AwaitLanding(HeadlessGame game, Rocket rocket)
    {
        game.WaitUntil(() => VehicleView.Of(rocket.id) is not null, timeoutSeconds: 5).Frames(2);
        return VehicleView.Of(rocket.id)!;
    }
}
