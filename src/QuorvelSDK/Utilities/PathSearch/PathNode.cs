namespace AStar;

/// <summary>A node as a search first reached it: its cost from the start (g) and its estimated distance to the destination (h).</summary>
internal sealed class PathNode(object entry, PathNode? parent = null, float gCost = 0, float hCost = 0)
{
    public readonly object entry = entry;
    public readonly PathNode? parent = parent;
    public readonly float gCost = gCost;
    public readonly float hCost = hCost;
    public readonly float fCost = hCost + gCost;

    public float CostOfStepTo(object neighbor, IAStarPathfindingDataSource dataSource) =>
        gCost + 1 + dataSource.ExtraTraversalCost(entry, neighbor);

    /// <summary>Nearness to the destination decides; the total cost only breaks ties.</summary>
    public bool IsMorePromisingThan(PathNode other) => hCost < other.hCost || (hCost == other.hCost && fCost < other.fCost);
}
