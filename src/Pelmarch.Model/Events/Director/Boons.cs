/*
 * Turns strokes of luck into changes to the current colony. A handler first draws its target and
 * its chance in one guard and returns false there, before anything has changed. Past the guard it
 * alters the facility, stock, mine, project or map, queues an alert and returns true. Fired, where
 * it is called, reports the event under the calling method's name. The chances lean on the
 * colony's state, such as its happiness, spare repair kits or research progress.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>Random strokes of luck that can befall any colony.</summary>
internal static class Boons
{
    /// <summary>
    /// Boon_GearDiscovered draws from this list without asking what the colony can produce, so it
    /// can hand out gear that is still out of reach.
    /// </summary>
    private static readonly GearType[] ForgottenGear = [GearType.Steel, GearType.CopperWire, GearType.BioPolymers];

    /// <summary>
    /// The variants differ only in their pronouns. Each takes the facility name as its one
    /// argument, {0}.
    /// </summary>
    private static readonly string[] ProdigyStories =
    [
        "Our {0} is back up and running, thanks to the efforts of a prodigy engineer.\n\n"
        + "It seems he had been toying with the machinery in the abandoned facility during his off-hours, and ended up correcting the "
        + "problem that no one else had been able to fix! The facility is now fully operational, good as new!",
        "Our {0} is back up and running, thanks to the efforts of a prodigy engineer.\n\n"
        + "It seems she had been toying with the machinery in the abandoned facility during her off-hours, and ended up correcting the "
        + "problem that no one else had been able to fix! The facility is now fully operational, good as new!",
        "Our {0} is back up and running, thanks to the efforts of a prodigy engineer.\n\n"
        + "It seems they had been toying with the machinery in the abandoned facility during their off-hours, and ended up correcting the "
        + "problem that no one else had been able to fix! The facility is now fully operational, good as new!",
    ];

    public static bool Boon_FacilityRepaired()
    {
        // The chance is (1 / (kits + 1)) squared, so the luck favours colonies that can't help
        // themselves: with no repair kit the repair is certain, with one it is 0.25, with three
        // 0.0625. When nothing needs repair the draw gives null and the event does not apply.
        if (AllFacilities().FindAll(each => each.NeedsRepair).Random() is not { } facility
            || Rng.Value > MathF.Pow(1f / (Stock(GearType.RepairKit) + 1), 2))
        {
            return false;
        }

        facility.NeedsRepair = false;
        new Alert("Facility Repaired", new LocalizedString(ProdigyStories.Random()!, facility.name)).Queue();
        return Fired();
    }

    public static bool Boon_GearAheadOfSchedule()
    {
        var store = GearManager.instance;
        var producible = store.GearTypesAvailableForProduction();
        // The happiness score is itself the chance: at 0.7, about seven draws in ten pass.
        if (PopulationManager.instance.happinessScore < Rng.Value || producible.Count == 0)
        {
            return false;
        }

        var amount = Rng.Range(5, 10);
        var gear = producible.Random();
        // The gift only goes to gear that stays below its minimum even afterwards. With a minimum
        // of 20 and an amount of 6, a stock of 13 passes (19) and a stock of 14 does not (20). A
        // producer is needed too, because the alert names it.
        if (Stock(gear) + amount >= store.MinimumForType(gear) || store.AllGearProducers(gear, true).Random() is not { } producer)
        {
            return false;
        }

        var text = new LocalizedString(
            "A highly-motivated team in our {0} has produced an extra {1}x [{2}] today!", producer.name, amount, gear.ToString());
        new Alert("Efficiency", text).Queue();
        store.AddGear(gear, amount);
        return true;
    }

    public static bool Boon_GearDiscovered()
    {
        // Happiness is the only condition here, and its score is the chance.
        if (PopulationManager.instance.happinessScore < Rng.Value)
        {
            return false;
        }

        var gear = ForgottenGear.Random();
        var amount = Rng.Range(5, 10);
        var text = new LocalizedString(
            "One of our settlers has discovered a forgotten storage container, adding {0}x [{1}] to our inventory!",
            amount, gear.ToString());
        new Alert("Gear Discovered", text).Queue();
        GearManager.instance.AddGear(gear, amount);
        return Fired();
    }

    public static bool Boon_MineDepletionDelayed()
    {
        // RandomAgeingMine passes a quarter of the time, then with the sixth power of the
        // depletion. A mine at 0.9 is picked in about 13% of the draws that land on it, one at 0.5
        // in about 0.4%.
        if (RandomAgeingMine() is not { } mine)
        {
            return false;
        }

        // The argument is a change, not a new total, so the mine gains its whole original yield on
        // top of what is left.
        mine.ChangeYield(mine.originalYield);
        var text = new LocalizedString(
            "Our {0} turned out to be much more high-yield than anticipated! Our engineers are estimating that it will provide us with {1} "
            + "for twice as long as originally expected!",
            mine.name, NameOf(mine.gearType));
        new Alert("Paydirt", text).Queue();
        return Fired();
    }

    public static bool Boon_ResearchComplete()
    {
        // The fourth power keeps this to projects that are nearly done: progress of 0.5 gives a
        // chance of 0.0625, and 0.9 gives about 0.66.
        if (ResearchManager.instance.activeResearchProjects.Random() is not { } project || Rng.Value > MathF.Pow(project.BuildProgress(0), 4))
        {
            return false;
        }

        var text = new LocalizedString("Our research into {0} has had a sudden breakthrough, and has been completed early!", project.name);
        new Alert("Eureka!", text).Queue();
        project.FinishConstruction(false);
        return Fired();
    }

    public static bool Boon_RoverDetectedSomethingInteresting()
    {
        // The order matters: AddMission changes the region, so it may only run once a rover has
        // been found. If it returns null there is no mission to place and the event does not
        // apply.
        if (RandomDistantReturningRover() is not { } rover
            || RegionManager.instance.AddMission(RoverNodeType.UnusualFormationSpotted) is not { } mission)
        {
            return false;
        }

        // The root spreads the points evenly over a disc of radius 1 around the rover; without it
        // they would crowd the centre. A draw of 0.25 gives a distance of 0.5, since a quarter of
        // the area lies within half the radius.
        var (distance, (sin, cos)) = (MathF.Sqrt(Rng.Value), MathF.SinCos(Rng.Range(0, MathF.Tau)));
        // The map is flat, so the rover's X and Z become the two coordinates and its Y is dropped.
        mission.location2D = new(rover.currentPosition.X + distance * cos, rover.currentPosition.Z + distance * sin);
        new Alert("Unusual Formation", mission.inviteDescription).WithExplorationButtons().Queue();
        return Fired();
    }
}
