/*
 * Turns three rings by one shared amount from a speed ramp. It does so in Animate because Work
 * would never tell the ramp that the facility is inactive.
 */
using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Spins the rings of the gyroscope.</summary>
public sealed class FacilityAnimator_ElectronicsPlant(FacilityRig rig) : FacilityAnimator
{
    private readonly SceneObject ringX = rig.Part("ringX"), ringY = rig.Part("ringY"), ringZ = rig.Part("ringZ");
    private readonly SpeedRamp ramp = new(1.2f);

    protected override void Animate(bool isActive)
    {
        var turn = ramp.Step(isActive);
        ringX.Rotate(-turn, 0, 0);
        ringY.Rotate(0, turn, 0);
        ringZ.Rotate(-turn, 0, 0);
    }
}
