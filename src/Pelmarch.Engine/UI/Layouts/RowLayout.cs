/*
 * Places children side by side. Widths are shared out first through ShareWidth, and each child's
 * height is then measured at the width it got. MeasureHeight and Arrange share widths in the same
 * way, so the height reported belongs to the widths later used if the row's width is unchanged.
 */
using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>Children from left to right.</summary>
public sealed record RowLayout : StackLayout
{
    internal override Extent MeasureWidth(ReadOnlySpan<Element> items)
    {
        Extent total = default;
        foreach (var item in items)
        {
            total += item.MeasureWidth();
        }

        return total + Gaps(items.Length);
    }

    internal override Extent MeasureHeight(ReadOnlySpan<Element> items, float width)
    {
        Span<float> widths = stackalloc float[items.Length];
        // The returned start is dropped, as it does not affect height.
        ShareWidth(items, width, widths);
        Extent tallest = default;
        for (var i = 0; i < items.Length; i++)
        {
            tallest = Extent.Max(tallest, items[i].MeasureHeight(widths[i]));
        }

        return tallest;
    }

    internal override void Arrange(ReadOnlySpan<Element> items, Rect area)
    {
        Span<float> widths = stackalloc float[items.Length];
        var x = ShareWidth(items, area.Width, widths);
        for (var i = 0; i < items.Length; i++)
        {
            var (item, align) = (items[i], AlignOf(items[i]));
            var wanted = item.MeasureHeight(widths[i]);
            // Stretching replaces the natural height with MaxHeight, but a preferred height still
            // holds.
            var limit = align == Align.Stretch && item.PreferredHeight is null ? item.MaxHeight : wanted.Natural;
            // The minimum wins over the area: a least height of 50 in an area of 40 stays 50 and
            // sticks out.
            var height = Math.Max(wanted.Min, Math.Min(limit, area.Height));
            PlaceFromTopLeft(item, area, new Vector2(x, Offset(align, area.Height - height)), new Vector2(widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    private float ShareWidth(ReadOnlySpan<Element> items, float width, Span<float> widths)
    {
        Span<Extent> extents = stackalloc Extent[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            extents[i] = items[i].MeasureWidth();
        }

        return Share(items, extents, width, widths);
    }
}
