/*
 * Stacks children downwards. Widths are settled first, because a child's height can depend on its
 * width, and the heights then share the column's length. Measuring and arranging both take widths
 * from WidthOf, so they ask for heights at the same width when given the same room.
 */
using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public sealed record ColumnLayout : StackLayout
{
    internal override Extent MeasureWidth(ReadOnlySpan<Element> items)
    {
        Extent widest = default;
        foreach (var item in items)
        {
            widest = Extent.Max(widest, item.MeasureWidth());
        }

        return widest;
    }

    internal override Extent MeasureHeight(ReadOnlySpan<Element> items, float width)
    {
        Extent total = default;
        foreach (var item in items)
        {
            total += item.MeasureHeight(WidthOf(item, width));
        }

        return total + Gaps(items.Length);
    }

    internal override void Arrange(ReadOnlySpan<Element> items, Rect area)
    {
        Span<Extent> extents = stackalloc Extent[items.Length];
        Span<float> heights = stackalloc float[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            extents[i] = items[i].MeasureHeight(WidthOf(items[i], area.Width));
        }

        // Share fills in the heights and returns the first offset, measured down from the top.
        var y = Share(items, extents, area.Height, heights);
        for (var i = 0; i < items.Length; i++)
        {
            var width = WidthOf(items[i], area.Width);
            PlaceFromTopLeft(items[i], area, new Vector2(Offset(AlignOf(items[i]), area.Width - width), y), new Vector2(width, heights[i]));
            y += heights[i] + Spacing;
        }
    }

    /// <summary>
    /// A preferred width is kept even when it exceeds the room. Otherwise the room is the ceiling:
    /// a natural width of 260 in 200 becomes 200.
    /// </summary>
    private float WidthOf(Element item, float room) =>
        item.PreferredWidth ?? Math.Min(room, AlignOf(item) == Align.Stretch ? item.MaxWidth : item.MeasureWidth().Natural);
}
