/*
 * Turns a wanted gear into working mines. Mine studies what is needed, reuses an outpost that
 * still has some of the gear or else has Scan find a deposit and OpenMine send a rover to it, and
 * then crews the mining shuttles and points them there. Scan and Crew lean on the Quartermaster
 * for staff, and the Builder supplies research, facilities and the passing of time.
 */
using System.Numerics;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Region;
using Pelmarch.Model.Vehicles;

namespace Pelmarch.Game.Tests.Campaign;

/// <summary>Scans for deposits, drives out to them, and puts shuttles to work there.</summary>
internal sealed class Prospector(City city, Builder builder, Quartermaster quartermaster)
{
    private RegionManager Region => city.regionManager;

    /// <summary>Gives every shuttle a mine of that gear, a new one if none is left.</summary>
    public void Mine(GearType gear)
    {
        builder.Study(gear.Info.researchType);
        builder.Study(gear.Info.researchTypeForShuttleAssignment);
        // Scan and OpenMine run only if no outpost for this gear has anything left, so repeated
        // calls do not open needless mines.
        var mine = Region.outposts.Find(each => each.gearType == gear && !each.isDepleted) ?? OpenMine(Scan(gear));
        foreach (var shuttle in Region.miningShuttles)
        {
            Crew(shuttle);
            shuttle.outpost = mine;
        }
    }

    private RegionMission Scan(GearType gear)
    {
        var scanner = builder.Own(FacilityType.SurfaceScanner);
        quartermaster.FillPosts();
        Assert.True(scanner.isActive);
        builder.Repeat($"a deposit of {gear}", () => Deposit() is not null, () => Region.Scan(gear));
        // The loop above ended because a deposit was found, so this second lookup has one to
        // return.
        return Deposit()!;

        RegionMission? Deposit() => Region.AvailableMissions(false).Find(mission => mission.rewardMineType == gear);
    }

    private Mine OpenMine(RegionMission deposit)
    {
        var rover = Region.roverTeams[0];
        Crew(rover);
        deposit.Reveal();
        // The map's second coordinate becomes Z, so a deposit at (3, 8) is driven to at (3, 0, 8).
        // The route starts where the rover stands now.
        rover.Depart([rover.currentPosition, new Vector3(deposit.location2D.X, 0, deposit.location2D.Y)], isHeadedHome: false);
        builder.Repeat("the rover's arrival", () => !rover.IsTraveling, () => builder.Pass(240));
        // The deposit may be completed and its outpost founded only once the rover has arrived
        // within range.
        Assert.True(deposit.IsRoverInSearchRange(rover));
        deposit.Complete();
        return deposit.EstablishOutpost();
    }

    private void Crew(StaffedTransportObject vehicle)
    {
        quartermaster.FillPosts();
        foreach (var (trade, posts) in vehicle.SettlersRequired)
        {
            // Adds what is missing, but no more than are idle: with 4 posts, 1 settler aboard and
            // 2 idle, it adds 2. FillPosts ran first so that there are idle hands to draw on, and
            // CanDepart decides whether the crew suffices.
            vehicle.settlersAssigned.AddSettler(trade, Math.Min(posts - vehicle.settlersAssigned.GetSettlerCount(trade), builder.Idle(trade)));
        }

        Assert.True(vehicle.CanDepart);
    }
}
