/*
 * Covers objectives from their display to their reward. The tests put challenges into a headless
 * game with Pursue, act through the screens as a player would, and compare the city or the app
 * data before and after. They check which challenge the tracker shows, that collecting pays once,
 * how a reward is abbreviated, and that the first site's goal leads through the victory to the
 * next site's prerequisites.
 */
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Challenges;
using Pelmarch.Model;
using Pelmarch.Model.Challenges;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Population;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Challenges;

public sealed class TrackerTests
{
    [Fact]
    public void TheTrackerLeadsToItsObjective_WhichPaysOnce()
    {
        using var game = HeadlessGame.AfterTutorial();
        var goal = game.Pursue(Objectives.Build(FacilityType.Laboratory, "Laboratory").Paying(7000), isGold: true);
        game.Expect("Build & Activate 1x Laboratory").Tap("0%").Expect("Reward: ").Tap("Go to Construction Menu").Tap("Build Button");
        game.TapGround(55, 0).Tap("Confirm").Skip(500);
        // The objective asks for an active laboratory, so putting it up is not enough; it gets its
        // scientists before the tracker is looked at again.
        game.City.facilityManager.GetFacilityOfType(FacilityType.Laboratory, false)!.AssignSettler(SettlerType.Scientist, 3);
        game.Tap("Close").Wait(0.5).Skip(3);

        var credits = game.City.money;
        game.Tap("Done").ExpectNo("Build & Activate 1x Laboratory");
        Assert.True(goal.isComplete);
        // The balance was read just before the tap, and the colony's own income and costs run on
        // during the skip, hence the tolerance. It is far below 7000, so a missing or doubled
        // payment still fails.
        Assert.Equal(credits + 7000, game.Skip(3).City.money, tolerance: 100);
    }

    [Fact]
    public void WhatIsMetComesFirst_ThenAnUrgentTownhall_ThenGold_AndWhatPaysNothingCollectsItself()
    {
        using var game = HeadlessGame.AfterTutorial();
        var townhall = Objectives.Grow(900);
        (townhall.isTownhallChallenge, townhall.countdown) = (true, 43_205);
        var gold = game.Pursue(Objectives.Grow(500), isGold: true);
        game.Pursue(townhall);
        // Adding the townhall does not displace gold at once; it takes the lead only after its
        // countdown has run on through the skip below.
        Assert.Same(gold, ChallengeTracker.instance!.challenge);
        Assert.Same(townhall, game.Skip(10).Find<ChallengeTracker>().challenge);

        // Both small goals are already met by the colony's population. The one without a reward
        // completes within Pursue, while the one that pays 25,000 stays open, moves ahead of the
        // townhall and waits to be collected.
        Assert.True(game.Pursue(Objectives.Grow(2)).isComplete);
        var met = game.Pursue(Objectives.Grow(3).Paying(25_000));
        Assert.Same(met, ChallengeTracker.instance.challenge);

        game.Tap("Challenge List").Expect("25K").Tap("Collect Reward").Frames().ExpectNo("Obtain 3 Population").Expect("Obtain 500 Population");
        Assert.True(met.isComplete);
        Assert.Empty(game.Blemishes());
    }

    [Theory]
    [InlineData("credits.10000", "10000")]
    [InlineData("credits.10001", "10K")]
    [InlineData("kp.1000000", "1000K")]
    [InlineData("admin.1500000", "1M")]
    [InlineData("credits.5,Gear.Steel.60,rocket.1", "60")]
    [InlineData("rocket.1", null)]
    public void ARewardShowsItsLastPicturedItem(string sku, string? amount)
    {
        // Amounts up to 10,000 are written out and larger ones are cut, not rounded: 1,500,000
        // gives 1M. In the mixed reward the rocket has no picture, so the steel before it supplies
        // the 60; a rocket alone gives no preview and thus null.
        using var game = HeadlessGame.ScreensOnly();
        Assert.Equal(amount, RewardPreview.Of(sku)?.Amount);
    }

    [Fact]
    public void CollectingTheFirstSitesGoal_PlaysTheVictory_PaysOnce_AndOpensTheNextSite()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Pursue(Objectives.Own(ResourceType.Population, 60, "Reach {0} Population", "Expand").Paying(100_000), isGold: true);
        // Adds only the difference, so the population is exactly 60 whatever the saved colony
        // began with.
        game.City.populationManager.AddSettler(SettlerType.Worker, 60 - game.City.populationManager.population);
        var (kp, nextSite) = (game.AppData.kordalPoints, CitySite.Mars_XantheTerra.Info);
        game.Skip(2).Expect("Reach 60 Population");
        Assert.False(game.AppData.victoryTracker.HasAchievedVictoryAtSites(nextSite.prerequisites, doLTEsCount: false));

        game.Tap("Done").WaitUntil(() => game.City.progressTracker.isPlayingVictoryAnimation);
        // Quitting and relaunching after the victory shows that it is saved, does not start again
        // and does not pay its 20 points a second time.
        game.SitThroughVictory().Quit().Relaunch().Skip(10);
        Assert.False(game.City.progressTracker.isPlayingVictoryAnimation);
        Assert.Equal(kp + 20, game.AppData.kordalPoints);
        Assert.True(game.AppData.victoryTracker.HasAchievedVictoryAtSites(nextSite.prerequisites, doLTEsCount: false));
    }
}
