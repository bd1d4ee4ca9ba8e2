using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Spins the running track, and the ring above it the other way.</summary>
public sealed class FacilityAnimator_Gym(FacilityRig rig) : FacilityAnimator
{
    private readonly SceneObject trackRing = rig.Part("trackRing"), topRing = rig.Part("topRing");
    private readonly SpeedRamp ramp = new(0.8f);

    protected override void Animate(bool isActive)
    {
        var turn = ramp.Step(isActive);
        trackRing.Rotate(0, turn, 0);
        topRing.Rotate(0, -turn, 0);
    }
}
