/*
 * Follows a city's progress through unlocks, the end of the tutorial and victory. For a scenario
 * victory, Victorious raises the population to the site's target while no scene is provided, and
 * PlayVictory then supplies a Stage, ticks the colony and dismisses the popups so that the tracker
 * can finish. Stage records the cues it receives in order. Payment and records are checked in the
 * app data and the reported events, which must agree.
 */
namespace Pelmarch.Model.Tests.Colony;

public class ProgressTrackerTests
{
    [Fact]
    public void AnUnlockOutlivesTheFacilityThatEarnedIt()
    {
        using var colony = TestColony.WithCommandCenter();
        var laboratory = colony.Build(FacilityType.Laboratory, staffed: false);
        colony.Settle();
        // A laboratory without staff does not earn the unlock.
        Assert.False(colony.City.progressTracker.hasUnlockedResearch);

        laboratory.AssignSettler(SettlerType.Scientist, 1);
        colony.Settle();
        laboratory.Demolish(shouldExplode: false);
        colony.Settle();
        // The laboratory is gone by now, so the flag has to be remembered and cannot be derived
        // from the facilities that stand.
        Assert.True(colony.City.progressTracker.hasUnlockedResearch);
    }

    [Fact]
    public void FinishingTheTutorialStartsOneCloudUpload()
    {
        using var colony = new TestColony(afterTutorial: false);
        colony.Tick();
        colony.AppData.tutorialController.RecordCoreSteps();
        // Further ticks after the tutorial is complete must not start a second upload.
        colony.Tick(3);

        Assert.Equal(1, colony.CloudUploads);
    }

    [Fact]
    public void VictoryWaitsForTheSceneThenPaysAndLeadsToThePlanet()
    {
        using var colony = Victorious();
        // The population target is met, but nothing is recorded until a scene is there to play.
        Assert.Empty(colony.AppData.victoryTracker.victoryRecords);

        var stage = PlayVictory(colony);

        Assert.Equal(["begin", "hide", "reveal", "interface", "planet button"], stage.Cues);
        Assert.True(colony.AppData.victoryTracker.HasAchievedVictoryAtSite(CitySite.Mars_KaseiValles, doLTEsCount: false));
        Assert.True(colony.AppData.kordalPoints > 20);
        // The colony starts with 20 KP, so the reported change must equal the whole gain.
        Assert.Equal(colony.AppData.kordalPoints - 20, Assert.Single(colony.Reported("scenario_end"))["hc_change"]);
    }

    [Fact]
    public void AnEventVictoryIsRecordedButCompletesNoScenario()
    {
        using var colony = TestColony.WithCommandCenter();
        colony.City.isLTE = colony.City.limitedTimeEvent.isComplete = true;
        colony.Context.Victory = new Stage();

        colony.City.progressTracker.Increment(colony.City);
        colony.Platform.Advance(10, step: 1);

        Assert.Equal(3, Assert.Single(colony.Popups).Messages.Count);
        Assert.True(colony.AppData.victoryTracker.HasAchievedVictoryAtSite(CitySite.Mars_KaseiValles, doLTEsCount: true));
        // The same record answers differently according to whether event victories are counted.
        Assert.False(colony.AppData.victoryTracker.HasAchievedVictoryAtSite(CitySite.Mars_KaseiValles, doLTEsCount: false));
        Assert.Equal(0, colony.AppData.scenariosCompleted);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void QuittingDuringTheVictoryNeitherPaysNorCountsItTwice(int secondsBeforeQuitting)
    {
        // The undisturbed run supplies the expected payment, so the test does not depend on its
        // amount.
        int paidOnce;
        using (var undisturbed = Victorious())
        {
            PlayVictory(undisturbed);
            paidOnce = undisturbed.AppData.kordalPoints;
        }

        using var colony = Victorious();
        for (int attempt = 0; attempt < 2; attempt++)
        {
            colony.Context.Victory = new Stage();
            colony.Tick(secondsBeforeQuitting);
            // The popups are discarded without being dismissed, and no save is requested before
            // the relaunch, so the victory has to resume from what the game saved by itself.
            colony.Popups.Clear();
            colony.Relaunch();
        }

        PlayVictory(colony);

        Assert.Equal((paidOnce, 1), (colony.AppData.kordalPoints, colony.AppData.scenariosCompleted));
        Assert.Single(colony.Reported("scenario_end"));
    }

    private static TestColony Victorious()
    {
        var colony = TestColony.WithCommandCenter();
        // The full target is added on top of any settlers already there, so it is reached whatever
        // the colony began with.
        colony.City.populationManager.AddSettler(SettlerType.Worker, colony.City.citySite.Info.victoryPopulation);
        colony.Tick();
        return colony;
    }

    private static Stage PlayVictory(TestColony colony)
    {
        var stage = new Stage();
        colony.Context.Victory = stage;
        colony.Tick(10);
        // The list is searched afresh on each pass, because dismissing one popup may bring up
        // another. Find returns null when none is left, which ends the loop.
        while (colony.Popups.Find(popup => !popup.IsDismissed) is { } popup)
        {
            popup.NotifyDismissed();
        }

        Assert.True(colony.City.progressTracker is { hasAchievedVictory: true, isPlayingVictoryAnimation: false });
        return stage;
    }

    private sealed class Stage : IVictorySequence
    {
        public List<string> Cues { get; } = [];

        public bool IsReady => true;

        public void Begin() => Cues.Add("begin");

        public void HideFacility(Facility facility) => Cues.Add("hide");

        public void RevealFacility(Facility facility) => Cues.Add("reveal");

        public void ShowMainUI() => Cues.Add("interface");

        public void HighlightPlanetButton() => Cues.Add("planet button");
    }
}
