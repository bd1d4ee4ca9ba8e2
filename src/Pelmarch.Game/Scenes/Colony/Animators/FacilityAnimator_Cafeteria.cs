/*
 * Streams steam from one column and turns a sign. The column is told the activity in every frame,
 * so it also learns when work stops, while the sign is turned only in Work.
 */
using Pelmarch.Art.Effects;
using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Turns the sign, and steams from the kitchen.</summary>
public sealed class FacilityAnimator_Cafeteria(FacilityRig rig) : FacilityAnimator
{
    private const float rotationSpeed = 30;

    private readonly SmokeColumn smokeColumn = new(rig.Part("smokeColumn"), Plumes.Steam(0.8f));
    private readonly SceneObject rotatingSign = rig.Part("rotatingSign");

    protected override void Animate(bool isActive) => smokeColumn.Stream(isActive);

    protected override void Work() => rotatingSign.Spin(rotationSpeed);
}
