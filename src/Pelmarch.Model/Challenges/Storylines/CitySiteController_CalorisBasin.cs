/*
 * Holds the story table for this site, which the base class walks by opening the steps that follow
 * each completed one. Four steps open at the start: the radiation shelter, which heads the gold
 * line, and three side builds. From there the gold line alternates between population goals and
 * shelter research, up to a population of 500.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Caloris Basin: a city that grows behind its radiation shelters.</summary>
public sealed class CitySiteController_CalorisBasin() : CitySiteController(CitySite.Mercury_CalorisBasin, SaleId.MercuryPack1)
{
    /// <summary>
    /// Each lambda builds its objective only when it is called, so the table itself holds no
    /// challenge records. The cooling and heating builds each lead to their own efficiency study,
    /// while the battery leads to nothing further. No gold step waits for a side step. Population
    /// goals are totals: after 45, the goal of 100 takes 55 more.
    /// </summary>
    public override IReadOnlyList<StoryStep> Steps { get; } =
    [
        Gold("CalorisBasin_Main_1", after: Start, 10_000, () =>
            Build(FacilityType.RadiationShelter, "Radiation Shelter")),
        Side("CalorisBasin_Sub_1", after: Start, 5_000, () =>
            Build(FacilityType.CoolingPlant, "Cooling Plant", "We need to keep cool or our settlers will be at risk during the day")),
        Side("CalorisBasin_Sub_2", after: Start, 5_000, () =>
            Build(FacilityType.HeatingPlant, "Heating Plant", "We need to keep warm or our settlers will be at risk during the night")),
        Side("CalorisBasin_Sub_3", after: Start, 10_000, () =>
            Build(FacilityType.StoragePower, "Battery",
                "Days are long on Mercury... but so are nights. Power storage will be critical before our first nightfall.")),
        Gold("CalorisBasin_Main_2", after: "CalorisBasin_Main_1", 10_000, () =>
            Grow(45)),
        Gold("CalorisBasin_Main_3", after: "CalorisBasin_Main_2", 10_000, () =>
            Study(ResearchType.RadiationShelterEfficiencyV1, "Radiation Data Implementation")),
        Gold("CalorisBasin_Main_4", after: "CalorisBasin_Main_3", 10_000, () =>
            Grow(100)),
        Gold("CalorisBasin_Main_5", after: "CalorisBasin_Main_4", 10_000, () =>
            Study(ResearchType.RadiationShelterEfficiencyV2, "Power Couplings")),
        Gold("CalorisBasin_Main_6", after: "CalorisBasin_Main_5", 10_000, () =>
            Grow(250)),
        Gold("CalorisBasin_Main_7", after: "CalorisBasin_Main_6", 10_000, () =>
            Study(ResearchType.RadiationShelterEfficiencyV3, "Automatic Energy Adjustments")),
        Gold("CalorisBasin_Main_8", after: "CalorisBasin_Main_7", 100_000, () =>
            Grow(500)),
        Side("CalorisBasin_Sub_1_2", after: "CalorisBasin_Sub_1", 5_000, () =>
            Study(ResearchType.CoolingPlantEfficiency, "Cooling Plant Efficiency")),
        Side("CalorisBasin_Sub_2_2", after: "CalorisBasin_Sub_2", 5_000, () =>
            Study(ResearchType.HeatingPlantEfficiency, "Heating Plant Efficiency")),
    ];
}
