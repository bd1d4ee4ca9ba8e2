namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>
/// Keeps the free camera, a child of the anchor, at the player's distance (the wheel), heading (Q and E) and height (a secondary drag).
/// </summary>
public sealed class CameraZoomAndRotate(SceneObject anchor, CameraMemory memory) : SceneSingleton<CameraZoomAndRotate>
{
    public const float UnitsPerWheelNotch = 15;

    /// <summary>The share of the remaining way that the camera covers in a second.</summary>
    public const float CameraSpeed = 3;

    private const float KeyboardRotationSpeed = 100;
    private const float PixelsPerUnitOfRise = 100;
    private const float LeastRise = 0.25f;
    private const float GreatestRise = 10;

    private Vector3 steadyPosition;
    private float shakeSecondsLeft;
    private float shakeMagnitude;

    public required float minDistance { get; init; }
    public required float maxDistance { get; init; }

    public float idealDistance { get => memory.Distance; set => memory.Distance = Math.Clamp(value, minDistance, maxDistance); }
    public float horizontalRotation { get => memory.Heading; set => memory.Heading = value; }

    public Vector3 movementAxis
    {
        get => memory.MovementAxis;
        set => memory.MovementAxis = value with { Y = Math.Clamp(value.Y, LeastRise, GreatestRise) };
    }

    /// <summary>Where the camera is heading, relative to the anchor.</summary>
    public Vector3 idealPosition =>
        Vector3.Transform(Vector3.Normalize(movementAxis) * idealDistance, Rotations.FromAngles(0, horizontalRotation, 0));

    /// <summary>Jitters by up to the magnitude times the seconds left.</summary>
    public void Shake(float duration, float magnitude) => (shakeSecondsLeft, shakeMagnitude) = (duration, magnitude);

    protected override void OnCreate()
    {
        base.OnCreate();
        Stand(steadyPosition = idealPosition);
    }

    protected override void OnUpdate()
    {
        if (CameraSwitcher.instance?.IsShowingFreeCamera() == true && !UniversalInput.IsPointerOverUIObject())
        {
            ReadInput();
        }

        steadyPosition = Vector3.Lerp(steadyPosition, idealPosition, MathF.Min(Frame.DeltaTime * CameraSpeed, 1));
        Stand(steadyPosition);
        if (shakeSecondsLeft > 0)
        {
            Owner.LocalPosition += new Vector3(Jitter(), Jitter(), Jitter());
            shakeSecondsLeft -= Frame.DeltaTime;
        }
    }

    private void ReadInput()
    {
        horizontalRotation += CameraKeys.Axis(Key.Q, Key.E) * KeyboardRotationSpeed * Frame.DeltaTime;
        idealDistance -= UniversalInput.ZoomValue() * UnitsPerWheelNotch;
        if (UniversalInput.SecondaryButton() && !UniversalInput.SecondaryButtonDown())
        {
            movementAxis -= Vector3.UnitY * Mouse.Delta.Y / PixelsPerUnitOfRise;
        }
    }

    private void Stand(Vector3 localPosition)
    {
        Owner.LocalPosition = localPosition;
        Owner.LookAt(anchor.Position);
    }

    private float Jitter() => Rng.Range(-1f, 1f) * shakeMagnitude * shakeSecondsLeft;
}
