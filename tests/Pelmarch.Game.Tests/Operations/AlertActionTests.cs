/*
 * Checks that the action names an alert's button carries are resolved and do their work. Answer
 * raises an alert whose one button holds a comma-separated list of names, opens it and taps the
 * button; the tests then look at the scene, screen, model or window that results. The alert refers
 * to the laboratory of the grown colony, so actions on a facility have something to act on.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Screens.Administration;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Game.Screens.Technology;
using Pelmarch.Game.Tests.Facilities;
using Pelmarch.Model.Events;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Game.Tests.Operations;

public sealed class AlertActionTests
{
    [Theory]
    [InlineData("GoToRegionScene", SceneNames.Region)]
    [InlineData("GoToPlanetScene", SceneNames.Planet)]
    public void AnActionLeadsToItsScene(string action, string scene)
    {
        using var game = Building.GrownColony();
        // The second after the change of scene lets the new one run, so that errors in its first
        // frames are met too.
        Answer(game, action).WaitUntil(() => SceneLoader.ActiveScene == scene).Wait(1, step: 0.25);
    }

    [Fact]
    public void ActionsOpenTheirScreens()
    {
        using var game = Building.GrownColony();
        // The screen is dismissed before the next alert, whose button has to be within reach.
        Answer(game, "GoToResearchMenu").Find<ResearchPopup>().Dismiss();
        Answer(game, "GoToAdminMenu").Find<LawsAndPoliciesPopup>().Dismiss();
        // The facility comes from the alert's facilityID, which Answer sets to the laboratory.
        Answer(game, "ExamineFacility");
        Assert.Same(game.First(FacilityType.Laboratory), FacilityInfoPanel.currentInfoPanel?.facility);
    }

    /// <summary>A name that does not resolve is logged as an error, which fails the test.</summary>
    [Fact]
    public void ActionsThatChangeTheColonyRun()
    {
        using var game = Building.GrownColony();
        var (rockets, rovers, shuttles) = Fleet();
        // The alert has neither credits nor gear set, so this list only has to resolve and run
        // without an error.
        Answer(game, "ValidateMoney,ValidateGear,ChangeMoney,ChangeGear,SendAnalytics,SendAnalyticsDecline,DisplayLog,Ad_Decline");
        Answer(game, "AddRocket,AddRoverTeam,AddMiningShuttle,TemporarilyDisable");
        // Each of the three actions adds exactly one to its own count.
        Assert.Equal((rockets + 1, rovers + 1, shuttles + 1), Fleet());
        // The alert asks for 60, but the countdown may already be running, so only a value above 0
        // is certain.
        Assert.True(game.First(FacilityType.Laboratory).temporarilyDisabledCountdown > 0);
        Answer(game, "RiskOfDeath").Expect("No Settlers Lost");

        (int, int, int) Fleet() =>
            (game.City.rocketManager.rockets.Count, game.City.regionManager.roverTeams.Count, game.City.regionManager.miningShuttles.Count);
    }

    [Theory]
    [InlineData("Ad_Accept")]
    [InlineData("Mars_PavonisMons_Disaster_SuspectReported_Lockdown")]
    [InlineData("Mars_PavonisMons_Disaster_SuspectReported_Monitor")]
    public void ActionsWithAnOutcomeShowIt(string action)
    {
        using var game = Building.GrownColony();
        // The outcome may differ, so it is enough that some modal window opens.
        Answer(game, action).WaitUntil(ModalWindow.IsWindowActive);
    }

    /// <summary>
    /// Returns the same game after the actions have run, so that a check can follow directly. The
    /// waits give the alert's button time to appear and the actions time to take effect.
    /// </summary>
    private static HeadlessGame Answer(HeadlessGame game, string actions)
    {
        // These fields feed the actions: the facility to examine or disable, how long to disable
        // it, and the reward for the advertisement.
        var alert = new Alert("Dispatch", "News from the colony.")
        {
            facilityID = game.First(FacilityType.Laboratory).id,
            temporaryDisableDuration = 60,
            adReward = "credits.1000",
        };
        game.City.alertManager.AddAlert(alert.AddButton("Proceed", actions), forceAdd: true);
        return game.Wait(1, step: 0.25).Tap("Dispatch Alert").Tap("Proceed").Wait(1, step: 0.25);
    }
}
