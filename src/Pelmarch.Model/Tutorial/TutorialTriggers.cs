/*
 * Listens to construction, staffing, rocket, rover, outpost and shuttle events and asks the
 * tutorial controller to show the step that each one suggests. RegisterForCallbacks attaches the
 * handlers, which pass their request through AskFor; its result tells a handler whether to try
 * another step. The Cafeteria can be reached by three routes, namely a finished Hab Unit, a
 * staffing change and a check when an incrementer ends, because its condition spans five
 * facilities.
 */
using static Pelmarch.Model.Tutorial.TutorialStep;

namespace Pelmarch.Model.Tutorial;

/// <summary>Turns what happens in the colony into the tutorial's next step. The controller decides whether that step is due.</summary>
public static class TutorialTriggers
{
    /// <summary>
    /// The events are static and would keep these handlers after a reset, so Unsubscribe is handed
    /// to the runtime once, before the class is first used.
    /// </summary>
    static TutorialTriggers() => Runtime.OnReset(Unsubscribe);

    /// <summary>Listens for the rest of the run, on behalf of whichever app data is current.</summary>
    public static void RegisterForCallbacks()
    {
        // Removing a handler that is not attached does nothing, so this is harmless on the first
        // call and stops a second call from making each handler run twice.
        Unsubscribe();
        UpgradableObject.OnAnyConstructionBegun += OnConstructionBegun;
        UpgradableObject.OnAnyConstructionComplete += OnConstructionComplete;
        Facility.OnAnyStaffingChanged += OnFacilityStaffingChanged;
        Rocket.OnAnyRocketLaunching += OnRocketLaunched;
        Rocket.OnAnyRocketLanding += OnRocketLandingComplete;
        RoverTeam.OnAnyRoverTeamDeparted += OnRoverTeamDeparted;
        RoverTeam.OnAnyRoverTeamArrived += OnRoverTeamArrived;
        RegionManager.OnOutpostCreated += OnOutpostCreated;
        MiningShuttle.OnAnyMiningShuttleReassigned += OnAnyMiningShuttleReassigned;
        // This event belongs to the current context, not to a class, so it is handled apart from
        // Unsubscribe; removing first again prevents a double subscription.
        GameContext.Current.OnIncrementerEnded -= CatchMissedLifeSupport;
        GameContext.Current.OnIncrementerEnded += CatchMissedLifeSupport;
    }

    private static void Unsubscribe()
    {
        UpgradableObject.OnAnyConstructionBegun -= OnConstructionBegun;
        UpgradableObject.OnAnyConstructionComplete -= OnConstructionComplete;
        Facility.OnAnyStaffingChanged -= OnFacilityStaffingChanged;
        Rocket.OnAnyRocketLaunching -= OnRocketLaunched;
        Rocket.OnAnyRocketLanding -= OnRocketLandingComplete;
        RoverTeam.OnAnyRoverTeamDeparted -= OnRoverTeamDeparted;
        RoverTeam.OnAnyRoverTeamArrived -= OnRoverTeamArrived;
        RegionManager.OnOutpostCreated -= OnOutpostCreated;
        MiningShuttle.OnAnyMiningShuttleReassigned -= OnAnyMiningShuttleReassigned;
    }

    private static void OnConstructionBegun(UpgradableObject begun) =>
        AskFor(HurryLab, begun is Facility { type: FacilityType.Laboratory });

    private static void OnConstructionComplete(UpgradableObject finished, bool wasHurried) => AskFor(finished switch
    {
        Facility { type: FacilityType.CommandCenter } => BuildLab,
        Facility { type: FacilityType.Laboratory } => AssignSettlersToLab,
        Facility { type: FacilityType.HabUnit } hab when CompletesLifeSupport(hab) => BuildCafeteria,
        Research { type: ResearchType.BasicLifeSupport } => ResearchComplete,
        _ => None,
    });

    private static void OnFacilityStaffingChanged(Facility facility)
    {
        // Only a modifier of exactly 1 counts. The requests run in order and stop at the first one
        // the controller accepts, so a staffed Cafeteria first offers BuildCafeteria if all five
        // life support types are active, and goes on to BuildFirstFactory when that is refused.
        if (facility.staffingModifier != 1
            || AskFor(OpenResearchMenu, facility.type == FacilityType.Laboratory)
            || AskFor(BuildCafeteria, CompletesLifeSupport(facility)))
        {
            return;
        }

        AskFor(facility.type switch
        {
            FacilityType.Cafeteria => BuildFirstFactory,
            FacilityType.OreRefinery => GearProduction,
            FacilityType.LandingPlatform => OpenRocketPopup,
            _ => None,
        });
    }

    private static void OnRocketLaunched(Rocket rocket) => AskFor(HurryRocket, rocket.location == RocketLocation.HeadedToWorld);

    private static void OnRocketLandingComplete(Rocket rocket)
    {
        // Welcome has first claim on a landing; only when the controller refuses it is the region
        // step asked for.
        if (rocket.location == RocketLocation.World && !AskFor(Welcome))
        {
            AskFor(VisitRegionScene);
        }
    }

    private static void OnRoverTeamDeparted(RoverTeam team) => AskFor(HurryRover);

    private static void OnRoverTeamArrived(RoverTeam team) => AskFor(EstablishMine, team.MissionInScanningRange() is not null);

    private static void OnOutpostCreated(Mine outpost) => AskFor(OreMineEstablished);

    private static void OnAnyMiningShuttleReassigned(MiningShuttle shuttle) => AskFor(MiningShuttleAssigned);

    /// <summary>If one of the five was idle just when the last was finished, no later event would ask for the Cafeteria.</summary>
    private static void CatchMissedLifeSupport() => AskFor(
        BuildCafeteria,
        TutorialController.instance.activeStep == BuildResourceFacilities && TutorialEffects.LifeSupport.All(IsBuiltAndStaffed));

    /// <summary>
    /// A missing facility gives null, which fails the pattern, so the type counts as not ready.
    /// </summary>
    private static bool IsBuiltAndStaffed(FacilityType type) =>
        FacilityManager.instance.GetFacilityOfType(type, mustBeActive: false)
            is { isPlacementGhost: false, IsUnderConstruction: false, staffingModifier: 1 };

    /// <summary>
    /// The facility's own type is left out, so it need not be listed as active yet. For a Water
    /// Recycler the other four must be active; for a type outside the list, all five.
    /// </summary>
    private static bool CompletesLifeSupport(Facility facility) =>
        TutorialEffects.LifeSupport.Except([facility.type]).All(FacilityManager.instance.facilityTypesCurrentlyActive.Contains);

    /// <summary>
    /// True only when the step was due and the controller showed it; a step that is not due never
    /// reaches the controller.
    /// </summary>
    private static bool AskFor(TutorialStep step, bool isDue = true) => isDue && TutorialController.instance.ShowStep(step);
}
