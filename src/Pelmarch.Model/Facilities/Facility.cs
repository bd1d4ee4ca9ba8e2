namespace Pelmarch.Model.Facilities;

/// <summary>
/// One building of a colony. This file is its saved record and its catalogue entry; its construction, status, staff, rates, step,
/// connections and model are in the files beside it.
/// </summary>
public sealed partial class Facility : UpgradableObject, IGearProducerContainer
{
    private const int GearQueueLength = 5;

    public FacilityType type;
    public bool hasBeenDestroyed;
    public List<FacilityFeature> features = [];
    public QVDateTime created = QVDateTime.UtcNow;
    public Vector3 origin;

    /// <summary>Yaw, as a fraction of a full turn.</summary>
    public float rotation;

    /// <summary>Only proposed: the player is still placing it.</summary>
    public bool isPlacementGhost;

    /// <summary>From each own door to the door that it is joined to. A door's id is its facility's id, a full stop and its name.</summary>
    public StringDictionary doorConnections = new();
    public List<string> connectedFacilityIDs = [];
    public SettlersRoster settlersAssigned = new();

    [Saved] private bool _isActive;
    [Saved] private bool _isManuallyDisabled;
    [Saved] private bool _needsRepair;
    [Saved] private int _temporarilyDisabledCountdown = -1;
    [Saved] private int _temporarilyDisabledDuration;

    /// <summary>Increments left on the gear item being burned.</summary>
    public float gearConsumptionCountdown;

    // Whether the latest consumption got what it needed.
    public bool hasPower;
    public bool hasOxygen;
    public bool hasWater;
    public bool hasFood;

    public List<GearProducer> gearProducers = [];
    public float levelEffectModifier;
    public float happinessTotal;

    /// <summary>Assigned staff over required staff, not capped at 1.</summary>
    public float staffingModifier;

    // The storage facilities that can supply this one, as of the latest cache pass.
    public List<string> powerSourceIdsInRange = [];
    public List<string> oxygenSourceIdsInRange = [];
    public List<string> waterSourceIdsInRange = [];
    public List<string> foodSourceIdsInRange = [];

    // Output, capacity and needs, as of the latest cache pass in which the facility was active.
    public double powerPerIncrement;
    public double oxygenPerIncrement;
    public double newWaterPerIncrement;
    public double cleanWaterPerIncrement;
    public double foodPerIncrement;
    public double powerStorageMax;
    public double oxygenStorageMax;
    public double waterStorageMax;
    public double foodStorageMax;
    public double powerRequiredPerIncrement;
    public double oxygenRequiredPerIncrement;
    public double waterConsumedPerIncrement;
    public double waterDirtiedPerIncrement;
    public double foodRequiredPerIncrement;

    private FacilityInfo? catalogueEntry;

    static Facility() => Runtime.OnReset(() => (OnAnyStatusChanged, OnAnyStaffingChanged) = (null, null));

    /// <summary>An empty record, to be filled from a save file.</summary>
    public Facility()
    {
    }

    /// <summary>A facility that is in no colony yet. At level 0 it is still to be built.</summary>
    public Facility(FacilityType type, Vector3 origin, float rotation, int level)
    {
        this.type = type;
        this.origin = origin;
        this.rotation = rotation;
        this.level = levelMax = level;
        name = info.name;
        RefreshLevelEffect();
        RefreshStaffingModifier();
    }

    public FacilityInfo info => catalogueEntry?.type == type ? catalogueEntry : catalogueEntry = type.Info;

    public FacilityCategory category => info.category;
    public LocalizedString description => info.description;
    public int doorCount => info.doorCount;
    public bool requiresSunlight => info.requiresSunlight;
    public bool mustBeConnected => info.mustBeConnected;
    public bool allowsRocketLandings => info.allowsRocketLandings;
    public GearType gearConsumptionType => info.gearConsumptionType;
    public float gearConsumptionDuration => info.gearConsumptionDuration;
    public IReadOnlyList<GearType> gearProductionTypes => info.gearProductionTypes;
    public SettlersRoster settlersRequired => info.SettlersRequired;
    public Vector3 cameraRotationOffset => info.cameraRotationOffset;
    public bool DoesProduceGear => gearProductionTypes.Count > 0;
    public bool isModule => info.isModuleFor != FacilityType.None;
    public bool isOccupiedByRocket => LocalRocket() is not null;

    /// <summary>The current colony's facility with this id. An id that it does not hold is logged; an empty one is not.</summary>
    public static Facility? Find(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        if (!FacilityManager.instance.facilities.TryGetValue(id, out var facility))
        {
            Log.Error("FACILITY NOT FOUND");
        }

        return facility;
    }

    /// <summary>Gives this facility of the current colony a permanent feature, which takes effect with the next increment.</summary>
    public void AddFeature(FacilityFeature feature)
    {
        features.Add(feature);
        FacilityManager.instance.areCachesDirty = true;
        PopulationManager.instance.isHappinessDirty = true;
    }

    /// <summary>The rocket standing on this facility.</summary>
    public Rocket? LocalRocket() => allowsRocketLandings
        ? RocketManager.instance.rockets.Values.FirstOrDefault(rocket => rocket.location == RocketLocation.World && rocket.landingPadID == id)
        : null;

    /// <summary>What the facility costs, consumes and does, as lines with icon markup.</summary>
    public string EffectDescription(bool showBuildCosts) => new FacilityDescription(this).Write(showBuildCosts);

    public IReadOnlyList<GearType> GearTypes() => gearProductionTypes;

    public int QueueLength() => GearQueueLength;

    public int MaxQueueLength() => GearQueueLength;

    public bool IsParentActive() => isActive;
}
