/*
 * Holds the base figures of the gear types as one switch, which GearInfo.LookupInfoForType
 * consults to supply GearInfo.Records. Entries name ingredients by type and not by record, so they
 * can stand in any order, but no recipe may lead back to itself: GearInfo.DifficultyScore follows
 * recipes down to raw materials and would recurse without end. The amounts are those before
 * research: GearInfo.ingredients subtracts the current colony's savings on each read, while
 * DifficultyScore and RecursiveBuildTime use the amounts as written here. Export contracts take
 * their order sizes from buildTime and their payment from marketPrice.
 */
using static Pelmarch.Model.Gear.GearType;
using static Pelmarch.Model.Worlds.CitySite;

namespace Pelmarch.Model.Gear;

/// <summary>Every gear type. What an entry leaves unsaid is the default of <see cref="GearInfo"/>.</summary>
internal static class GearCatalogue
{
    /// <summary>
    /// Makes a new record on each call, or gives null for a type with no arm, which
    /// LookupInfoForType turns into Records.Missing for values below None. The initializer runs
    /// after the constructor, so Crate_Metal replaces the derived Crate_Steel. A buildTime left out
    /// is 60, not 0. Export orders divide 900 by it in whole numbers: Steel gives 900 / 120 = 7
    /// items per line, Enriched Uranium 900 / 1800 = 0, so it alone cannot make a contract
    /// drawable. Research savings are matched by type and ingredient in GearInfo.SavedByResearch,
    /// so a swapped ingredient needs its own arm there.
    /// </summary>
    public static GearInfo? Build(GearType type) => type switch
    {
        IronOre => new(type, "Iron Ore")
        {
            buildTime = 40, marketPrice = 80, availableFromRockets = false,
            canBeMined = true, roverNodeMineType = RoverNodeType.IronOreMineSite, mineCapacityMin = 1250, mineCapacityMax = 2250,
            description = "Found all across the planet, Iron Ore can be mined and then smelted into Steel in our Ore Refinery.",
        },
        CopperOre => new(type, "Copper Ore")
        {
            buildTime = 40, marketPrice = 80, availableFromRockets = false,
            canBeMined = true, roverNodeMineType = RoverNodeType.CopperOreMineSite, mineCapacityMin = 800, mineCapacityMax = 1500,
            description = "Found all across the planet, Copper can be mined and then smelted into Copper Wire in our Ore Refinery. "
                + "Essential for most basic facility construction.",
        },
        UraniumOre => new(type, "Uranium Ore")
        {
            buildTime = 40, marketPrice = 100, availableFromRockets = false,
            canBeMined = true, roverNodeMineType = RoverNodeType.UraniumOreMineSite, mineCapacityMin = 1440, mineCapacityMax = 4000,
            description = "Found all across the planet, Uranium Ore can be mined from deposits and processed into Enriched Uranium in a "
                + "Chemistry Lab to fuel our Reactor.",
        },
        Ice => new(type, "Ice")
        {
            buildTime = 40, marketPrice = 80, rocketWeight = 1,
            canBeMined = true, roverNodeMineType = RoverNodeType.IceMineSite, mineCapacityMin = 1440, mineCapacityMax = 4000,
            miningExclusions = [World.Venus],
            description = "Found beneath the surface, Ice can be mined, treated in Ice Processors, and turned into Water.",
        },
        Crops => new(type, "Crops")
        {
            buildTime = 45, marketPrice = 87.5f, rocketWeight = 0.5f,
            description = "Produced in an Algae Farm or a Greenhouse, Crops can be used to create Food, BioPolymers, or lubricants.",
        },
        Steel => new(type, "Steel")
        {
            buildTime = 120, ingredients = new() { [IronOre] = 4 }, marketPrice = 350, rocketWeight = 1,
            crateName = "Crate_Metal",
            description = "Smelted from Iron Ore in the Ore Refinery, Steel is essential for any facility construction.",
        },
        CopperWire => new(type, "Copper Wire")
        {
            buildTime = 600, ingredients = new() { [CopperOre] = 8 }, marketPrice = 700, rocketWeight = 1,
            crateName = "Crate_Metal",
            description = "Created from Copper Ore, Copper Wire is essential for constructing more complex facilities.",
        },
        BioPolymers => new(type, "BioPolymers")
        {
            buildTime = 300, ingredients = new() { [Crops] = 2 }, marketPrice = 350, rocketWeight = 1,
            description = "An eco-friendly alternative to plastic, we can produce BioPolymers from Crops in the Chemistry Lab to make "
                + "the highest tech facilities.",
        },
        EnrichedUranium => new(type, "Enriched Uranium")
        {
            buildTime = 1800, ingredients = new() { [UraniumOre] = 40 }, marketPrice = 5000, rocketWeight = 2,
            description = "Made from Uranium Ore processed in a Chemistry Lab, Enriched Uranium can be used in a Nuclear Reactor to "
                + "produce Power for our settlement.",
        },
        RepairKit => new(type, "Repair Kit")
        {
            buildTime = 180, ingredients = new() { [CopperWire] = 2, [BioPolymers] = 2 }, marketPrice = 1400, rocketWeight = 2,
            description = "Made with BioPolymers and Copper Wire, Repair Kits enable us to quickly repair our settlement facilities when "
                + "they inevitably break down.",
        },
        Electronics => new(type, "Electronics")
        {
            buildTime = 3600, ingredients = new() { [CopperWire] = 12, [BioPolymers] = 24 }, marketPrice = 10_000, rocketWeight = 1,
            description = "Made from Copper Wire and Steel, Electronic Processors are common components for high tech facilities and "
                + "resources, such as Rovers.",
        },
        Rover => new(type, "Rover")
        {
            buildTime = 3600, ingredients = new() { [Steel] = 15, [CopperWire] = 12, [Electronics] = 1 }, marketPrice = 50_000,
            rocketWeight = 10,
            description = "A Rover allows settlers to go on extended missions to explore the planet surface, set up outposts, and gather "
                + "resources.",
        },
        Shuttle => new(type, "Shuttle")
        {
            buildTime = 3600, ingredients = new() { [Steel] = 15, [CopperWire] = 12, [Electronics] = 1 }, marketPrice = 50_000,
            rocketWeight = 20,
            description = "A Shuttle hauls Ore and other materials between our settlement and our mining outposts.",
        },
        VenusianGlass => new(type, "Venusian Glass")
        {
            marketPrice = 1000, availableFromRockets = false, availableFromTrade = false,
            canBeMined = true, roverNodeMineType = RoverNodeType.VenusianGlassMineSite, mineCapacityMin = 75, mineCapacityMax = 100,
            researchType = ResearchType.GlassCollection, citySiteAvailability = [Venus_IshtarTerra],
            description = "Formed from the innumerable lightning strikes on Venus's surface, this naturally-occuring glass has quickly "
                + "become a coveted luxury item.",
        },
        Drill => new(type, "Drill")
        {
            buildTime = 1800, ingredients = new() { [Steel] = 200 }, marketPrice = 50_000, availableFromRockets = false,
            availableFromTrade = false,
            citySiteAvailability = [Mercury_LovecraftCrater],
            description = "A massive Drill used to bore deeply into the planet, allowing us to peek into its crust.",
        },
        Relic => new(type, "Relic")
        {
            marketPrice = 150_000, availableFromRockets = false, availableFromTrade = false,
            canBeMined = true, roverNodeMineType = RoverNodeType.RelicSite, mineCapacityMin = 1, mineCapacityMax = 1,
            researchType = ResearchType.RelicScanning, researchTypeForShuttleAssignment = ResearchType.ShuttleRelicExcavation,
            citySiteAvailability = [Moon_TranquilityBase, Moon_ShackletonCrater], crateName = "Crate_Drill",
            description = "A Relic of past Lunar Missions, this item of historical importance belongs in a museum...like facility.",
        },
        _ => null,
    };
}
