/*
 * Moves, resizes, turns, recolours and fades elements over time. The position helpers turn an
 * edge, centre or distance into a target for AnimateToPosition, and the size helpers do the same
 * for AnimateSize. Those and the other effects go through Animate, which builds a linear tween
 * from a function that reads the start value and one that applies each step. Targets based on an
 * element's present place or size are worked out at the call, before any delay.
 */
using System.Numerics;
using Pelmarch.Engine.Tweens;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit;

public sealed partial class Palette
{
    public static void AnimateToPosition(Element element, float duration, float x, float y, float delay = 0) =>
        Animate(element, duration, delay, () => element.AnchoredPosition,
            (from, t) => element.AnchoredPosition = Vector2.Lerp(from, new(x, y), t));

    /// <summary>
    /// The target is fixed at the call: a left edge at 10 and an xDistance of 30 give a target of
    /// 40, even if the element moves during the delay.
    /// </summary>
    public static void AnimateByDistance(Element element, float duration, float xDistance, float yDistance, float delay = 0) =>
        AnimateToPosition(element, duration, element.Left() + xDistance, element.Bottom() + yDistance, delay);

    public static void AnimateLeft(Element element, float x, float duration, float delay = 0) =>
        AnimateToPosition(element, duration, x, element.Bottom(), delay);

    /// <summary>
    /// Here x is where the right edge should end: x 200 with a width of 50 sends the left edge to
    /// 150. The width is the one at the call.
    /// </summary>
    public static void AnimateRight(Element element, float x, float duration, float delay = 0) =>
        AnimateLeft(element, x - element.Width(), duration, delay);

    public static void AnimateBottom(Element element, float y, float duration, float delay = 0) =>
        AnimateToPosition(element, duration, element.Left(), y, delay);

    public static void AnimateTop(Element element, float y, float duration, float delay = 0) =>
        AnimateBottom(element, y - element.Height(), duration, delay);

    /// <summary>
    /// Takes the centre's destination and subtracts half the size: x 100 with a width of 40 gives a
    /// left edge of 80.
    /// </summary>
    public static void AnimateCenter(Element element, float x, float y, float duration, float delay = 0) =>
        AnimateToPosition(element, duration, x - element.Width() / 2, y - element.Height() / 2, delay);

    /// <summary>
    /// Starts one element width left of the surroundings, so its right edge just touches their left
    /// edge.
    /// </summary>
    public static void AnimateInFromLeft(Element element, float duration, float delay = 0) =>
        AnimateInFrom(element, Surroundings(element).X - element.Width(), element.Bottom(), duration, delay);

    public static void AnimateInFromRight(Element element, float duration, float delay = 0) =>
        AnimateInFrom(element, Surroundings(element).Max.X, element.Bottom(), duration, delay);

    public static void AnimateInFromTop(Element element, float duration, float delay = 0) =>
        AnimateInFrom(element, element.Left(), Surroundings(element).Max.Y, duration, delay);

    public static void AnimateInFromBottom(Element element, float duration, float delay = 0)
    {
        var around = Surroundings(element);
        // In the safe area it starts one element height below the canvas. Elsewhere it starts a
        // whole parent height down: a parent 300 high gives -300, whatever the element's own
        // height.
        AnimateInFrom(element, element.Left(), element.Parent == GetSafeArea() ? around.Y - element.Height() : -around.Height, duration, delay);
    }

    /// <summary>Grows or shrinks about the centre.</summary>
    public static void AnimateSize(Element element, float x, float y, float duration, float delay = 0) =>
        Animate(element, duration, delay, () => (Size: element.SizeDelta, Center: element.Center()), (from, t) =>
        {
            element.Resize(Vector2.Lerp(from.Size, new(x, y), t));
            // Comes after the resize so that each step ends with the centre back at the point
            // captured at the start.
            element.SetCenter(from.Center);
        });

    /// <summary>
    /// The present height is passed as the target height, so only the width changes.
    /// </summary>
    public static void AnimateWidth(Element element, float x, float duration, float delay = 0) =>
        AnimateSize(element, x, element.Height(), duration, delay);

    public static void AnimateHeight(Element element, float y, float duration, float delay = 0) =>
        AnimateSize(element, element.Width(), y, duration, delay);

    /// <summary>
    /// A factor, not a width: 80 wide with x 1.5 ends at 120.
    /// </summary>
    public static void AnimateWidthMultiplyer(Element element, float x, float duration, float delay = 0) =>
        AnimateWidth(element, element.Width() * x, duration, delay);

    public static void AnimateHeightMultiplyer(Element element, float y, float duration, float delay = 0) =>
        AnimateHeight(element, element.Height() * y, duration, delay);

    /// <summary>Turns about the centre to an angle in degrees. The interface is flat, so only Z counts.</summary>
    public static void AnimateRotation(Element element, Vector3 finalRotation, float duration, float delay = 0)
    {
        // The angle runs straight between the two numbers, so 350 to 10 turns back through 340
        // degrees, not forward through 20. On completion the pivot is set to zero, whatever it was
        // before.
        Animate(element, duration, delay, Begin, (from, t) => element.Angle = float.Lerp(from, finalRotation.Z, t))
            .OnComplete(() => MovePivot(element, Vector2.Zero));

        float Begin()
        {
            // Angle turns an element about its pivot, so the pivot has to be at the centre before
            // the first step.
            MovePivot(element, new Vector2(0.5f));
            return element.Angle;
        }
    }

    /// <summary>
    /// Turns by an angle, where AnimateRotation turns to one: from 90, an angle of 45 ends at 135.
    /// The pivot is left as it is.
    /// </summary>
    public static void RotateImageAnimated(Image image, float angle, float duration, float delay = 0) =>
        Animate(image, duration, delay, () => image.Angle, (from, t) => image.Angle = from + angle * t);

    public static void FadeIn(Element? element, float duration, float delay = 0) => FadeInOut(element, duration, true, false, delay, 1);

    public static void FadeOut(Element? element, float duration, float delay = 0, float finalAlpha = 0, bool shouldDestroy = false) =>
        FadeInOut(element, duration, false, shouldDestroy, delay, finalAlpha);

    /// <summary>
    /// Changes only the alpha of the image's colour and leaves Alpha and the pointer flags alone,
    /// unlike FadeOut. It scales the present alpha, so 0.8 is 0.4 halfway.
    /// </summary>
    public static void FadeOutImage(Image image, float duration, float delay = 0)
    {
        // With no duration the image is cleared at once and the delay is ignored.
        if (duration <= 0)
        {
            image.Color = image.Color.WithAlpha(0);
            return;
        }

        Animate(image, duration, delay, () => image.Color.A, (from, t) => image.Color = image.Color.WithAlpha(from * (1 - t)));
    }

    public static void AnimateColor(Label property, Color target, float duration) =>
        Animate(property, duration, 0, () => property.Color, (from, t) => property.Color = Color.Lerp(from, target, t));

    /// <summary>Never runs in the calling frame.</summary>
    public static void DelayedAction(float delay, Action animation) => instance.After(delay, animation);

    public static void DelayedAction(Action animation) => DelayedAction(0, animation);

    private static void FadeInOut(Element? element, float duration, bool fadeIn, bool shouldDestroy, float delay, float finalAlpha)
    {
        // A missing element is logged and skipped, so callers may pass null.
        if (element is null)
        {
            Log.Info("there was no object passed in");
            return;
        }

        // A fade starts from fully clear or fully opaque, not from the present alpha: an element
        // at 0.5 jumps to 1 before fading out. This and the input flags are set at the call,
        // before the delay.
        var initialAlpha = fadeIn ? 0f : 1f;
        (element.Interactable, element.IgnoresPointer, element.Alpha) = (fadeIn, !fadeIn, initialAlpha);
        var fade = Animate(element, duration, delay, () => initialAlpha, (from, t) => element.Alpha = float.Lerp(from, finalAlpha, t));
        if (shouldDestroy)
        {
            fade.OnComplete(element.Destroy);
        }
    }

    private static Tween Animate<T>(Element element, float duration, float delay, Func<T> readStart, Action<T, float> apply) =>
        Tween.From(element, readStart, duration, apply).Eased(Ease.Linear).Delayed(delay);

    /// <summary>
    /// Call it while the element stands where it should end up, since that position is taken as the
    /// destination.
    /// </summary>
    private static void AnimateInFrom(Element element, float x, float y, float duration, float delay)
    {
        var home = element.AnchoredPosition;
        // Moved away at once, so the element waits out any delay at its starting point.
        element.AnchoredPosition = new Vector2(x, y);
        AnimateToPosition(element, duration, home.X, home.Y, delay);
    }

    /// <summary>What an element must leave to be out of sight: the canvas if it lies in the safe area, else its parent.</summary>
    private static Rect Surroundings(Element element) => element.ParentElement is { } parent && parent != GetSafeArea()
        ? new Rect(Vector2.Zero, parent.Size)
        : GetCanvas().RectIn(GetSafeArea());

    private static void MovePivot(Element element, Vector2 pivot)
    {
        // Uses the old pivot, so it must come before the assignment below. For an unturned element
        // of 100 by 40, going from pivot 0 to 0.5 adds (50, 20), which keeps the rectangle where
        // it was.
        element.AnchoredPosition += (pivot - element.Pivot) * element.SizeDelta;
        element.Pivot = pivot;
    }
}
