/*
 * Spins two parts at equal speed in opposite directions, and only in Work, so neither is turned
 * while the facility is inactive.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Turns the tower, and its collar the other way.</summary>
public sealed class FacilityAnimator_Laboratory(FacilityRig rig) : FacilityAnimator
{
    private const float rotationSpeed = 15;

    private readonly SceneObject tower = rig.Part("tower"), collar = rig.Part("collar");

    protected override void Work()
    {
        tower.Spin(rotationSpeed);
        collar.Spin(-rotationSpeed);
    }
}
