/*
 * Places the cells of one tree by tier and row and joins them with prerequisite lines. Draw takes
 * the rows from TreeLayout, turns each link into a route of corners and each pair of corners into
 * a thin swatch, then layers the lines before the cells. Positions are measured from the chart's
 * top left, with y growing downwards.
 */
namespace Pelmarch.Game.Screens.Technology;

/// <summary>Draws a tree: its cells in their tiers' columns, and a line from each prerequisite to what it opens.</summary>
internal sealed class TreeChart
{
    public const float ColumnPitch = 226;
    public const float Indent = 12;

    private const float RowPitch = ResearchGridCell.Height + Space;
    private const float LineWidth = 2;

    private readonly Dictionary<ResearchType, int> rows;

    private TreeChart(IReadOnlyList<ResearchGridCell> cells) => rows = TreeLayout.Rows(cells.Select(cell => cell.info));

    public static Element Draw(IReadOnlyList<ResearchGridCell> cells)
    {
        var chart = new TreeChart(cells);
        // A prerequisite without a cell in this chart has no row, and looking up its corner would
        // throw, so its link is left out.
        var links = cells.SelectMany(cell => cell.info.prerequisites.Where(chart.rows.ContainsKey).Select(from => (from, to: cell.type)));
        // False sorts before true, so links from completed technologies come after the others in
        // the layers.
        var lines = links.OrderBy(link => IsDone(link.from)).SelectMany(link => chart.Link(link.from, link.to));
        var nodes = cells.Select(cell => cell.Mount().At(Anchor.TopLeft, chart.Corner(cell.type).X, chart.Corner(cell.type).Y));
        // Rows count from 0, so a highest row of 3 needs 4 pitches. An empty chart falls back to 0
        // and keeps the height of one row.
        return Layers(lines.Concat(nodes)).Height((chart.rows.Values.DefaultIfEmpty().Max() + 1) * RowPitch);
    }

    private static bool IsDone(ResearchType type) => ResearchManager.instance.HasCompletedResearch(type);

    private static Element Line(Vector2 from, Vector2 to, Color color)
    {
        // Half the width is added on every side, which gives the line its thickness and closes the
        // joints: (10, 20) to (50, 20) becomes 42 by 2 at (9, 19). Min and Abs let the ends come
        // in either order.
        var corner = Vector2.Min(from, to) - new Vector2(LineWidth / 2);
        var size = Vector2.Abs(to - from) + new Vector2(LineWidth);
        return Swatch(color).Sized(size.X, size.Y).PassThrough().At(Anchor.TopLeft, corner.X, corner.Y);
    }

    /// <summary>From the chart's top left, downwards.</summary>
    private Vector2 Corner(ResearchType type) => new(Indent + (type.Info.labTier - 1) * ColumnPitch, rows[type] * RowPitch);

    private IEnumerable<Element> Link(ResearchType from, ResearchType to)
    {
        var (route, color) = (Route(from, to), IsDone(from) ? Colors.Accent : Colors.Unavailable);
        // Pairs each corner with the next, so a route of 4 corners gives 3 lines.
        return route.Zip(route.Skip(1), (start, end) => Line(start, end, color));
    }

    /// <summary>The corners of a line. One that passes over a tier runs between two rows, clear of that tier's cells.</summary>
    private Vector2[] Route(ResearchType from, ResearchType to)
    {
        var tiers = to.Info.labTier - from.Info.labTier;
        // A link to a later tier leaves at the cell's right edge. Within one tier it leaves at the
        // left, and the route makes a bracket beside the column.
        var start = Corner(from) + new Vector2(tiers > 0 ? ResearchGridCell.Width + 1 : -1, ResearchGridCell.Height / 2);
        var end = Corner(to) + new Vector2(-1, ResearchGridCell.Height / 2);
        // The lane lies half a pitch below the cell's centre: 25 + (50 + Space) / 2 is 50 + Space
        // / 2, the middle of the gap under the row.
        var (exit, entry, lane) = (start.X + Space, end.X - Space, start.Y + RowPitch / 2);
        return tiers > 1
            ? [start, new(exit, start.Y), new(exit, lane), new(entry, lane), new(entry, end.Y), end]
            : [start, new(entry, start.Y), new(entry, end.Y), end];
    }
}
