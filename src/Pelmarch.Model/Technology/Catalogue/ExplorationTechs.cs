/*
 * Builds the research record for one Exploration technology on request. A caller hands a
 * ResearchType to Lookup, whose switch picks one arm. That arm passes identity, tree, lab tier and
 * texts to the ResearchInfo constructor, and its object initializer then fills in time, cost and
 * whatever else that technology needs. Nothing is cached or shared between calls, so no call order
 * matters and a second request for the same type builds another record. Blueprint and MoonSites
 * come in unqualified through the static import of TechCatalogue, so a change to MoonSites there
 * reaches all three relic technologies here.
 */
using static Pelmarch.Model.Technology.TechCatalogue;

namespace Pelmarch.Model.Technology;

/// <summary>The technologies of the Exploration tree.</summary>
internal static class ExplorationTechs
{
    /// <summary>
    /// Second constructor argument in every arm of Lookup, so a record built here cannot end up
    /// tagged with a different tree than its neighbours. The switch selects on the type alone and
    /// does not consult this value. Changing it would therefore retag all the technologies below at
    /// once without altering which types Lookup recognises. Moving a single technology to another
    /// tree means moving its arm to the class for that tree, because the tag comes from the class
    /// that holds the arm and not from the ResearchType.
    /// </summary>
    private const ResearchTree Tree = ResearchTree.Exploration;

    /// <summary>
    /// Returns null for a type that has no arm here, so callers must test the result; without the
    /// discard arm the switch would throw instead. Prerequisites name only the direct predecessor,
    /// and a whole chain takes repeated lookups: LargerLoadsv2 (tier 4, multiplier 3) names
    /// LargerLoadsv1 (tier 2, multiplier 2), which names ShuttlePad (tier 1). A prerequisite may
    /// share its dependant's tier, as SurfaceScanner and RelicScanning do at tier 1. RoverBay2 to
    /// RoverBay4 share one display name and set no effect member, so only the type tells them apart
    /// reliably. Members an arm leaves out keep ResearchInfo's own defaults.
    /// </summary>
    public static ResearchInfo? Lookup(ResearchType type) => type switch
    {
        ResearchType.ShuttlePad => new(
            type, Tree, labTier: 1, "Shuttle Pad", "Facility_ShuttlePad",
            "The best deposits lie far beyond walking distance. A level, blast-proof pad lets shuttles bring them home.")
        {
            researchTime = 1800,
            researchCost = 20_000,
        },
        ResearchType.RoverGarage => new(
            type, Tree, labTier: 1, "Rover Garage", "Facility_RoverGarage",
            Blueprint("a Rover Garage"))
        {
            researchTime = 1800,
            researchCost = 20_000,
        },
        ResearchType.AutomatedMiningShuttles => new(
            type, Tree, labTier: 2, "Automated Mining Shuttles", "Research_AutomatedMiningShuttles",
            "After a thousand identical round trips, the pilots have offered to write the autopilot themselves.")
        {
            researchTime = 7200,
            researchCost = 80_000,
            prerequisites = [ResearchType.ShuttlePad],
            canMiningShuttlesBeAutomated = true,
        },
        ResearchType.AutomatedRovers => new(
            type, Tree, labTier: 2, "Automated Rovers", "Research_AutomatedRovers",
            "Rovers that can tell a shadow from a crevasse no longer need anyone aboard to scream.")
        {
            researchTime = 7200,
            researchCost = 80_000,
            prerequisites = [ResearchType.RoverGarage],
            canExplorationRoversBeAutomated = true,
        },
        ResearchType.LargerLoadsv1 => new(
            type, Tree, labTier: 2, "Modular Mining Shuttles", "Research_LargerLoadsv1",
            "Swappable cargo pods are filled while the shuttle is away, so it never waits at the mine.")
        {
            researchTime = 7200,
            researchCost = 80_000,
            prerequisites = [ResearchType.ShuttlePad],
            miningSpeedMultiplier = 2,
        },
        ResearchType.RoverBay2 => new(
            type, Tree, labTier: 2, "Rover Garage Extension", "Research_RoverBay2",
            "Our second rover has been promised a roof of its own.")
        {
            researchTime = 7200,
            researchCost = 80_000,
            prerequisites = [ResearchType.RoverGarage],
        },
        ResearchType.DistanceRoving => new(
            type, Tree, labTier: 3, "Energy-Dense Batteries", "Research_DistanceRoving",
            "Solid-state cells carry a rover to the edge of the map and, more importantly, back.")
        {
            researchTime = 10_800,
            researchCost = 320_000,
            maxSurfaceOutpostDistanceModifier = 1,
            maxExplorationRoverDistanceModifier = 1,
            otherEffects = "Increases maximum rover travel distance.",
        },
        ResearchType.RoverBay3 => new(
            type, Tree, labTier: 3, "Rover Garage Extension", "Research_RoverBay3",
            "A third bay, with a shared airlock and a hoist that reaches all of them.")
        {
            researchTime = 10_800,
            researchCost = 200_000,
            prerequisites = [ResearchType.RoverBay2],
        },
        ResearchType.LargerLoadsv2 => new(
            type, Tree, labTier: 4, "Bigger Mining Shuttles", "Research_LargerLoadsv2",
            "After months of modeling, the engineering team has concluded that a bigger shuttle would carry more.")
        {
            researchTime = 14_400,
            researchCost = 1_280_000,
            prerequisites = [ResearchType.LargerLoadsv1],
            miningSpeedMultiplier = 3,
        },
        ResearchType.RoverBay4 => new(
            type, Tree, labTier: 4, "Rover Garage Extension", "Research_RoverBay4",
            "With a fourth bay the garage becomes a motor pool, and somebody has to manage the keys.")
        {
            researchTime = 14_400,
            researchCost = 400_000,
            prerequisites = [ResearchType.RoverBay3],
        },
        ResearchType.SpeedRoving => new(
            type, Tree, labTier: 4, "Terrain & Gravity Adjustments", "Research_SpeedRoving",
            "Our suspensions were tuned in an Earth desert. Retuned for local ground and gravity, they can take it at a gallop.")
        {
            researchTime = 14_400,
            researchCost = 600_000,
            explorationRoverSpeedMultiplier = 2,
        },
        ResearchType.SurfaceScanner => new(
            type, Tree, labTier: 1, "Surface Scanner", "Facility_SurfaceScanner",
            Blueprint("a Surface Scanner"))
        {
            researchTime = 300,
            researchCost = 5000,
        },
        ResearchType.GlassCollection => new(
            type, Tree, labTier: 1, "Venusian Glass Mining", "Research_VenusianGlassMining",
            "The highlands glitter with volcanic glass found nowhere else. Lifting it unbroken takes a delicate touch.")
        {
            researchTime = 1800,
            researchCost = 15_000,
            citySiteAvailability = [CitySite.Venus_IshtarTerra],
            otherEffects = "Enables Shuttle mining of Venusian Glass.",
        },
        ResearchType.ShuttleRelicExcavation => new(
            type, Tree, labTier: 1, "Shuttle Relic Excavation", "Research_RoverRelicExcavation",
            "With soft grips and padded holds, our shuttles can recover what the first explorers left behind.")
        {
            researchTime = 450,
            researchCost = 10_000,
            citySiteAvailability = MoonSites,
            ingredients = new() { [GearType.Steel] = 10, [GearType.CopperWire] = 12 },
            otherEffects = "Enables Shuttle excavation of relics.",
        },
        ResearchType.RelicScanning => new(
            type, Tree, labTier: 1, "Relic Scanning", "Research_RelicScanning",
            "Old alloys ring differently than rock. Retuned, the scanner can hear history under the dust.")
        {
            researchTime = 1800,
            researchCost = 30_000,
            prerequisites = [ResearchType.SurfaceScanner],
            citySiteAvailability = MoonSites,
            ingredients = new() { [GearType.Steel] = 15, [GearType.CopperWire] = 9, [GearType.BioPolymers] = 12, [GearType.Electronics] = 1 },
            otherEffects = "Enables the Surface Scanner to scan for relics.",
        },
        ResearchType.AdvancedRelicScanning => new(
            type, Tree, labTier: 2, "Advanced Relic Scanning", "Research_AdvancedelicScanning",
            "Matching echoes against archived mission logs tells the scanner where to look first.")
        {
            researchTime = 3600,
            researchCost = 80_000,
            prerequisites = [ResearchType.RelicScanning],
            citySiteAvailability = MoonSites,
            ingredients = new()
            {
                [GearType.Steel] = 30,
                [GearType.CopperWire] = 12,
                [GearType.BioPolymers] = 24,
                [GearType.Electronics] = 2,
            },
            otherEffects = "Greatly reduces cooldown of relic scanning.",
        },
        _ => null,
    };
}
