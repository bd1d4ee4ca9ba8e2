/*
 * Checks how a rover team travels along a path, how a trip is hurried and reported, and when a
 * team may depart. The team is the first one of the current city's region manager. Its progress
 * comes from ticking the colony, and expected positions follow from path length and speed.
 */
namespace Pelmarch.Model.Tests.Vehicles;

public sealed class RoverTeamTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();

    private RoverTeam Team => colony.City.regionManager.roverTeams[0];

    public void Dispose() => colony.Dispose();

    [Fact]
    public void ATeamFollowsItsPathToAMissionAndBackHome()
    {
        // The path ends at z 9.34, which is 10.66 from the mission at 20 and so just inside the
        // search ring of 11 set below.
        var mission = new RegionMission("Cairn", new Vector2(3, 20), "", "");
        colony.City.regionManager.AddMission(mission);
        mission.SetVisibility(RegionMissionVisibility.SearchRing, 11);
        colony.City.researchManager.canExplorationRoversBeAutomated = true;
        colony.City.researchManager.explorationRoverSpeedMultiplier = 2;

        Team.Depart([Vector3.Zero, new(3, 0, 0), new(3, 0, 9.34f)], isHeadedHome: false, "SCAN");
        colony.Tick(31);
        // The path is 3 + 9.34 = 12.34 long. At 0.2 per second that is 61.7, rounded up to 62
        // seconds. After 31 the team is halfway, 6.17 along, or 3.17 into the second leg.
        Assert.Equal(0, Vector3.Distance(new(3, 0, 3.17f), Team.currentPosition), tolerance: 1e-3);
        Assert.Equal(("In Transit (31s)", Team), ($"{Team.StatusDescription}", mission.GetRoverInbound()));

        Assert.Equal(32, colony.TickUntil(() => !Team.IsTraveling));
        Assert.Equal(("In Search Range", false), ($"{Team.StatusDescription}", Team.isHome));

        Team.Depart([Team.currentPosition, Vector3.Zero], isHeadedHome: true);
        Team.HurryArrival(deductKP: true);
        Assert.Equal((true, 18), (Team.isHome, colony.AppData.kordalPoints));
        // The straight way home is about 9.81 long, which makes 50 seconds at the same speed.
        // Skipping them costs 2 of 20 points.
        Assert.Equal(
            ["scan 0 0", "landscape 50 -2"],
            colony.Reported("expedition_end").Select(report => $"{report["destination"]} {report["seconds_left"]} {report["hc_change"]}"));
    }

    [Fact]
    public void HurryingATeamThatHasArrivedLeavesItWhereItIs()
    {
        Team.Depart([Vector3.Zero, Vector3.UnitX], isHeadedHome: false);
        // At the normal speed of 0.1, one unit takes 10 seconds, and the team stops on the tick
        // after.
        colony.Tick(11);

        Team.HurryArrival(deductKP: true);

        Assert.Equal((Vector3.UnitX, false), (Team.currentPosition, Team.isHome));
    }

    [Fact]
    public void AutomationReleasesTheCrew()
    {
        Team.settlersAssigned.AddSettler(SettlerType.Scientist, 3);
        Assert.False(Team.CanDepart);

        colony.City.researchManager.canExplorationRoversBeAutomated = true;

        // Only the research flag has changed: the three scientists no longer count as staff, and
        // the team may leave without a crew.
        Assert.Equal((true, 0), (Team.CanDepart, Team.TotalStaffAssigned));
    }
}
