/*
 * Gives the event tests their colonies and a way to run one event by name, outside the director's
 * timer and draw. Fire makes a single attempt and Force repeats it until the event applies. Grown
 * prepares a colony in which many events find a target, with help from SendRoverHome, and the
 * small extension methods read state back for assertions.
 */
namespace Pelmarch.Model.Tests.Events;

/// <summary>Sets colonies up for random events, and fires them by name.</summary>
internal static class EventScenes
{
    /// <summary>Runs an event's handler; the draws, each from 0 to 1, are its first random numbers.</summary>
    public static bool Fire(string name, params float[] draws)
    {
        if (draws.Length > 0)
        {
            // The scripted source stays in place after the call, so later draws in the same test
            // come from it too. Without draws the current source is left alone.
            Rng.Source = new ScriptedRandom(draws);
        }

        // The handler returns whether the event applied. A name that has no handler throws here,
        // so a misspelt one cannot pass for an event that did not apply.
        return EventDeck.Find(name)!();
    }

    /// <summary>Fires an event until it applies, and gives its alert.</summary>
    public static Alert Force(string name)
    {
        // The search ends with the first attempt that returns true, so the event applies once, and
        // it fails the test after 5000 attempts without success.
        Assert.Contains(Enumerable.Range(0, 5000), _ => Fire(name));
        // New alerts go to the end of the list, so the last one belongs to the event just fired.
        return AlertManager.instance.alerts[^1];
    }

    public static string Text(this Alert alert) => alert.popupDescription;

    public static int Stock(this TestColony colony, GearType gear) => colony.City.gearManager.AmountOfGear(gear, false);

    /// <summary>
    /// Throws unless exactly one challenge with this id is open.
    /// </summary>
    public static Challenge Open(this TestColony colony, string id) => colony.City.challengeManager.challenges.Single(open => open.id == id);

    /// <summary>A small colony with something of everything that an event can touch.</summary>
    public static TestColony Grown(CitySite site, int seed = 1)
    {
        var colony = TestColony.WithCommandCenter(site, seed);
        FacilityType[] types =
        [
            FacilityType.HabUnit, FacilityType.SolarPanel, FacilityType.WindTurbine, FacilityType.StoragePower, FacilityType.Oxygenator,
            FacilityType.WaterRecycler, FacilityType.AlgaeFarm, FacilityType.Cafeteria, FacilityType.Laboratory, FacilityType.OreRefinery,
            FacilityType.RoverGarage, FacilityType.MiningDepot, FacilityType.Arcade, FacilityType.NuclearReactor,
        ];
        Array.ForEach(types, type => colony.Build(type));
        // This second unit is left unfinished, for events that concern a construction site.
        colony.Place(FacilityType.HabUnit).BeginConstruction(false, false);
        var city = colony.City;
        city.populationManager.AddSettler(SettlerType.Worker, 60);
        Array.ForEach([GearType.Steel, GearType.Crops, GearType.IronOre, GearType.UraniumOre], gear => city.gearManager.AddGear(gear, 40));
        city.researchManager.BeginResearch(ResearchType.Commercial3, true);
        for (var pair = 0; pair < 3; pair++)
        {
            SendRoverHome(colony);
            // The mines lie at x 0, 20 and 40, and each has just 5 ore left to yield.
            city.regionManager.AddOutpost(new Mine(new Vector2(pair * 20, 50), GearType.IronOre) { remainingYield = 5 });
        }

        colony.Settle();
        // Cleared after settling, because building may have queued alerts, and callers count on
        // finding only those of their own event.
        city.alertManager.alerts.Clear();
        return colony;
    }

    /// <summary>
    /// Adds a rover that is still on its way to the colony. Its crew is added to the population as
    /// well as to the rover, so that losing it removes people who are really counted.
    /// </summary>
    public static RoverTeam SendRoverHome(TestColony colony)
    {
        var rover = new RoverTeam(1, colony.City.regionManager) { currentPosition = new(5000, 0, 0) };
        colony.City.regionManager.AddRoverTeam(rover);
        foreach (var (kind, count) in rover.SettlersRequired)
        {
            colony.City.populationManager.AddSettler(kind, count);
            rover.settlersAssigned.AddSettler(kind, count);
        }

        // The route starts at the rover's distant position and ends at the origin, so it remains
        // under way for a while after this call.
        rover.Depart([rover.currentPosition, Vector3.Zero], isHeadedHome: true);
        return rover;
    }
}
