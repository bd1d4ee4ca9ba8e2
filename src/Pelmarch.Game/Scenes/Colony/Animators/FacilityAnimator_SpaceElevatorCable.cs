/*
 * Adds up frame time and derives one progress value from it that places both cars, so they cannot
 * drift apart.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Art.Facilities.Models;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Sends one car up the cable while the other comes down.</summary>
public sealed class FacilityAnimator_SpaceElevatorCable(FacilityRig rig) : FacilityAnimator
{
    private const float TripSeconds = 30;

    private readonly SceneObject car1 = rig.Part("car1"), car2 = rig.Part("car2");
    private float secondsRun;

    protected override void Work()
    {
        secondsRun += Frame.DeltaTime;
        var progress = Ease.InOutQuint.At(PingPong(secondsRun / TripSeconds));
        // The two calls swap the ends of one range: at progress 0 car1 is at CarBottom and car2 at
        // CarTop, and at 0.5 they pass each other.
        car1.LocalHeight = float.Lerp(SpaceElevatorModels.CarBottom, SpaceElevatorModels.CarTop, progress);
        car2.LocalHeight = float.Lerp(SpaceElevatorModels.CarTop, SpaceElevatorModels.CarBottom, progress);
    }
}
