/*
 * Checks that the record of tutorial steps is kept across a relaunch and rebuilt when it is
 * missing. Colonies are created with afterTutorial off, since TestColony would otherwise record
 * the core steps itself.
 */
namespace Pelmarch.Model.Tests.Tutorial;

public sealed class TutorialHistoryTests
{
    [Fact]
    public void The_history_and_the_running_step_survive_a_relaunch()
    {
        using var colony = new TestColony(afterTutorial: false);
        TutorialController.instance.RecordStep(TutorialStep.BuildLab);
        // Recorded twice on purpose: the history must list a step only once.
        TutorialController.instance.RecordStep(TutorialStep.BuildLab);
        TutorialController.instance.activeStep = TutorialStep.BuildLab;

        colony.SaveAndRelaunch();
        Assert.Equal([TutorialStep.BuildLab], TutorialController.instance.CompletedSteps);
        Assert.Equal(TutorialStep.BuildLab, TutorialController.instance.activeStep);
    }

    [Fact]
    public void A_colony_beyond_the_tutorial_gets_its_lost_history_back_without_the_later_lessons()
    {
        using var colony = new TestColony(afterTutorial: false);
        var tutorial = TutorialController.instance;
        colony.Place(FacilityType.HabUnit);
        tutorial.ValidateTutorial();
        Assert.Empty(tutorial.CompletedSteps);

        // The second habitat tips the balance: one leaves the empty history alone, two make
        // ValidateTutorial log an error and restore 25 steps ending with GoodLuck. Place adds them
        // unbuilt, so construction need not be finished.
        colony.Place(FacilityType.HabUnit);
        colony.Platform.Log.ExpectError("Missing tutorial record");
        tutorial.ValidateTutorial();
        Assert.Equal((25, TutorialStep.GoodLuck), (tutorial.CompletedSteps.Count, tutorial.CompletedSteps[^1]));
    }
}
