/*
 * Checks who dies when supplies run out, how fast, and when nobody may die. Two tests start from a
 * colony of thirty working settlers without oxygen and watch the population, while the third calls
 * KillRandomSettlers directly to see whom it picks. Each test disposes the colony it gets,
 * including the one handed over by the helper.
 */
namespace Pelmarch.Model.Tests.Population;

public class StarvationTests
{
    [Fact]
    public void WithoutOxygenSettlersDieEverFaster()
    {
        using var colony = Suffocating();
        var settlers = colony.City.populationManager;
        colony.Tick();
        Assert.Equal(0, colony.City.resourceManager.oxygen);

        // Each TickUntil starts where the one before it stopped, so the numbers are the gaps
        // between deaths, at 29, 28 and 27 settlers. The gap shrinks by one tick each time.
        int[] intervals = [.. Enumerable.Range(1, 3).Select(deaths => colony.TickUntil(() => settlers.population == 30 - deaths))];

        Assert.Equal([32, 31, 30], intervals);
    }

    [Fact]
    public void NobodyDiesWhileThePlayerIsAwayOrInTheTutorial()
    {
        using var colony = Suffocating();
        // Waits until the die-off countdown is running, so the eight hours away would cost lives
        // if they counted.
        colony.TickUntil(() => colony.City.populationManager.dieOffCountdown < 0);
        colony.Away(8 * 3600);
        Assert.Equal(30, colony.City.populationManager.population);

        colony.AppData.tutorialController.ClearTutorialHistory();
        colony.City.progressTracker.hasFinishedTutorial = false;
        colony.Tick(50);
        Assert.Equal(30, colony.City.populationManager.population);
    }

    [Fact]
    public void TouristsDieFirstAndNeitherTheImmuneNorTheUnassignedAtAll()
    {
        using var colony = TestColony.WithCommandCenter();
        var settlers = colony.City.populationManager;
        var oxygenator = colony.Build(FacilityType.Oxygenator);
        var battery = colony.Build(FacilityType.StoragePower);
        settlers.AddSettler(SettlerType.Tourist, 2);
        // Administrators with no workplace: the unassigned settlers who must be spared.
        settlers.AddSettler(SettlerType.Administrator, 3);
        colony.Settle();

        settlers.KillRandomSettlers(3, immunityForOxygenWorkers: true);
        // Both tourists go first and the third death falls on the battery's staff, as the oxygen
        // workers are immune.
        Assert.Equal((0, 1), (settlers.GetSettlerCount(SettlerType.Tourist), battery.TotalStaffAssigned));

        settlers.KillRandomSettlers(100, immunityForOxygenWorkers: true);
        // The count of 100 exceeds those who may die, so the call stops early. Two oxygen workers
        // and three idle administrators remain, five in all.
        Assert.Equal((2, 5), (oxygenator.TotalStaffAssigned, settlers.population));
    }

    /// <summary>Thirty settlers at work, whose oxygen runs out in the next tick and stays out.</summary>
    private static TestColony Suffocating()
    {
        var colony = TestColony.WithCommandCenter();
        colony.City.populationManager.AddSettler(SettlerType.Worker, 30);
        // The thirty need a workplace, because unassigned settlers are spared and nobody would
        // die.
        colony.Build(FacilityType.HabUnit).AssignSettler(SettlerType.Worker, 30);
        colony.Settle();
        colony.City.resourceManager.oxygen = 0;
        return colony;
    }
}
