/*
 * Defines the drilling storyline on Mercury and puts the bore hole on the map. The steps form one
 * gold chain about drills, beside three openings for cooling, heating and power storage. Each
 * objective is made only when StoryStep.CreateChallenge runs its function, while PrepareSite works
 * on the facilities directly and is no part of the step chain.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Lovecraft Crater: drilling into the crust.</summary>
public sealed class CitySiteController_LovecraftCrater() : CitySiteController(CitySite.Mercury_LovecraftCrater, SaleId.MercuryPack2)
{
    /// <summary>
    /// Equals the sum of the four drill targets in Steps, 1 + 2 + 3 + 4 = 10. Those targets are
    /// separate literals, so changing either side leaves the other as it was.
    /// </summary>
    public const int drillsRequiredForVictory = 10;

    /// <summary>
    /// Sub_1_2 and Sub_2_2 are gold although their ids say Sub: the factory called sets the flag,
    /// not the id. They open from side steps, so the cooling and heating branches each turn gold at
    /// their second step.
    /// </summary>
    public override IReadOnlyList<StoryStep> Steps { get; } =
    [
        Gold("LovecraftCrater_Main_1", after: Start, 10_000, () =>
            Build(FacilityType.DrillFactory, "Drill Factory",
                "We're going to need more than a few drills in order to dig as deep as we plan to!")),
        Side("LovecraftCrater_Sub_1", after: Start, 5_000, () =>
            Build(FacilityType.CoolingPlant, "Cooling Plant", "We need to keep cool or our settlers will be at risk")),
        Side("LovecraftCrater_Sub_2", after: Start, 5_000, () =>
            Build(FacilityType.HeatingPlant, "Heating Plant", "We need to keep warm or our settlers will be at risk during the night")),
        Side("LovecraftCrater_Sub_3", after: Start, 10_000, () =>
            Build(FacilityType.StoragePower, "Battery",
                "Days are long on Mercury... but so are nights. Power storage will be critical before our first nightfall.")),
        Gold("LovecraftCrater_Main_2", after: "LovecraftCrater_Main_1", 10_000, () =>
            Gather(GearType.Drill, 1, "Obtain {0} Drill", "Start the drilling!")),
        Gold("LovecraftCrater_Main_3", after: "LovecraftCrater_Main_2", 10_000, () =>
            Gather(GearType.Drill, 2, "Obtain {0} Drills", "Start the drilling!")),
        Gold("LovecraftCrater_Main_4", after: "LovecraftCrater_Main_3", 10_000, () =>
            Gather(GearType.Drill, 3, "Obtain {0} Drills", "Progress further down the rabbit hole")),
        Gold("LovecraftCrater_Main_5", after: "LovecraftCrater_Main_4", 100_000, () =>
            Gather(GearType.Drill, 4, "Obtain {0} Drills", "Drill as far as ")),
        Gold("LovecraftCrater_Sub_1_2", after: "LovecraftCrater_Sub_1", 5_000, () =>
            Study(ResearchType.CoolingPlantEfficiency, "Cooling Plant Efficiency")),
        Gold("LovecraftCrater_Sub_2_2", after: "LovecraftCrater_Sub_2", 5_000, () =>
            Study(ResearchType.HeatingPlantEfficiency, "Heating Plant Efficiency")),
    ];

    /// <summary>
    /// Places the bore hole at a fixed position, so no step asks the player to build it.
    /// InstantiateModel is called on what AddFacility returns, so the facility has to be added
    /// first.
    /// </summary>
    protected override void PrepareSite() =>
        FacilityManager.instance.AddFacility(FacilityType.SuperBoreHole, new Vector3(200, 5, 250), 1).InstantiateModel();
}
