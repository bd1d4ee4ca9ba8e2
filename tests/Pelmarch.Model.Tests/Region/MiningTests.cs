/*
 * Follows ore from a mine site through the shuttles to the store and the refinery. A shuttle set
 * to a mine produces items one at a time, lowering the yield until the mine is depleted and the
 * shuttle is free again. The test class also acts as the vehicle view, so launches and landings
 * are written to a list together with the increments left on the item. Saves, relaunches and time
 * away are placed in between to show that nothing is counted or flown twice.
 */
using static Pelmarch.Model.Gear.GearType;

namespace Pelmarch.Model.Tests.Region;

public sealed class MiningTests : IDisposable, IVehicleViews
{
    private readonly TestColony colony = TestColony.WithCommandCenter();
    private readonly List<string> flights = [];

    private RegionManager Region => colony.City.regionManager;
    private GearManager Store => colony.City.gearManager;
    private MiningShuttle Alpha => Region.miningShuttles[0];

    public void Dispose() => colony.Dispose();

    /// <summary>
    /// Reads Alpha whichever shuttle is passed in, so only tests that use Alpha alone should
    /// register this view. Without an outpost the number is left blank.
    /// </summary>
    void IVehicleViews.BeginLaunch(MiningShuttle shuttle) => flights.Add($"up {Alpha.outpost?.gearProducer.IncrementsUntilComplete}");

    void IVehicleViews.BeginLanding(MiningShuttle shuttle) => flights.Add($"down {Alpha.outpost?.gearProducer.IncrementsUntilComplete}");

    [Fact]
    public void AnIronSiteBecomesAMineThatTwoShuttlesSpendAndTheRefineryMakesSteel()
    {
        var mission = Region.AddMission(RoverNodeType.IronOreMineSite)!;
        mission.Complete();
        var mine = mission.EstablishOutpost();
        Assert.InRange(mine.remainingYield, 1250, 2250);
        Assert.Equal(("Iron Ore Mine Alpha", "Prefabs/MapPin_IronOre_Error"), ($"{mine.name}", mine.mapPinName));

        // A small yield makes the mine run out soon, with both shuttles drawing on the same eight
        // items.
        mine.remainingYield = 8;
        Region.miningShuttles.ForEach(shuttle => shuttle.outpost = mine);
        Assert.Contains("Rate: 180 [IronOre]/hr", $"{mine.stats}");
        // 180 per hour over two shuttles is 90 each, or 40 increments an item. Four items each
        // take 160 increments, and the mine is seen as depleted on tick 161.
        Assert.Equal(161, colony.TickUntil(() => mine.isDepleted));
        // Both shuttles are free again and there are two depletion alerts, although there is one
        // mine.
        Assert.Equal((8, 2, 2), (Store.AmountOfGear(IronOre), Region.AvailableMiningShuttles().Count, DepletionAlerts()));

        colony.Build(FacilityType.OreRefinery);
        colony.Tick(250);
        // Eight ore become two steel, so each steel takes four ore.
        Assert.Equal((0, 2), (Store.AmountOfGear(IronOre), Store.AmountOfGear(Steel)));
    }

    [Fact]
    public void AShuttleLaunchesWithEachItemAndLandsTenIncrementsBeforeItsEnd()
    {
        colony.Context.VehicleViews = this;
        Alpha.outpost = AddMine(IronOre);
        // Stops halfway through the first item, so the relaunch below happens in mid-flight and
        // must not report that launch again.
        colony.Tick(20);

        colony.SaveAndRelaunch();
        colony.Context.VehicleViews = this;
        colony.Tick(55);
        // Further items finish during the time away, but no flights may be shown for them.
        colony.Away(600);

        Assert.Equal(["up 39", "down 10", "up 39", "down 10"], flights);
    }

    [Fact]
    public void ALoadedMineCountsEachItemOnceAndFreesItsShuttleWithoutAnAlert()
    {
        Alpha.outpost = AddMine(IronOre);
        Alpha.outpost.remainingYield = 3;
        colony.SaveAndRelaunch();
        // Registers explicitly after loading; the three items must still be counted once each.
        Alpha.RegisterForCallbacks();

        // Far longer than the 120 increments that three items take, so the mine runs out during
        // the absence, where no alert is due.
        colony.Away(1000);

        Assert.Equal((3, 0, 0), (Store.AmountOfGear(IronOre), Region.outposts[0].remainingYield, DepletionAlerts()));
        Assert.Null(Alpha.outpost);
        // Names are handed out per kind of vehicle, so a rover team and a shuttle can both be
        // Alpha.
        Assert.Equal(
            ["Alpha", "Alpha", "Beta"], Region.roverTeams.Concat<TransportObject>(Region.miningShuttles).Select(vehicle => $"{vehicle}"));
    }

    [Fact]
    public void AReassignedShuttleIgnoresTheMineThatItLeft()
    {
        var (first, second) = (AddMine(IronOre), AddMine(Ice));
        Alpha.outpost = first;
        Alpha.RegisterForCallbacks();

        Alpha.outpost = second;
        // Depletes the first mine at once. The callback registered while Alpha worked there must
        // not clear its new outpost.
        first.ChangeYield(-first.remainingYield);

        Assert.Same(second, Alpha.outpost);
    }

    [Fact]
    public void TheStoreSeesEveryChangeToTheMinesAtOnce()
    {
        Region.miningShuttles[1].outpost = AddMine(Ice);
        Assert.Equal((1, 1), CountLines());

        var mine = AddMine(IronOre);
        // A mine without a shuttle counts as a producer but not as an active one.
        Assert.Equal((2, 1), CountLines());
        Alpha.outpost = mine;
        Assert.Equal((2, 2), CountLines());
        mine.ChangeYield(-mine.remainingYield);
        // A depleted mine loses its active state at once but stays listed until it is removed.
        Assert.Equal((2, 1), CountLines());
        Region.RemoveOutpost(mine);
        Assert.Equal((1, 1), CountLines());

        (int All, int Active) CountLines() => (Store.AllGearProducers().Count, Store.AllGearProducers(mustBeActive: true).Count);
    }

    private int DepletionAlerts() => colony.City.alertManager.alerts.Count(alert => $"{alert.popupTitle}" == "Mine Depleted");

    private Mine AddMine(GearType type)
    {
        // Skips the rover mission and leaves the mine without a shuttle; the caller assigns one if
        // the test needs it.
        var mine = new Mine(Region.RandomLocation(), type);
        Region.AddOutpost(mine);
        return mine;
    }
}
