/*
 * Holds the relic storyline on the Moon as rows linked by id, with a gold chain that goes from
 * finding relics to fetching them. StoryStep.CreateChallenge turns a row into a challenge, running
 * the objective function only then. Two side branches leave the chain and do not rejoin it.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Tranquility Base: the hunt for six relics.</summary>
public sealed class CitySiteController_TranquilityBase() : CitySiteController(CitySite.Moon_TranquilityBase, SaleId.MoonPack1)
{
    /// <summary>
    /// The relic targets 1, 3 and 6 are totals, not amounts to add: after the first relic, Main_6
    /// needs two more and Main_7 another three. The garage of Main_5 stands between the first two
    /// targets. Sub_1 opens with Main_4 once Main_3 is done, and Sub_2 with Main_5 once Main_4 is
    /// done; each has one follow-up.
    /// </summary>
    public override IReadOnlyList<StoryStep> Steps { get; } =
    [
        Gold("TranquilityBase_Main_1", after: Start, 10_000, () =>
            Build(FacilityType.SurfaceScanner, "Surface Scanner")),
        Gold("TranquilityBase_Main_2", after: "TranquilityBase_Main_1", 10_000, () =>
            Study(ResearchType.RelicScanning, "Relic Scanning")),
        Gold("TranquilityBase_Main_3", after: "TranquilityBase_Main_2", 10_000, () =>
            Study(ResearchType.ShuttleRelicExcavation, "Shuttle Relic Excavation")),
        Gold("TranquilityBase_Main_4", after: "TranquilityBase_Main_3", 10_000, () =>
            Own(GearType.Relic, 1, "Obtain {0} Relic", "Bring back your first relic")),
        Side("TranquilityBase_Sub_1", after: "TranquilityBase_Main_3", 5_000, () =>
            Study(ResearchType.ShockAbsorbers, "Shock Absorbers")),
        Gold("TranquilityBase_Main_5", after: "TranquilityBase_Main_4", 10_000, () =>
            Build(FacilityType.RoverGarage, "Rover Garage")),
        Side("TranquilityBase_Sub_2", after: "TranquilityBase_Main_4", 30_000, () =>
            Study(ResearchType.AdvancedRelicScanning, "Advanced Relic Scanning")),
        Gold("TranquilityBase_Main_6", after: "TranquilityBase_Main_5", 10_000, () =>
            Own(GearType.Relic, 3, "Obtain {0} Relics", "Collect 3 Relics")),
        Gold("TranquilityBase_Main_7", after: "TranquilityBase_Main_6", 100_000, () =>
            Own(GearType.Relic, 6, "Obtain {0} Relics", "Collect all 6 Relics")),
        Side("TranquilityBase_Sub_1_2", after: "TranquilityBase_Sub_1", 10_000, () =>
            Study(ResearchType.AdvancedShockAbsorbers, "Advanced Shock Absorbers")),
        Side("TranquilityBase_Sub_2_2", after: "TranquilityBase_Sub_2", 10_000, () =>
            Build(FacilityType.RoverGarageModule1, "Rover Garage Module")),
    ];
}
