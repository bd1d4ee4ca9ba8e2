/*
 * Costs the colony an engineer on a rover's way home, or a whole rover or shuttle with its crew.
 * The loss path runs from LoseSurfaceVehicle to one of two private methods, which check the odds,
 * pick a vehicle, take its crew off the population, remove the vehicle and leave the wording to a
 * LossStory. The stories come in as parameters, so the Venus events share these odds and this
 * bookkeeping with texts of their own. A method that finds no victim returns false before it has
 * changed anything.
 */
using static Pelmarch.Model.Events.EventKit;

namespace Pelmarch.Model.Events;

/// <summary>Random misfortunes of rover teams and mining shuttles.</summary>
internal static class VehicleDisasters
{
    private static readonly LossStory RoverDecompression = new(
        "Disaster_SurfaceVehicleLost_Rover",
        "Something went wrong with {0}, leading to a catastophic decompression.\n\n"
        + "The rover has been completely lost, and all {1} crew have been killed.",
        "Something went wrong with {0}, leading to a catastophic decompression.\n\n"
        + "The rover has been completely lost, though luckily it was automated and thus no one was killed.");

    private static readonly LossStory ShuttleDecompression = new(
        "Disaster_SurfaceVehicleLost_MiningShuttle",
        "Something went wrong with {0}, leading to a catastophic decompression and crash.\n\n"
        + "The shuttle has been completely lost, and all {1} crew have been killed.",
        "Something went wrong with {0}, leading to a catastophic decompression and crash.\n\n"
        + "The shuttle has been completely lost, though luckily it was automated and thus no one was killed.");

    public static bool Disaster_RoverCrewAccident()
    {
        if (RandomDistantReturningRover() is not { } rover || rover.settlersAssigned.GetSettlerCount(SettlerType.Engineer) < 1)
        {
            return false;
        }

        // The rover's roster and the colony's population are separate counts, so the dead engineer
        // has to leave both; lowering only one would make them disagree.
        rover.settlersAssigned.AddSettler(SettlerType.Engineer, -1);
        PopulationManager.instance.AddSettler(SettlerType.Engineer, -1);
        var text = new LocalizedString(
            "There has been an unfortunate accident with {0}. While en route back to the city, they encountered a minor engine problem and "
            + "were forced to stop. During a routine EVA, one of our Engineers was killed while trying to fix the problem.\n\n"
            + "The remaining crew were able to recover the body and are underway again, but we will need to assign another Engineer before "
            + "{1} can be sent on another mission.",
            rover.name, rover.name);
        new Alert("Rover Crew Accident", text).WithExplorationButtons().WithWarningIcon().Queue();
        return Fired();
    }

    public static bool Disaster_SurfaceVehicleLost() => LoseSurfaceVehicle(RoverDecompression, ShuttleDecompression);

    /// <summary>Destroys a vehicle with its crew. Rovers are at risk only in a colony without shuttles, and the last one never is.</summary>
    public static bool LoseSurfaceVehicle(LossStory rover, LossStory shuttle) =>
        RegionManager.instance.miningShuttles.Count == 0 ? LoseRover(rover) : LoseShuttle(shuttle);

    private static bool LoseRover(LossStory story)
    {
        var region = RegionManager.instance;
        // The odds use the whole rover fleet, parked teams included, while the victim comes only
        // from those travelling. With no team on the road nothing is lost, whatever the roll.
        if (!DrawsLoss(region.roverTeams.Count) || region.roverTeams.FindAll(team => team.IsTraveling).Random() is not { } rover)
        {
            return false;
        }

        var crew = KillCrew(rover.settlersAssigned);
        region.RemoveRoverTeam(rover);
        return story.Tell("Exploration Rover Lost", rover.name, crew);
    }

    private static bool LoseShuttle(LossStory story)
    {
        var region = RegionManager.instance;
        // One shuttle is drawn from the whole fleet and then tested, with no second draw. A pick
        // that is at its launch pad or short of staff ends the event, so losses are rarer than the
        // roll alone suggests.
        if (!DrawsLoss(region.miningShuttles.Count)
            || region.miningShuttles.Random() is not { IsAtLaunchPad: false, IsFullyStaffed: true } shuttle)
        {
            return false;
        }

        var crew = KillCrew(shuttle.settlersAssigned);
        region.RemoveMiningShuttle(shuttle);
        shuttle.AnnounceReassignment();
        return story.Tell("Mining Shuttle Lost", shuttle.name, crew);
    }

    /// <summary>
    /// The threshold grows with the square of the fleet: 0.04 for 2 vehicles, 0.25 for 5 and 1 for
    /// 10. A fleet of one or none fails before the roll.
    /// </summary>
    private static bool DrawsLoss(int fleetSize) => fleetSize > 1 && Rng.Value <= MathF.Pow(fleetSize / 10f, 2);

    /// <summary>
    /// Takes the crew off the population kind by kind and returns its size for the report. The
    /// roster isn't emptied here, as both callers remove the vehicle straight afterwards.
    /// </summary>
    private static int KillCrew(SettlersRoster crew)
    {
        var size = crew.totalSettlers;
        foreach (var (kind, count) in crew.ToList())
        {
            PopulationManager.instance.AddSettler(kind, -count);
        }

        return size;
    }

    /// <summary>How a loss is reported and worded: {0} is the vehicle and {1} the size of its crew.</summary>
    internal sealed record LossStory(string Report, string Text, string? AutomatedText = null)
    {
        public bool Tell(string title, LocalizedString vehicle, int crew)
        {
            // A crew of zero selects the automated wording, and a story without one falls back to
            // Text.
            new Alert(title, new LocalizedString(crew > 0 ? Text : AutomatedText ?? Text, vehicle, crew)).WithWarningIcon().Queue();
            return Fired(Report);
        }
    }
}
