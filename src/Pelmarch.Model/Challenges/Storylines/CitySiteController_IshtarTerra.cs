/*
 * Lays out the storyline for the Venus site as a table of steps, each holding an id, the id it
 * waits for, a reward in credits and a function that makes its objective. The functions do not run
 * when the table is built: StoryStep.CreateChallenge calls one when its challenge is made, so the
 * baseline is taken at that moment. Control moves through the table by id, since completing a
 * challenge opens the rows that name it in their after argument.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Ishtar Terra: mining Venusian glass.</summary>
public sealed class CitySiteController_IshtarTerra() : CitySiteController(CitySite.Venus_IshtarTerra, SaleId.VenusPack2)
{
    /// <summary>
    /// The gold chain runs Main_1 to Main_7: cooling, growth to 40, glass research, a mine, a
    /// depot, then 250 and 500 glass. Completing Main_3 opens both Main_4 and Sub_2, so the shuttle
    /// research runs beside the mine and holds nothing up. Sub_1_2 opens at the start, not after
    /// Sub_1; the after argument decides, whatever the id suggests.
    /// </summary>
    public override IReadOnlyList<StoryStep> Steps { get; } =
    [
        Gold("IshtarTerra_Main_1", after: Start, 10_000, () =>
            Build(FacilityType.CoolingPlant, "Cooling Plant")),
        Side("IshtarTerra_Sub_1", after: Start, 10_000, () =>
            Build(FacilityType.SurfaceScanner, "Surface Scanner")),
        Side("IshtarTerra_Sub_1_2", after: Start, 10_000, () =>
            Study(ResearchType.EfficientWaterConsumption, "Efficient Water Consumption")),
        Gold("IshtarTerra_Main_2", after: "IshtarTerra_Main_1", 10_000, () =>
            Grow(40)),
        Side("IshtarTerra_Sub_4", after: "IshtarTerra_Main_1", 2_000, () =>
            Study(ResearchType.AntiCorrosiveWalls, "Anti-Corrosive Walls",
                "Research Anti-Corrosive Walls to reduce the harmful effects of Venus' atmosphere.")),
        Gold("IshtarTerra_Main_3", after: "IshtarTerra_Main_2", 10_000, () =>
            Study(ResearchType.GlassCollection, "Venusian Glass Collection")),
        Gold("IshtarTerra_Main_4", after: "IshtarTerra_Main_3", 10_000, () =>
            EstablishMine(GearType.VenusianGlass,
                "We need to secure a steady supply of {0} for our project, and Mission Control thinks they've found a source nearby.\n\n"
                + "Send a rover to investigate the site and setup a mine!")),
        Side("IshtarTerra_Sub_2", after: "IshtarTerra_Main_3", 10_000, () =>
            Study(ResearchType.AutomatedMiningShuttles, "Automated Mining Shuttles")),
        Gold("IshtarTerra_Main_5", after: "IshtarTerra_Main_4", 10_000, () =>
            Build(FacilityType.MiningDepot, "Mining Depot",
                "A Mining Depot stores the Iron, Copper, and Uranium Ore mined in our outposts in a safe and centralized location.")),
        Side("IshtarTerra_Sub_3", after: "IshtarTerra_Main_4", 10_000, () =>
            Study(ResearchType.LargerLoadsv1, "Larger Loads")),
        Gold("IshtarTerra_Main_6", after: "IshtarTerra_Main_5", 10_000, () =>
            Own(GearType.VenusianGlass, 250, "Accrue {0} Venusian Glass", "Progress the mining operation.")),
        Gold("IshtarTerra_Main_7", after: "IshtarTerra_Main_6", 100_000, () =>
            Own(GearType.VenusianGlass, 500, "Accrue {0} Venusian Glass", "Mine our quota!")),
        Side("IshtarTerra_Sub_5", after: "IshtarTerra_Sub_4", 2_000, () =>
            Study(ResearchType.CorrosionShields, "Corrosion Shields",
                "Research Corrosion Shields to further reduce the harmful effects of Venus' atmosphere.")),
    ];
}
