namespace Pelmarch.Model.Facilities;

// The corridors to other facilities, and the storage facilities within reach through them.
public sealed partial class Facility
{
    private List<Facility>? _connectedFacilities;
    private List<Facility>? _powerSourcesInRangeCached;
    private List<Facility>? _oxygenSourcesInRangeCached;
    private List<Facility>? _waterSourcesInRangeCached;
    private List<Facility>? _foodSourcesInRangeCached;

    public IReadOnlyList<Facility> ConnectedFacilities => _connectedFacilities ??= FindNeighbours();

    // The facilities that supply this one, nearest first.
    public IReadOnlyList<Facility> PowerSourcesInRange => _powerSourcesInRangeCached ??= NearestFirst(powerSourceIdsInRange);
    public IReadOnlyList<Facility> OxygenSourcesInRange => _oxygenSourcesInRangeCached ??= NearestFirst(oxygenSourceIdsInRange);
    public IReadOnlyList<Facility> WaterSourcesInRange => _waterSourcesInRangeCached ??= NearestFirst(waterSourceIdsInRange);
    public IReadOnlyList<Facility> FoodSourcesInRange => _foodSourcesInRangeCached ??= NearestFirst(foodSourceIdsInRange);

    /// <summary>Steps between two facilities of the current colony; <see cref="int.MaxValue"/> when there is no way.</summary>
    public static int GetDistance(Facility a, Facility b) => FacilityManager.instance.StepsToPath(a, b);

    /// <summary>Joins a door to another facility's. This is one way: the other facility is told by a call of its own.</summary>
    public void AddConnection(string localDoorID, string otherDoorID, Facility otherFacility)
    {
        if (otherFacility == this)
        {
            Log.Error("Facility trying to connect to itself: " + id);
            return;
        }

        doorConnections[localDoorID] = otherDoorID;
        if (!connectedFacilityIDs.Contains(otherFacility.id))
        {
            connectedFacilityIDs.Add(otherFacility.id);
        }

        _connectedFacilities = null;
        MarkLayoutChanged();
    }

    /// <summary>Drops every join from this facility to the other.</summary>
    public void RemoveConnection(Facility otherFacility)
    {
        foreach (var (localDoorID, otherDoorID) in doorConnections)
        {
            if (otherFacility.OwnsDoor(otherDoorID))
            {
                doorConnections.Remove(localDoorID);
            }
        }

        connectedFacilityIDs.Remove(otherFacility.id);
        _connectedFacilities = null;
        MarkLayoutChanged();
    }

    public bool IsConnectedToFacility(Facility otherFacility, string? excludeDoorID = null) =>
        doorConnections.Any(join => join.Key != excludeDoorID && otherFacility.OwnsDoor(join.Value));

    public bool IsWithinRangeOfFacilityType(FacilityType facilityType, int stepsInclusive) =>
        FacilityManager.instance.FacilitiesWithinRange(this, stepsInclusive).Exists(facility => facility.type == facilityType);

    public int StepsToFacility(Facility comparison) => GetDistance(this, comparison);

    public void ClearAllResourceSources()
    {
        powerSourceIdsInRange.Clear();
        oxygenSourceIdsInRange.Clear();
        waterSourceIdsInRange.Clear();
        foodSourceIdsInRange.Clear();
        _powerSourcesInRangeCached = _oxygenSourcesInRangeCached = _waterSourcesInRangeCached = _foodSourcesInRangeCached = null;
    }

    private bool OwnsDoor(string doorID) => doorID.StartsWith(id, StringComparison.Ordinal);

    private List<Facility> FindNeighbours()
    {
        if (connectedFacilityIDs.Contains(id))
        {
            Log.Error("Facility thinks it's connected to itself: " + id);
        }

        return [.. connectedFacilityIDs.Distinct().Select(Find).OfType<Facility>()];
    }

    /// <summary>A source demolished since the latest cache pass is still listed by id, and is skipped.</summary>
    private List<Facility> NearestFirst(List<string> sourceIDs) =>
    [
        .. sourceIDs.Select(FacilityManager.instance.facilities.GetValueOrDefault)
            .OfType<Facility>()
            .OrderBy(source => GetDistance(source, this)),
    ];
}
