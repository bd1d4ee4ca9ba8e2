/*
 * Describes what each facility type costs, needs, yields and allows, and answers whether the
 * current colony may build it. LookupInfoForType builds a record from the catalogue and is the
 * builder handed to Records, which InfoForType then searches. The constructor sets baseline costs
 * from the lab tier, and init properties can replace them while a record is being created. Most
 * values are then fixed, but a few getters consult debug settings or research on every read.
 * HasAllRequiredFacilities and CanBuildNow ask FacilityManager.instance, so their answers belong
 * to the current city and change with it.
 */
namespace Pelmarch.Model.Facilities;

/// <summary>The fixed properties of a facility type. Rates are per increment, at level 1 and with a full staff.</summary>
public sealed class FacilityInfo : QVObject
{
    public const string SpriteAtlas = "Atlas_Facility";

    /// <summary>
    /// Settlers supplied by one unit of oxygen per increment: a staff of 3 needs 3 / 6 = 0.5. It is
    /// a float so that the division in oxygenRequired keeps its fraction.
    /// </summary>
    private const float StaffPerOxygen = 6;
    /// <summary>
    /// In increments. LookupInfoForType falls back on it when a type burns gear but states no
    /// duration.
    /// </summary>
    private const int DefaultConsumptionDuration = 60;

    /// <summary>
    /// Takes the builder as a delegate, so a record should be fetched through InfoForType; calling
    /// LookupInfoForType directly builds from the catalogue again.
    /// </summary>
    internal static readonly Catalogue<FacilityType, FacilityInfo> Records = new(LookupInfoForType);

    /// <summary>
    /// The roster as the catalogue states it. Read it through SettlersRequired, which a debug
    /// setting can turn into an empty one.
    /// </summary>
    private readonly SettlersRoster _settlersRequired = [];
    /// <summary>
    /// The duration before any research bonus. Zero means that none was given, which is what
    /// LookupInfoForType tests for.
    /// </summary>
    private float _gearConsumptionDuration;

    /// <summary>Costs and power use start from the lab tier of the research that unlocks the type.</summary>
    internal FacilityInfo(FacilityType type, FacilityCategory category, string name, ResearchType researchRequired = ResearchType.None)
    {
        this.type = type;
        this.category = category;
        this.name = name;
        this.researchRequired = researchRequired;
        description = FacilityTexts.Description(type);
        // Stays null when the type has no such text, so a reader can tell "nothing to show" from
        // an empty string.
        otherEffects = FacilityTexts.OtherEffects(type) is { } effects ? new LocalizedString(effects) : null;
        // The enum member's own name becomes part of the asset path and of the sprite name below,
        // as in "FacilityPrefabs/Gym" and "Facility_Gym". Renaming a member therefore changes
        // which assets are asked for, unless the record sets its own names.
        modelPath = $"FacilityPrefabs/{type}";
        spriteName = $"Facility_{type}";

        // labTier reads researchRequired, so that must be assigned first; otherwise the tier would
        // come out as 1 for all types. At tier 3 the lines below give power 3, build time 45, cost
        // 15000, 90 steel, 9 copper wire, 24 biopolymers and 2 electronics.
        var tier = labTier;
        powerRequired = tier;
        buildTime = 15 * tier;
        buildCost = 5000 * tier;
        // Biopolymers count from the tier above the first, so tier 1 asks for 0 and tier 2 for 12.
        // A record that assigns ingredients itself replaces this whole inventory.
        ingredients = new() { [GearType.Steel] = 30 * tier, [GearType.CopperWire] = 3 * tier, [GearType.BioPolymers] = 12 * (tier - 1) };
        // Without this test tier 1 would ask for 2 * (1 - 2) = -2 electronics. Tier 2 gets an
        // amount of 0, and the first real demand is 2 at tier 3.
        if (tier >= 2)
        {
            ingredients[GearType.Electronics] = 2 * (tier - 2);
        }
    }

    public FacilityType type { get; }
    public FacilityCategory category { get; }
    public LocalizedString description { get; }
    public LocalizedString? otherEffects { get; }
    public string modelPath { get; init; }
    public string spriteName { get; init; }
    public int listOrder { get; init; }
    public FacilitySize facilitySize { get; init; }
    public int doorCount { get; init; } = 4;
    public Vector3 cameraRotationOffset { get; init; } = new(0, 50, -60);

    // Where and when it may be built.
    public IReadOnlyList<CitySite> citySiteAvailability { get; init; } = [];
    /// <summary>
    /// All of these must be owned for HasAllRequiredFacilities to pass; an empty list asks for
    /// nothing.
    /// </summary>
    public IReadOnlyList<FacilityType> facilitiesRequired { get; init; } = [];
    public ResearchType researchRequired { get; }
    /// <summary>
    /// Falls back to 1 both when no research is needed and when the research has no record, so the
    /// constructor's cost formulas still have a tier to work from.
    /// </summary>
    public int labTier => researchRequired == ResearchType.None ? 1 : ResearchInfo.InfoForType(researchRequired)?.labTier ?? 1;
    /// <summary>
    /// The default works as "no limit", since CanBuildNow only asks whether the count is below it.
    /// </summary>
    public int limitPerCity { get; init; } = int.MaxValue;
    public int maximumLevel { get; init; } = 5;
    /// <summary>
    /// None marks a facility that stands on its own. FacilityManager.HasUnlockedFacilityType
    /// follows this link from module to parent until it finds an unlocked type or None, so a chain
    /// of modules must not loop back on itself.
    /// </summary>
    public FacilityType isModuleFor { get; init; } = FacilityType.None;
    public bool mustBeConnected { get; init; } = true;

    // What it costs.
    public float buildCost { get; init; }
    public int buildTime { get; init; }
    public float maintenance { get; init; }
    public GearInventory ingredients { get; init; }

    public SettlersRoster SettlersRequired
    {
        // With the debug setting on, the result is a new empty roster, and oxygenRequired drops to
        // 0 with it because it counts the same settlers. When appData is null the pattern does not
        // match and the real roster is returned.
        get => GameContext.Current.appData is { sandboxDebugNoSettlers: true } ? [] : _settlersRequired;
        init => _settlersRequired = value;
    }

    // Life support. A facility never draws what it makes itself.
    public double powerGeneration { get; init; }
    /// <summary>
    /// The constructor stores the tier here for generators too; the getter hides it. A tier 2 type
    /// that generates 10 reports 0, not 2. The test is made on reading, so a record may set the two
    /// properties in either order.
    /// </summary>
    public double powerRequired { get => powerGeneration > 0 ? 0 : field; init; }
    public double powerStorage { get; init; }
    public double oxygenGeneration { get; init; }
    /// <summary>
    /// Worked out from the staff instead of being set: 12 settlers need 2 per increment, and an
    /// empty roster needs none.
    /// </summary>
    public double oxygenRequired => oxygenGeneration > 0 ? 0 : SettlersRequired.totalSettlers / StaffPerOxygen;
    public double oxygenStorage { get; init; }
    public double waterGeneration { get; init; }
    public double waterCleaning { get; init; }
    public double waterConsumed { get => waterGeneration > 0 ? 0 : field; init; }
    /// <summary>
    /// Depends on cleaning, not on generation: a type that makes water but cleans none still
    /// reports the water it dirties.
    /// </summary>
    public double waterDirtied { get => waterCleaning > 0 ? 0 : field; init; }
    public double waterStorage { get; init; }
    public double foodGeneration { get; init; }
    public double foodRequired { get => foodGeneration > 0 ? 0 : field; init; }
    public double foodStorage { get; init; }
    public bool requiresSunlight { get; init; }

    // Gear.
    public IReadOnlyList<GearType> gearProductionTypes { get; init; } = [];
    /// <summary>
    /// A type that makes gear works at a rate of at least 1, so one left unset reads as 1 and 0.5
    /// is raised to 1, while 3 stays 3. With no production types the stored value is returned as it
    /// is.
    /// </summary>
    public float gearProductionRate { get => gearProductionTypes.Count > 0 ? Math.Max(1, field) : field; init; }
    public GearInventory gearStorage { get; init; } = [];
    public GearType gearConsumptionType { get; init; } = GearType.None;

    /// <summary>The increments that one burned item lasts.</summary>
    public float gearConsumptionDuration
    {
        // The research factor is applied on each read, so new research takes effect without
        // rebuilding the record. A stored 60 with a factor of 2 reads as 120. Other types never
        // touch ResearchManager here.
        get => type == FacilityType.NuclearReactor
            ? _gearConsumptionDuration * ResearchManager.instance.nuclearReactorUraniumConsumptionDuration
            : _gearConsumptionDuration;
        init => _gearConsumptionDuration = value;
    }

    // Other effects.
    public bool allowsRocketLandings { get; init; }
    public float happinessEffect { get; init; }
    public int habSpace { get; init; }
    public float productionMoney { get; init; }
    public double productionAdminPoints { get; init; }
    public int hotelRooms { get; init; }
    public float touristRevenue { get; init; }
    public float researchRate { get; init; }
    public int roverTeamSupport { get; init; }
    public int miningShuttleSupport { get; init; }
    public IReadOnlyList<AdjacencyEffect> adjacencyEffects { get; init; } = [];

    /// <summary>
    /// Callers must be ready for null, as labTier is with the matching lookup for research.
    /// </summary>
    public static FacilityInfo? InfoForType(FacilityType type) => Records.Find(type);

    public static FacilityInfo? LookupInfoForType(FacilityType type)
    {
        var info = FacilityCatalogue.Build(type) ?? Records.Missing(type);
        // Matches only when there is a record, it burns some gear and its duration is exactly 0.
        // Testing the stored field instead of the property keeps ResearchManager out of the
        // building of a reactor's record. The record is corrected in place before it is returned,
        // so a forgotten duration is logged and becomes 60 increments.
        if (info is { gearConsumptionType: not GearType.None, _gearConsumptionDuration: 0 })
        {
            Log.Error($"[FacilityInfo] No Consumption Duration for {info.name}");
            info._gearConsumptionDuration = DefaultConsumptionDuration;
        }

        return info;
    }

    /// <summary>The types offered at the current colony's site, in list order.</summary>
    public static List<FacilityType> AllFacilityTypes() =>
        [.. Records.Keys.Where(type => type.Info.citySiteAvailability.AllowCurrentSite()).OrderBy(type => type.Info.listOrder)];

    /// <summary>
    /// Both the neighbour's type and the effect must match. Only the first match counts, so two
    /// entries for the same pair are not added together; with no match the result is 0.
    /// </summary>
    public float AdjacencyEffect(FacilityType adjacentType, EffectType effectType) =>
        adjacencyEffects.FirstOrDefault(effect => (effect.adjacentType, effect.effectType) == (adjacentType, effectType))
            ?.effectAmount ?? 0;

    /// <summary>
    /// With both flags false, HasFacilityOfType answers from the owned types of the latest cache
    /// pass. Facilities under construction are left out there, and one that has just been finished
    /// counts only after the next pass.
    /// </summary>
    public bool HasAllRequiredFacilities() =>
        facilitiesRequired.All(required => FacilityManager.instance.HasFacilityOfType(required, false, false));

    /// <summary>
    /// Each flag switches one rule on; the need for a command center cannot be switched off.
    /// Required facilities are not looked at here, and have their own check in
    /// HasAllRequiredFacilities.
    /// </summary>
    public bool CanBuildNow(bool considerLimitPerCity, bool considerUnlocking, bool considerConstructionOverrides)
    {
        var manager = FacilityManager.instance;
        var overrides = manager.constructionOverrides;
        // The command center is exempt from needing itself; otherwise a new colony could never
        // start.
        return (type == FacilityType.CommandCenter || manager.HasFacilityOfType(FacilityType.CommandCenter, false, false))
            && (!considerLimitPerCity || manager.FacilitiesOfType(type, false, false).Count < limitPerCity)
            && (!considerUnlocking || manager.unlockedFacilityTypes.Contains(type))
            && (!considerConstructionOverrides || overrides.Count == 0 || overrides.Contains(type));
    }

    /// <summary>A fully staffed preview of the type that belongs to no colony.</summary>
    public Facility GetFacility() => new(type, Vector3.Zero, 0, 1) { staffingModifier = 1 };

    /// <summary>
    /// Composed from a throwaway level 1 preview on each call. The property that differs only in
    /// its small first letter holds the catalogue's written text instead.
    /// </summary>
    public string Description() => GetFacility().EffectDescription(true);

    /// <summary>
    /// A record that sets no size has the enum's zero value, None, and falls through to the last
    /// arm.
    /// </summary>
    public LocalizedString GetBuildingSizeString() => facilitySize switch
    {
        FacilitySize.ExtraSmall => "Extra Small",
        FacilitySize.Small => "Small",
        FacilitySize.Medium => "Medium",
        FacilitySize.Large => "Large",
        FacilitySize.ExtraLarge => "Extra Large",
        _ => "None",
    };
}
