/*
 * Turns rectangles and named shares of a parent into positions and sizes of elements, and holds
 * the shared palette from which the kit's tables, cells and popups read their style. A
 * ScreenPosition goes through GetPosition, which multiplies the fractions from ShareOf by the
 * parent's size; SetToRect then writes a rectangle to an element. The canvas and the safe area
 * come from CanvasHelper. Reading `instance` can itself create the palette, at the price of two
 * logged errors, so a scene should call Create first.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Palette.Kit.Widgets;
using QuorvelSDK.Palette.Modals;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Kit;

/// <summary>
/// The hub of the studio's older kit, which places everything by rectangles: its style, its factories and its animations.
/// A placed element is anchored by its lower-left corner to its parent's.
/// </summary>
public sealed partial class Palette : PersistentSingleton<Palette>
{
    /// <summary>
    /// PaletteViewController reads this once, in OnStart, so a later change does not reach screens
    /// that have already started.
    /// </summary>
    public bool isDebug = Device.IsDevelopmentBuild;

    /// <summary>The one in the scene; without one, a new one and two complaints.</summary>
    public static new Palette instance => PersistentSingleton<Palette>.instance ?? CreateUninvited();

    public static float safeAreaWidth => GetSafeArea().Size.X;

    public static float safeAreaHeight => GetSafeArea().Size.Y;

    public BasePopup? topMostPopup { get; private set; }

    /// <summary>Puts the kit in the scene, where it stays for the run.</summary>
    public static Palette Create() => new SceneObject(nameof(Palette)).Add<Palette>();

    /// <param name="resolution">When above 0, the canvas's width in units.</param>
    public static Canvas GetCanvas(string canvasName = "Canvas", float resolution = 0)
    {
        // A name that is missing, or that belongs to something other than a canvas, falls back to
        // the helper's canvas, and a resolution is then set on that one.
        var canvas = Stage.Find(canvasName) as Canvas ?? CanvasHelper.instance.canvas;
        if (resolution > 0)
        {
            canvas.ReferenceSize = new Vector2(resolution, 0);
        }

        return canvas;
    }

    public static Element GetSafeArea() => CanvasHelper.SafeArea;

    /// <summary>
    /// ApplySafeArea divides the pixels by the canvas's pixels per unit: at 2 pixels per unit, an
    /// area of 1000 by 600 at (0, 40) becomes 500 by 300 at (0, 20).
    /// </summary>
    public static void SetSafeArea(Element safeArea) => ApplySafeArea(Screen.SafeArea, safeArea);

    /// <param name="rect">In screen pixels.</param>
    public static void ApplySafeArea(Rect rect, Element panel) =>
        SetToRect(new Rect(rect.Min / GetCanvas().PixelsPerUnit, rect.Size / GetCanvas().PixelsPerUnit), panel);

    /// <summary>
    /// The result is measured from the parent's own lower-left corner, so the parent's position
    /// plays no part. TopHalf of a 400 by 800 parent has the share (0, 0.5, 1, 0.5) and gives (0,
    /// 400, 400, 400). The size is read now, so a parent that is resized later needs a new call.
    /// </summary>
    public static Rect GetPosition(ScreenPosition screenPosition, Element? parent = null)
    {
        var (share, size) = (ShareOf(screenPosition), (parent ?? GetSafeArea()).Size);
        return new Rect(share.Min * size, share.Size * size);
    }

    public static void SetToRect(Rect rect, Element element, float pivotX = 0, float pivotY = 0)
    {
        // Equal anchors keep the size independent of the parent's. The pivot lands on rect.Min, so
        // only with the default pivot of 0 is that the element's lower-left corner, as
        // PaletteExtensions assumes.
        element.AnchorMin = element.AnchorMax = Vector2.Zero;
        (element.Pivot, element.Scale, element.AnchoredPosition) = (new Vector2(pivotX, pivotY), 1, rect.Min);
        element.Resize(rect.Size);
    }

    public static void SetRectToCenter(Rect rect, Element element)
    {
        // SetToRect resets the scale to 1, so it is saved here and put back afterwards.
        var scale = element.Scale;
        SetToRect(new Rect(rect.Center, rect.Size), element, 0.5f, 0.5f);
        element.Scale = scale;
    }

    /// <summary>
    /// One popup holds this place at a time; it moves itself to the front in BasePopup.StayOnTop.
    /// </summary>
    public static void KeepPopupOnTop(BasePopup popup) => instance.topMostPopup = popup;

    private static Palette CreateUninvited()
    {
        var palette = Create();
        Log.Error("PALETTE: Component not setup in scene. Auto-Instantiating now.");
        Log.Error("PALETTE: This kit is deprecated. Redesign the interface for the engine's own UI system.");
        palette.LoadFromFile();
        return palette;
    }

    /// <summary>
    /// Fractions of the parent as x, y, width and height, with y counted upwards: the top third
    /// starts at 2/3.
    /// </summary>
    private static Rect ShareOf(ScreenPosition position)
    {
        const float third = 1 / 3f;
        Rect? share = position switch
        {
            ScreenPosition.Fill => new(0, 0, 1, 1),
            ScreenPosition.TopHalf => new(0, 0.5f, 1, 0.5f),
            ScreenPosition.BottomHalf => new(0, 0, 1, 0.5f),
            ScreenPosition.LeftHalf => new(0, 0, 0.5f, 1),
            ScreenPosition.RightHalf => new(0.5f, 0, 0.5f, 1),
            ScreenPosition.CenterHalf => new(0.25f, 0.25f, 0.5f, 0.5f),
            ScreenPosition.CenterHalfHeight => new(0, 0.25f, 1, 0.5f),
            ScreenPosition.CenterHalfWidth => new(0.25f, 0, 0.5f, 1),
            ScreenPosition.TopLeftQuarter => new(0, 0.5f, 0.5f, 0.5f),
            ScreenPosition.TopRightQuarter => new(0.5f, 0.5f, 0.5f, 0.5f),
            ScreenPosition.BottomRightQuarter => new(0.5f, 0, 0.5f, 0.5f),
            ScreenPosition.BottomLeftQuarter => new(0, 0, 0.5f, 0.5f),
            ScreenPosition.BottomThird => new(0, 0, 1, third),
            ScreenPosition.MiddleThird => new(0, third, 1, third),
            ScreenPosition.TopThird => new(0, 2 * third, 1, third),
            ScreenPosition.LeftThird => new(0, 0, third, 1),
            ScreenPosition.CenterThird => new(third, 0, third, 1),
            ScreenPosition.RightThird => new(2 * third, 0, third, 1),
            ScreenPosition.TopFourth => new(0, 0.75f, 1, 0.25f),
            ScreenPosition.BottomFourth => new(0, 0, 1, 0.25f),
            ScreenPosition.LeftFourth => new(0, 0, 0.25f, 1),
            ScreenPosition.RightFourth => new(0.75f, 0, 0.25f, 1),
            ScreenPosition.CenterFourth => new(0.375f, 0.375f, 0.25f, 0.25f),
            ScreenPosition.CenterFourthHeight => new(0, 0.375f, 1, 0.25f),
            ScreenPosition.CenterFourthWidth => new(0.375f, 0, 0.25f, 1),
            ScreenPosition.TopEighth => new(0, 0.875f, 1, 0.125f),
            ScreenPosition.CenterThreeFourthsHeight => new(0, 0.125f, 1, 0.75f),
            _ => null,
        };
        // A value without a case, such as a number cast to the enum, is logged and yields an empty
        // rectangle instead of an exception.
        if (share is null)
        {
            Log.Error($"Unknown ScreenPosition: {position}");
        }

        return share ?? default;
    }
}
