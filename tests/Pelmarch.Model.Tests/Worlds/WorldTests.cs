/*
 * Checks the lists of worlds, sites and bundles, the victory rule and the map coordinates against
 * fixed expected values. The first two tests create a TestColony before they query any site and
 * dispose of it at the end; the third needs none, as MapCoordinates works on its arguments.
 */
using static Pelmarch.Model.Worlds.CitySite;

namespace Pelmarch.Model.Tests.Worlds;

public sealed class WorldTests
{
    [Fact]
    public void SitesAreGroupedByWorldAndByCampaign()
    {
        using var colony = new TestColony();

        Assert.Equal([World.Mars, World.Venus], WorldInfo.AllWorlds(onlyVisibleToPlayers: true));
        Assert.Equal([Mars_KaseiValles, Mars_XantheTerra, Mars_PavonisMons], World.Mars.Info.AllSites(false));
        Assert.Equal(
            [CityBundle.MarsFreeCities, CityBundle.MoonTourism, CityBundle.Mercury, CityBundle.VenusIsHell], CityBundleInfo.AllBundles(true));
        Assert.Equal(CityBundle.Mercury, CityBundleInfo.GetBundleForCity(Mercury_LovecraftCrater));
        Assert.Equal("MARS, Kasei Valles", Mars_KaseiValles.Info.FullName(", "));
        Assert.EndsWith("\nKasei Valles, Xanthe Terra", Mars_PavonisMons.Info.readablePrerequisites.ToString());
    }

    [Fact]
    public void VictoryNeedsEveryConditionOfTheCurrentSite()
    {
        using var colony = TestColony.WithCommandCenter(Moon_ShackletonCrater);
        var (site, population) = (Moon_ShackletonCrater.Info, colony.City.populationManager);
        var rides = site.victoryFacilities.Keys.Select(type => colony.Build(type)).ToList();
        colony.Settle();

        // With the facilities built, 149 tourists fall one short and the 150th meets the last
        // condition.
        population.AddSettler(SettlerType.Tourist, 149);
        Assert.False(site.CanDeclareVictory());
        population.AddSettler(SettlerType.Tourist, 1);
        Assert.True(site.CanDeclareVictory());
        // The colony stands at another site, so what was built and settled there does not count
        // for Kasei Valles.
        Assert.False(Mars_KaseiValles.Info.CanDeclareVictory());

        Assert.Equal(6, rides.Count);
        // Being built is not enough: one inactive ride out of six takes the victory back.
        rides[^1].isActive = false;
        Assert.False(site.CanDeclareVictory());
    }

    [Fact]
    public void CoordinatesFollowTheCamera()
    {
        var place = new MapCoordinates(24.5f, -65);

        Assert.Equal("24° 30' 00\" N, 65° 00' 00\" W", place.ToString());
        Assert.Equal("24° 30' 10\" N, 64° 59' 54\" W", place.ToString(new Vector3(170, 0, 324)));
        // West is negative, so the eastern reading is -65 + 360 = 295.
        Assert.Equal(295, place.longitudeEast);
        Assert.Equal(-4, place.TimezoneOffset(shouldRoundByHour: true, globalTimezonesCount: 25));
    }
}
