namespace Pelmarch.Model.Facilities;

/// <summary>
/// A colony's registry of facilities, placement ghosts included. Its order is the order of service: when a stock runs short, the
/// facilities added first are served first.
/// </summary>
public sealed partial class FacilityManager
{
    public FacilityDictionary facilities = new();
    public List<FacilityType> unlockedFacilityTypes = [FacilityType.CommandCenter];
    public List<FacilityType> facilitiesEverOwned = [];

    /// <summary>The types that the tutorial is asking for. While there are any, nothing else can be built.</summary>
    public List<FacilityType> constructionOverrides = [];

    /// <summary>The derived numbers are out of date, and will be recomputed at the end of the next step.</summary>
    public bool areCachesDirty = true;

    /// <summary>The remembered distances are out of date too.</summary>
    public bool distancesDirty = true;

    // As of the latest cache pass.
    public List<FacilityType> facilityTypesCurrentlyActive = [];
    public List<FacilityType> facilityTypesCurrentlyOwned = [];

    public static FacilityManager instance => City.Current.facilityManager;

    public Facility AddFacility(FacilityType type, Vector3 origin, int level) => AddFacility(new Facility(type, origin, 0, level));

    public Facility AddFacility(Facility facility)
    {
        areCachesDirty = distancesDirty = true;
        facilities.Add(facility.id, facility);
        return facility;
    }

    /// <summary>Removes the facility and every join to it.</summary>
    public void RemoveFacility(Facility facility)
    {
        areCachesDirty = distancesDirty = true;
        foreach (var other in facilities.Values)
        {
            other.RemoveConnection(facility);
        }

        facilities.Remove(facility.id);
    }

    /// <summary>A random facility among those that pass the filters; <c>None</c> and false let all pass.</summary>
    public Facility? RandomFacility(
        bool isActive, FacilityType type = FacilityType.None, FacilityCategory category = FacilityCategory.None) =>
        OfTypeOrAny(type)
            .Where(facility => (facility.isActive || !isActive) && (category == FacilityCategory.None || facility.category == category))
            .Random();

    public Facility? GetFacilityOfType(FacilityType type, bool mustBeActive) =>
        OfType(type).FirstOrDefault(facility => facility.isActive || !mustBeActive);

    public List<Facility> FacilitiesOfType(FacilityType type, bool onlyActive, bool atLeastOperational) =>
        [.. OfType(type).Where(facility => onlyActive ? facility.isActive : facility.IsOperational || !atLeastOperational)];

    public List<Facility> InactiveFacilitiesOfType(FacilityType type) => [.. OfType(type).Where(facility => !facility.isActive)];

    /// <summary>Of one type, or of all for <c>None</c>. Ghosts count as under construction.</summary>
    public IEnumerable<Facility> FacilitiesUnderConstruction(FacilityType type = FacilityType.None) =>
        OfTypeOrAny(type).Where(facility => facility.IsUnderConstruction);

    public Facility? GetFacilityOfTypeInConstruction(FacilityType type) =>
        OfType(type).FirstOrDefault(facility => facility.IsUnderConstruction);

    public bool IsCurrentlyUnderConstruction(FacilityType facilityType) => GetFacilityOfTypeInConstruction(facilityType) is not null;

    /// <summary>Active and owned types are answered from the latest cache pass; only operational ones are searched for.</summary>
    public bool HasFacilityOfType(FacilityType type, bool mustBeActive, bool atLeastOperational) =>
        mustBeActive ? facilityTypesCurrentlyActive.Contains(type)
        : atLeastOperational ? OfType(type).Any(facility => !facility.isPlacementGhost && facility.IsOperational)
        : facilityTypesCurrentlyOwned.Contains(type);

    public bool HasFacilitiesOfTypes(IEnumerable<FacilityType> types, bool mustBeActive, bool atLeastOperational) =>
        types.All(type => HasFacilityOfType(type, mustBeActive, atLeastOperational));

    public bool DoesFacilityOverlapWithAnything(Facility comparison) => comparison.sceneObject is { IsColliding: true };

    /// <summary>The site's facility types by laboratory tier, and within a tier in catalogue order.</summary>
    public List<FacilityType> ConstructionOptions(bool removeLockedTypes, bool removeModules) =>
    [
        .. FacilityInfo.AllFacilityTypes()
            .Where(type => !removeLockedTypes || HasUnlockedFacilityType(type))
            .Where(type => !removeModules || type.Info.isModuleFor == FacilityType.None)
            .OrderBy(type => type.Info.labTier),
    ];

    /// <summary>A module is unlocked with the facility that it belongs to.</summary>
    public bool HasUnlockedFacilityType(FacilityType facilityType) =>
        facilityType != FacilityType.None
        && (unlockedFacilityTypes.Contains(facilityType) || HasUnlockedFacilityType(facilityType.Info.isModuleFor));

    public bool HasReachedConstructionLimit(FacilityType facilityType) =>
        OfType(facilityType).Count() >= facilityType.Info.limitPerCity;

    internal void RecordOwnership(FacilityType type) => AddOnce(facilitiesEverOwned, type);

    private static void AddOnce(List<FacilityType> types, FacilityType type)
    {
        if (!types.Contains(type))
        {
            types.Add(type);
        }
    }

    private IEnumerable<Facility> OfType(FacilityType type) => facilities.Values.Where(facility => facility.type == type);

    private IEnumerable<Facility> OfTypeOrAny(FacilityType type) => type == FacilityType.None ? facilities.Values : OfType(type);
}
