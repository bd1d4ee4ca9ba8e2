/*
 * Plays the scripted objectives of city sites through CitySiteController and the city's
 * ChallengeManager. OnScenarioBegan puts the opening challenges in place and completing a
 * challenge brings on what follows, so a scenario must have begun before a test looks up a step by
 * id. One test earns its first step by real building, one shows what holds victory back, and one
 * walks each listed site's storyline to its end.
 */
using Pelmarch.Model.Tests.Events;

namespace Pelmarch.Model.Tests.Challenges;

public sealed class StorylineTests
{
    [Fact]
    public void Xanthe_Terra_opens_with_solar_panels_and_its_sale()
    {
        using var colony = TestColony.WithCommandCenter(CitySite.Mars_XantheTerra);
        var manager = colony.City.challengeManager;
        // Removes whatever the new colony already holds, so that the list compared below comes
        // from the storyline alone.
        manager.challenges.Clear();

        CitySiteController.instance!.OnScenarioBegan();
        var opening = colony.Open("XantheTerra_Main_1");
        Assert.Equal(["XantheTerra_Sub_1", opening.id], manager.challenges.Select(open => open.id));
        Assert.Equal(("Build 2 Solar Panels", true, "credits.10000"), ($"{opening.name}", opening.isGoldChallenge, opening.rewardSKU));
        Assert.Single(colony.AppData.StoreData);

        colony.Build(FacilityType.SolarPanel);
        colony.Build(FacilityType.SolarPanel);
        colony.TickUntil(() => opening.CanBeCompleted, limit: 10);
        colony.SaveAndRelaunch();
        // Looked up again by id, because the earlier object belongs to the colony before the
        // relaunch.
        colony.City.challengeManager.CompleteChallenge(colony.Open(opening.id));
        // Only the front of the list is fixed; other challenges may follow these two.
        Assert.Equal(["XantheTerra_Sub_2", "XantheTerra_Main_2"], colony.City.challengeManager.challenges.Take(2).Select(open => open.id));
    }

    [Fact]
    public void Victory_waits_while_a_gold_objective_is_open()
    {
        using var colony = TestColony.WithCommandCenter(CitySite.Mars_XantheTerra);
        // With the scene ready and the event marked complete, the open gold objective is the one
        // thing left to delay victory.
        colony.Context.Victory = new ReadyScene();
        CitySiteController.instance!.OnScenarioBegan();
        colony.City.isLTE = colony.City.limitedTimeEvent.isComplete = true;

        colony.Tick(2);
        Assert.Empty(colony.AppData.victoryTracker.victoryRecords);

        colony.City.challengeManager.CompleteChallenge(colony.Open("XantheTerra_Main_1"));
        colony.TickUntil(() => colony.AppData.victoryTracker.victoryRecords.Count > 0, limit: 60);
    }

    [Theory]
    [InlineData(CitySite.Mars_XantheTerra, 13)]
    [InlineData(CitySite.Mars_PavonisMons, 28)]
    [InlineData(CitySite.Moon_TranquilityBase, 11)]
    [InlineData(CitySite.Moon_ShackletonCrater, 13)]
    [InlineData(CitySite.Venus_AphroditeTerra, 12)]
    [InlineData(CitySite.Venus_IshtarTerra, 13)]
    [InlineData(CitySite.Mercury_CalorisBasin, 13)]
    [InlineData(CitySite.Mercury_LovecraftCrater, 10)]
    public void A_storyline_leads_through_all_its_steps_and_asks_only_for_what_its_site_has(CitySite site, int steps)
    {
        using var colony = new TestColony(site);
        var manager = colony.City.challengeManager;
        Assert.Single(site.Info.scriptsToLoad, CitySiteController.IsStoryline);

        CitySiteController.instance!.OnScenarioBegan();
        // Takes the front challenge until the list is empty. This ends only because completing a
        // challenge removes it, and successors join the same list.
        while (manager.challenges is [var challenge, ..])
        {
            Assert.True(IsPossibleHere(challenge), challenge.id);
            // A brace would be a placeholder left unfilled.
            Assert.DoesNotContain("{", $"{challenge.name} {challenge.description}");
            manager.CompleteChallenge(challenge);
        }

        // Nothing increments the manager during the walk, so the finished steps gather in this
        // list. An id that occurs twice counts as one step.
        Assert.Equal(steps, manager.completedChallengesAwaitingChoices.DistinctBy(done => done.id).Count());
        var boreHole = colony.City.facilityManager.GetFacilityOfType(FacilityType.SuperBoreHole, false);
        // The pattern is false for a missing bore hole as well as for an unfinished one.
        // Lovecraft's storyline has to deliver a finished one by itself, since the test builds
        // none.
        Assert.Equal(site == CitySite.Mercury_LovecraftCrater, boreHole is { IsUnderConstruction: false });
    }

    /// <summary>
    /// None means that the challenge asks for nothing of that kind. The lists of facilities,
    /// research and gear are read while the site's city is current.
    /// </summary>
    private static bool IsPossibleHere(Challenge challenge) =>
        (challenge.facilityType == FacilityType.None || FacilityInfo.AllFacilityTypes().Contains(challenge.facilityType))
        && (challenge.researchType == ResearchType.None || ResearchInfo.AllResearchTypes().Contains(challenge.researchType))
        && (challenge.gearType == GearType.None || GearInfo.AllGearTypes().Contains(challenge.gearType));

    /// <summary>
    /// Answers only that it is ready and leaves the other cues to the interface's defaults.
    /// </summary>
    private sealed class ReadyScene : IVictorySequence
    {
        public bool IsReady => true;
    }
}
