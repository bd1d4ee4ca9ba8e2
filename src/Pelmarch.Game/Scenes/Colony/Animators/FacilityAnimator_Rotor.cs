namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Spins one part about its forward axis: a turbine's blades, or a ride of the theme park.</summary>
/// <param name="rotationSpeed">In degrees a frame; negative for the other way.</param>
public sealed class FacilityAnimator_Rotor(SceneObject rotator, float rotationSpeed) : FacilityAnimator
{
    private readonly SpeedRamp ramp = new(rotationSpeed);

    protected override void Animate(bool isActive) => rotator.Rotate(0, 0, ramp.Step(isActive));
}
