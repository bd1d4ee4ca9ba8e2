/*
 * Checks the damage done by single disasters and the conditions under which they must not strike.
 * Each test builds a colony that meets or misses those conditions, then uses Fire with scripted
 * draws for one exact attempt or Force to repeat until the event applies. The state afterwards is
 * compared with figures noted before, and often with the numbers in the alert's text, so report
 * and damage have to agree. Effects that land later need the platform's time to be advanced first.
 */
using static Pelmarch.Model.Tests.Events.EventScenes;

namespace Pelmarch.Model.Tests.Events;

public sealed class DisasterTests
{
    /// <summary>
    /// The larger of 50 and 35 percent of the stock, but no more than there is, fits the three
    /// rows: 350 of 1000, 50 rather than 35 of 100, and the whole 20 of 20.
    /// </summary>
    [Theory]
    [InlineData(1000, 350)]
    [InlineData(100, 50)]
    [InlineData(20, 20)]
    public void Thieves_take_at_most_fifty_or_about_a_third(int stock, int stolen)
    {
        using var colony = new TestColony();
        colony.City.populationManager.AddSettler(SettlerType.Worker, 40);
        colony.City.populationManager.happinessScore = 0;
        // Empties the store so that steel is the only gear there is to steal.
        colony.City.gearManager.ClearInventory();
        colony.City.gearManager.AddGear(GearType.Steel, stock);

        Assert.Contains($"stolen {stolen}x [Steel]", Force("Disaster_GearTheft").Text());
        Assert.Equal(stock - stolen, colony.Stock(GearType.Steel));
    }

    [Fact]
    public void A_breach_stops_where_it_cannot_spread()
    {
        using var colony = new TestColony();
        colony.City.populationManager.AddSettler(SettlerType.Worker, 100);
        // With no facility standing there is nothing to breach, so even a draw of 0 must not make
        // the event apply.
        Assert.False(Fire("Disaster_CatastrophicDecompression", 0));

        var center = colony.Build(FacilityType.CommandCenter);
        var site = colony.Place(FacilityType.HabUnit);
        // The unit stays under construction, and a breach must not spread into it. That leaves the
        // center as the one facility hit and 0 others in the report.
        site.BeginConstruction(false, false);
        colony.Settle();

        Assert.Contains("0 other connected", Force("Disaster_CatastrophicDecompression").Text());
        Assert.Equal((true, false), (center.NeedsRepair, site.NeedsRepair));
    }

    [Fact]
    public void A_breach_reaches_as_many_facilities_as_the_city_has_levels()
    {
        using var colony = Grown(CitySite.Mars_KaseiValles);
        var (level, population) = (colony.City.CityLevel, colony.City.populationManager.population);

        var alert = Force("Disaster_CatastrophicDecompression");

        // The facility where the breach starts counts towards the level, which is why the text
        // speaks of one fewer as "other connected". A city of level 4 would have 4 broken and 3
        // others reported.
        Assert.Equal(level, Broken(colony));
        var killed = population - colony.City.populationManager.population;
        Assert.Contains($"{level - 1} other connected facilities affected, {killed} people", alert.Text());
    }

    [Fact]
    public void The_meteorite_report_counts_what_landed()
    {
        using var colony = Grown(CitySite.Moon_ShackletonCrater);
        var (facilities, people) = (colony.City.facilityManager.facilities, colony.City.populationManager);
        var (standing, population) = (facilities.Count, people.population);

        // The shower comes, and its first target is destroyed.
        Assert.True(Fire("Moon_ShackletonCrater_Disaster_MeteoriteShower", 0, 0));
        // Firing only starts the shower. The damage and the report come while the next 6.1 seconds
        // pass, so nothing is broken yet.
        Assert.Equal(0, Broken(colony));
        colony.Platform.Advance(6.1);

        var alert = colony.City.alertManager.alerts.Single();
        // Both kinds of harm must have occurred, or the text could be right with a zero in it.
        // Destroyed facilities leave the collection, so their number is the drop in its count.
        Assert.True(Broken(colony) > 0 && facilities.Count < standing);
        Assert.Contains(
            $"{Broken(colony)} of our facilities were damaged, {standing - facilities.Count} were destroyed outright, "
            + $"and {population - people.population} settlers were killed.",
            alert.Text());
        Assert.Equal(12, alert.countdown);
    }

    [Fact]
    public void Meteorites_do_not_follow_the_player_to_another_colony()
    {
        using var colony = Grown(CitySite.Moon_ShackletonCrater);
        Fire("Moon_ShackletonCrater_Disaster_MeteoriteShower", 0, 0);
        var other = new City(CitySite.Mars_XantheTerra);
        colony.Platform.Await(colony.AppData.ChangeCity(other, changeScene: false));
        // The new colony needs people, as an empty one could lose nobody and the test would pass
        // without proving anything.
        Array.ForEach([SettlerType.Scientist, SettlerType.Engineer, SettlerType.Worker], kind => other.populationManager.AddSettler(kind, 50));
        var population = other.populationManager.population;

        // Longer than the shower needs to land, so a strike that followed the player would have
        // happened by now.
        colony.Platform.Advance(7);
        Assert.Equal(population, other.populationManager.population);
    }

    [Theory]
    [InlineData(CitySite.Moon_ShackletonCrater, "Moon_Disaster_Moonquake")]
    [InlineData(CitySite.Moon_ShackletonCrater, "Moon_ShackletonCrater_Disaster_MeteoriteShower")]
    [InlineData(CitySite.Mercury_CalorisBasin, "Mercury_Disaster_MegaSolarFlare")]
    [InlineData(CitySite.Mercury_CalorisBasin, "Mercury_Disaster_TemperatureSnap")]
    [InlineData(CitySite.Mars_PavonisMons, "Mars_PavonisMons_Disaster_ProgressSabotaged")]
    public void A_placement_ghost_is_never_hit(CitySite site, string disaster)
    {
        using var colony = TestColony.WithCommandCenter(site);
        var ghost = colony.Place(FacilityType.HabUnit);
        // The ghost sits among the facilities like a real one, so only this flag tells the
        // disasters to pass it by.
        ghost.isPlacementGhost = true;

        // Random draws decide whether a disaster applies and whom it hits. The results are ignored
        // here, since many attempts are what give a wrong hit its chance.
        for (var attempt = 0; attempt < 200; attempt++)
        {
            Fire(disaster);
        }

        // Gives meteorites still on their way time to land before the ghost is checked.
        colony.Platform.Advance(7);
        Assert.Equal((false, false, -1), (ghost.NeedsRepair, ghost.hasBeenDestroyed, ghost.constructionCountdown));
    }

    [Fact]
    public void A_shelter_keeps_its_surroundings_from_the_solar_flare()
    {
        using var colony = TestColony.WithCommandCenter(CitySite.Mercury_CalorisBasin);
        // Forms a chain from the shelter to the laboratory, then as many junctions as the range,
        // then the oxygenator. With a range of 2 the laboratory is 1 link from the shelter and the
        // oxygenator 4, clearly outside.
        var near = colony.Build(FacilityType.Laboratory, colony.Build(FacilityType.RadiationShelter));
        var end = near;
        for (var join = 0; join < colony.City.researchManager.radiationShelterRange; join++)
        {
            end = colony.Build(FacilityType.Junction, end);
        }

        var far = colony.Build(FacilityType.Oxygenator, end);
        colony.Settle();

        Force("Mercury_Disaster_SolarFlare");
        Assert.Equal((near.TotalStaffRequired, false), (near.TotalSettlersAssigned, near.NeedsRepair));
        // Beyond the range the flare costs staff, while the laboratory next to the shelter keeps
        // its full crew and needs no repair.
        Assert.True(far.TotalSettlersAssigned < far.TotalStaffRequired);
    }

    [Fact]
    public void Without_cooling_half_of_the_water_boils_away_from_each_store_in_turn()
    {
        using var colony = TestColony.WithCommandCenter(CitySite.Mercury_CalorisBasin);
        var resources = colony.City.resourceManager;
        (resources.cleanWater, resources.dirtyWater, colony.City.environmentManager.isDaytime) = (80, 20, true);

        Assert.Contains("a total of 50 [water]", Force("Mercury_Disaster_WaterBoilingAway").Text());
        // Each store loses half of its own content, 40 of 80 and 10 of 20, which adds up to the 50
        // in the report.
        Assert.Equal((40, 10), (resources.cleanWater, resources.dirtyWater));
    }

    [Fact]
    public void Security_thwarts_an_attack_and_lets_the_director_draw_on()
    {
        using var colony = Grown(CitySite.Mars_PavonisMons);
        // Marks the security module as active without building it, since the type's presence in
        // this set is what the event looks for.
        colony.City.facilityManager.facilityTypesCurrentlyActive.Add(FacilityType.SpaceElevatorModule17_Security);

        // A thwarted attack leaves its alert but returns false, and that result makes the director
        // go on to the next name.
        Assert.False(Fire("Mars_PavonisMons_Disaster_TerroristBombing", 0.9f, 0.67f));
        Assert.Equal("Security Success", colony.City.alertManager.alerts.Single().popupTitle);
        Assert.Equal(0, Broken(colony));
    }

    [Fact]
    public void A_rover_is_lost_with_its_crew_only_in_a_colony_without_shuttles()
    {
        using var colony = Grown(CitySite.Mars_KaseiValles);
        var (region, people) = (colony.City.regionManager, colony.City.populationManager);
        var (rovers, population) = (region.roverTeams.Count, people.population);
        // While the colony still has shuttles the event must not apply, even with a draw of 0.
        Assert.False(Fire("Disaster_SurfaceVehicleLost", 0));

        region.miningShuttles.Clear();
        Assert.Contains("all 5 crew", Force("Disaster_SurfaceVehicleLost").Text());
        Assert.Equal((rovers - 1, population - 5), (region.roverTeams.Count, people.population));
    }

    [Fact]
    public void A_shuttle_is_lost_only_in_flight()
    {
        using var colony = Grown(CitySite.Venus_IshtarTerra);
        var (region, people) = (colony.City.regionManager, colony.City.populationManager);
        var shuttle = region.miningShuttles[0];
        // The engineers join both the population and the shuttle's crew, so losing the shuttle
        // must lower the population by these five.
        people.AddSettler(SettlerType.Engineer, 5);
        shuttle.settlersAssigned.AddSettler(SettlerType.Engineer, 5);
        // At its launch pad the shuttle cannot be lost. The same draws succeed further down, so
        // being in flight is what makes the difference.
        Assert.False(Fire("Venus_Disaster_SurfaceVehicleLost", 0, 0));

        colony.City.gearManager.ClearInventory();
        // The outpost gives the shuttle a destination, and the ticks then run until it has left
        // the pad.
        shuttle.outpost = region.outposts[0];
        colony.TickUntil(() => !shuttle.IsAtLaunchPad, limit: 100);
        var population = people.population;

        Assert.True(Fire("Venus_Disaster_SurfaceVehicleLost", 0, 0));
        Assert.DoesNotContain(shuttle, region.miningShuttles);
        Assert.Equal(population - 5, people.population);
        // The reported name differs from the deck's: the planet comes second and the kind of
        // vehicle is added.
        Assert.Equal("Disaster_Venus_SurfaceVehicleLost_MiningShuttle", colony.Reported("random_event").Single()["name"]);
    }

    /// <summary>
    /// Counts only facilities that still stand, since destroyed ones are no longer in the
    /// collection.
    /// </summary>
    private static int Broken(TestColony colony) => colony.City.facilityManager.facilities.Values.Count(facility => facility.NeedsRepair);
}
