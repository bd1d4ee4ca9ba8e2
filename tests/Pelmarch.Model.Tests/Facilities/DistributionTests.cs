/*
 * Tests how supplies travel along the joins between facilities and how far they reach. Tests build
 * chains or tangles of facilities, let the colony settle so that supply is worked out again, and
 * then read isActive or the sources in range. The last test compares the range search with the
 * general path search.
 */
namespace Pelmarch.Model.Tests.Facilities;

public class DistributionTests
{
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(7, false, false)]
    [InlineData(12, true, true)]
    public void PowerReachesSixJoinsAndFreeJunctionsDoNotCount(int joins, bool areJunctionsFree, bool isSupplied)
    {
        using var colony = TestColony.WithCommandCenter();
        colony.City.researchManager.areJunctionsFreeForResourceDistribution = areJunctionsFree;
        // A corridor of joins - 1 junctions puts the hab exactly that many joins from the Command
        // Center: for 6, five junctions and the hab's own join.
        var hab = colony.Build(FacilityType.HabUnit, Corridor(colony, joins - 1)[^1]);
        colony.Tick(10);

        Assert.Equal(isSupplied, hab.isActive);
    }

    [Fact]
    public void ABrokenFacilityIsStillSuppliedButLetsNothingThrough()
    {
        using var colony = TestColony.WithCommandCenter();
        var junction = colony.Build(FacilityType.Junction);
        var hab = colony.Build(FacilityType.HabUnit, junction);
        colony.Settle();

        junction.NeedsRepair = true;
        colony.Settle();
        // The broken junction still lists its one source, so it is an end point of the supply and
        // not cut off. The hab behind it has no other way and goes idle.
        Assert.Single(junction.PowerSourcesInRange);
        Assert.False(hab.isActive);

        junction.NeedsRepair = false;
        colony.Settle();
        Assert.True(hab.isActive);
    }

    [Fact]
    public void ANeighbourReplacedBetweenTwoTicksIsSupplied()
    {
        using var colony = TestColony.WithCommandCenter();
        var old = colony.Build(FacilityType.HabUnit);
        colony.Settle();

        // No tick runs between demolition and rebuilding, so the number of facilities is the same
        // at both settlings. Supply worked out for the old hab must not be kept on the strength of
        // that number.
        old.Demolish(shouldExplode: false);
        var replacement = colony.Build(FacilityType.HabUnit);
        colony.Settle();

        Assert.True(replacement.isActive);
    }

    [Fact]
    public void SourcesAreListedNearestFirstAndFollowNewCorridors()
    {
        using var colony = TestColony.WithCommandCenter();
        var commandCenter = colony.City.facilityManager.facilities.Values.Single();
        var corridor = Corridor(colony, 2);
        var battery = colony.Build(FacilityType.StoragePower, corridor[^1]);
        var hab = colony.Build(FacilityType.HabUnit, corridor[^1]);
        colony.Settle();
        // From the hab the battery is two joins away and the Command Center three. The new direct
        // join brings the Command Center to one, which reverses the order. The battery does not
        // list itself as a source.
        Assert.Equal([battery, commandCenter], hab.PowerSourcesInRange);

        TestColony.Join(hab, commandCenter);
        colony.Tick();
        Assert.Equal([commandCenter, battery], hab.PowerSourcesInRange);
        Assert.Equal([commandCenter], battery.PowerSourcesInRange);
    }

    [Fact]
    public void TheRangeSearchReachesWhatTheGeneralSearchDoesOnATangledColony()
    {
        using var colony = new TestColony(afterTutorial: false);
        var registry = colony.City.facilityManager;
        colony.City.researchManager.areJunctionsFreeForResourceDistribution = true;
        List<Facility> facilities = [];
        for (int index = 0; index < 80; index++)
        {
            // Joining to a random earlier facility makes a tree; the extra join for one index in
            // four closes loops. A single draw decides all four supplies, so about a tenth of the
            // facilities have none of them.
            var facility = colony.Build(Rng.Value < 0.3 ? FacilityType.Junction : FacilityType.HabUnit, facilities.Random());
            facility.hasPower = facility.hasOxygen = facility.hasWater = facility.hasFood = Rng.Value < 0.9;
            if (index % 4 == 1)
            {
                TestColony.Join(facility, facilities.Random()!);
            }

            facilities.Add(facility);
        }

        foreach (var (index, start) in facilities.Index())
        {
            // Ranges run from -1 to 6, which takes in negative and zero range as well.
            int range = index % 8 - 1;
            var expected = AStar.AStarPathfinding.NodesWithinRange(start, range, registry).Cast<Facility>();
            // Both results are sorted by building order, so the test compares what is reached and
            // leaves the order of discovery free.
            Assert.Equal(expected.OrderBy(facilities.IndexOf), registry.FacilitiesWithinRange(start, range).OrderBy(facilities.IndexOf));
        }
    }

    /// <summary>A row of junctions leading away from the Command Center.</summary>
    private static List<Facility> Corridor(TestColony colony, int length)
    {
        List<Facility> junctions = [];
        while (junctions.Count < length)
        {
            // The first junction has no predecessor, so null is passed and it joins the Command
            // Center. A length of zero gives an empty list, on which callers could not take the
            // last element.
            junctions.Add(colony.Build(FacilityType.Junction, junctions.LastOrDefault()));
        }

        return junctions;
    }
}
