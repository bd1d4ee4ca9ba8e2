namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>The speed of a heavy part, which spins up and runs down over several seconds.</summary>
/// <param name="rotationSpeed">The full speed, in degrees a frame.</param>
internal sealed class SpeedRamp(float rotationSpeed)
{
    private const float RampSeconds = 10;

    private float currentSpeed;

    /// <summary>The degrees to turn in this frame.</summary>
    public float Step(bool isActive) =>
        currentSpeed = float.Lerp(currentSpeed, isActive ? rotationSpeed : 0, MathF.Min(Frame.DeltaTime / RampSeconds, 1));
}
