/*
 * Builds the CitySiteInfo of a site from hand-written figures: position, starting stock, victory
 * goals, links to other sites and rewards. CitySiteInfo.LookupInfoForType calls Build and passes
 * on to Records.Missing when it gets null. Each arm of Build first runs the CitySiteInfo
 * constructor, which sets defaults and fetches the story from CitySiteTexts by the same type, and
 * then its initializer overrides what it names. A site added here therefore needs its texts there
 * as well. OneOfEach serves the arms whose goal is a whole run of facility types.
 */
using static Pelmarch.Model.Facilities.FacilityType;
using static Pelmarch.Model.Gear.GearType;
using static Pelmarch.Model.Population.SettlerType;
using static Pelmarch.Model.Worlds.CitySite;

namespace Pelmarch.Model.Worlds;

/// <summary>The figures of every site. What an entry leaves unsaid is the default of <see cref="CitySiteInfo"/>.</summary>
internal static class CitySiteCatalogue
{
    /// <summary>
    /// Each call creates a new record with new collections. Only coordinates is required by the
    /// compiler; any other omission silently takes the default. Mars_KaseiValles, for instance,
    /// names no startingTechs, todMonth or victoryCredits, so it starts with no techs, in month 6,
    /// and is won by a population of 60 alone. Goals that are named add up: Mercury_LovecraftCrater
    /// needs 10 Drill and one SuperBoreHole together. nextSite and prerequisites are written
    /// separately and neither is derived from the other, so reordering a campaign means editing
    /// both. None and undefined values give null.
    /// </summary>
    public static CitySiteInfo? Build(CitySite type) => type switch
    {
        Mars_KaseiValles => new(type, World.Mars, "Kasei Valles", "Pelmarch")
        {
            coordinates = new(24.6f, -65), terrainYPosition = -511.88f, startingIncrementOffset = 720, happinessBonus = 10,
            startingCredits = 225_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 8, [Worker] = 6 },
            startingInventory = new() { [Steel] = 30, [CopperWire] = 6 },
            victoryPopulation = 60,
            nextSite = Mars_XantheTerra, rewards = "kp.20,officer.103.1",
        },
        Mars_XantheTerra => new(type, World.Mars, "Xanthe Terra", "The Dust Storm")
        {
            coordinates = new(3, 312), terrainYPosition = -388.13f, startingIncrementOffset = 720, solarPanelEffectModifier = 0.4f,
            biodomeEffectModifier = 0.4f, scriptsToLoad = ["CitySiteController_XantheTerra", "CitySiteController_DustStorm"],
            startingCredits = 170_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 10, [Worker] = 6 },
            startingInventory = new() { [Steel] = 330, [CopperWire] = 30, [RepairKit] = 3 },
            startingTechs = [ResearchType.BasicLifeSupport],
            victoryFacilities = new() { [NuclearReactor] = 1, [LabModule3] = 1 },
            prerequisites = [Mars_KaseiValles], nextSite = Mars_PavonisMons, rewards = "kp.20,officer.125.20",
        },
        Mars_PavonisMons => new(type, World.Mars, "Pavonis Mons", "The Sword of Mars")
        {
            coordinates = new(1.48f, 247.04f), startingIncrementOffset = 966, scriptsToLoad = ["CitySiteController_PavonisMons"],
            startingCredits = 250_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 10, [Worker] = 6 },
            startingInventory = new() { [Steel] = 450, [CopperWire] = 60, [RepairKit] = 3 },
            startingTechs = [ResearchType.BasicLifeSupport],
            victoryCredits = 10_000_000, victoryFacilities = OneOfEach(SpaceElevator_HubAndTerminal1, SpaceElevatorModule18_UpperTower),
            prerequisites = [Mars_KaseiValles, Mars_XantheTerra], rewards = "kp.20,officer.214.10",
        },
        Moon_TranquilityBase => new(type, World.Moon, "Tranquility Base", "Memories")
        {
            coordinates = new(0.6875f, 23.433332f), terrainYPosition = -11.9f, startingIncrementOffset = 13_000,
            scriptsToLoad = ["CitySiteController_TranquilityBase"],
            startingCredits = 250_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 8, [Worker] = 6 },
            startingInventory = new() { [Steel] = 300, [CopperWire] = 30, [RepairKit] = 3 },
            startingTechs = [ResearchType.BasicLifeSupport],
            victoryInventory = new() { [Relic] = 6 },
            nextSite = Moon_ShackletonCrater, rewards = "kp.20,officer.126.20",
        },
        Moon_ShackletonCrater => new(type, World.Moon, "Shackleton Crater", "Tomorrowland")
        {
            coordinates = new(-89.54f, 0), terrainYPosition = -13.92f, startingIncrementOffset = 15_000, todMonth = 12,
            scriptsToLoad = ["CitySiteController_ShackletonCrater"],
            startingCredits = 250_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 8, [Worker] = 6 },
            startingInventory = new() { [Steel] = 300, [CopperWire] = 30, [RepairKit] = 3 },
            startingTechs = [ResearchType.BasicLifeSupport],
            victoryFacilities = OneOfEach(ThemePark_Base, ThemeParkModule5_FerrisWheel),
            victorySettlerCounts = new() { [Tourist] = 150 },
            prerequisites = [Moon_TranquilityBase], rewards = "kp.20,officer.205.10",
        },
        Venus_AphroditeTerra => new(type, World.Venus, "Aphrodite Terra", "Welcome to Hell")
        {
            coordinates = new(-20, 112), terrainYPosition = -489, startingIncrementOffset = 14_000, happinessBonus = -15,
            tutorialCharacterSpriteName = "Nubia", scriptsToLoad = ["CitySiteController_AphroditeTerra"],
            startingCredits = 250_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 8, [Worker] = 6 },
            startingInventory = new() { [Steel] = 300, [CopperWire] = 30, [RepairKit] = 3 },
            startingTechs = [ResearchType.BasicLifeSupport],
            victoryPopulation = 300,
            nextSite = Venus_IshtarTerra, rewards = "kp.20,officer.115.20",
        },
        Venus_IshtarTerra => new(type, World.Venus, "Ishtar Terra", "Flowers Amidst the Flames")
        {
            coordinates = new(65.8f, 7.1f), terrainYPosition = -342.4f, startingIncrementOffset = 60_000, happinessBonus = -15,
            tutorialCharacterSpriteName = "Nubia", scriptsToLoad = ["CitySiteController_IshtarTerra"],
            startingCredits = 250_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 8, [Worker] = 6 },
            startingInventory = new() { [Steel] = 300, [CopperWire] = 30, [RepairKit] = 3 },
            startingTechs = [ResearchType.BasicLifeSupport],
            victoryInventory = new() { [VenusianGlass] = 500 },
            prerequisites = [Venus_AphroditeTerra], rewards = "kp.20,officer.201.10",
        },
        Mercury_CalorisBasin => new(type, World.Mercury, "Caloris Basin", "Fury of the Sun")
        {
            coordinates = new(30.5f, -197), terrainYPosition = -24.57f, tutorialCharacterSpriteName = "Keahi",
            scriptsToLoad = ["CitySiteController_CalorisBasin"],
            startingCredits = 250_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 8, [Worker] = 6 },
            startingInventory = new() { [Steel] = 300, [CopperWire] = 30, [RepairKit] = 3 },
            startingTechs = [ResearchType.BasicLifeSupport, ResearchType.StoragePower],
            victoryPopulation = 500,
            rewards = "kp.20,officer.105.20",
        },
        Mercury_LovecraftCrater => new(type, World.Mercury, "Lovecraft Crater", "Dig Big Hole")
        {
            coordinates = new(-86.24f, -73.82f), terrainYPosition = -82, startingIncrementOffset = 49_250, todMonth = 12,
            tutorialCharacterSpriteName = "Keahi", scriptsToLoad = ["CitySiteController_LovecraftCrater"],
            startingCredits = 250_000, startingSettlers = new() { [Scientist] = 8, [Engineer] = 8, [Worker] = 6 },
            startingInventory = new() { [Steel] = 300, [CopperWire] = 30, [RepairKit] = 3 },
            startingTechs = [ResearchType.BasicLifeSupport, ResearchType.StoragePower],
            victoryInventory = new() { [Drill] = 10 }, victoryFacilities = new() { [SuperBoreHole] = 1 },
            prerequisites = [Mercury_CalorisBasin], rewards = "kp.20,officer.211.10",
        },
        _ => null,
    };

    /// <summary>
    /// Makes a goal of one facility for every number from first to last, both included. The range
    /// follows the numeric values of FacilityType, so a member inserted between the bounds becomes
    /// part of the victory condition, and renumbering a bound changes the goal without a compile
    /// error. With bounds numbered 5 and 8, the keys are 5, 6, 7 and 8, each with the value 1.
    /// Equal bounds give a single entry. If first is greater than last the result is empty, which
    /// CanDeclareVictory treats as no facility goal at all.
    /// </summary>
    private static FacilityTotalsDictionary OneOfEach(FacilityType first, FacilityType last)
    {
        // A new dictionary for each call, so the goals of two sites never share an instance.
        var totals = new FacilityTotalsDictionary();
        // Incrementing an enum adds one to its underlying number without checking that a member
        // has that value, so a gap in the numbering would also become a key. The comparison must
        // stay inclusive, or the last part, such as SpaceElevatorModule18_UpperTower, would no
        // longer be needed to win.
        for (var type = first; type <= last; type++)
        {
            // This is the least count that satisfies the goal: CanDeclareVictory compares the
            // number of facilities found with it by >=, so owning two of a type still passes,
            // while owning none of any single type fails the whole goal.
            totals[type] = 1;
        }

        return totals;
    }
}
