namespace AStar;

/// <summary>Best-first searches over a caller's graph. A node keeps the parent and the cost with which it was first reached.</summary>
public static class AStarPathfinding
{
    private const int DefaultMaxAttempts = 5000;

    // Reused between path searches, which therefore must not overlap.
    private static readonly HashSet<PathNode> openList = [];
    private static readonly HashSet<object> reachedEntries = [];

    /// <summary>The entries after the start in walking order, or null when no path turns up within that many expansions.</summary>
    public static List<object>? StepsToPath(
        object start, object end, IAStarPathfindingDataSource dataSource, int maxAttempts = DefaultMaxAttempts)
    {
        List<object> steps = [];
        return StepsToPath(start, end, dataSource, ref steps, maxAttempts) ? steps : null;
    }

    /// <summary>Fills the caller's list with the steps; a failed search leaves it as it was.</summary>
    public static bool StepsToPath(
        object start, object end, IAStarPathfindingDataSource dataSource, ref List<object> result, int maxAttempts = DefaultMaxAttempts)
    {
        if (FindPath(start, end, dataSource, maxAttempts) is not { } node)
        {
            return false;
        }

        result.Clear();
        for (; node.parent is not null; node = node.parent)
        {
            result.Add(node.entry);
        }

        result.Reverse();
        return true;
    }

    /// <summary>The start, then every entry whose cost from it is at most the range, in the order found.</summary>
    public static List<object> NodesWithinRange(object start, float rangeInclusive, IAStarPathfindingDataSource dataSource)
    {
        if (rangeInclusive <= 0)
        {
            return rangeInclusive < 0 ? [] : [start];
        }

        List<object> result = [start];
        HashSet<object> accepted = [start];
        HashSet<PathNode> open = [new(start)];
        while (open.MinBy(node => node.gCost) is { } cheapest)
        {
            open.Remove(cheapest);
            foreach (object neighbor in OpenNeighbors(cheapest, accepted, dataSource))
            {
                float cost = cheapest.CostOfStepTo(neighbor, dataSource);
                if (cost > rangeInclusive)
                {
                    continue;
                }

                open.Add(new PathNode(neighbor, cheapest, cost));
                accepted.Add(neighbor);
                result.Add(neighbor);
            }
        }
        return result;
    }

    private static PathNode? FindPath(object start, object end, IAStarPathfindingDataSource dataSource, int maxAttempts)
    {
        if (ReferenceEquals(start, end))
        {
            return new PathNode(start);
        }

        openList.Clear();
        reachedEntries.Clear();
        Open(new PathNode(start));
        for (int attempt = 0; attempt < maxAttempts && openList.Count > 0; attempt++)
        {
            var node = TakeMostPromising();
            foreach (object neighbor in OpenNeighbors(node, reachedEntries, dataSource))
            {
                if (neighbor.Equals(end) || dataSource.IsCloseEnoughToDestination(neighbor, end))
                {
                    return new PathNode(neighbor, node);
                }

                Open(new PathNode(neighbor, node, node.CostOfStepTo(neighbor, dataSource), dataSource.RawDistanceBetweenNodes(neighbor, end)));
            }
        }
        return null;
    }

    private static void Open(PathNode node)
    {
        openList.Add(node);
        reachedEntries.Add(node.entry);
    }

    private static PathNode TakeMostPromising()
    {
        var best = openList.Aggregate((leader, node) => node.IsMorePromisingThan(leader) ? node : leader);
        openList.Remove(best);
        return best;
    }

    private static IEnumerable<object> OpenNeighbors(PathNode node, HashSet<object> reached, IAStarPathfindingDataSource dataSource) =>
        dataSource.NodeNeighbors(node.entry).Where(neighbor => !reached.Contains(neighbor) && !dataSource.IsStepBlocked(node.entry, neighbor));
}
