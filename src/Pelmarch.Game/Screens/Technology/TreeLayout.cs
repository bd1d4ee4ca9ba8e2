namespace Pelmarch.Game.Screens.Technology;

/// <summary>Gives each technology of a tree its row. A tier is a column, and a technology lines up with what it builds on.</summary>
internal static class TreeLayout
{
    public static Dictionary<ResearchType, int> Rows(IEnumerable<ResearchInfo> technologies)
    {
        var rows = new Dictionary<ResearchType, int>();
        foreach (var tier in technologies.GroupBy(tech => tech.labTier).OrderBy(tier => tier.Key))
        {
            var taken = new HashSet<int>();
            foreach (var tech in tier.OrderBy(tech => ParentRow(tech, rows) ?? int.MaxValue).ToList())
            {
                var row = ParentRow(tech, rows) ?? 0;
                while (!taken.Add(row))
                {
                    row++;
                }

                rows[tech.type] = row;
            }
        }

        return rows;
    }

    private static int? ParentRow(ResearchInfo tech, Dictionary<ResearchType, int> rows) =>
        tech.prerequisites.Where(rows.ContainsKey).Max(parent => (int?)rows[parent]);
}
