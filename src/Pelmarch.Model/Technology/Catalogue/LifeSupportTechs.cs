/*
 * Produces the records for technologies that keep settlers alive and powered: storage tanks, air,
 * water and food production, power plants, and heating or cooling for particular worlds. A
 * ResearchType goes into Lookup, and the matching arm alone is evaluated, creating a ResearchInfo
 * and filling in its costs, prerequisites and modifiers. Facility technologies mostly take their
 * description from Blueprint, while upgrades carry their own text. Site groups come from two
 * places: VenusSites and MercurySites through the static import, and BeyondVenus through the
 * CitySites type by name. The class holds no mutable state, so each lookup stands alone.
 */
using static Pelmarch.Model.Technology.TechCatalogue;

namespace Pelmarch.Model.Technology;

/// <summary>The technologies of the Life Support tree.</summary>
internal static class LifeSupportTechs
{
    /// <summary>
    /// Written once here and handed to the constructor by every arm, which keeps the tag consistent
    /// across a long switch. Other trees can depend on records tagged this way: NuclearReactor is a
    /// prerequisite of NuclearReactorEfficiency below and also of EnrichedUraniumEfficiency in
    /// IndustryTechs. Removing or renaming a type in this tree therefore means checking the
    /// prerequisites in the other catalogue classes as well. Within this class, every prerequisite
    /// refers to a type that Lookup below can resolve itself.
    /// </summary>
    private const ResearchTree Tree = ResearchTree.LifeSupport;

    /// <summary>
    /// Gives null for a type without an arm. Storage lines run in three steps: StoragePower (tier
    /// 1) unlocks the battery, StoragePowerCapacityv1 (tier 2) states a multiplier of 2 and
    /// StoragePowerCapacityv2 (tier 3) states 3, each naming only the step before it. CoolingPlant
    /// joins VenusSites and MercurySites by spreading both into a new list, and
    /// CoolingPlantEfficiency repeats that list. Keep the two in step, or the upgrade is offered
    /// where its prerequisite is not. BasicLifeSupport sets ingredients to an explicitly empty
    /// collection, which replaces ResearchInfo's default, so dropping the assignment is not
    /// necessarily neutral.
    /// </summary>
    public static ResearchInfo? Lookup(ResearchType type) => type switch
    {
        ResearchType.BasicLifeSupport => new(
            type, Tree, labTier: 1, "Basic Life Support", "Research_BasicLifeSupport",
            "Air, water, food and a warm place to sleep. Everything else we hope to do here starts with staying alive.")
        {
            researchTime = 2, researchCost = 20_000, ingredients = new(),
        },
        ResearchType.StoragePower => new(
            type, Tree, labTier: 1, "Batteries", "Facility_Battery",
            Blueprint("a Battery"))
        {
            researchTime = 1800, researchCost = 20_000,
        },
        ResearchType.StorageOxygen => new(
            type, Tree, labTier: 1, "Oxygen Tanks", "Facility_OxygenTank",
            Blueprint("an Oxygen Tank"))
        {
            researchTime = 1800, researchCost = 20_000,
        },
        ResearchType.StorageWater => new(
            type, Tree, labTier: 1, "Water Tanks", "Facility_WaterTank",
            Blueprint("a Water Tank"))
        {
            researchTime = 1800, researchCost = 20_000,
        },
        ResearchType.StorageFood => new(
            type, Tree, labTier: 1, "Algae Tanks", "Facility_FoodTank",
            Blueprint("an Algae Tank"))
        {
            researchTime = 1800, researchCost = 20_000,
        },
        ResearchType.AlgaeFarmEfficiencyv1 => new(
            type, Tree, labTier: 1, "New Algae Species", "Research_AlgaeFarmEfficiencyv1",
            "A strain found thriving in a neglected sample jar grows half again as fast as anything we brought on purpose.")
        {
            researchTime = 3600, researchCost = 20_000, algaeFarmCropSpeedModifier = 1.5f,
        },
        ResearchType.OxygenatorEfficiencyv1 => new(
            type, Tree, labTier: 1, "Algae Wall", "Research_OxygenatorEfficiencyv1",
            "Thin panels of living algae turn every spare wall of the Oxygenator into a lung.")
        {
            researchTime = 3600, researchCost = 20_000, oxygenatorOxygenMultiplier = 1.5f,
        },
        ResearchType.RecyclerEfficiencyv1 => new(
            type, Tree, labTier: 1, "Chemical Filtration", "Research_RecyclerEfficiencyv1",
            "A bed of reactive resins catches what the mesh filters miss. Settlers are asked not to dwell on what that is.")
        {
            researchTime = 3600, researchCost = 20_000, waterRecyclerCleaningMultiplier = 1.5f,
        },
        ResearchType.StoragePowerCapacityv1 => new(
            type, Tree, labTier: 2, "In-House Batteries", "Research_StoragePowerCapacityv1",
            "Cells made on site need not survive a launch, so we can trade their armor for capacity.")
        {
            researchTime = 5400, researchCost = 30_000, prerequisites = [ResearchType.StoragePower], powerStorageMultiplier = 2,
        },
        ResearchType.StorageOxygenCapacityv1 => new(
            type, Tree, labTier: 2, "Oxygen Output Upgrades", "Research_StorageOxygenCapacityv1",
            "Stronger valves and regulators let our tanks safely hold twice the pressure.")
        {
            researchTime = 5400, researchCost = 30_000, prerequisites = [ResearchType.StorageOxygen], oxygenStorageMultiplier = 2,
        },
        ResearchType.StorageWaterCapacityv1 => new(
            type, Tree, labTier: 2, "Water Output Upgrades", "Research_StorageWaterCapacityv1",
            "Moving the pumps outside of the tanks frees a surprising amount of room for actual water.")
        {
            researchTime = 5400, researchCost = 30_000, prerequisites = [ResearchType.StorageWater], waterStorageMultiplier = 2,
        },
        ResearchType.StorageFoodCapacityv1 => new(
            type, Tree, labTier: 2, "Walk-In Freezers", "Research_StorageFoodCapacityv1",
            "Frozen algae stacks neatly, keeps for years and tastes exactly the same.")
        {
            researchTime = 5400, researchCost = 30_000, prerequisites = [ResearchType.StorageFood], foodStorageMultiplier = 2,
        },
        ResearchType.OxygenatorEfficiencyv2 => new(
            type, Tree, labTier: 2, "Algae Farm Venting System", "Research_OxygenatorEfficiencyv2",
            "Our farms exhale oxygen all day long. A little ductwork puts it where people can breathe it.")
        {
            researchTime = 7200, researchCost = 50_000, prerequisites = [ResearchType.OxygenatorEfficiencyv1],
            oxygenatorOxygenMultiplier = 2,
        },
        ResearchType.RecyclerEfficiencyv2 => new(
            type, Tree, labTier: 2, "Graywater Recyclers", "Research_RecyclerEfficiencyv2",
            "Shower water needs far less treatment than the other kind. Keeping the two apart doubles our throughput.")
        {
            researchTime = 7200, researchCost = 50_000, prerequisites = [ResearchType.RecyclerEfficiencyv1],
            waterRecyclerCleaningMultiplier = 2,
        },
        ResearchType.StoragePowerCapacityv2 => new(
            type, Tree, labTier: 3, "Electro-Magnetic Flywheels", "Research_StoragePowerCapacityv2",
            "A wheel spinning on magnets in a vacuum loses almost nothing overnight. Please do not lean on it.")
        {
            researchTime = 10_800, researchCost = 150_000, prerequisites = [ResearchType.StoragePowerCapacityv1],
            powerStorageMultiplier = 3,
        },
        ResearchType.StorageOxygenCapacityv2 => new(
            type, Tree, labTier: 3, "Advanced Gas Compression", "Research_StorageOxygenCapacityv2",
            "Chilled until it pours, a roomful of oxygen fits in a bucket.")
        {
            researchTime = 10_800, researchCost = 150_000, prerequisites = [ResearchType.StorageOxygenCapacityv1],
            oxygenStorageMultiplier = 3,
        },
        ResearchType.StorageWaterCapacityv2 => new(
            type, Tree, labTier: 3, "Advanced Water Compression", "Research_StorageWaterCapacityv2",
            "Water famously refuses to be compressed. Our scientists took that personally.")
        {
            researchTime = 10_800, researchCost = 150_000, prerequisites = [ResearchType.StorageWaterCapacityv1],
            waterStorageMultiplier = 3,
        },
        ResearchType.StorageFoodCapacityv2 => new(
            type, Tree, labTier: 3, "Condensed Meals", "Research_StorageFoodCapacityv2",
            "Breakfast, lunch and dinner in a cube the size of a die. Just add water and imagination.")
        {
            researchTime = 10_800, researchCost = 150_000, prerequisites = [ResearchType.StorageFoodCapacityv1],
            foodStorageMultiplier = 3,
        },
        ResearchType.Biodome => new(
            type, Tree, labTier: 3, "Biodome", "Facility_Biodome",
            Blueprint("a Biodome"))
        {
            researchTime = 14_400, researchCost = 320_000, citySiteAvailability = CitySites.BeyondVenus,
        },
        ResearchType.Greenhouse => new(
            type, Tree, labTier: 3, "Greenhouse", "Facility_Greenhouse",
            Blueprint("a Greenhouse"))
        {
            researchTime = 14_400, researchCost = 320_000,
        },
        ResearchType.HabTower => new(
            type, Tree, labTier: 3, "Hab Tower", "Facility_HabTower",
            Blueprint("a Hab Tower"))
        {
            researchTime = 14_400, researchCost = 320_000,
        },
        ResearchType.HydrogenPlant => new(
            type, Tree, labTier: 3, "Hydrogen Plant", "Facility_HydrogenPlant",
            Blueprint("a Hydrogen Plant"))
        {
            researchTime = 14_400, researchCost = 320_000,
        },
        ResearchType.NuclearReactor => new(
            type, Tree, labTier: 3, "Nuclear Reactor", "Facility_NuclearReactor",
            Blueprint("a Nuclear Reactor"))
        {
            researchTime = 14_400, researchCost = 320_000,
        },
        ResearchType.BiodomeEfficiency => new(
            type, Tree, labTier: 4, "Artificial Ecosystems", "Research_BiodomeEfficiencyv1",
            "With the right insects, fungi and soil bacteria, a collection of plants becomes a forest that tends itself.")
        {
            researchTime = 28_800, researchCost = 1_280_000, prerequisites = [ResearchType.Biodome], biodomeOxygenMultiplier = 2,
        },
        ResearchType.GreenhouseEfficiency => new(
            type, Tree, labTier: 4, "Locally-Produced Fertilizers", "Research_GreenhouseEfficiencyv1",
            "The colony produces a steady supply of fertilizer already. It only remains to collect it tactfully.")
        {
            researchTime = 28_800, researchCost = 1_280_000, prerequisites = [ResearchType.Greenhouse],
            greenhouseCropSpeedModifier = 1.5f,
        },
        ResearchType.HydrogenPlantEfficiency => new(
            type, Tree, labTier: 4, "24/7 Production", "Research_HydrogenPlantEfficiencyv1",
            "Catalyst beds that regenerate in turns mean the plant never has to stop for cleaning.")
        {
            researchTime = 28_800, researchCost = 1_280_000, prerequisites = [ResearchType.HydrogenPlant],
            hydrogenPlantWaterMultiplier = 2,
        },
        ResearchType.NuclearReactorEfficiency => new(
            type, Tree, labTier: 4, "Laser Centrifuge Techniques", "Research_NuclearEfficiencyv1",
            "Tuned lasers sort isotopes atom by atom, giving us fuel that burns hotter and lasts longer.")
        {
            researchTime = 28_800, researchCost = 1_280_000, prerequisites = [ResearchType.NuclearReactor],
            nuclearReactorPowerMultiplier = 1.2f, nuclearReactorUraniumConsumptionDuration = 2,
        },
        ResearchType.CoolingPlant => new(
            type, Tree, labTier: 1, "Cooling Plant", "Facility_CoolingPlant",
            Blueprint("a Cooling Plant"))
        {
            researchTime = 600, researchCost = 10_000, citySiteAvailability = [.. VenusSites, .. MercurySites],
        },
        ResearchType.CoolingPlantEfficiency => new(
            type, Tree, labTier: 2, "Cooling Plant Efficiency", "Research_CoolingPlantEfficiencyv1",
            "A better refrigerant stays cold for one more stretch of corridor.")
        {
            researchTime = 1800, researchCost = 20_000, prerequisites = [ResearchType.CoolingPlant],
            citySiteAvailability = [.. VenusSites, .. MercurySites], coolingDistributionRangeIncrease = 1,
            otherEffects = "Increases range of the Cooling Plant's cooling effect by 1 connection.",
        },
        ResearchType.HeatingPlant => new(
            type, Tree, labTier: 1, "Heating Plant", "Facility_HeatingPlant",
            Blueprint("a Heating Plant"))
        {
            researchTime = 600, researchCost = 10_000, citySiteAvailability = MercurySites,
        },
        ResearchType.HeatingPlantEfficiency => new(
            type, Tree, labTier: 2, "Heating Plant Efficiency", "Research_HeatingPlantEfficiencyv1",
            "Vacuum-jacketed ducts carry warmth farther into the long night.")
        {
            researchTime = 1800, researchCost = 20_000, prerequisites = [ResearchType.HeatingPlant],
            citySiteAvailability = MercurySites, heatingDistributionRangeIncrease = 1,
            otherEffects = "Increases range of the Heating Plant's heating effect by 1 connection.",
        },
        ResearchType.EfficientWaterConsumption => new(
            type, Tree, labTier: 1, "Efficient Water Consumption", "Research_EfficientWaterConsumption",
            "On the driest world we know, every drop of steam and coolant is worth catching.")
        {
            researchTime = 900, researchCost = 10_000, citySiteAvailability = VenusSites, isWaterConsumptionEliminated = true,
            otherEffects = "Water is no longer consumed by facilities, it is dirtied instead.",
        },
        _ => null,
    };
}
