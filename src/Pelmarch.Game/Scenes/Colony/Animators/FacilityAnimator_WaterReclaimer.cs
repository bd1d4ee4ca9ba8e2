using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Fills the basin as far as the colony's water tanks are filled, and sweeps the arm round above the water.</summary>
public sealed class FacilityAnimator_WaterReclaimer(FacilityRig rig) : FacilityAnimator
{
    private const float EmptyHeight = -2.8f, Depth = 4.3f;
    private const float ArmClearance = 2.67f, LowestArm = 1.67f;
    private const float rotationSpeed = 20, waterChangeSpeed = 0.5f;

    private readonly SceneObject waterSurface = rig.Part("waterSurface"), rotaterArm = rig.Part("rotaterArm");

    protected override void Animate(bool isActive) => waterSurface.LocalHeight = EmptyHeight + Depth * Level(Stores.CleanWaterFillRatio);

    protected override void Work()
    {
        rotaterArm.Spin(rotationSpeed);
        rotaterArm.EaseHeightTowards(MathF.Max(waterSurface.LocalHeight + ArmClearance, LowestArm), Scaler.deltaTime * waterChangeSpeed);
    }
}
