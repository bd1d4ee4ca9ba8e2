/*
 * Lists the story steps for this site, each naming the step it comes after. The base class opens
 * the ones marked Start when the scenario begins, and afterwards those whose predecessor has just
 * been completed. The gold steps form a single line from the wind turbine to a population of 300,
 * with side steps branching off after the third and sixth.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Aphrodite Terra: the first city on Venus.</summary>
public sealed class CitySiteController_AphroditeTerra() : CitySiteController(CitySite.Venus_AphroditeTerra, SaleId.VenusPack1)
{
    /// <summary>
    /// Links are matched by exact id, so renaming a step means changing each step that follows it,
    /// or that branch stops opening. Position matters only among steps that open together: Sub_3 is
    /// listed last, yet it opens as soon as Sub_2 is completed. Population goals are totals, so
    /// going from 200 to 300 takes 100 more.
    /// </summary>
    public override IReadOnlyList<StoryStep> Steps { get; } =
    [
        Gold("AphroditeTerra_Main_1", after: Start, 10_000, () =>
            Build(FacilityType.WindTurbine, "Wind Turbine", "Solar Panels don't work on Venus!")),
        Side("IshtarTerra_Sub_1_2", after: Start, 10_000, () =>
            Study(ResearchType.EfficientWaterConsumption, "Efficient Water Consumption")),
        Gold("AphroditeTerra_Main_2", after: "AphroditeTerra_Main_1", 10_000, () =>
            Grow(30)),
        Gold("AphroditeTerra_Main_3", after: "AphroditeTerra_Main_2", 10_000, () =>
            Study(ResearchType.CoolingPlant, "Cooling Plant")),
        Gold("AphroditeTerra_Main_4", after: "AphroditeTerra_Main_3", 10_000, () =>
            Build(FacilityType.CoolingPlant, "Cooling Plant")),
        Side("AphroditeTerra_Sub_2", after: "AphroditeTerra_Main_3", 2_000, () =>
            Study(ResearchType.AntiCorrosiveWalls, "Anti-Corrosive Walls",
                "Research Anti-Corrosive Walls to reduce the harmful effects of Venus' atmosphere.")),
        Gold("AphroditeTerra_Main_5", after: "AphroditeTerra_Main_4", 10_000, () =>
            Build(FacilityType.LabModule1, "Laboratory Module #1")),
        Gold("AphroditeTerra_Main_6", after: "AphroditeTerra_Main_5", 10_000, () =>
            Grow(90)),
        Gold("AphroditeTerra_Main_7", after: "AphroditeTerra_Main_6", 10_000, () =>
            Grow(200)),
        Side("AphroditeTerra_Sub_1", after: "AphroditeTerra_Main_6", 10_000, () =>
            Study(ResearchType.AutomatedRovers, "Automated Rovers")),
        Gold("AphroditeTerra_Main_8", after: "AphroditeTerra_Main_7", 100_000, () =>
            Grow(300)),
        Side("AphroditeTerra_Sub_3", after: "AphroditeTerra_Sub_2", 2_000, () =>
            Study(ResearchType.CorrosionShields, "Corrosion Shields",
                "Research Corrosion Shields to further reduce the harmful effects of Venus' atmosphere.")),
    ];
}
