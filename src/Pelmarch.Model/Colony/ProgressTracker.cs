/*
 * Turns a colony's facilities, rockets and tutorial steps into lasting unlocks, and starts what
 * follows from them. SimulationTick calls Increment once after the colony's batches, and not while
 * the game is paused. It refreshes the flags, raises the population peak, begins the victory
 * sequence when one is due, and starts a cloud upload when the tutorial has just ended.
 */
namespace Pelmarch.Model.Colony;

/// <summary>Which parts of the game a colony has opened up, and whether it has won. Every flag, once true, stays true.</summary>
public sealed class ProgressTracker
{
    public bool hasBuiltCommandCenter;
    public bool hasShownWelcomeMessage;
    public bool hasUnlockedConstruction;
    public bool hasUnlockedRockets;
    public bool hasUnlockedCulture;
    public bool hasUnlockedResearch;
    public bool hasUnlockedProduction;
    public bool hasUnlockedSurface;
    public bool hasUnlockedLawsAndPolicies;
    public bool hasUnlockedExports;
    public bool hasUnlockedTourism;
    public bool hasFinishedTutorial;

    /// <summary>Set only at the end of the victory sequence, so a sequence cut short by quitting plays again.</summary>
    public bool hasAchievedVictory;
    [NotSaved] public bool isPlayingVictoryAnimation;
    public double peakPopulation;

    public static ProgressTracker instance => City.Current.progressTracker;

    /// <summary>Runs once per tick, after all of its increments.</summary>
    public void Increment(City city)
    {
        // Kept from before the refresh, so that the upload starts only in the tick that turns the
        // flag true; a colony loaded with the tutorial finished starts none.
        bool hadFinishedTutorial = hasFinishedTutorial;
        RefreshUnlocks(city);
        peakPopulation = Math.Max(peakPopulation, city.populationManager.population);
        if (IsVictoryDue(city))
        {
            new VictorySequence(city).Begin();
        }

        if (hasFinishedTutorial && !hadFinishedTutorial)
        {
            GameContext.Current.CloudUpload.StartUpload();
        }
    }

    private static bool HasRocketLanded(City city) =>
        city.rocketManager.RocketsAtLocation(RocketLocation.World, city.citySite).Any(rocket => rocket.hasFullyLanded);

    /// <summary>
    /// Each old value is ORed with the new test, so losing the laboratory does not close research
    /// again. hasFinishedTutorial has to be set before hasUnlockedProduction, which reads it.
    /// </summary>
    private void RefreshUnlocks(City city)
    {
        var tutorial = TutorialController.instance;
        hasBuiltCommandCenter |= IsActive(FacilityType.CommandCenter);
        hasFinishedTutorial = hasFinishedTutorial || tutorial.HasCompletedStep(TutorialStep.GoodLuck);
        hasUnlockedConstruction = hasUnlockedConstruction
            || tutorial.HasCompletedStep(TutorialStep.BuildCommandCenter) || HasRocketLanded(city);
        // Unlike the facilities tested through IsActive, a landing platform counts without having
        // to be active.
        hasUnlockedRockets |= city.facilityManager.HasFacilityOfType(FacilityType.LandingPlatform, false, false);
        hasUnlockedResearch |= IsActive(FacilityType.Laboratory);
        hasUnlockedProduction = hasUnlockedProduction || IsActive(FacilityType.OreRefinery)
            || (hasFinishedTutorial && city.gearManager.GearTypesAvailableForProduction().Count > 0);
        hasUnlockedSurface |= IsActive(FacilityType.RoverGarage);
        hasUnlockedLawsAndPolicies |= IsActive(FacilityType.AdministrationOffice);
        hasUnlockedExports |= IsActive(FacilityType.ExportHub);
        hasUnlockedTourism |= IsActive(FacilityType.VisitorsCenter);

        bool IsActive(FacilityType type) => city.facilityManager.HasFacilityOfType(type, mustBeActive: true, atLeastOperational: false);
    }

    /// <summary>
    /// A sequence already playing blocks a second one, and so does a gold challenge in the colony's
    /// list. With isLTE set, the event's completion decides in place of the site's own condition.
    /// </summary>
    private bool IsVictoryDue(City city) =>
        !hasAchievedVictory
        && !isPlayingVictoryAnimation
        && GameContext.Current.Victory.IsReady
        && !city.challengeManager.challenges.Exists(challenge => challenge.isGoldChallenge)
        && (city.isLTE ? city.limitedTimeEvent.isComplete : city.citySite.Info.CanDeclareVictory());
}
