/*
 * Checks which objective CurrentPriority proposes for the city's present state, and when the
 * manager attaches a reward to it. Each test first calls MeetEveryNeed, so that what the test
 * changes afterwards decides the proposal. Proposals are worked out from the city's live figures,
 * which is why no tick is needed between a change and the next reading.
 */
namespace Pelmarch.Model.Tests.Challenges;

public sealed class PriorityTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    private City City => colony.City;

    /// <summary>
    /// No proposal becomes an empty string, which is what the table of troubles expects once the
    /// tutorial history is cleared.
    /// </summary>
    private static string Priority => $"{ChallengeManager.CurrentPriority()?.name}";

    public void Dispose() => colony.Dispose();

    [Fact]
    public void The_most_urgent_need_is_proposed_first()
    {
        MeetEveryNeed();
        var (people, resources) = (City.populationManager, City.resourceManager);

        // Each trouble is added to those before it, and outranks them.
        (string Expected, Action Trouble)[] troubles =
        [
            ($"Reach {City.PopulationForNextLevel} Population", () => { }),
            ("Increase Happiness", () => people.happinessScore = 0.49),
            ("Complete Region Mission", () => City.regionManager.AddMission(RoverNodeType.UnusualFormationSpotted)),
            ("Recruit 2x Engineer", () => people.AddSettler(SettlerType.Engineer, 1 - people.UnassignedSettlers(SettlerType.Engineer))),
            ("Assign Settlers to Oxygenator", () => colony.Build(FacilityType.Oxygenator, staffed: false)),
            ("Establish Ice Mine", () => City.regionManager.AddMission(RoverNodeType.IceMineSite)),
            ("Build & Activate 1x Cafeteria", () => City.facilityManager.facilityTypesCurrentlyOwned.Remove(FacilityType.Cafeteria)),
            ("Build 1x Hab Unit", () => people.habSpace = people.populationNeedingHabs - 1),
            ("Increase Food Supply", () => resources.food = 0),
            ("Increase Power Supply", () => resources.power = 0),
            ("Increase Credit Reserves", () => City.money = 10_000),
            ("", colony.AppData.tutorialController.ClearTutorialHistory),
            ("Revive the City", () => people.settlers.ClearSettlers()),
        ];
        // The order of the table is the test, because no trouble is undone. The cafeteria is still
        // missing when hab space falls one short, and the hab unit must win. The engineer step
        // leaves exactly one unassigned: with 10 free it would add 1 - 10 = -9. Only an empty city
        // outranks an unfinished tutorial, which otherwise silences every proposal.
        foreach (var (expected, trouble) in troubles)
        {
            trouble();
            Assert.Equal(expected, Priority);
        }
    }

    [Fact]
    public void A_production_objective_asks_for_all_that_the_contract_lacks()
    {
        MeetEveryNeed();
        City.progressTracker.hasUnlockedExports = true;
        City.exportManager.contracts.Add(new ExportContract { gearRequired = { [GearType.Drill] = 100 } });
        City.gearManager.AddGear(GearType.Drill, 30);

        var objective = ChallengeManager.CurrentPriority()!;
        // The contract wants 100 and 30 are in stock, so 70 are lacking.
        Assert.StartsWith("Produce 70x", objective.name);
        // Stock reaches 30 + 69 = 99, one short; the next drill completes it.
        City.gearManager.AddGear(GearType.Drill, 69);
        Assert.False(objective.CanBeCompleted);
        City.gearManager.AddGear(GearType.Drill, 1);
        Assert.True(objective.CanBeCompleted);
    }

    /// <summary>
    /// The two cases lie one second either side of 3600. Within the hour the objective is still
    /// proposed, but with an empty reward.
    /// </summary>
    [Theory]
    [InlineData(3599, "")]
    [InlineData(3601, "credits.2000")]
    public void An_objective_pays_again_only_after_an_hour(int secondsLater, string reward)
    {
        MeetEveryNeed();
        var manager = City.challengeManager;
        manager.challenges.Clear();
        // Filed as completed by hand, without CompleteChallenge, so the stamp below alone fixes
        // when the hour begins.
        manager.completedChallenges.Add(ChallengeManager.CurrentPriority()!);
        manager.completedChallenges[0].completed = QVDateTime.UtcNow;

        colony.Platform.Clock.Advance(secondsLater);
        manager.Increment(1);
        // The second increment must not add the objective again, as Single then checks.
        manager.Increment(1);
        Assert.Equal(reward, manager.challenges.Single().rewardSKU);
    }

    /// <summary>
    /// Puts the city just clear of trouble. A happiness of 0.5 is enough, whereas 0.49 already
    /// brings up a proposal to raise it.
    /// </summary>
    private void MeetEveryNeed()
    {
        var (people, resources) = (City.populationManager, City.resourceManager);
        colony.AppData.increments = 60;
        // Types are marked as owned without building anything, so a test can create a lack by
        // removing one entry.
        City.facilityManager.facilityTypesCurrentlyOwned = [.. FacilityInfo.AllFacilityTypes()];
        SettlerInfo.AllSettlerTypes(true).ToList().ForEach(kind => people.AddSettler(kind, 10));
        (people.habSpace, people.happinessScore) = (1000, 0.5);
        // With every delta at zero, no supply is running down.
        resources.powerDelta = resources.oxygenDelta = resources.cleanWaterDelta = resources.foodDelta = 0;
        City.regionManager.missions.Clear();
        City.researchManager.BeginResearch(ResearchType.Commercial3, true);
    }
}
