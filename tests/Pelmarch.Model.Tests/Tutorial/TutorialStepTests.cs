/*
 * Checks when tutorial steps appear and what showing, resuming or rebuilding them changes in the
 * colony. Each test creates its own colony, because site and tutorial progress differ, and then
 * acts on the current TutorialController.
 */
namespace Pelmarch.Model.Tests.Tutorial;

public sealed class TutorialStepTests
{
    private static TutorialController Tutorial => TutorialController.instance;

    [Theory]
    [InlineData(CitySite.Mars_KaseiValles, TutorialStep.BuildLab, true)]
    [InlineData(CitySite.Mars_KaseiValles, TutorialStep.VisitRegionScene, false)]
    [InlineData(CitySite.Mars_XantheTerra, TutorialStep.BuildLab, false)]
    [InlineData(CitySite.Mars_XantheTerra, TutorialStep.NextSitePlanetScene, true)]
    public void A_step_appears_once_at_its_site_and_after_its_prerequisite(CitySite site, TutorialStep step, bool appears)
    {
        using var colony = new TestColony(site, afterTutorial: false);

        // Tuple elements are evaluated left to right, so the first call is the one that may show
        // the step. The second must return false in either case.
        Assert.Equal((appears, false), (Tutorial.ShowStep(step), Tutorial.ShowStep(step)));
    }

    [Fact]
    public void Building_ahead_just_before_the_end_does_not_skip_the_last_step()
    {
        using var colony = new TestColony(afterTutorial: false);
        Tutorial.RecordStep(TutorialStep.MiningShuttleAssigned);
        // Two habitats are also what makes ValidateTutorial treat a colony as past the tutorial.
        // Resuming after MiningShuttleAssigned must still lead to GoodLuck.
        FacilityManager.instance.AddFacility(FacilityType.HabUnit, default, level: 1);
        FacilityManager.instance.AddFacility(FacilityType.HabUnit, default, level: 1);

        Tutorial.ResumeTutorialIfNecessary();

        Assert.Equal(TutorialStep.GoodLuck, Tutorial.activeStep);
    }

    [Fact]
    public void A_rebuilt_history_lifts_the_limits_on_building()
    {
        using var colony = new TestColony(afterTutorial: false);
        // Puts a step in progress, so the rebuild has to clear the construction overrides of a
        // running tutorial too.
        Tutorial.ShowStep(TutorialStep.BuildLab);
        colony.Platform.Log.ExpectError("Missing tutorial record");

        Tutorial.AddAllTutorialSteps();

        Assert.Empty(FacilityManager.instance.constructionOverrides);
    }

    [Fact]
    public void The_first_officer_is_recruited_with_the_cards_already_held()
    {
        using var colony = new TestColony();
        var officer = MissionControlOfficer.Find(OfficerType.Common4)!;
        officer.shards = 7;

        Tutorial.ShowStep(TutorialStep.IntroToMissionControl);

        // Recruiting raises the officer to level 1 without spending the 7 shards already held.
        Assert.Equal((1, 7), (officer.level, officer.shards));
    }
}
