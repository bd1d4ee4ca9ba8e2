/*
 * Lays children out in rows of equal columns. Divide settles the column count and cell width for
 * both measuring and arranging, and each row's height is then found at that cell width. Rows are
 * slices of the item span, so the last may be short. Arrange measures the block again to align it
 * within the area.
 */
using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>Children in rows of equally wide cells, filled in reading order.</summary>
public sealed record GridLayout : Layout
{
    /// <summary>0 for as many cells of <see cref="CellWidth"/> as fit.</summary>
    public int Columns { get; init; }

    /// <summary>Null to share the width among the columns.</summary>
    public float? CellWidth { get; init; }

    /// <summary>Null to make each row as tall as its tallest child.</summary>
    public float? CellHeight { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>Where the block of cells sits when there is room to spare.</summary>
    public Anchor Alignment { get; init; } = Anchor.TopLeft;

    internal override Extent MeasureWidth(ReadOnlySpan<Element> items)
    {
        Extent cell = default;
        foreach (var item in items)
        {
            cell = Extent.Max(cell, CellWidth is { } width ? new Extent(width, width) : item.MeasureWidth());
        }

        // Without fixed columns, the least width is one cell and the natural width puts all
        // children in one row: four cells of 50 with spacing 10 range from 50 to 230.
        return new Extent(Span(cell.Min, Math.Max(1, Columns)), Span(cell.Natural, Columns > 0 ? Columns : Math.Max(1, items.Length)));
    }

    internal override Extent MeasureHeight(ReadOnlySpan<Element> items, float width)
    {
        var (columns, cellWidth) = Divide(width);
        var height = 0f;
        for (var first = 0; first < items.Length; first += columns)
        {
            height += (first > 0 ? Spacing.Y : 0) + RowHeight(items[first..Math.Min(items.Length, first + columns)], cellWidth);
        }

        return new Extent(height, height);
    }

    internal override void Arrange(ReadOnlySpan<Element> items, Rect area)
    {
        var (columns, cellWidth) = Divide(area.Width);
        var alignment = Alignment.ToPoint();
        // Counts only the columns in use, so a single short row is aligned by its real width.
        var left = (area.Width - Span(cellWidth, Math.Min(columns, items.Length))) * alignment.X;
        // The offset runs down from the top while the alignment's 1 means the top, so it is turned
        // round.
        var y = (area.Height - MeasureHeight(items, area.Width).Natural) * (1 - alignment.Y);
        for (var first = 0; first < items.Length; first += columns)
        {
            var row = items[first..Math.Min(items.Length, first + columns)];
            var cell = new Vector2(cellWidth, RowHeight(row, cellWidth));
            for (var i = 0; i < row.Length; i++)
            {
                PlaceFromTopLeft(row[i], area, new Vector2(left + i * (cellWidth + Spacing.X), y), cell);
            }

            y += cell.Y + Spacing.Y;
        }
    }

    /// <summary>
    /// One gap fewer than there are columns: three cells of 50 with spacing 10 span 170.
    /// </summary>
    private float Span(float cellWidth, int columns) => columns * (cellWidth + Spacing.X) - Spacing.X;

    private (int Columns, float CellWidth) Divide(float width)
    {
        // Adding one gap to the width lets each cell count with its own gap: 170 with cells of 50
        // and spacing 10 gives 180 / 60, so 3 columns. The extra 0.01 stops rounding from losing a
        // column that just fits.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / ((CellWidth ?? width) + Spacing.X)));
        // The reverse of Span: 170 over 3 columns with spacing 10 gives 180 / 3 - 10 = 50.
        return (columns, CellWidth ?? (width + Spacing.X) / columns - Spacing.X);
    }

    private float RowHeight(ReadOnlySpan<Element> row, float cellWidth)
    {
        var tallest = 0f;
        foreach (var item in row)
        {
            tallest = Math.Max(tallest, CellHeight ?? item.MeasureHeight(cellWidth).Natural);
        }

        return tallest;
    }
}
