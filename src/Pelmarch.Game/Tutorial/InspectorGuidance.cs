/*
 * Turns each refresh of a facility inspector into guidance. Before the tutorial is finished, Guide
 * highlights the hurry button or walks through the staff slots; afterwards it asks the controller
 * for the lesson that fits the facility's state. ScreenGuidance calls Listen to start this, and
 * Routes borrows StaffSlots for the lab.
 */
using Pelmarch.Game.Screens.Inspector;

namespace Pelmarch.Game.Tutorial;

/// <summary>What an open inspector points out: in the tutorial how to finish and staff its facility, and later what ails it.</summary>
internal static class InspectorGuidance
{
    private static TutorialController Tutorial => TutorialController.instance;

    /// <summary>
    /// Adds handlers to static events and does not remove them, so a second call would make every
    /// refresh guide twice.
    /// </summary>
    public static void Listen()
    {
        FacilityInfoPanel.OnRefreshed += Guide;
        FacilityInfoPanel_StatusIcons.OnIconTapped += () => TutorialGuardrail.currentGuardrail?.Dismiss();
    }

    /// <summary>
    /// Buttons are looked up when a waypoint's turn comes, not here; a slot without a button yields
    /// null and ends the walk.
    /// </summary>
    public static Waypoint[] StaffSlots(int count) =>
    [
        .. Enumerable.Range(0, count).Select(slot =>
            new Waypoint(() => FacilityInfoPanel.currentInfoPanel?.settlerAssignmentButtons.buttons.ElementAtOrDefault(slot)?.button)),
    ];

    private static void Guide(FacilityInfoPanel inspector)
    {
        var facility = inspector.facility;
        if (ProgressTracker.instance.hasFinishedTutorial)
        {
            Tutorial.ShowStep(LessonFor(facility));
        }
        else if (facility.IsUnderConstruction && Tutorial.HasCompletedStep(TutorialStep.AssignSettlersToLab))
        {
            TutorialGuardrail.Highlight(inspector.Locked().hurryButton);
        }
        else if (facility is { IsUnderConstruction: false, staffingModifier: 0 })
        {
            // A type with 0 guided slots gives an empty route, which highlights nothing.
            Walkthrough.Through(StaffSlots(GuidedSlots(facility.type)));
        }
    }

    /// <summary>
    /// Repair is tested first, so a damaged facility gets that lesson even if it also lacks power.
    /// </summary>
    private static TutorialStep LessonFor(Facility facility) =>
        facility.NeedsRepair ? TutorialStep.RepairingFacilities
        : facility.IsUnderConstruction || IsSupplied(facility) ? TutorialStep.None
        : TutorialStep.FacilityStatusIcons;

    private static bool IsSupplied(Facility facility) =>
        facility is { hasPower: true, hasOxygen: true, hasWater: true, hasFood: true, GearConsumptionMet: true };

    private static int GuidedSlots(FacilityType type) => type switch
    {
        FacilityType.LandingPlatform or FacilityType.SolarPanel or FacilityType.WaterRecycler => 1,
        FacilityType.Oxygenator or FacilityType.AlgaeFarm or FacilityType.Cafeteria => 2,
        FacilityType.OreRefinery => 5,
        _ => 0,
    };
}
