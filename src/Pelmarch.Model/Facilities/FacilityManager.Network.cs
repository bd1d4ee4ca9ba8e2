using AStar;

namespace Pelmarch.Model.Facilities;

// The graph of corridors. Stocks are colony-wide; the graph only decides who may draw on them.
public sealed partial class FacilityManager : IAStarPathfindingDataSource
{
    // Answers are worked out when asked for, and never saved: all pairs of a large colony would dwarf the rest of its file.
    private readonly StringIntIntersect facilityDistances = new();
    private readonly StringBoolIntersect facilityConnections = new();
    private readonly RangeSearch rangeSearch = new();

    /// <summary>The facility itself, then every one that resources can reach from it within the range.</summary>
    public List<Facility> FacilitiesWithinRange(Facility facility, int rangeInclusive) =>
        [.. Reach(facility, rangeInclusive)];

    /// <summary>The steps from one facility to another; <see cref="int.MaxValue"/> when there is no way.</summary>
    public int StepsToPath(Facility start, Facility end)
    {
        if (!facilityDistances.TryGetValue(start.id, end.id, out int distance))
        {
            if (AStarPathfinding.StepsToPath(start, end, this) is not { } steps)
            {
                return int.MaxValue;
            }

            facilityDistances.SetValue(start.id, end.id, distance = steps.Count);
        }

        return distance;
    }

    public bool IsConnected(Facility start, Facility end)
    {
        if (!facilityConnections.TryGetValue(start.id, end.id, out bool isConnected))
        {
            facilityConnections.SetValue(start.id, end.id, isConnected = AStarPathfinding.StepsToPath(start, end, this) is not null);
        }

        return isConnected;
    }

    public bool IsStepBlocked(object fromNode, object toNode) => !((Facility)fromNode).ShouldAllowResourceFlow;

    public float ExtraTraversalCost(object fromNode, object toNode) =>
        ((Facility)toNode).type == FacilityType.Junction && ResearchManager.instance.areJunctionsFreeForResourceDistribution ? -1 : 0;

    public float RawDistanceBetweenNodes(object fromNode, object toNode) =>
        Vector3.Distance(((Facility)fromNode).origin, ((Facility)toNode).origin);

    public IEnumerable<object> NodeNeighbors(object nodeObject) => ((Facility)nodeObject).ConnectedFacilities;

    private List<Facility> Reach(Facility source, int range) =>
        rangeSearch.Run(source, range, ResearchManager.instance.areJunctionsFreeForResourceDistribution);

    private void ForgetStalePaths()
    {
        facilityConnections.Clear();
        if (distancesDirty)
        {
            facilityDistances.Clear();
            distancesDirty = false;
        }
    }

    private void RecalculateResourceSources()
    {
        foreach (var facility in facilities.Values)
        {
            facility.ClearAllResourceSources();
        }

        var research = ResearchManager.instance;
        foreach (var source in facilities.Values)
        {
            Supply(source, source.powerStorageMax, research.powerDistributionRange, facility => facility.powerSourceIdsInRange);
            Supply(source, source.oxygenStorageMax, research.oxygenDistributionRange, facility => facility.oxygenSourceIdsInRange);
            Supply(source, source.waterStorageMax, research.waterDistributionRange, facility => facility.waterSourceIdsInRange);
            Supply(source, source.foodStorageMax, research.foodDistributionRange, facility => facility.foodSourceIdsInRange);
        }
    }

    /// <summary>Lists a store as a source of everything in its range but itself.</summary>
    private void Supply(Facility source, double capacity, int range, Func<Facility, List<string>> sourceIDs)
    {
        if (capacity <= 0)
        {
            return;
        }

        foreach (var facility in Reach(source, range))
        {
            if (facility != source)
            {
                sourceIDs(facility).Add(source.id);
            }
        }
    }
}
