/*
 * Decides whether a tutorial step is due and carries it out. ShowStep records the step, interrupts
 * the running guidance, and then either opens a window through Present or, while guidance is being
 * skipped, plays the step through at once in TapThrough. Both ways use Display and Close for the
 * step's own callbacks. ResumeTutorialIfNecessary is the entry point when a colony scene starts.
 */
namespace Pelmarch.Model.Tutorial;

// Whether a step may appear, and its appearing.
public sealed partial class TutorialController
{
    /// <summary>
    /// Looked up on each use, so it follows the current GameContext.
    /// </summary>
    private static IGuidance Guidance => GameContext.Current.Guidance;

    /// <summary>Also retires a step that the colony has made pointless.</summary>
    public bool CanShowStep(TutorialStep step) =>
        !HasCompletedStep(step)
        && TutorialStepInfo.InfoForStep(step) is { SuitsCurrentSite: true } info
        && (info.prerequisite == TutorialStep.None || HasCompletedStep(info.prerequisite))
        && !RetireIfObsolete(info);

    /// <summary>Shows a step if it is due, and tells whether it was. Forcing resumes a step that has been shown before.</summary>
    public bool ShowStep(TutorialStep step, Action? onDismiss = null, bool forceShow = false)
    {
        // Forcing passes over every test in CanShowStep, but a step without an info record is
        // still refused.
        if (!(forceShow || CanShowStep(step)) || TutorialStepInfo.InfoForStep(step) is not { } info)
        {
            return false;
        }

        // Recorded before any callback runs, so a callback that asks for a following step already
        // finds this prerequisite met. Recording a resumed step again adds no duplicate.
        RecordStep(step);
        Guidance.Interrupt();
        if (Guidance.IsSkipping)
        {
            TapThrough(info);
        }
        else
        {
            Present(info, onDismiss, isResumed: forceShow);
        }

        GameContext.Current.Analytics.LogCustom("ftue_progression", new() { ["name"] = step.ToString() });
        return true;
    }

    /// <summary>Picks the tutorial up as the colony scene starts.</summary>
    public void ResumeTutorialIfNecessary()
    {
        // Comes first because it may rebuild the history that the checks below rely on.
        ValidateTutorial();
        if (TutorialStepInfo.InfoForStep(activeStep) is { shouldResumeOnRelaunch: true, SuitsCurrentSite: true } info
            && !RetireIfObsolete(info))
        {
            ShowStep(activeStep, forceShow: true);
        }

        // Welcome is offered late if no step is active, two rockets have fully landed and there is
        // still no command center.
        if (activeStep == TutorialStep.None && HasMissedWelcome(City.Current))
        {
            ShowStep(TutorialStep.Welcome);
        }

        // Not forced, so it appears only if its prerequisite is met and it has not been shown.
        ShowStep(TutorialStep.GoodLuck);
    }

    private static bool HasMissedWelcome(City city) =>
        !city.progressTracker.hasBuiltCommandCenter
        && city.rocketManager.RocketsAtLocation(RocketLocation.World, CitySite.Mars_KaseiValles).Count(each => each.hasFullyLanded) >= 2;

    private static void TapThrough(TutorialStepInfo info)
    {
        if (info.actionButtons is [var first, ..])
        {
            first.Action?.Invoke();
        }

        Display(info);
        Close(info);
    }

    private static void Display(TutorialStepInfo info)
    {
        info.onDisplay?.Invoke();
        Guidance.Introduce(info.step);
    }

    private static void Close(TutorialStepInfo info)
    {
        info.onDismiss?.Invoke();
        Guidance.Lead(info.step);
    }

    private void Present(TutorialStepInfo info, Action? onDismiss, bool isResumed)
    {
        // Set before the window opens, so that code called from there on sees the new step as the
        // active one.
        activeStep = info.step;
        if (isResumed)
        {
            Guidance.Restore(info.step);
        }

        // The combined delegate runs the step's own closing first and the caller's callback
        // second; a null callback adds nothing.
        Guidance.OpenWindow(info, (() => Close(info)) + onDismiss);
        Display(info);
    }

    private bool RetireIfObsolete(TutorialStepInfo info)
    {
        var colony = FacilityManager.instance;
        if (!colony.facilityTypesCurrentlyOwned.Contains(info.obsoleteFacilityType))
        {
            return false;
        }

        // Owning the facility makes the step count as completed without being shown, so steps that
        // have it as prerequisite can still follow. Its construction override is removed with it.
        RecordStep(info.step);
        colony.constructionOverrides.Remove(info.obsoleteFacilityType);
        return true;
    }
}
