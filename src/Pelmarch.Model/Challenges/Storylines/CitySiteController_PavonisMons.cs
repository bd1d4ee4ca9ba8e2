/*
 * Describes the longest of the Mars storylines as a branching table, in which the id in each after
 * argument decides what opens next. It starts as a single line of laboratory, research and
 * elevator hub, then fans out into terminals and a cable, and later into support columns with
 * their offices. Objectives are wrapped in functions, so StoryStep.CreateChallenge measures each
 * one from the time its challenge opens and not from the start of the colony. A row whose after id
 * matched no other row would have nothing to open it, so an id and the rows that name it must
 * change together.
 */
using static Pelmarch.Model.Challenges.Objectives;

namespace Pelmarch.Model.Challenges;

/// <summary>Pavonis Mons: the Space Elevator, from its base to its upper tower, and then a fortune.</summary>
public sealed class CitySiteController_PavonisMons() : CitySiteController(CitySite.Mars_PavonisMons, SaleId.MarsPack3)
{
    /// <summary>
    /// The shortest way to the last gold step is Main_1, Main_2, Main_3, Sub_Base_7, Main_5,
    /// Main_7, Main_8, paying 460,000 credits. The cable is a side step, yet Main_5 waits for it,
    /// and no row waits for Main_4 or the other terminals. Main_5 opens four columns and the tower
    /// together; in Main_6_3 the last digit is the column number, and Main_6_3_1 is the office it
    /// opens. Two offices lead on to side steps: immigration to 50 settlers, materials to 10
    /// contracts. Main_8 writes 10,000,000 twice, as target and in its text, so both must change
    /// together.
    /// </summary>
    public override IReadOnlyList<StoryStep> Steps { get; } =
    [
        Gold("PavonisMons_Main_1", after: Start, 20_000, () =>
            Build(FacilityType.LabModule2, "Laboratory Module #2", "Prepare to research the Space Elevator.")),
        Gold("PavonisMons_Main_2", after: "PavonisMons_Main_1", 20_000, () =>
            Study(ResearchType.SpaceElevatorConstruction, "Space Elevator Construction",
                "This research will allow us to build the base of the Space Elevator.")),
        Gold("PavonisMons_Main_3", after: "PavonisMons_Main_2", 100_000, () =>
            Build(FacilityType.SpaceElevator_HubAndTerminal1, "Space Elevator Hub and Terminal", "Build the core of the Space Elevator")),
        Side("PavonisMons_Sub_1", after: "PavonisMons_Main_2", 50_000, () =>
            Build(FacilityType.MiningDepot, "Mining Depot")),
        Gold("PavonisMons_Main_4", after: "PavonisMons_Main_3", 20_000, () =>
            Build(FacilityType.LabModule3, "Laboratory Module #3", "Prepare to research the final portions of the Space Elevator.")),
        Side("PavonisMons_Sub_Base_2", after: "PavonisMons_Main_3", 20_000, () =>
            Build(FacilityType.SpaceElevatorModule1_Leg2, "Terminal #2", "Create the foundation for the Space Elevator.")),
        Side("PavonisMons_Sub_Base_3", after: "PavonisMons_Main_3", 20_000, () =>
            Build(FacilityType.SpaceElevatorModule2_Leg3, "Terminal #3", "Create the foundation for the Space Elevator.")),
        Side("PavonisMons_Sub_Base_4", after: "PavonisMons_Main_3", 20_000, () =>
            Build(FacilityType.SpaceElevatorModule3_Leg4, "Terminal #4", "Create the foundation for the Space Elevator.")),
        Side("PavonisMons_Sub_Base_5", after: "PavonisMons_Main_3", 20_000, () =>
            Build(FacilityType.SpaceElevatorModule4_Leg5, "Terminal #5", "Create the foundation for the Space Elevator.")),
        Side("PavonisMons_Sub_Base_6", after: "PavonisMons_Main_3", 20_000, () =>
            Build(FacilityType.SpaceElevatorModule5_Leg6, "Terminal #6", "Create the foundation for the Space Elevator.")),
        Side("PavonisMons_Sub_Base_7", after: "PavonisMons_Main_3", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule6_Cable, "Cable", "Create the Cable to begin operation of the Space Elevator!")),
        Gold("PavonisMons_Main_5", after: "PavonisMons_Sub_Base_7", 20_000, () =>
            Study(ResearchType.AdvancedSpaceElevatorConstruction, "Advanced Space Elevator Construction",
                "This research will allow us to build the final Modules and complete the Space Elevator.")),
        Gold("PavonisMons_Main_6_3", after: "PavonisMons_Main_5", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule9_Support3, "Support Column #3",
                "Building this Support Column will unlock the Materials Module.")),
        Gold("PavonisMons_Main_6_1", after: "PavonisMons_Main_5", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule7_Support1, "Support Column #1",
                "Building this Support Column will unlock the Immigration Module.")),
        Gold("PavonisMons_Main_6_4", after: "PavonisMons_Main_5", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule10_Support4, "Support Column #4",
                "Building this Support Column will unlock the Security Module.")),
        Gold("PavonisMons_Main_6_6", after: "PavonisMons_Main_5", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule12_Support6, "Support Column #6",
                "Building this Support Column will unlock the Admin Module.")),
        Gold("PavonisMons_Main_7", after: "PavonisMons_Main_5", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule18_UpperTower, "Upper Tower", "Building this will complete the Space Elevator!")),
        Gold("PavonisMons_Main_6_3_1", after: "PavonisMons_Main_6_3", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule15_Materials, "Materials Office",
                "Building this Module will increase the export hub contract's value by 3x.")),
        Gold("PavonisMons_Main_6_1_1", after: "PavonisMons_Main_6_1", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule16_Immigration, "Immigration Office",
                "Building this Module will reduce the cost of bringing settlers to the settlement to 0.")),
        Gold("PavonisMons_Main_6_4_1", after: "PavonisMons_Main_6_4", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule17_Security, "Security Office",
                "Building this Module will reduce the impact and occurance of threats to the Space Elevator.")),
        Gold("PavonisMons_Main_6_6_1", after: "PavonisMons_Main_6_6", 100_000, () =>
            Build(FacilityType.SpaceElevatorModule14_Admin, "Administration Office",
                "Building this Module will increase the export hub contract's value by 3x.")),
        Gold("PavonisMons_Main_8", after: "PavonisMons_Main_7", 100_000, () =>
            Own(ResourceType.Money, 10_000_000, "Accrue {0} Credits", new("Accrue {0} Credits", 10_000_000))),
        Side("PavonisMons_Sub_2", after: "PavonisMons_Sub_1", 20_000, () =>
            Study(ResearchType.SteelEfficiencyv1, "Impurity Identification & Removal")),
        Side("PavonisMons_Sub_3", after: "PavonisMons_Sub_2", 50_000, () =>
            Study(ResearchType.SteelEfficiencyv2, "Settlement Metrics Adaptation")),
        Side("PavonisMons_Sub_4", after: "PavonisMons_Sub_3", 100_000, () =>
            Study(ResearchType.LargerLoadsv1, "Modular Mining Shuttles")),
        Side("PavonisMons_Sub_5", after: "PavonisMons_Sub_4", 100_000, () =>
            Study(ResearchType.LargerLoadsv2, "Bigger Mining Shuttles")),
        Side("PavonisMons_Sub_6", after: "PavonisMons_Main_6_1_1", 100_000, () =>
            Gather(ResourceType.Population, 50, "Recruit {0} Settlers", "Gain 50 Settlers")),
        Side("PavonisMons_Sub_7", after: "PavonisMons_Main_6_3_1", 100_000, () =>
            Gather(ResourceType.ExportContracts, 10, "Complete {0} Contracts", "Complete 10 Contracts at the Export Hub")),
    ];
}
