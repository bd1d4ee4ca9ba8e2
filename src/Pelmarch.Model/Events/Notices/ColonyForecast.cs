/*
 * Works out from the present state of a city what will be finished or used up, and in how many
 * seconds. Reminders joins seven sources, each giving zero or more entries.
 * LocalNotificationManager schedules them by identifier and replaces an earlier notice that has
 * the same one, so identifiers must stay the same between forecasts and differ within one. Nothing
 * here changes the city, and present rates are assumed to hold.
 */
namespace Pelmarch.Model.Events;

/// <summary>Foresees what a colony will finish or run out of. An increment is taken for a second.</summary>
internal sealed class ColonyForecast(City city)
{
    /// <summary>
    /// The warnings are lead times in seconds: two minutes before a supply runs out, two hours
    /// before a Townhall challenge expires and six hours before an event ends.
    /// </summary>
    private const int CrisisWarning = 120;
    private const int TownhallWarning = 7200;
    private const int EventWarning = 21_600;

    private LocalizedString WorldName => city.citySite.Info.worldName;

    /// <summary>
    /// The spreads run the lazy sources to their end here, so the caller gets a finished snapshot
    /// that later changes to the city don't disturb.
    /// </summary>
    public IEnumerable<Reminder> Reminders() =>
        [.. Constructions(), .. ResearchProjects(), .. Rockets(), .. RoverTeams(), .. ResourceCrisis(), .. Townhall(), .. EventEnd()];

    private IEnumerable<Reminder> Constructions() =>
        city.facilityManager.facilities.Values
            .Where(site => site.IsUnderConstruction && !site.isPlacementGhost)
            .Select(site => new Reminder(
                site.id,
                "Construction Complete",
                new("Your {0} has been completed on {1}!", site.name, WorldName),
                site.IncrementsToCompletion));

    private IEnumerable<Reminder> ResearchProjects() => city.researchManager.activeResearchProjects.Select(project => new Reminder(
        project.id,
        "Research Complete",
        new("Your research into {0} has been completed on {1}!", project.name, WorldName),
        project.IncrementsToCompletion));

    private IEnumerable<Reminder> Rockets()
    {
        // Only the two flights have an arrival to foretell; a rocket in any other location yields
        // nothing.
        foreach (var rocket in city.rocketManager.rockets.Values)
        {
            if (rocket.location == RocketLocation.HeadedToWorld)
            {
                yield return new(
                    rocket.id, "Rocket Landed", new("Our rocket has landed in {0}!", rocket.citySite.Info.name),
                    rocket.IncrementsUntilArrival);
            }
            else if (rocket.location == RocketLocation.HeadedToEarth)
            {
                yield return new(
                    rocket.id, "Rocket Ready", "Our rocket has landed on Earth, and is ready for the "
                        + "return journey!", rocket.IncrementsUntilArrival);
            }
        }
    }

    private IEnumerable<Reminder> RoverTeams() => city.regionManager.roverTeams.Where(rover => rover.IsTraveling).Select(Arrival);

    /// <summary>
    /// Both wordings use the rover's id, so the notice for a new leg of the journey takes the place
    /// of the one before.
    /// </summary>
    private static Reminder Arrival(RoverTeam rover) => rover.isHeadedHome
        ? new Reminder(rover.id, "Rover Team Ready", "Our rover team has arrived home, and is ready for its "
            + "next mission!", rover.IncrementsUntilArrival)
        : new Reminder(rover.id, "Rover Team Arrived", "Our rover team has arrived at its destination!", rover.IncrementsUntilArrival);

    private IEnumerable<Reminder> ResourceCrisis()
    {
        var resources = city.resourceManager;
        (LocalizedString Name, double Stock, double Change)[] supplies =
        [
            ("Oxygen", resources.oxygen, resources.oxygenDelta),
            ("Water", resources.cleanWater, resources.cleanWaterDelta),
            ("Food", resources.food, resources.foodDelta),
        ];
        // Keeping only the falling supplies also keeps a zero rate out of the division below.
        var falling = supplies.Where(supply => supply.Change < 0).ToList();
        if (falling.Count > 0)
        {
            // The message names every falling supply, though the delay is set by the one that runs
            // out first.
            var message = new LocalizedString(
                "Your city on {0} is {1} away from running out of {2}!",
                WorldName, CrisisWarning.ToDuration(DurationStyle.AbbreviatedMicro), falling.ConvertAll(supply => supply.Name).ToOxfordList());
            // The stock divided by the loss per increment gives the time left: 600 falling by 2
            // lasts 300 seconds, so the warning comes after 180. A stock with 100 seconds left
            // would give -20, which is raised to 10.
            var timeLeft = falling.Min(supply => supply.Stock / -supply.Change);
            yield return new("resourceCrisis", "Resource Crisis!", message, Math.Max(10, timeLeft - CrisisWarning));
        }
    }

    private IEnumerable<Reminder> Townhall()
    {
        // Once two hours or less remain, the moment to warn has passed and there is no reminder.
        // With 9000 left, it comes after 1800.
        if (city.lawsPoliciesManager.CurrentTownhallChallenge() is { countdown: > TownhallWarning } request)
        {
            yield return new(
                request.id, "Townhall Almost Expired", "Your latest Townhall challenge will "
                    + "expire soon!", request.countdown - TownhallWarning);
        }
    }

    private IEnumerable<Reminder> EventEnd()
    {
        var eventId = city.limitedTimeEvent.eventId;
        // Outside an event colony the time left is 0, which fails both tests below. With 25,200
        // seconds left the warning comes after 3600 and the end notice after 25,200; with 7200
        // left only the end notice remains.
        var timeLeft = city.isLTE ? LimitedTimeEvent.LeanplumEndDate().SecondsFromNow() : 0;
        if (timeLeft > EventWarning)
        {
            // The suffix keeps this notice apart from the end notice, which uses the bare event
            // id; with one shared identifier the second would replace the first.
            yield return new(
                $"{eventId}.almostOver",
                "Event Almost Over",
                "The limited time event is ending soon! Check back to increase your score!",
                timeLeft - EventWarning);
        }

        if (timeLeft > 60)
        {
            yield return new(eventId, "Event Over", "The limited time event has ended. Check back to see your Leaderboard rank!", timeLeft);
        }
    }

    /// <summary>
    /// Delay is in seconds from now. The scheduler rounds it up, raises it to its own minimum and
    /// skips values from int.MaxValue upwards.
    /// </summary>
    internal sealed record Reminder(string Identifier, LocalizedString Title, LocalizedString Message, double Delay);
}
