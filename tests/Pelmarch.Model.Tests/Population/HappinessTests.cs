/*
 * Checks how happiness votes turn into a score and a work pace, and how tourists follow the hotel
 * rooms on offer. The score is the sum of the positive votes divided by the sum of all votes taken
 * as absolute values. Each test makes its own colony and disposes it through a using declaration.
 */
namespace Pelmarch.Model.Tests.Population;

public class HappinessTests
{
    [Theory]
    [InlineData(CitySite.Mars_KaseiValles, 0, 1, 1.3)]
    [InlineData(CitySite.Mars_KaseiValles, -5, 10.0 / 15, 1.1)]
    [InlineData(CitySite.Venus_IshtarTerra, 0, 0, 0.7)]
    [InlineData(CitySite.Moon_TranquilityBase, 0, 0.5, 1)]
    public void HappinessIsThePositiveShareOfTheVotesAndSetsThePace(CitySite site, double permanentVote, double score, double pace)
    {
        using var colony = TestColony.WithCommandCenter(site);
        var settlers = colony.City.populationManager;
        settlers.AddHappinessVote("Townhall", permanentVote, isPermanent: true);
        settlers.AddSettler(SettlerType.Worker, 1);
        colony.Settle();

        // Kasei Valles votes +10, so a permanent -5 gives 10 / (10 + 5). The paces in the table
        // fit 0.7 + 0.6 * score: two thirds gives 1.1.
        Assert.Equal(score, settlers.happinessScore, precision: 6);
        Assert.Equal(pace, settlers.HappinessModifier(), precision: 6);
    }

    [Fact]
    public void AColonyWithNoStorageAtAllIsMiserableButCountable()
    {
        using var colony = new TestColony();
        var settlers = colony.City.populationManager;
        settlers.AddSettler(SettlerType.Worker, 4);
        colony.City.gearManager.AddGear(GearType.Steel, 50);
        colony.Tick(2);

        Assert.Equal(
            [
                ("Kasei Valles", 10), ("Steel Overflow", -50), ("Overcrowding", -4), ("Exceeding Storage Capacity", -50),
                ("Dwindling Power Supply", -100), ("Dwindling Oxygen Supply", -100), ("Suffocation", -100),
                ("Dwindling Clean Water Supply", -100), ("Dehydration", -100), ("Dwindling Food Supply", -100), ("Starvation", -100),
            ],
            settlers.happinessVotes.Select(vote => (vote.name.ToString(), vote.value)));
        // The negative votes add up to 50 + 4 + 50 + 7 * 100 = 804, and the site's 10 brings the
        // total to 814.
        Assert.Equal(10.0 / 814, settlers.happinessScore);
    }

    [Fact]
    public void TouristsComeAndGoARocketfulAtATimeAndNeedNoHab()
    {
        using var colony = TestColony.WithCommandCenter();
        var settlers = colony.City.populationManager;
        var commandCenter = colony.City.facilityManager.facilities.Values.Single();
        // Seventeen rooms are not a multiple of a rocket's ten seats, so the second rocket brings
        // only seven tourists.
        commandCenter.features.Add(new FacilityFeature("Guest Wing", EffectType.HotelRooms, 17));
        settlers.AddSettler(SettlerType.Worker, 1);
        colony.City.progressTracker.hasUnlockedTourism = true;

        colony.Tick();
        // The ten tourists must leave the free hab space alone; otherwise it would read 14.
        Assert.Equal((10, 24), (settlers.GetSettlerCount(SettlerType.Tourist), settlers.FreeHabSpace(false)));
        // TickUntil returns the ticks it needed, which gives the wait for the second rocket.
        Assert.Equal(301, colony.TickUntil(() => settlers.GetSettlerCount(SettlerType.Tourist) == 17));

        commandCenter.features.Clear();
        // Even one large increment takes away a single rocketful: 17 - 10 = 7.
        colony.City.Increment(1000);
        Assert.Equal(7, settlers.GetSettlerCount(SettlerType.Tourist));
    }
}
