/*
 * Follows one building site from the rovers' arrival to the fireworks. Instead of waiting out the
 * build time, the test sets the facility's countdown near a change of phase, runs a frame and
 * checks the animation state together with the parts on show. A relaunch in the middle checks that
 * the phase is found again from the saved game.
 */
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;
using static Pelmarch.Game.Scenes.Colony.Facilities.Sites.FacilityModelConstructionAnimator;

namespace Pelmarch.Game.Tests.Facilities;

public sealed class ConstructionSiteTests
{
    [Fact]
    public void ASiteGoesThroughItsPhasesResumesAfterARelaunchAndEndsInFireworks()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Confirm(game.ProposeFacing(FacilityType.HabUnit, game.First(FacilityType.CommandCenter).DoorAt(90)));
        // Looked up at each call, because the relaunch replaces the facility and its model.
        Facility Hab() => game.First(FacilityType.HabUnit);
        // A part that doesn't exist counts as not shown, since comparing null with true gives
        // false.
        bool Shows(string part) => Hab().Model!.Owner.FindDescendant(part)?.IsActiveInHierarchy == true;
        bool ShowsCorridor() => Building.Corridors[0].Pieces.IsActive;
        void AssertPhase(AnimationState phase, bool rovers, bool shed, bool corridor, bool building) => Assert.Equal(
            (phase, rovers, shed, corridor, building),
            (Hab().Model!.constructionAnimator!.state, Shows("rover"), Shows("shed"), ShowsCorridor(), Shows("model")));

        AssertPhase(AnimationState.Rovers, rovers: true, shed: false, corridor: false, building: false);

        // The countdown holds the time remaining, so this puts the site 13 into its build.
        Hab().constructionCountdown = Hab().BuildTime - 13;
        game.Frames();
        var shed = Hab().Model!.Owner.FindDescendant("shed")!;
        var sunk = shed.LocalPosition.Y;
        game.Wait(2);
        AssertPhase(AnimationState.ConstructShed, rovers: true, shed: true, corridor: false, building: false);
        // The shed rises from below ground: it must have gained at least 1 but not passed 0, its
        // full height.
        Assert.InRange(shed.LocalPosition.Y, sunk + 1, 0);

        // The minute away counts as building time, so the site comes back in the later phase with
        // the rovers gone.
        game.Quit().Relaunch(secondsLater: 60);
        AssertPhase(AnimationState.ShedLoop, rovers: false, shed: true, corridor: true, building: false);

        Hab().constructionCountdown = 3;
        game.Frames();
        AssertPhase(AnimationState.DeconstructShed, rovers: false, shed: true, corridor: true, building: true);

        game.WaitFor("Level I", timeoutSeconds: 10).Wait(0.5);
        Assert.False(Shows("shed"));
        Assert.True(Hab().Model!.Owner.FindDescendant("fireworksFx")!.Require<ParticleEmitter>().ParticleCount > 0);
    }
}
