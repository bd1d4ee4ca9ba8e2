using Pelmarch.Engine.Cameras;

namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>Moves its object, the anchor of the player's cameras, over the ground: by a drag, by W, A, S and D, or in a glide.</summary>
public sealed class CameraPan(CameraMemory memory) : SceneSingleton<CameraPan>
{
    /// <summary>World units per frame.</summary>
    private const float MaxSpeed = 50;

    /// <summary>World units per second.</summary>
    private const float WasdSpeed = 100;

    /// <summary>The ground point that the drag under way keeps beneath the pointer.</summary>
    private Vector3? touchStart;

    public float maxRadius { get; init; } = 1024;

    /// <summary>Whether a press now would drag something else, such as a placement ghost.</summary>
    public Func<bool> IsPointerTaken { get; set; } = () => false;

    public bool isPanning => touchStart is not null;

    /// <summary>The point at the anchor's height under the pointer; null when the pointer is on the sky.</summary>
    public static Vector3? GetWorldPosition() =>
        Camera.Main?.ScreenToRay(Mouse.Position) is { } ray && ray.DistanceToLevel(instance?.Owner.Position.Y ?? 0) is { } distance
            ? ray.PointAt(distance)
            : null;

    public void AnimateToPoint(Vector3 location, float duration, bool activateFreeCamera)
    {
        if (activateFreeCamera)
        {
            CameraSwitcher.instance?.ActivateFreeCamera();
        }

        Tween.KillAll(Owner);
        Owner.MoveTo(location with { Y = Owner.Position.Y }, duration).Eased(Ease.InOutCubic);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Position = memory.Anchor;
    }

    protected override void OnUpdate()
    {
        FollowPress();
        var keys = new Vector3(CameraKeys.Axis(Key.D, Key.A), 0, CameraKeys.Axis(Key.W, Key.S));
        var step = DragStep() + keys * WasdSpeed * Frame.DeltaTime;
        memory.Anchor = Owner.Position = Limit(Owner.Position + step, maxRadius);
    }

    private static Vector3 Limit(Vector3 vector, float length) => vector.Length() > length ? Vector3.Normalize(vector) * length : vector;

    private void FollowPress()
    {
        var isPlayersCamera = CameraSwitcher.instance is { } switcher
            && (switcher.IsShowingFreeCamera() || switcher.IsShowingCamera(switcher.constructionCamera));
        if (!isPlayersCamera || !UniversalInput.PrimaryButton())
        {
            touchStart = null;
        }
        else if (UniversalInput.PrimaryButtonDown() && !UniversalInput.IsPointerOverUIObject() && !IsPointerTaken())
        {
            touchStart = GetWorldPosition();
        }
    }

    private Vector3 DragStep() => isPanning && touchStart - GetWorldPosition() is { } lag ? Limit(lag, MaxSpeed) : Vector3.Zero;
}
