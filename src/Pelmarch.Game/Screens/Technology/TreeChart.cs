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
        var links = cells.SelectMany(cell => cell.info.prerequisites.Where(chart.rows.ContainsKey).Select(from => (from, to: cell.type)));
        var lines = links.OrderBy(link => IsDone(link.from)).SelectMany(link => chart.Link(link.from, link.to));
        var nodes = cells.Select(cell => cell.Mount().At(Anchor.TopLeft, chart.Corner(cell.type).X, chart.Corner(cell.type).Y));
        return Layers(lines.Concat(nodes)).Height((chart.rows.Values.DefaultIfEmpty().Max() + 1) * RowPitch);
    }

    private static bool IsDone(ResearchType type) => ResearchManager.instance.HasCompletedResearch(type);

    private static Element Line(Vector2 from, Vector2 to, Color color)
    {
        var corner = Vector2.Min(from, to) - new Vector2(LineWidth / 2);
        var size = Vector2.Abs(to - from) + new Vector2(LineWidth);
        return Swatch(color).Sized(size.X, size.Y).PassThrough().At(Anchor.TopLeft, corner.X, corner.Y);
    }

    /// <summary>From the chart's top left, downwards.</summary>
    private Vector2 Corner(ResearchType type) => new(Indent + (type.Info.labTier - 1) * ColumnPitch, rows[type] * RowPitch);

    private Element[] Link(ResearchType from, ResearchType to)
    {
        var staysInTier = from.Info.labTier >= to.Info.labTier;
        var start = Corner(from) + new Vector2(staysInTier ? -1 : ResearchGridCell.Width + 1, ResearchGridCell.Height / 2);
        var end = Corner(to) + new Vector2(-1, ResearchGridCell.Height / 2);
        var bend = staysInTier ? end.X - Space : start.X + Space;
        var color = IsDone(from) ? Colors.Accent : Colors.Unavailable;
        return [Line(start, start with { X = bend }, color), Line(start with { X = bend }, end with { X = bend }, color), Line(end with { X = bend }, end, color)];
    }
}
