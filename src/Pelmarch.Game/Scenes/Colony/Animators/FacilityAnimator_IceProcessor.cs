/*
 * Puffs steam from two columns and moves a water surface towards a height taken from the colony's
 * clean water. The columns are updated in every frame, the water only while the facility is
 * active.
 */
using Pelmarch.Art.Effects;
using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Fills the basin as far as the colony's water tanks are filled, and vents now and then.</summary>
public sealed class FacilityAnimator_IceProcessor(FacilityRig rig) : FacilityAnimator
{
    private const float EmptyHeight = 3.1f, Depth = 8.344391f, waterChangeSpeed = 0.5f;

    private readonly SmokeColumn smokeColumn1 = new(rig.Part("smokeColumn1"), Plumes.Steam(1));
    private readonly SmokeColumn smokeColumn2 = new(rig.Part("smokeColumn2"), Plumes.Steam(1));
    private readonly SceneObject waterSurface = rig.Part("waterSurface");

    protected override void Animate(bool isActive)
    {
        smokeColumn1.Puff(isActive);
        smokeColumn2.Puff(isActive);
    }

    /// <summary>
    /// Level clamps the ratio to between 0 and 1, so the target stays between 3.1 and about 11.44;
    /// half-full tanks give about 7.27.
    /// </summary>
    protected override void Work() =>
        waterSurface.EaseHeightTowards(EmptyHeight + Depth * Level(Stores.CleanWaterFillRatio), Frame.DeltaTime * waterChangeSpeed);
}
