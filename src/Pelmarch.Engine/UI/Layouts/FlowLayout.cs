/*
 * Wraps children into lines. CellsFromTopLeft does the wrapping for both measuring and arranging,
 * so the two agree for a given width. Its cells are measured down from the top, and
 * PlaceFromTopLeft turns them into y-up rectangles.
 */
using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>Children at their own widths from left to right, going on in a new line when one is full.</summary>
public sealed record FlowLayout : Layout
{
    private const float Tolerance = 0.01f;

    public float Spacing { get; init; }

    internal override Extent MeasureWidth(ReadOnlySpan<Element> items)
    {
        // Starting one gap below zero cancels the gap added before the first child: widths 30 and
        // 40 with spacing 10 give 80. With no children the total stays negative, hence the clamp
        // below.
        var (widest, total) = (0f, -Spacing);
        foreach (var item in items)
        {
            var width = item.MeasureWidth().Natural;
            (widest, total) = (Math.Max(widest, width), total + Spacing + width);
        }

        return new Extent(widest, Math.Max(0, total));
    }

    internal override Extent MeasureHeight(ReadOnlySpan<Element> items, float width)
    {
        var height = CellsFromTopLeft(items, width).Select(cell => cell.Max.Y).DefaultIfEmpty().Max();
        return new Extent(height, height);
    }

    internal override void Arrange(ReadOnlySpan<Element> items, Rect area)
    {
        foreach (var (index, cell) in CellsFromTopLeft(items, area.Width).Index())
        {
            PlaceFromTopLeft(items[index], area, cell.Min, cell.Size);
        }
    }

    private Rect[] CellsFromTopLeft(ReadOnlySpan<Element> items, float width)
    {
        var cells = new Rect[items.Length];
        var (next, bottom) = (Vector2.Zero, 0f);
        for (var i = 0; i < items.Length; i++)
        {
            var itemWidth = Math.Min(width, items[i].MeasureWidth().Natural);
            // The tolerance keeps a rounding error from wrapping a child that just fits. A child
            // is cut to the full width, so the first in a line does not wrap again.
            if (next.X + itemWidth > width + Tolerance)
            {
                next = new Vector2(0, bottom + Spacing);
            }

            cells[i] = new Rect(next, new Vector2(itemWidth, items[i].MeasureHeight(itemWidth).Natural));
            next.X += itemWidth + Spacing;
            // The lowest edge so far, so the next line clears the tallest child.
            bottom = Math.Max(bottom, cells[i].Max.Y);
        }

        return cells;
    }
}
