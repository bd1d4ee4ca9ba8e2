/*
 * Follows a facility from ghost to building: where it may stand, what it costs, how it is dragged,
 * snapped and turned, and that an unconfirmed one is not kept. A ghost is a proposed facility
 * listed in Ghosts.ProposedFacilities; Confirm turns a valid one into a construction site and
 * discards an invalid one. Most tests enter build mode through Placing, while the first goes
 * through the menus and on to a relaunch.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities.Doors;
using Pelmarch.Game.Scenes.Colony.Placement;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Scenes;

public sealed class PlacementTests
{
    private static GameSceneViewController Scene => GameSceneViewController.instance!;
    /// <summary>
    /// Each read also asserts that exactly one ghost exists, so a test that uses it fails if there
    /// are none or two.
    /// </summary>
    private static Facility Ghost => Assert.Single(Ghosts.ProposedFacilities);

    [Fact]
    public void ALaboratoryIsPlacedBuiltAndStaffedByPointerAndStandsAfterARelaunch()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Tap("Construction").Tap("Laboratory").Tap("Build").Expect("BUILD MODE: Laboratory");

        // Three spots, three verdicts: too near the existing building, too far away to connect,
        // and valid. The tint must agree with the notice each time.
        game.TapGround(10, 0).Expect("Too Close");
        Assert.False(Ghost.Model!.ghost!.isTintedValid);
        game.TapGround(-95, 30).Expect("No Connections");
        Assert.False(Ghost.Model!.ghost!.isTintedValid);
        game.TapGround(55, 0);
        Assert.True(Ghost.Model!.ghost!.isTintedValid);

        // The facility is kept before Confirm, because it then stops being a proposal and Ghost
        // would no longer find it.
        var (laboratory, credits) = (Ghost, game.City.money);
        game.Tap("Confirm");
        Assert.Equal((credits - 5000, GameSceneState.Normal, true), (game.City.money, Scene.state, laboratory.IsUnderConstruction));
        Assert.NotNull(laboratory.Model!.constructionAnimator);

        game.Tap("Hurry").Wait(2);
        for (var slot = 0; slot < 3; slot++)
        {
            // The toggles are searched again on each pass, as the one tapped before is now filled
            // and must be skipped.
            game.Tap(Stage.FindAll<SettlerAssignmentToggle>().First(toggle => !toggle.isFilled).button);
        }

        game.Expect("3/3 Settlers Assigned").Quit().Relaunch().Wait(3);
        // The relaunch builds new objects, so the laboratory is looked up by its id.
        var rebuilt = Facility.Find(laboratory.id)!;
        Assert.True(rebuilt.isActive);
        Assert.Equal(55, rebuilt.Model!.Owner.Position.X, tolerance: 0.1);
        Assert.Single(Stage.FindAll<Facility_Corridor>());
    }

    [Fact]
    public void AnInvalidGhostIsRefusedFreeOfChargeAndThePlayerMayTryAgain()
    {
        using var game = Placing(FacilityType.Laboratory);
        var credits = game.City.money;

        // Refusal removes the ghost but keeps both the money and build mode, so the next tap on
        // the ground can propose the same type again. Escape is what leaves the mode and clears
        // the type.
        game.TapGround(10, 0).Tap("Confirm").Expect("This facility cannot be built in this location.").Tap("Ok");
        Assert.Empty(Ghosts.ProposedFacilities);
        Assert.Equal((GameSceneState.Construction, credits), (Scene.state, game.City.money));

        Assert.True(game.TapGround(55, 0).CanTap("Confirm") && Ghost.type == FacilityType.Laboratory);
        game.Press(Key.Escape);
        Assert.Empty(Ghosts.ProposedFacilities);
        Assert.Equal((GameSceneState.Normal, FacilityType.None), (Scene.state, Scene.constructionType));
    }

    /// <summary>
    /// A laboratory costs 5000, so 4999 is one credit short. The other two rows have ample money
    /// and are therefore refused for another reason.
    /// </summary>
    [Theory]
    [InlineData(FacilityType.CommandCenter, 100_000, "Just Stop")]
    [InlineData(FacilityType.Laboratory, 4999, "Not Enough Credits")]
    [InlineData(FacilityType.HabTower, 100_000, "Not Enough Supplies")]
    public void WhatTheColonyCannotHaveGetsNoGhost(FacilityType type, double credits, string notice)
    {
        using var game = Placing(type);
        (game.AppData.isManuallyPaused, game.City.money) = (true, credits);
        game.TapGround(55, 0).Expect(notice);
        Assert.Empty(Ghosts.ProposedFacilities);
    }

    [Fact]
    public void ADragMovesTheGhostWhenItBeginsOnItAndTheCameraOtherwise()
    {
        using var game = Placing(FacilityType.Laboratory).TapGround(55, 0);
        // The pixel of the world's origin serves as a marker for the camera: it must stay put
        // while the ghost is dragged, and move by the full 200 pixels when the drag starts on
        // ground the ghost has left.
        var centre = game.PixelOf(Vector3.Zero);

        game.Drag(game.PixelOf(new Vector3(55, 0, 0)), game.PixelOf(new Vector3(-60, 0, 20)));
        Assert.True(Vector3.Distance(Ghost.origin, new Vector3(-60, 0, 20)) < 0.1f, $"The ghost is at {Ghost.origin}.");
        Assert.Equal(centre, game.PixelOf(Vector3.Zero));

        game.Drag(centre, centre + new Vector2(200, 0));
        Assert.Equal(centre.X + 200, game.PixelOf(Vector3.Zero).X, tolerance: 1);
        Assert.Equal(-60, Ghost.origin.X, tolerance: 0.1);
    }

    [Fact]
    public void SnappingRaisesToFivesAndTurnsByFifteenDegreesWhileTheGameRuns()
    {
        // Snapping rounds upwards to a multiple of five and not to the nearest: 52.1 becomes 55,
        // and -7.4 becomes -5.
        using var game = Placing(FacilityType.Laboratory).Tap("Snap to Grid").TapGround(52.1f, -7.4f);
        Assert.Equal(new Vector3(55, 0, -5), Ghost.origin);

        Scene.ConstructionRotateStart(-0.25f);
        game.Wait(0.8);
        Assert.Equal(330, Ghost.Model!.Owner.Angles.Y, tolerance: 0.01);

        // The turning was not stopped, so only the halted clock holds the ghost at 330 degrees.
        // Its rotation is stored as a fraction of a full turn, hence the division by 360.
        Scaler.timeScale = 0;
        game.Wait(2);
        Assert.Equal(330f / 360, Ghost.rotation, tolerance: 1e-4);
    }

    [Fact]
    public void AGhostThatWasSavedIsGoneAtTheNextLaunch()
    {
        using var game = Placing(FacilityType.Laboratory).TapGround(55, 0).Quit().Relaunch();
        Assert.Equal(FacilityType.CommandCenter, Assert.Single(game.City.facilityManager.facilities.Values).type);
    }

    /// <summary>
    /// Enters build mode directly, without the menus, and lets one second pass before the test
    /// acts. The caller disposes the returned game.
    /// </summary>
    private static HeadlessGame Placing(FacilityType type)
    {
        var game = HeadlessGame.AfterTutorial();
        Scene.EnterConstructionState(type);
        return game.Wait(1);
    }
}
