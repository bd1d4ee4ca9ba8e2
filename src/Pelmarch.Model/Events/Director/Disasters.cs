/*
 * Strikes the current colony with breakdowns, deaths, theft and lost yield or progress. A handler
 * draws its victim and its chance first and returns false while nothing has changed; after that it
 * applies the damage, queues an alert with a warning icon and reports itself through Fired.
 * Decompression is the widest of them: SpreadBreach collects the connected facilities it reaches,
 * and the handler then damages them all. Several chances grow with a weakness of the colony, such
 * as discontent or research that has barely begun.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>Random misfortunes that can strike any colony's facilities, stock, mines and research.</summary>
internal static class Disasters
{
    /// <summary>
    /// Counts the steps that land on a breachable facility, even one already affected. Without this
    /// limit, a walk through a cluster smaller than the wanted size would go on forever.
    /// </summary>
    private const int MaximumBreachSpreads = 50;

    public static bool Disaster_CatastrophicDecompression()
    {
        var level = City.Current.CityLevel;
        // The chance grows by half a percent per city level: 5% at level 10, certain from level
        // 200.
        if (Rng.Value >= level / 200f || RandomActiveFacility() is not { } origin)
        {
            return false;
        }

        // The city level also serves as the size at which the breach stops spreading.
        var affected = SpreadBreach(origin, level);
        var killed = 0;
        foreach (var facility in affected)
        {
            facility.NeedsRepair = true;
            // KillStaff reads the headcount before it kills, so the sum is the number of dead.
            killed += KillStaff(facility);
            Supply.Oxygen.Drain(facility);
        }

        var text = new LocalizedString(
            "Catastrophic decompression in our {0}! {1} other connected facilities affected, {2} people were killed, we lost a portion of "
            + "our oxygen supply, and the whole section of the city requires repair.",
            origin.fullName, affected.Count - 1, killed);
        // The list includes the origin, which the text names separately, hence the minus one.
        new Alert("Catastrophic Decompression", text).AddCountdown(AtOnce).WithWarningIcon().Queue();
        return Fired();
    }

    public static bool Disaster_GearTheft()
    {
        var (store, people) = (GearManager.instance, PopulationManager.instance);
        var discontent = 1 - people.happinessScore;
        // The cube spares contented colonies: a happiness of 0.5 gives a chance of 0.125, and 0.9
        // gives 0.001. An empty inventory leaves nothing to draw, and fewer than 40 people are
        // left alone.
        if (store.itemCount == 0 || Rng.Value >= Math.Pow(discontent, 3) || people.population < 40)
        {
            return false;
        }

        var gear = store.RandomGearTypeFromInventory(true);
        // Discontent sets the share that is taken, capped at 35% of the stock or 50 pieces,
        // whichever is more. At a discontent of 0.5, a stock of 400 would lose 200 but is capped
        // at 140, while a stock of 80 loses 40, below the cap of 50.
        var stolen = Math.Min(Mathd.CeilToInt(discontent * Stock(gear)), Math.Max(50, Stock(gear) * 35 / 100));
        if (stolen <= 0)
        {
            return false;
        }

        var text = new LocalizedString("Disgruntled settlers have stolen {0}x [{1}] from our inventory.", stolen, gear.ToString());
        new Alert("Gear Stolen", text).WithWarningIcon().Queue();
        store.RemoveGear(gear, stolen);
        return Fired();
    }

    public static bool Disaster_MaintenanceNeeded()
    {
        // The pattern rejects both a missing facility and the command center. Drawing the command
        // center ends the event instead of drawing again.
        if (RandomActiveFacility() is not { type: not FacilityType.CommandCenter } facility)
        {
            return false;
        }

        BreakDown(facility, new LocalizedString("Our {0} has broken down and needs to be repaired.", facility.fullName), AtOnce);
        return Fired();
    }

    public static bool Disaster_MineDepletedEarly()
    {
        // The only active outpost for a gear type is spared, so this event can't cut off the
        // colony's last source of it.
        if (RandomAgeingMine() is not { } mine || RegionManager.instance.ActiveOutposts(mine.gearType).Count == 1)
        {
            return false;
        }

        // Taking away exactly what remains brings the yield to zero.
        mine.ChangeYield(-mine.remainingYield);
        var text = new LocalizedString(
            "Our {0} turned out to be less high-yield than anticipated. It has been depleted, and can no longer provide us with {1}.",
            mine.name, NameOf(mine.gearType));
        new Alert("Mine Depleted", text).WithWarningIcon().Queue();
        return Fired();
    }

    public static bool Disaster_ResearchProgressReset()
    {
        if (ResearchManager.instance.activeResearchProjects.Random() is not { } project
            || Rng.Value > MathF.Pow(1 - project.BuildProgress(0), 2))
        {
            return false;
        }

        // SetBack adds half of the finished work to the countdown. With a build time of 100 and 40
        // left, 60 are done, so the countdown rises to 70.
        SetBack(project, 0.5f);
        var text = new LocalizedString(
            "A power surge in the computers dedicated to our research into {0} has wiped a huge amount of data. Our researchers estimate "
            + "that they've lost half of their progress.",
            project.name);
        new Alert("Research Progress Lost", text).AddCountdown(Soon).WithWarningIcon().Queue();
        return Fired();
    }

    public static bool Disaster_SettlerDeath()
    {
        if (RandomActiveFacility(each => each.TotalSettlersAssigned > 0) is not { } facility)
        {
            return false;
        }

        var kind = facility.settlersRequired.Keys.Random();
        // The facility has staff, but perhaps none of the kind that was drawn from its
        // requirements. Then nobody dies and the event does not apply.
        if (facility.GetSettlerCount(kind) < 1)
        {
            return false;
        }

        // The victim leaves both the post and the population; doing only one of the two would
        // leave the headcounts at odds.
        facility.AssignSettler(kind, -1);
        PopulationManager.instance.AddSettler(kind, -1);
        var victim = kind.Info;
        var text = new LocalizedString(
            "There has been an unfortunate accident in our {0}. One of our {1} was killed during a freak accident while performing their "
            + "routine operations.\n\nAfter paying our respects to the fallen {2}, we must fill their position with another suitable "
            + "candidate before the facility can return to full productivity.",
            facility.name, victim.plural, victim.name);
        new Alert("Workplace Accident", text).AddCountdown(Soon).WithExamineButtons(facility).WithWarningIcon().Queue();
        return Fired();
    }

    /// <summary>The facilities that a breach reaches by a random walk over the joins. It always takes one step if it can.</summary>
    private static List<Facility> SpreadBreach(Facility origin, int size)
    {
        // Also false for null, so a neighbour draw that finds nothing is simply not a step.
        static bool CanBeBreached(Facility? facility) => facility is { IsUnderConstruction: false, isPlacementGhost: false };

        List<Facility> affected = [origin];
        var spreads = 0;
        // The second condition ends the walk when no affected facility has a breachable neighbour.
        // Failed steps are not counted, so without it such a walk would never end.
        while (spreads < MaximumBreachSpreads && affected.Exists(facility => facility.ConnectedFacilities.Any(CanBeBreached)))
        {
            // Any affected facility can pass the breach on, not only the latest, so it branches
            // out instead of following a single line.
            var neighbour = affected.Random()!.ConnectedFacilities.Random();
            if (CanBeBreached(neighbour))
            {
                affected.AddIfAbsent(neighbour!);
                spreads++;
            }

            // Checked after the step, so a size of 1 can still give two facilities: the origin and
            // one neighbour.
            if (affected.Count >= size)
            {
                break;
            }
        }

        return affected;
    }
}
