using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Tweens;

namespace Pelmarch.Engine.Cameras;

/// <summary>The eye that the scene is drawn from. While any <see cref="VirtualCamera"/> runs, it takes the pose of the live one.</summary>
public sealed class Camera : Component
{
    private static readonly RunLocal<Camera?> MainSlot = new();

    private (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    private float blendLeft;

    /// <summary>The camera that was enabled last, while it runs.</summary>
    public static Camera? Main => MainSlot.Value;

    /// <summary>Vertical, in degrees, on a screen of 16:9 or wider.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 6000;

    /// <summary>How long the view takes to glide from one virtual camera to the next.</summary>
    public float BlendSeconds { get; set; } = 1;

    public bool IsBlending => blendLeft > 0;

    /// <summary>The virtual camera that is shown, or is being blended to.</summary>
    public VirtualCamera? Shown { get; private set; }

    public Viewpoint View => new(Owner.Position, Owner.Rotation, FieldOfView, Near, Far, Screen.Size);

    /// <summary>The ray through a pixel, counted from the lower left.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var offset = (pixel - Screen.Size / 2) / PixelsAtUnitDistance();
        return new Ray(Owner.Position, Vector3.Transform(new Vector3(offset, 1), Owner.Rotation));
    }

    /// <summary>The pixel of a point, and its depth as z. Behind the camera the depth is negative and the pixel is mirrored.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Inverse(Owner.Rotation));
        var depth = local.Z == 0 ? -1e-4f : local.Z;
        return new Vector3(Screen.Size / 2 + new Vector2(local.X, local.Y) / depth * PixelsAtUnitDistance(), depth);
    }

    /// <summary>Runs after every late update, so that the view never lags behind what it follows.</summary>
    internal void FollowLiveCamera()
    {
        var live = VirtualCamera.Live;
        if (live != Shown)
        {
            blendStart = (Owner.Position, Owner.Rotation, FieldOfView);
            blendLeft = Shown is null || live is null ? 0 : BlendSeconds;
            Shown = live;
        }

        if (live is null)
        {
            return;
        }

        live.Aim();
        blendLeft = MathF.Max(blendLeft - Frame.DeltaTime, 0);
        var progress = IsBlending ? Ease.InOutSine.At(1 - blendLeft / BlendSeconds) : 1;
        Owner.Position = Vector3.Lerp(blendStart.Position, live.Owner.Position, progress);
        Owner.Rotation = Quaternion.Slerp(blendStart.Rotation, live.Owner.Rotation, progress);
        FieldOfView = float.Lerp(blendStart.FieldOfView, live.FieldOfView, progress);
    }

    protected override void OnEnable() => MainSlot.Value = this;

    protected override void OnDisable()
    {
        if (Main == this)
        {
            MainSlot.Value = null;
        }
    }

    private float PixelsAtUnitDistance() => Screen.Size.Y / 2 / Viewpoint.HalfHeightFor(FieldOfView, Screen.Size);
}
