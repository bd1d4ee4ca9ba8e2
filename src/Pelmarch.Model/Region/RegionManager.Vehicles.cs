/*
 * Adds, removes and counts the vehicles, and answers which are free. A shuttle's own outpost
 * reference is the sole record of its assignment, so the questions about a mine's shuttles search
 * the shuttle list and Mine needs no list to keep in step. Removal also takes the vehicle's marker
 * or view away.
 */
namespace Pelmarch.Model.Region;

// The rover teams and mining shuttles.
public sealed partial class RegionManager
{
    public void AddRoverTeam(RoverTeam team)
    {
        roverTeams.Add(team);
        lifetimeRoverTeams++;
    }

    public void RemoveRoverTeam(RoverTeam team)
    {
        roverTeams.Remove(team);
        GameContext.Current.RegionViews.DestroyMarker(team);
    }

    public List<RoverTeam> AvailableRoverTeams() => roverTeams.FindAll(team => team.isHome);

    /// <summary>
    /// Travelling teams depend on the first flag alone. The second adds teams that are neither
    /// travelling nor at home, so false and true give just those that have arrived.
    /// </summary>
    public List<RoverTeam> RoverTeamsOnMission(bool includeTraveling, bool includeArrived) =>
        roverTeams.FindAll(team => team.IsTraveling ? includeTraveling : includeArrived && !team.isHome);

    public int RoverTeamsSupported() => FacilityManager.instance.facilities.Values.Sum(facility => facility.RoverTeamSupport());

    public void AddMiningShuttle(MiningShuttle shuttle)
    {
        miningShuttles.Add(shuttle);
        lifetimeMiningShuttles++;
    }

    /// <summary>
    /// Besides leaving the list, the shuttle must stop listening, or its handlers could still run
    /// after removal. The lifetime count stays, so later names move on.
    /// </summary>
    public void RemoveMiningShuttle(MiningShuttle shuttle)
    {
        miningShuttles.Remove(shuttle);
        shuttle.StopListening();
        GearManager.instance.ClearCaches();
        GameContext.Current.VehicleViews.DestroyView(shuttle);
    }

    public List<MiningShuttle> AvailableMiningShuttles() => miningShuttles.FindAll(shuttle => shuttle.outpost is null);

    public int MiningShuttlesSupported() =>
        FacilityManager.instance.facilities.Values.Sum(facility => facility.MiningShuttleSupport());

    public bool DoesOutpostHaveShuttleAssigned(Mine outpost) => miningShuttles.Exists(shuttle => shuttle.outpost == outpost);

    public int MiningShuttlesAssigned(Mine outpost) => miningShuttles.Count(shuttle => shuttle.outpost == outpost);

    public List<MiningShuttle> GetAssignedMiningShuttles(Mine outpost) => miningShuttles.FindAll(shuttle => shuttle.outpost == outpost);
}
