/*
 * Shows content through a clipped window. Layout measures the content, then ArrangeChildren works
 * out the range and places the content by the offset. Wheel, drag, coasting and Reveal all move
 * the view through the Offset setter, which clamps to the range and asks for a new layout. Offsets
 * count from the top left with y down, while element space has y up, hence the changes of sign.
 */
using System.Numerics;
using Pelmarch.Engine.Input;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>
/// A window on content that may be larger, moved by wheel, drag or thumb. It asks for its content's size and gives way when room is short.
/// </summary>
public class ScrollView : Element
{
    private const float UnitsPerNotch = 56;
    private const float Gutter = 10;
    private const float ThumbThickness = 4;
    private const float MinThumbLength = 24;
    private const float MinViewLength = 32;
    private const float CoastDecayPerSecond = 6;

    private static readonly Color ThumbColor = new(0.62f, 0.8f, 0.92f, 0.45f);

    /// <summary>
    /// The offset last asked for. It may exceed the range once content shrinks; readers take the
    /// smaller of the two, so the place returns if the content grows again.
    /// </summary>
    private Vector2 offset;
    /// <summary>
    /// Written by ArrangeChildren only; Range brings the layout up to date before reading it.
    /// </summary>
    private Vector2 range;
    private Vector2 dragFactor;
    private Vector2 velocity;

    public ScrollView(Element content, ScrollAxes axes = ScrollAxes.Vertical) : base("Scroll View")
    {
        Content = Append(content);
        Axes = axes;
        ClipsChildren = CatchesPointer = true;
        AlignSelf = Align.Stretch;
    }

    public Element Content { get; }
    public ScrollAxes Axes { get; }

    /// <summary>How far the content can move on each axis; 0 where it fits.</summary>
    public Vector2 Range
    {
        get
        {
            UpdateLayout();
            return range;
        }
    }

    /// <summary>How far the view is from the content's top left, in units. It survives a rebuild of the content.</summary>
    public Vector2 Offset
    {
        get => Vector2.Min(offset, Range);
        set => Relayout(ref offset, Vector2.Clamp(value, Vector2.Zero, Range));
    }

    /// <summary>0 at the left and 1 at the right; 0 at the bottom and 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        // Vertical values are flipped: 50 units down a range of 200 reads as 0.75.
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 0);
        set => Offset = Range * value with { Y = 1 - value.Y };
    }

    private bool IsHorizontal => Axes.HasFlag(ScrollAxes.Horizontal);
    private bool IsVertical => Axes.HasFlag(ScrollAxes.Vertical);

    public void ScrollToTop() => Offset = Vector2.Zero;

    public void ScrollToBottom() => Offset = Offset with { Y = Range.Y };

    /// <summary>Scrolls just far enough to show a descendant.</summary>
    public void Reveal(Element element)
    {
        var rect = element.RectIn(this);
        var overshoot = Vector2.Max(rect.Max - Size, Vector2.Zero);
        var undershoot = Vector2.Min(rect.Min, Vector2.Zero);
        // If the element sticks out on both sides, its left and its top win. One whose bottom is
        // 30 below the view adds 30 to the offset.
        Offset += new Vector2(undershoot.X < 0 ? undershoot.X : overshoot.X, overshoot.Y > 0 ? -overshoot.Y : -undershoot.Y);
    }

    protected override Extent MeasureContentWidth() =>
        IsHorizontal ? Yielding(Content.MeasureWidth()) : Content.MeasureWidth() with { Natural = Content.MeasureWidth().Natural + Gutter };

    protected override Extent MeasureContentHeight(float width)
    {
        // Content wider than the view keeps its natural width, and its height then includes a
        // gutter for the horizontal thumb.
        var contentWidth = IsHorizontal ? Math.Max(width, Content.MeasureWidth().Natural) : width;
        var height = Content.MeasureHeight(contentWidth) + (contentWidth > width ? Gutter : 0);
        return IsVertical ? Yielding(height) : height;
    }

    protected override void ArrangeChildren(Vector2 size)
    {
        var content = size;
        if (IsHorizontal && Content.MeasureWidth().Natural > size.X + 0.5f)
        {
            content = new Vector2(Content.MeasureWidth().Natural, size.Y - Gutter);
        }

        if (IsVertical && Content.MeasureHeight(content.X).Natural > content.Y + 0.5f)
        {
            // The vertical thumb's gutter is taken from the width only if the content does not
            // already overflow sideways. Narrower content may wrap to more lines, so the height is
            // measured again.
            content.X -= content.X > size.X ? 0 : Gutter;
            content.Y = Content.MeasureHeight(content.X).Natural;
        }

        range = Vector2.Max(content - size, Vector2.Zero);
        var shown = Vector2.Min(offset, range);
        // Aligns the tops, then lifts the content by the offset: in a view 100 high, content of
        // 310 sits at y -210, and at -160 once scrolled by 50.
        Content.Place(new Rect(new Vector2(-shown.X, size.Y - content.Y + shown.Y), content));
    }

    protected internal override bool OnWheel(float notches)
    {
        velocity = Vector2.Zero;
        Offset -= notches * UnitsPerNotch * (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX);
        // True whenever there is something to scroll, even if the view is already at its end.
        return Range != Vector2.Zero;
    }

    protected internal override bool BeginDrag(Vector2 screenPoint, Vector2 travel)
    {
        var point = FromScreen(screenPoint);
        var thumbTravel = Vector2.Max(Size - ThumbLengths(), Vector2.One);
        // Chooses what the drag moves: the vertical thumb, the horizontal thumb or the content. A
        // view 100 high with a range of 300 has a thumb of 25 and 75 of travel, so each unit moves
        // the offset by 4. Content follows the pointer one to one.
        dragFactor = range.Y > 0 && point.X > Size.X - Gutter ? new Vector2(0, -range.Y / thumbTravel.Y)
            : range.X > 0 && point.Y < Gutter ? new Vector2(range.X / thumbTravel.X, 0)
            : new Vector2(-1, 1);
        velocity = Vector2.Zero;
        return Axes == ScrollAxes.Both || (Math.Abs(travel.X) > Math.Abs(travel.Y) ? range.X : range.Y) > 0;
    }

    protected internal override void OnDrag(Vector2 screenPoint, Vector2 delta)
    {
        // Both points are mapped before subtracting, which turns screen pixels into this view's
        // own units.
        var movement = (FromScreen(screenPoint) - FromScreen(screenPoint - delta)) * dragFactor;
        Offset += movement;
        var movesContent = dragFactor == new Vector2(-1, 1) && Scheduler.DeltaTime > 0;
        // Blends towards the latest speed to even out jumps between frames. Dragging a thumb
        // leaves no speed, so it does not coast.
        velocity = movesContent ? Vector2.Lerp(velocity, movement / Scheduler.DeltaTime, 0.6f) : Vector2.Zero;
    }

    protected internal override void EndDrag() => Scheduler.Start(Coast(), this);

    protected internal override void PaintOver(SKCanvas canvas, SKRect area, float alpha)
    {
        var length = ThumbLengths();
        // The lower bound of 1 avoids dividing by zero on an axis that does not scroll.
        var start = (Placement.Size - length) * Vector2.Min(offset, range) / Vector2.Max(range, Vector2.One);
        var paint = Brush.Fill(ThumbColor.WithAlpha(ThumbColor.A * alpha));
        const float radius = ThumbThickness / 2;
        if (range.Y > 0)
        {
            canvas.DrawRoundRect(area.Right - ThumbThickness, start.Y, ThumbThickness, length.Y, radius, radius, paint);
        }

        if (range.X > 0)
        {
            canvas.DrawRoundRect(start.X, area.Bottom - ThumbThickness, length.X, ThumbThickness, radius, radius, paint);
        }
    }

    /// <summary>
    /// Lowers the minimum to 32 units at most, so a parent short of room may squeeze the view and
    /// let it scroll.
    /// </summary>
    private static Extent Yielding(Extent content) => content with { Min = Math.Min(content.Natural, MinViewLength) };

    private Vector2 ThumbLengths() => Vector2.Max(Placement.Size * Placement.Size / (Placement.Size + range), new Vector2(MinThumbLength));

    private IEnumerable<Wait> Coast()
    {
        while (velocity.Length() > 20 && !Mouse.IsHeld(MouseButton.Left))
        {
            var seconds = Scheduler.DeltaTime;
            Offset += velocity * seconds;
            // Exponential decay makes the slowing independent of the frame rate: about 55% of the
            // speed is left after 0.1 s.
            velocity *= MathF.Exp(-CoastDecayPerSecond * seconds);
            yield return Wait.NextFrame;
        }
    }
}
