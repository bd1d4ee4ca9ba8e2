/*
 * Passes the one active flag that Animate receives to two steam columns and two fans. OnCreate
 * decides from the world of the current city whether the animator is enabled.
 */
using Pelmarch.Art.Effects;
using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Spins the intake fans and steams from the stacks, on a world that has air to draw.</summary>
public sealed class FacilityAnimator_Oxygenator(FacilityRig rig) : FacilityAnimator
{
    private readonly SmokeColumn smokeColumn1 = new(rig.Part("smokeColumn1"), Plumes.Steam(1.2f));
    private readonly SmokeColumn smokeColumn2 = new(rig.Part("smokeColumn2"), Plumes.Steam(1.2f));
    private readonly SceneObject fanProp1 = rig.Part("fanProp1"), fanProp2 = rig.Part("fanProp2");
    private readonly SpeedRamp ramp = new(8);

    protected override void OnCreate() => Enabled = City.Current.citySite.Info.world.Info.hasAtmosphere;

    protected override void Animate(bool isActive)
    {
        smokeColumn1.Stream(isActive);
        smokeColumn2.Stream(isActive);
        // Step moves the ramp on, so it is called once and both fans share the result; a call for
        // each fan would spin them up too fast.
        var turn = ramp.Step(isActive);
        fanProp1.Rotate(0, 0, turn);
        fanProp2.Rotate(0, 0, turn);
    }
}
