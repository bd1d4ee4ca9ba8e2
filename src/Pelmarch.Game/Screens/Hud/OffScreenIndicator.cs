using Pelmarch.Engine.Cameras;
using Pelmarch.Game.Scenes.Cameras;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>An icon near the edge of the screen, with an arrow that points at an object out of view. It goes with its target.</summary>
public sealed class OffScreenIndicator : View
{
    /// <summary>Pixels kept free along each edge, where the rest of the interface is.</summary>
    private const float borderWidth = 200;

    /// <summary>How far from the camera's anchor, in world units, the target must be before it is pointed at.</summary>
    public float minimumDistance;

    public readonly Button button;

    private readonly Element arrow;

    private OffScreenIndicator(SceneObject target, Image icon, Action? buttonAction)
    {
        this.target = target;
        button = new Button(Skin.Disc).Named("Indicator Button").Fill(14).With(icon.At(Anchor.Center)).OnClick(buttonAction);
        button.IgnoresPointer = buttonAction is null;
        arrow = Layers(Icon(Glyph.MenuRight, 32).Tint(Constants.instance.MainBlue).At(Anchor.Right, -8));
        Root = Layers(arrow, button).Named($"Offscreen Indicator: {target.Name}").Sized(68, 68).At(Anchor.Center);
    }

    public SceneObject target { get; }

    public static OffScreenIndicator AddNewIndicator(SceneObject target, string iconSprite, bool shouldTintIcon, Action? buttonAction) =>
        AddNewIndicator(target, Atlases.Main(iconSprite), shouldTintIcon, buttonAction);

    public static OffScreenIndicator AddNewIndicator(SceneObject target, Sprite? iconSprite, bool shouldTintIcon, Action? buttonAction)
    {
        var icon = Icon(iconSprite, 24).Tint(shouldTintIcon ? Constants.instance.MainBlue : Color.White);
        var indicator = new OffScreenIndicator(target, icon, buttonAction);
        CanvasHelper.SafeArea.Append(indicator.Mount()).MoveToFirst();
        return indicator;
    }

    protected override void OnLateUpdate()
    {
        if (!target.IsAlive)
        {
            Root.Destroy();
            return;
        }

        var point = Camera.Main is { } camera && IsFarEnough() ? OffScreenPoint(camera.WorldToScreen(target.Position)) : null;
        button.SetActive(point is not null);
        arrow.SetActive(point is not null);
        if (point is { } offScreen)
        {
            PointAt(offScreen);
        }
    }

    /// <summary>Null for a target in view. One behind the camera projects mirrored, so it is put far out on the opposite side.</summary>
    private static Vector2? OffScreenPoint(Vector3 projected)
    {
        var (point, centre) = (projected.AsVector2(), Screen.Size / 2);
        if (projected.Z < 0)
        {
            return centre + (point == centre ? -Vector2.UnitY : Vector2.Normalize(centre - point)) * Screen.Size.Length();
        }

        return point == Vector2.Clamp(point, Vector2.Zero, Screen.Size) ? null : point;
    }

    private bool IsFarEnough() =>
        CameraPan.instance is not { } anchor || Vector3.Distance(anchor.Owner.Position, target.Position) >= minimumDistance;

    private void PointAt(Vector2 point)
    {
        var border = Vector2.Min(new Vector2(borderWidth), Screen.Size / 2);
        var position = Vector2.Clamp(point, border, Screen.Size - border);
        var direction = point - position;
        arrow.Angle = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        if (Vector2.DistanceSquared(Root.ScreenPosition, position) > 0.05f)
        {
            Root.ScreenPosition = position;
        }
    }
}
