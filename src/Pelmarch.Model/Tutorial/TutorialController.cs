namespace Pelmarch.Model.Tutorial;

/// <summary>Which tutorial steps the player has been shown. There is one history, shared by all colonies.</summary>
public sealed partial class TutorialController
{
    private static readonly FacilityType[] BuiltOnceInTutorial =
    [
        FacilityType.HabUnit, FacilityType.SolarPanel, FacilityType.Oxygenator, FacilityType.WaterRecycler,
        FacilityType.AlgaeFarm, FacilityType.Cafeteria, FacilityType.OreRefinery, FacilityType.LandingPlatform,
    ];

    [Saved]
    private List<TutorialStep> completedSteps = [];

    /// <summary>The step whose window was opened last and whose guidance is still running.</summary>
    public TutorialStep activeStep = TutorialStep.None;

    public static TutorialController instance => AppData.instance.tutorialController;

    /// <summary>Every step shown so far, in the order it was recorded.</summary>
    public IReadOnlyList<TutorialStep> CompletedSteps => completedSteps;

    public bool HasCompletedStep(TutorialStep step) => completedSteps.Contains(step);

    /// <summary>A step counts as completed from the moment it is shown or retired.</summary>
    public void RecordStep(TutorialStep step) => completedSteps.AddIfAbsent(step);

    public void ClearTutorialHistory()
    {
        completedSteps.Clear();
        activeStep = TutorialStep.None;
    }

    /// <summary>Rebuilds the history when the current colony is beyond anything that the tutorial builds.</summary>
    public void ValidateTutorial()
    {
        // A player who is only one step from the end has lost nothing, whatever they have built on the way.
        if (!HasCompletedStep(TutorialStep.GoodLuck) && !HasCompletedStep(TutorialStep.MiningShuttleAssigned)
            && HasOutgrownTutorial(City.Current))
        {
            AddAllTutorialSteps();
        }
    }

    /// <summary>Replaces a lost history: records the core steps and leaves the later lessons to appear.</summary>
    public void AddAllTutorialSteps()
    {
        Log.Error("[TutorialController] Missing tutorial record, rebuilding now.");
        RecordCoreSteps();
        FacilityManager.instance.constructionOverrides.Clear();
    }

    public void RecordCoreSteps()
    {
        for (var step = TutorialStep.Welcome; step <= TutorialStep.GoodLuck; step++)
        {
            RecordStep(step);
        }
    }

    private static bool HasOutgrownTutorial(City city)
    {
        var facilities = city.facilityManager;
        return city.researchManager.completedResearch.Count > 1
            || city.regionManager.roverTeams.Count > 1
            || facilities.HasFacilityOfType(FacilityType.ExportHub, false, false)
            || facilities.HasFacilityOfType(FacilityType.IceProcessor, false, false)
            || BuiltOnceInTutorial.Any(type => facilities.FacilitiesOfType(type, false, false).Count > 1);
    }
}
