namespace AStar;

/// <summary>The graph that a search walks. Its nodes are any objects, compared by their own equality.</summary>
public interface IAStarPathfindingDataSource
{
    bool IsStepBlocked(object fromNode, object toNode);

    /// <summary>Added to a step's base cost of 1; may be negative.</summary>
    float ExtraTraversalCost(object fromNode, object toNode);

    /// <summary>An estimate of the distance left from a node to the destination.</summary>
    float RawDistanceBetweenNodes(object fromNode, object toNode);

    IEnumerable<object> NodeNeighbors(object node);

    bool IsCloseEnoughToDestination(object node, object destinationNode) => false;
}
