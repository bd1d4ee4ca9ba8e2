/*
 * Charts a Mars storyline that alternates between building a laboratory and using research to
 * reach the next building. The rows are linked by id through their after arguments, and
 * StoryStep.CreateChallenge makes each objective when it is called, not when the table is built.
 * The gold steps form one unbroken line, with the side steps branching from it.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Xanthe Terra: through power and laboratories to a weather tower and a nuclear reactor.</summary>
public sealed class CitySiteController_XantheTerra() : CitySiteController(CitySite.Mars_XantheTerra, SaleId.MarsPack2)
{
    /// <summary>
    /// Each research step comes directly before the building it names: Main_3 before the weather
    /// tower, Main_6 before the reactor. Sub_4, the uranium mine, opens together with Main_6, so
    /// the reactor step does not wait for it. The solar panel and battery rows give the count 2
    /// twice, once as the target and once for the text, and the two must agree.
    /// </summary>
    public override IReadOnlyList<StoryStep> Steps { get; } =
    [
        Gold("XantheTerra_Main_1", after: Start, 10_000, () =>
            Own(FacilityType.SolarPanel, 2, new("Build {0} Solar Panels", 2))),
        Side("XantheTerra_Sub_1", after: Start, 10_000, () =>
            Build(FacilityType.SurfaceScanner, "Surface Scanner")),
        Gold("XantheTerra_Main_2", after: "XantheTerra_Main_1", 10_000, () =>
            Build(FacilityType.LabModule1, "Laboratory Module #1")),
        Side("XantheTerra_Sub_2", after: "XantheTerra_Main_1", 10_000, () =>
            Own(FacilityType.StoragePower, 2, new("Build {0} Batteries", 2))),
        Gold("XantheTerra_Main_3", after: "XantheTerra_Main_2", 10_000, () =>
            Study(ResearchType.WeatherTower, "Weather Tower")),
        Gold("XantheTerra_Main_4", after: "XantheTerra_Main_3", 10_000, () =>
            Build(FacilityType.WeatherTower, "Weather Tower")),
        Side("XantheTerra_Sub_6", after: "XantheTerra_Main_3", 10_000, () =>
            Study(ResearchType.FacilityFortification, "Facility Fortification")),
        Gold("XantheTerra_Main_5", after: "XantheTerra_Main_4", 10_000, () =>
            Build(FacilityType.LabModule2, "Laboratory Module #2")),
        Gold("XantheTerra_Main_6", after: "XantheTerra_Main_5", 10_000, () =>
            Study(ResearchType.NuclearReactor, "Nuclear Reactor")),
        Side("XantheTerra_Sub_4", after: "XantheTerra_Main_5", 10_000, () =>
            EstablishMine(GearType.UraniumOre)),
        Gold("XantheTerra_Main_7", after: "XantheTerra_Main_6", 10_000, () =>
            Build(FacilityType.NuclearReactor, "Nuclear Reactor")),
        Gold("XantheTerra_Main_8", after: "XantheTerra_Main_7", 100_000, () =>
            Build(FacilityType.LabModule3, "Laboratory Module #3")),
        Side("XantheTerra_Sub_5", after: "XantheTerra_Sub_4", 10_000, () =>
            Build(FacilityType.ChemistryLab, "Chemistry Lab")),
    ];
}
