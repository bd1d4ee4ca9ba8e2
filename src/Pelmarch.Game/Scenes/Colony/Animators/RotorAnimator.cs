namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Spins one part about its forward axis.</summary>
/// <param name="rotationSpeed">In degrees a frame.</param>
public abstract class RotorAnimator(SceneObject rotator, float rotationSpeed) : FacilityAnimator
{
    private readonly SpeedRamp ramp = new(rotationSpeed);

    protected override void Animate(bool isActive) => rotator.Rotate(0, 0, ramp.Step(isActive));
}
