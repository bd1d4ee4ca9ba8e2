using Corvalin;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void TheFirstLaunchWaitsAtTheAgeGateAndTheNextDoesNot()
    {
        using var game = HeadlessGame.Installed().Launch().Wait(30, step: 1);
        Assert.Equal(SceneNames.Launch, SceneLoader.ActiveScene);
        Assert.False(game.Tap("Ads Consent").CanTap("Continue"));
        Assert.False(game.Tap("Ads Consent").Tap("Confirm Age").Tap("Confirm Age").CanTap("Continue"));

        game.Tap("Confirm Age").Tap("Continue");
        var passedAt = Scheduler.Time;
        game.WaitForColony();
        Assert.InRange(Scheduler.Time - passedAt, 0, 2);
        Assert.Equal((true, false), (SDK.DataConsent, SDK.AdTargetingConsent));

        game.Relaunch().ExpectNo("Confirm Age");
    }

    [Fact]
    public void ClosingTheWindowLosesNothingAndTheTimeAwayIsCaughtUpBeforeTheColonyShows()
    {
        using var game = HeadlessGame.AfterTutorial();
        Assert.True(game.City.facilityManager.HasFacilityOfType(FacilityType.CommandCenter, mustBeActive: true, atLeastOperational: false));
        game.AppData.kordalPoints = 77;
        var increments = game.Quit().AppData.increments;

        var incrementsAtSceneLoad = 0;
        game.BeforeLaunch = () => SceneLoader.Loaded += _ => incrementsAtSceneLoad = game.AppData.increments;
        game.Relaunch(secondsLater: 1200);

        Assert.Equal(77, game.AppData.kordalPoints);
        Assert.InRange(incrementsAtSceneLoad - increments, 1200, 1203);
    }
}
