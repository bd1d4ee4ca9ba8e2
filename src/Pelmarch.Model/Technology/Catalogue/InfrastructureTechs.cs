/*
 * Describes the technologies behind colony services, storage, distribution networks and protection
 * against local hazards, one ResearchInfo per request. Lookup switches on the ResearchType, and
 * the chosen arm runs the constructor first and its object initializer second, so the initializer
 * has the last word on any member both of them set. Several technologies are limited to certain
 * city sites, either by a literal list such as the Mars ones or by the VenusSites, MoonSites and
 * MercurySites groups imported from TechCatalogue. Editing such a group changes where every
 * technology that uses it is available. No state survives a call, so lookups may come in any
 * order.
 */
using static Pelmarch.Model.Technology.TechCatalogue;

namespace Pelmarch.Model.Technology;

/// <summary>The technologies of the Infrastructure tree.</summary>
internal static class InfrastructureTechs
{
    /// <summary>
    /// Shared by all arms so that the tree tag is written once. As a const it is fixed at compile
    /// time and needs no initialisation before the first Lookup. The tag is independent of the site
    /// limits: RadiationShelter for Mercury, ShockAbsorbers for the Moon and WeatherTower for a
    /// Mars site all carry the same Infrastructure value, so filtering records by tree alone does
    /// not reveal which of them apply to a given city. That takes citySiteAvailability, which many
    /// arms leave at its default.
    /// </summary>
    private const ResearchTree Tree = ResearchTree.Infrastructure;

    /// <summary>
    /// Null means the type has no arm here. EfficientJunctions is the root of five two-step lines
    /// (cafeteria, power, vents, water, food), so changing it affects ten later technologies.
    /// Distribution ranges are stated as 9 then 12, whereas the three RadiationShelterEfficiency
    /// steps each state an increase of 1. EfficientStorage (1.5) and StorageYardEfficiency (2) both
    /// depend directly on StorageYard, not on each other. Display names are no key: "Power
    /// Couplings" labels both PowerCouplingsv1 and RadiationShelterEfficiencyV2. Hazard
    /// technologies such as FacilityFortification describe their effect only in otherEffects, so
    /// rewording that text changes no number.
    /// </summary>
    public static ResearchInfo? Lookup(ResearchType type) => type switch
    {
        ResearchType.Arcade => new(
            type, Tree, labTier: 2, "Arcade", "Facility_Arcade",
            Blueprint("an Arcade"))
        {
            researchTime = 3600, researchCost = 50_000,
            otherEffects = "Arcade facility will increase happiness of nearby inhabitants.",
        },
        ResearchType.Gym => new(
            type, Tree, labTier: 1, "Gym", "Facility_Gym",
            Blueprint("a Gym"))
        {
            researchTime = 3600, researchCost = 20_000, otherEffects = "Gym facility will increase happiness of nearby inhabitants.",
        },
        ResearchType.MiningDepot => new(
            type, Tree, labTier: 1, "Mining Depot", "Facility_MiningDepot",
            Blueprint("a Mining Depot"))
        {
            researchTime = 900, researchCost = 20_000,
        },
        ResearchType.StorageYard => new(
            type, Tree, labTier: 1, "Storage Yard", "Facility_StorageYard",
            Blueprint("a Storage Yard"))
        {
            researchTime = 900, researchCost = 20_000,
        },
        ResearchType.EfficientJunctions => new(
            type, Tree, labTier: 1, "Efficient Junctions", "Research_EfficientJunction",
            "Straighter pipes and fewer couplings let supplies pass through a junction as if it weren't there.")
        {
            researchTime = 900, researchCost = 10_000, areJunctionsFreeForResourceDistribution = true,
        },
        ResearchType.EfficientStorage => new(
            type, Tree, labTier: 2, "Space Forklift", "Research_EfficientStoragev1",
            "It is like a regular forklift, but it has the word space in front and costs much more.")
        {
            researchTime = 7200, researchCost = 40_000, prerequisites = [ResearchType.StorageYard],
            storageYardCapacityMultiplier = 1.5f,
        },
        ResearchType.CafeteriaCapacityv1 => new(
            type, Tree, labTier: 2, "New Layout", "Research_CafeteriaCapacityv1",
            "Moving the trays to the start of the line has been hailed as the breakthrough of the year.")
        {
            researchTime = 7200, researchCost = 80_000, prerequisites = [ResearchType.EfficientJunctions],
            cafeteriaFoodMultiplier = 2,
        },
        ResearchType.PowerCouplingsv1 => new(
            type, Tree, labTier: 2, "Power Couplings", "Research_PowerCouplingsv1",
            "Gold-faced couplings lose less at every bulkhead, carrying power farther from its source.")
        {
            researchTime = 7200, researchCost = 80_000, prerequisites = [ResearchType.EfficientJunctions],
            powerDistributionRange = 9,
        },
        ResearchType.VentPumpsv1 => new(
            type, Tree, labTier: 2, "Vent Pumps", "Research_VentPumpsv1",
            "Booster fans in the corridors keep the air fresh at the far end of the colony.")
        {
            researchTime = 7200, researchCost = 80_000, prerequisites = [ResearchType.EfficientJunctions],
            oxygenDistributionRange = 9,
        },
        ResearchType.WaterPumpsv1 => new(
            type, Tree, labTier: 2, "Water Pumps", "Research_WaterPumpsv1",
            "Inline pumps bring decent shower pressure to the outskirts at last.")
        {
            researchTime = 7200, researchCost = 80_000, prerequisites = [ResearchType.EfficientJunctions],
            waterDistributionRange = 9,
        },
        ResearchType.FoodDeliveryv1 => new(
            type, Tree, labTier: 2, "Drone Fleet", "Research_FoodDeliveryEfficiencyv1",
            "Small drones carry hot meals down the corridors. Tall settlers are advised to duck.")
        {
            researchTime = 7200, researchCost = 80_000, prerequisites = [ResearchType.EfficientJunctions], foodDistributionRange = 9,
        },
        ResearchType.CafeteriaCapacityv2 => new(
            type, Tree, labTier: 3, "Cafeteria Overhaul", "Research_CafeteriaCapacityv2",
            "Five serving stations, an automated kitchen and, by popular demand, a second flavor.")
        {
            researchTime = 14_400, researchCost = 320_000, prerequisites = [ResearchType.CafeteriaCapacityv1],
            cafeteriaFoodMultiplier = 5,
        },
        ResearchType.PowerCouplingsv2 => new(
            type, Tree, labTier: 3, "Self-Reporting Insulators", "Research_PowerCouplingsv2",
            "Insulation that reports its own wear lets us run the lines harder and longer.")
        {
            researchTime = 14_400, researchCost = 320_000, prerequisites = [ResearchType.PowerCouplingsv1],
            powerDistributionRange = 12,
        },
        ResearchType.VentPumpsv2 => new(
            type, Tree, labTier: 3, "Self-Reporting Vents", "Research_VentPumpsv2",
            "Vents that sense a stuffy room rebalance the airflow before anyone gets a headache.")
        {
            researchTime = 14_400, researchCost = 320_000, prerequisites = [ResearchType.VentPumpsv1], oxygenDistributionRange = 12,
        },
        ResearchType.WaterPumpsv2 => new(
            type, Tree, labTier: 3, "Self-Reporting Pipes", "Research_WaterPumpsv2",
            "Every pipe now tells us where it leaks, which saves a great deal of crawling.")
        {
            researchTime = 14_400, researchCost = 320_000, prerequisites = [ResearchType.WaterPumpsv1], waterDistributionRange = 12,
        },
        ResearchType.FoodDeliveryv2 => new(
            type, Tree, labTier: 3, "Conveyor Belt", "Research_FoodDeliveryEfficiencyv2",
            "One endless belt carries dinner to every corner of the colony. Take only the plate with your name on it.")
        {
            researchTime = 14_400, researchCost = 320_000, prerequisites = [ResearchType.FoodDeliveryv1], foodDistributionRange = 12,
        },
        ResearchType.StorageYardEfficiency => new(
            type, Tree, labTier: 4, "Efficient Storage", "Research_EfficientStoragev2",
            "Standard crates, taller racks and the radical policy of writing down where we put things.")
        {
            researchTime = 14_400, researchCost = 400_000, prerequisites = [ResearchType.StorageYard],
            storageYardCapacityMultiplier = 2,
        },
        ResearchType.SpaceTourism => new(
            type, Tree, labTier: 3, "Space Tourism", "Facility_VisitorsCenter",
            "People will pay a fortune to visit the place where we work. We need only make it safe, scenic and stocked with souvenirs.")
        {
            researchTime = 7200, researchCost = 200_000,
        },
        ResearchType.WeatherTower => new(
            type, Tree, labTier: 1, "Weather Tower", "Facility_WeatherTower",
            Blueprint("a Weather Tower"))
        {
            researchTime = 1800, researchCost = 10_000, citySiteAvailability = [CitySite.Mars_XantheTerra],
            otherEffects = "The Weather Tower facility will decrease dust storm impact on facilities.",
        },
        ResearchType.FacilityFortification => new(
            type, Tree, labTier: 2, "Facility Fortification", "Research_FacilityFortification",
            "Baffled seals and wind-facing armor keep the worst of the dust on the outside.")
        {
            researchTime = 3600, researchCost = 20_000, citySiteAvailability = [CitySite.Mars_XantheTerra],
            otherEffects = "Decreases dust storm impact on facilities.",
        },
        ResearchType.AntiCorrosiveWalls => new(
            type, Tree, labTier: 1, "Anti-Corrosive Walls", "Research_AntiCorrosiveWalls",
            "A fluoropolymer coat gives the acid in the air something harder to chew on.")
        {
            researchTime = 3600, researchCost = 10_000, citySiteAvailability = VenusSites,
            otherEffects = "Decreases the impact of Venus weather effects on facilities.",
        },
        ResearchType.CorrosionShields => new(
            type, Tree, labTier: 2, "Corrosion Shields", "Research_CorrosionShields",
            "Sacrificial ceramic plates dissolve slowly so that our walls don't have to.")
        {
            researchTime = 7200, researchCost = 20_000, prerequisites = [ResearchType.AntiCorrosiveWalls],
            citySiteAvailability = VenusSites,
            otherEffects = "Greatly decreases the impact of Venus weather effects on facilities.",
        },
        ResearchType.ShockAbsorbers => new(
            type, Tree, labTier: 1, "Shock Absorbers", "Research_ShockAbsorbers",
            "The Moon rings like a bell when it shakes. Sprung foundations keep us from ringing along.")
        {
            researchTime = 1800, researchCost = 10_000, citySiteAvailability = MoonSites,
            ingredients = new() { [GearType.CopperWire] = 6 }, otherEffects = "Reduces impact of moonquakes on our facilities.",
        },
        ResearchType.AdvancedShockAbsorbers => new(
            type, Tree, labTier: 2, "Advanced Shock Absorbers", "Research_AdvancedShockAbsorbers",
            "Active dampers push back against each tremor. Settlers now learn of moonquakes from the news.")
        {
            researchTime = 3600, researchCost = 30_000, prerequisites = [ResearchType.ShockAbsorbers],
            citySiteAvailability = MoonSites, ingredients = new() { [GearType.CopperWire] = 12, [GearType.BioPolymers] = 24 },
            otherEffects = "Greatly reduces impact of moonquakes on our facilities.",
        },
        ResearchType.MicrometeoriteShield => new(
            type, Tree, labTier: 1, "Micrometeorite Shield", "Research_MicrometeoriteShield",
            "A thin outer skin shatters incoming grit into harmless dust before it reaches the hull.")
        {
            researchTime = 3600, researchCost = 15_000, citySiteAvailability = [CitySite.Moon_ShackletonCrater],
            otherEffects = "Decreases the impact of micrometeorite showers on facilities.",
        },
        ResearchType.Museum => new(
            type, Tree, labTier: 3, "Museum", "Facility_Museum",
            Blueprint("a Museum"))
        {
            researchTime = 14_400, researchCost = 250_000,
            otherEffects = "Museum facility will increase happiness of nearby inhabitants and tourism revenue.",
        },
        ResearchType.RadiationShelter => new(
            type, Tree, labTier: 1, "Radiation Shelter", "Facility_RadiationShelter",
            "This close to the Sun, a flare is more than a light show. We need a field to hide behind.")
        {
            researchTime = 300, researchCost = 10_000, citySiteAvailability = MercurySites,
        },
        ResearchType.RadiationShelterEfficiencyV1 => new(
            type, Tree, labTier: 2, "Radiation Data Implementation", "Research_RadiationShelterEfficiencyV1",
            "Months of dosimeter readings show where our shielding is wasted and where it can stretch.")
        {
            researchTime = 1800, researchCost = 40_000, prerequisites = [ResearchType.RadiationShelter],
            citySiteAvailability = MercurySites, radiationShelterRangeIncrease = 1,
            otherEffects = "Increases range of the Radiation Shelter's protection.",
        },
        ResearchType.RadiationShelterEfficiencyV2 => new(
            type, Tree, labTier: 3, "Power Couplings", "Research_RadiationShelterEfficiencyV2",
            "Heavier couplings feed the shelter's coils enough current to widen their field.")
        {
            researchTime = 3600, researchCost = 160_000, prerequisites = [ResearchType.RadiationShelterEfficiencyV1],
            citySiteAvailability = MercurySites, radiationShelterRangeIncrease = 1,
            otherEffects = "Further increases range of the Radiation Shelter's protection.",
        },
        ResearchType.RadiationShelterEfficiencyV3 => new(
            type, Tree, labTier: 4, "Automatic Energy Adjustments", "Research_RadiationShelterEfficiencyV3",
            "The shelter now watches the Sun and reshapes its field moments before each flare arrives.")
        {
            researchTime = 7200, researchCost = 320_000, prerequisites = [ResearchType.RadiationShelterEfficiencyV2],
            citySiteAvailability = MercurySites, radiationShelterRangeIncrease = 1,
            otherEffects = "Further increases range of the Radiation Shelter's protection.",
        },
        ResearchType.SpaceElevatorConstruction => new(
            type, Tree, labTier: 2, "Space Elevator Construction", "Facility_SpaceElevator",
            "The tallest structure ever attempted begins, like any other, with a very good hole in the ground.")
        {
            researchTime = 3600, researchCost = 40_000, citySiteAvailability = [CitySite.Mars_PavonisMons],
            otherEffects = "Unlocks the construction of the foundation of the Space Elevator.",
        },
        ResearchType.AdvancedSpaceElevatorConstruction => new(
            type, Tree, labTier: 3, "Advanced Elevator Construction", "Research_AdvancedSpaceElevator",
            "The anchor holds. Now for the supports, the offices and some thousands of miles of up.")
        {
            researchTime = 3600, researchCost = 200_000, prerequisites = [ResearchType.SpaceElevatorConstruction],
            citySiteAvailability = [CitySite.Mars_PavonisMons],
            otherEffects = "Unlocks the construction of the support and offices of the Space Elevator.",
        },
        ResearchType.AdministrationOffice => new(
            type, Tree, labTier: 1, "Administration Office", "Facility_AdminOffice",
            Blueprint("an Administration Office"))
        {
            researchTime = 180, researchCost = 2500,
        },
        _ => null,
    };
}
