using Pelmarch.Art.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Swings the arm to a rocket that has landed, and away from an empty deck.</summary>
public sealed class FacilityAnimator_LandingPlatform(FacilityRig rig) : FacilityAnimator
{
    private const float Docked = 0, Clear = 90;

    /// <summary>The share of its remaining way that the arm covers in a second.</summary>
    private const float rotationSpeed = 1.2f;

    private readonly SceneObject rotatingArm = rig.Part("rotatingArm");
    private float heading;

    public float IdealRotation => modelController.facility.LocalRocket() is { hasFullyLanded: true } ? Docked : Clear;

    protected override void OnStart() => rotatingArm.LocalHeading = heading = IdealRotation;

    protected override void Work() =>
        rotatingArm.LocalHeading = heading = float.Lerp(heading, IdealRotation, MathF.Min(Scaler.deltaTime * rotationSpeed, 1));
}
