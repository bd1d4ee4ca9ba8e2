/*
 * Works out what a facility yields, holds and uses from its type's base figures in info. Nothing
 * is cached here: each call reads the current level, staffing, research, laws and officers, so a
 * change in any of them shows in the next result. The public methods are put together from the
 * private helpers at the end: Staffed scales a base figure, OnlyFor limits a multiplier to one
 * facility type, Bonus adds features and neighbours, and Sunlit and Capacity finish the sum. The
 * include flags let a caller leave parts out, for instance to get the base figure alone.
 */
namespace Pelmarch.Model.Facilities;

// The formula of every output, capacity and need, per increment. Outputs and capacities grow with level and staff, needs with level
// alone. Features and adjacency are added after those factors, and before sunlight and officers.
public sealed partial class Facility
{
    /// <summary>Upkeep in credits.</summary>
    public float maintenance => info.maintenance * levelEffectModifier;

    /// <summary>This facility's share of the settlers who need housing.</summary>
    public float PopulationHousedInHab
    {
        get
        {
            // The colony's occupancy is applied to this facility's own space: with 30 settlers for
            // 40 places it is 0.75, so a hab with 8 places houses 6. Space below 1 gives 0, which
            // avoids a division by zero, and the Max keeps a negative bonus from giving a negative
            // share.
            var population = PopulationManager.instance;
            float occupancy = population.habSpace < 1 ? 0 : (float)population.populationNeedingHabs / population.habSpace;
            return occupancy * Math.Max(0, HabSpace(true, true));
        }
    }

    private static ResearchManager Technology => ResearchManager.instance;

    private static LawsPoliciesManager Laws => LawsPoliciesManager.instance;

    public double PowerGeneration(bool includeFeatures, bool includeAdjacency, bool includeDayNight, bool isDaytime)
    {
        // The reactor multiplier touches only the staffed base, not the bonus. With base 10, level
        // factor 2, staffing 0.5 and a bonus of 3, a facility other than a reactor has 13 before
        // sunlight and officers.
        double power = Staffed(info.powerGeneration) * OnlyFor(FacilityType.NuclearReactor, Technology.nuclearReactorPowerMultiplier)
            + Bonus(EffectType.Power, includeFeatures, includeAdjacency);
        return Sunlit(power, includeDayNight, isDaytime, static site => site.solarPanelEffectModifier,
            static world => world.solarPanelEffectModifier) * OfficerBonus(OfficerEffect.ResourcePowerProduction);
    }

    /// <summary>
    /// Staffing is not a factor, so a half-staffed facility draws as much power as a full one.
    /// </summary>
    public double PowerRequired() => info.powerRequired * levelEffectModifier * OfficerBonus(OfficerEffect.FacilityPowerConsumption);

    public double PowerStorage() =>
        Capacity(info.powerStorage, FacilityType.StoragePower, Technology.powerStorageMultiplier, OfficerEffect.ResourcePowerStorage);

    public double OxygenGeneration(bool includeFeatures, bool includeAdjacency, bool includeDayNight, bool isDaytime)
    {
        // The two Biodome factors multiply each other: 1.2 from research and 1.5 from laws make
        // 1.8. For other types each of them is 1.
        double oxygen = Staffed(info.oxygenGeneration)
            * OnlyFor(FacilityType.Oxygenator, Technology.oxygenatorOxygenMultiplier)
            * OnlyFor(FacilityType.Biodome, Technology.biodomeOxygenMultiplier)
            * OnlyFor(FacilityType.Biodome, Laws.biodomeOxygenProductionMultiplier)
            + Bonus(EffectType.Oxygen, includeFeatures, includeAdjacency);
        return Sunlit(oxygen, includeDayNight, isDaytime, static site => site.biodomeEffectModifier,
            static world => world.biodomeEffectModifier) * OfficerBonus(OfficerEffect.ResourceOxygenProduction);
    }

    public double OxygenRequired() => info.oxygenRequired * levelEffectModifier;

    public double OxygenStorage() =>
        Capacity(info.oxygenStorage, FacilityType.StorageOxygen, Technology.oxygenStorageMultiplier, OfficerEffect.ResourceOxygenStorage);

    /// <summary>New clean water.</summary>
    public double WaterGeneration(bool includeFeatures, bool includeAdjacency) =>
        Staffed(info.waterGeneration) * OnlyFor(FacilityType.HydrogenPlant, Technology.hydrogenPlantWaterMultiplier)
        + Bonus(EffectType.Water, includeFeatures, includeAdjacency);

    /// <summary>Dirty water made clean.</summary>
    public double WaterCleaning(bool includeFeatures, bool includeAdjacency) =>
        (Staffed(info.waterCleaning) * OnlyFor(FacilityType.WaterRecycler, Technology.waterRecyclerCleaningMultiplier)
            + Bonus(EffectType.Water, includeFeatures, includeAdjacency))
        * OfficerBonus(OfficerEffect.ResourceCleanWaterProduction);

    /// <summary>Clean water used up.</summary>
    public double WaterConsumed() => Technology.isWaterConsumptionEliminated
        ? 0
        : info.waterConsumed * levelEffectModifier * OfficerBonus(OfficerEffect.FacilityWaterConsumption);

    /// <summary>Clean water made dirty.</summary>
    public double WaterDirtied() => info.waterDirtied * levelEffectModifier;

    public double WaterStorage() =>
        Capacity(info.waterStorage, FacilityType.StorageWater, Technology.waterStorageMultiplier, OfficerEffect.ResourceWaterStorage);

    /// <summary>
    /// The officer factor is outside the brackets, so it raises the bonus as well as the
    /// cafeteria's own output.
    /// </summary>
    public double FoodGeneration(bool includeFeatures, bool includeAdjacency) =>
        (Staffed(info.foodGeneration) * OnlyFor(FacilityType.Cafeteria, Technology.cafeteriaFoodMultiplier)
            + Bonus(EffectType.Food, includeFeatures, includeAdjacency))
        * OfficerBonus(OfficerEffect.ResourceFoodProduction);

    public double FoodRequired() => info.foodRequired * levelEffectModifier;

    public double FoodStorage() =>
        Capacity(info.foodStorage, FacilityType.StorageFood, Technology.foodStorageMultiplier, OfficerEffect.ResourceFoodStorage);

    /// <summary>
    /// Staffing is left out, so housing does not shrink when staff leave. The law scales the base
    /// alone, and rounding down comes last: 5 places at level factor 1.5 and law factor 1.1 are
    /// 8.25, and a bonus of 0.5 makes 8.75, which gives 8.
    /// </summary>
    public int HabSpace(bool includeFeatures, bool includeAdjacency) => Mathd.FloorToInt(
        info.habSpace * levelEffectModifier * Laws.habSpaceMultiplier + Bonus(EffectType.HabSpace, includeFeatures, includeAdjacency));

    /// <summary>
    /// Rounded down only after the bonus is added, so fractions of both can add up to a whole room.
    /// </summary>
    public int HotelRooms(bool includeFeatures, bool includeAdjacency) =>
        Mathd.FloorToInt(Staffed((float)info.hotelRooms) + Bonus(EffectType.HotelRooms, includeFeatures, includeAdjacency));

    /// <summary>
    /// The credits from laws are added after level and staffing, so they are the same for a
    /// facility of any type or level, even one without staff.
    /// </summary>
    public float ProductionMoney(bool includeFeatures, bool includeAdjacency) =>
        Staffed(info.productionMoney) + Laws.creditsPerIncrement + Bonus(EffectType.Credits, includeFeatures, includeAdjacency);

    /// <summary>
    /// The Biodome's extra revenue joins the base before scaling, so it grows with level, staff and
    /// the tourism multiplier. The bonus is added last and is not multiplied: (2 + 1) at level
    /// factor 1.5, full staff and multiplier 2 gives 9 plus the bonus.
    /// </summary>
    public float RevenuePerTourist(bool includeFeatures, bool includeAdjacency) =>
        Staffed(info.touristRevenue + (type == FacilityType.Biodome ? Laws.biodomeTourismRevenue : 0)) * Laws.tourismRevenueMultiplier
        + Bonus(EffectType.TouristRevenue, includeFeatures, includeAdjacency);

    /// <summary>
    /// The law's extra points for an Administration Office are added first, so level and staffing
    /// scale them too.
    /// </summary>
    public double ProductionAdminPoints() =>
        (info.productionAdminPoints + (type == FacilityType.AdministrationOffice ? Laws.adminPointsPerAdminOffice : 0))
        * (levelEffectModifier * staffingModifier);

    public float GearProductionRate(bool includeFeatures, bool includeAdjacency) =>
        Staffed(info.gearProductionRate) + Bonus(EffectType.GearProductionRate, includeFeatures, includeAdjacency);

    public float ResearchRate(bool includeFeatures, bool includeAdjacency) =>
        Staffed(info.researchRate) + Bonus(EffectType.ResearchRate, includeFeatures, includeAdjacency);

    public float HappinessEffect(bool includeFeatures, bool includeAdjacency) =>
        Staffed(info.happinessEffect) + Bonus(EffectType.Happiness, includeFeatures, includeAdjacency);

    /// <summary>
    /// Multiplies by the level itself, not by levelEffectModifier: 2 teams per level at level 3
    /// with half staff gives 3. Level 0 supports none.
    /// </summary>
    public int RoverTeamSupport() => Mathd.FloorToInt(staffingModifier * (info.roverTeamSupport * level));

    public int MiningShuttleSupport() => Mathd.FloorToInt(staffingModifier * (info.miningShuttleSupport * level));

    /// <summary>The speed of this facility's production line for one gear type.</summary>
    public float ProductionRate(GearType gearType) =>
        GearProductionRate(true, true) * Laws.gearProductionSpeedMultiplier
        * OnlyFor(FacilityType.Greenhouse, Technology.greenhouseCropSpeedModifier)
        * OnlyFor(FacilityType.AlgaeFarm, Technology.algaeFarmCropSpeedModifier)
        * gearType switch
        {
            GearType.Steel => Technology.steelSpeedMultiplier,
            GearType.CopperWire => Technology.copperWireSpeedMultiplier,
            GearType.BioPolymers => Technology.biopolymersSpeedMultiplier,
            GearType.EnrichedUranium => Technology.enrichedUraniumSpeedMultiplier,
            GearType.Electronics => Technology.electronicsSpeedMultiplier,
            _ => 1,
        };

    /// <summary>Room for one gear type, rounded to whole items after each factor.</summary>
    public int StorageGear(GearType gearType)
    {
        // Level plays no part here. A gear type that info does not list starts at 0 and stays 0
        // through every factor.
        int slots = Mathd.FloorToInt(info.gearStorage.GetValueOrDefault(gearType) * staffingModifier);
        // Rounding at each step can change the total: 25 slots at half staff become 12, then 15 at
        // a factor of 1.25, then 18 at 1.2, where rounding once at the end would give 19.
        // Reordering the steps can therefore change capacities.
        slots = Mathd.RoundToInt(slots * OnlyFor(FacilityType.StorageYard, Technology.storageYardCapacityMultiplier));
        // The switch binds tighter than the multiplication, so it picks the factor first. Gear
        // other than the three ores and ice keeps its slots.
        slots = Mathd.RoundToInt(slots * gearType switch
        {
            GearType.IronOre => OfficerBonus(OfficerEffect.RegionIronOreStorage),
            GearType.CopperOre => OfficerBonus(OfficerEffect.RegionCopperOreStorage),
            GearType.UraniumOre => OfficerBonus(OfficerEffect.RegionUraniumOreStorage),
            GearType.Ice => OfficerBonus(OfficerEffect.RegionIceStorage),
            _ => 1,
        });
        return Mathd.RoundToInt(slots * Laws.gearStorageMultiplier);
    }

    public float TotalFacilityFeatureEffects(EffectType effectType)
    {
        float total = 0;
        foreach (var feature in features)
        {
            total += feature.EffectForType(effectType);
        }

        return total;
    }

    /// <summary>What this type gains from its joined, active neighbours.</summary>
    public float TotalAdjacencyEffect(EffectType effectType)
    {
        // Leaves before ConnectedFacilities is read, so a type without adjacency effects does not
        // cause the neighbour list to be built.
        if (info.adjacencyEffects.Count == 0)
        {
            return 0;
        }

        float total = 0;
        foreach (var neighbour in ConnectedFacilities)
        {
            // Each active neighbour counts, so two of a type that gives 0.5 add 1. One joined by
            // several doors counts once, because the list holds distinct facilities.
            total += neighbour.isActive ? info.AdjacencyEffect(neighbour.type, effectType) : 0;
        }

        return total;
    }

    private static float OfficerBonus(OfficerEffect effect) => MissionControlManager.instance.EffectMultiplier(effect);

    /// <summary>
    /// The type of the argument picks between this and the float overload. With staffingModifier at
    /// 0 the result is 0, but a bonus added afterwards remains.
    /// </summary>
    private double Staffed(double amount) => amount * levelEffectModifier * staffingModifier;

    private float Staffed(float amount) => amount * levelEffectModifier * staffingModifier;

    // What needs sunlight makes nothing at night, when the caller counts day and night, and is scaled by the site and its world.
    private double Sunlit(
        double amount, bool includeDayNight, bool isDaytime, Func<CitySiteInfo, float> bySite, Func<WorldInfo, float> byWorld)
    {
        // Other facilities leave here, so neither night nor the site's and world's modifiers
        // affect them.
        if (!requiresSunlight)
        {
            return amount;
        }

        var site = City.Current.citySite.Info;
        // Night also cancels the bonuses already in the amount. Without includeDayNight the
        // daytime output is returned whatever isDaytime says: 10 at a site factor of 0.5 and a
        // world factor of 1.2 gives 6.
        return includeDayNight && !isDaytime ? 0 : amount * bySite(site) * byWorld(site.world.Info);
    }

    /// <summary>
    /// Returns 1 for other types, which leaves a product unchanged, so calls for different types
    /// can be chained in one formula.
    /// </summary>
    private float OnlyFor(FacilityType favoured, float multiplier) => type == favoured ? multiplier : 1;

    /// <summary>
    /// Capacity falls with staffing as output does, and takes no features or adjacency.
    /// </summary>
    private double Capacity(double amount, FacilityType favoured, float multiplier, OfficerEffect effect) =>
        Staffed(amount) * OnlyFor(favoured, multiplier) * OfficerBonus(effect);

    /// <summary>
    /// A part that is switched off counts as 0 and is not worked out, so without includeAdjacency
    /// the neighbours are not looked up.
    /// </summary>
    private float Bonus(EffectType effectType, bool includeFeatures, bool includeAdjacency) =>
        (includeFeatures ? TotalFacilityFeatureEffects(effectType) : 0) + (includeAdjacency ? TotalAdjacencyEffect(effectType) : 0);
}
