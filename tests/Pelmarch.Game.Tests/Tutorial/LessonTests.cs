/*
 * Plays the later lessons from a colony whose core tutorial is on record. Each test creates the
 * situation that sets off a lesson, then hands over to a simulated newcomer, who follows the
 * advice until the lesson's last step is done, and finally checks what the lesson has left behind
 * in the game.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Game.Tests.Facilities;
using Pelmarch.Game.Tutorial;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Officers;
using Pelmarch.Model.Tutorial;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Tutorial;

/// <summary>The lessons that come after the core tutorial, each when the player first meets its subject.</summary>
public sealed class LessonTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AfterTutorial();

    public LessonTests()
    {
        // The order matters: clearing makes the later lessons new again, and recording the core
        // steps afterwards keeps the core tutorial from counting as unplayed.
        TutorialController.instance.ClearTutorialHistory();
        TutorialController.instance.RecordCoreSteps();
    }

    [Fact]
    public void The_first_breakdown_is_repaired_with_a_free_kit_and_the_first_shortage_is_explained()
    {
        var stranded = game.Put(FacilityType.Laboratory, 200, 0);
        // Broken before its panel opens, so that opening the panel is what meets the breakdown.
        stranded.NeedsRepair = true;

        FacilityInfoPanel.ShowFacilityInfoPanel(stranded);
        Follow(TutorialStep.FacilityStatusIcons);

        Assert.False(stranded.NeedsRepair);
        game.Expect("Ok");
    }

    [Fact]
    public void Mission_control_leads_from_an_empty_desk_to_the_first_officers_details()
    {
        game.AppData.sandboxDebugAlwaysAllowMissionControl = true;

        game.Wait(1.1).Tap("Mission Control");
        Follow(TutorialStep.OfficerDetail);

        var officer = MissionControlOfficer.Find(OfficerType.Common4)!;
        Assert.True(officer.HasBeenAssigned());
        game.Expect(officer.name);
    }

    [Fact]
    public void After_a_victory_the_globe_leads_to_the_founding_of_the_next_site()
    {
        // Recorded directly, which spares the test from playing the first site to its victory.
        game.AppData.victoryTracker.RecordVictory(game.City);

        game.Tap("Planet");
        Follow(TutorialStep.NextSitePlanetScene);

        game.WaitUntil(() => game.City.citySite == CitySite.Mars_XantheTerra);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The completed step is not enough to stop at: the advisor and the guardrail must be gone as
    /// well, or they could still cover what the test looks at next.
    /// </summary>
    private void Follow(TutorialStep last) => new Newcomer(game).PlayUntil(() =>
        TutorialController.instance.HasCompletedStep(last)
        && Newcomer.Advisor is null && TutorialGuardrail.currentGuardrail is null && !TutorialGuardrail.IsUp);
}
