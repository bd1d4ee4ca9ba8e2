/*
 * Shows in two ways that a save keeps a colony's state: files written after a load must match
 * those written before it, and work under way must finish on the same increments with or without a
 * reload. Both tests start from BusyColony, which sets building, research, production, mining,
 * travel and a rocket going, so that unfinished work of each kind passes through the files.
 */
using System.Text.RegularExpressions;

namespace Pelmarch.Model.Tests.Colony;

public class SaveRoundTripTests
{
    [Fact]
    public void ABusyColonySavedLoadedAndSavedAgainGivesTheSameFiles()
    {
        using var colony = BusyColony();
        colony.Context.SaveProgress();
        // Read into memory before the relaunch, because the later saves write to the same file
        // names.
        var (city, appData) = (SavedText(City.Filename(colony.City.id)), SavedText(AppData.Filename));

        colony.Relaunch();
        // The city is saved without the app data, which the next call writes.
        colony.City.Save(saveAppData: false, force: false);
        colony.AppData.Save();

        Assert.Equal(city, SavedText(City.Filename(colony.City.id)));
        Assert.Equal(appData, SavedText(AppData.Filename));
    }

    [Fact]
    public void AfterALoadEverythingUnderWayFinishesOnTheSameIncrement() =>
        Assert.Equal(FinishingTimes(reload: false), FinishingTimes(reload: true));

    /// <summary>
    /// Returns the increment at which each task was first seen finished. The two runs differ only
    /// in the relaunch, so any difference in the times comes from saving or loading.
    /// </summary>
    private static Dictionary<string, int> FinishingTimes(bool reload)
    {
        using var colony = BusyColony();
        if (reload)
        {
            colony.SaveAndRelaunch();
        }

        // Fetched after the possible relaunch, so that the conditions below watch the loaded city
        // and not the abandoned one.
        var city = colony.City;
        int yield = city.regionManager.outposts[0].remainingYield;
        Dictionary<string, Func<bool>> tasks = new()
        {
            ["construction"] = () => !city.facilityManager.FacilitiesUnderConstruction().Any(),
            ["research"] = () => city.researchManager.activeResearchProjects.Count == 0,
            ["line"] = () => city.gearManager.HasGear(GearType.Steel, 1),
            ["mine"] = () => city.regionManager.outposts[0].remainingYield <= yield - 2,
            ["rover"] = () => !city.regionManager.roverTeams[0].IsTraveling,
            ["rocket"] = () => city.populationManager.GetSettlerCount(SettlerType.Administrator) == 2,
        };
        // A task already finished would be timed at the first tick in both runs and prove nothing.
        Assert.All(tasks, task => Assert.False(task.Value(), $"The {task.Key} is not under way."));

        Dictionary<string, int> times = [];
        for (int tick = 0; tick < 10_000 && times.Count < tasks.Count; tick++)
        {
            colony.Tick();
            foreach (var task in tasks.Where(task => task.Value()))
            {
                // TryAdd keeps the first time, since a finished condition is met again on later
                // ticks.
                times.TryAdd(task.Key, city.increments);
            }
        }

        // The loop may also end at its limit of 10,000 ticks; this then names the tasks that never
        // finished.
        Assert.Empty(tasks.Keys.Except(times.Keys));
        return times;
    }

    private static TestColony BusyColony()
    {
        var colony = TestColony.WithCommandCenter();
        var city = colony.City;
        colony.Build(FacilityType.SolarPanel).features.Add(new FacilityFeature("Fine View", EffectType.Happiness, 5));
        colony.Build(FacilityType.StoragePower);
        colony.Build(FacilityType.Laboratory);
        colony.Build(FacilityType.OreRefinery);
        colony.Build(FacilityType.LandingPlatform);
        // The countdown here and the feature on the solar panel are extra state for the files to
        // carry.
        colony.Build(FacilityType.Junction).temporarilyDisabledCountdown = 100;
        colony.Place(FacilityType.HabUnit).BeginConstruction(false, false);
        // Steel is made from iron ore, so without this stock the "line" task would have nothing to
        // work with.
        city.gearManager.AddGear(GearType.IronOre, 20);
        colony.Settle();

        city.researchManager.BeginResearch(ResearchType.StoragePower, true);
        var mine = new Mine(new Vector2(50, 50), GearType.IronOre);
        city.regionManager.AddOutpost(mine);
        // Adding the mine is not enough; a shuttle is assigned to it here so that its yield gets
        // carried off.
        city.regionManager.miningShuttles[0].outpost = mine;
        city.regionManager.roverTeams[0].Depart([Vector3.Zero, new Vector3(40, 0, 0), new Vector3(40, 0, 40)], isHeadedHome: false);
        var rocket = city.rocketManager.AddRocket();
        rocket.passengers.AddSettler(SettlerType.Administrator, 2);
        rocket.LaunchRocket(deductMoney: true);
        // A few ticks bring the work partway, so the save catches it between start and finish.
        colony.Tick(5);
        return colony;
    }

    /// <summary>
    /// The time of saving differs between two saves, so it is cut out before comparing. The pattern
    /// stops at the first closing brace and so relies on that object having none nested inside it.
    /// </summary>
    private static string SavedText(string filename) =>
        Regex.Replace(Archiver.SyncLoadFile(Archiver.PathOf(filename), Archiver.PlayerID()), "\"lastSaved\":{[^}]*}", "");
}
