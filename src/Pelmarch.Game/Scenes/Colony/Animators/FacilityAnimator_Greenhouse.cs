/*
 * Passes the facility's activity to one steam column in every frame, so that the column also
 * learns when work stops.
 */
using Pelmarch.Art.Effects;
using Pelmarch.Art.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Vents now and then.</summary>
public sealed class FacilityAnimator_Greenhouse(FacilityRig rig) : FacilityAnimator
{
    private readonly SmokeColumn smokeColumn = new(rig.Part("smokeColumn"), Plumes.Steam(1));

    protected override void Animate(bool isActive) => smokeColumn.Puff(isActive);
}
