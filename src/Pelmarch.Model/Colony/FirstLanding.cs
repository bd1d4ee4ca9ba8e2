/*
 * Gives an empty colony its first rocket and, depending on the site, the means to start building.
 * SendIfDue checks that the current colony is untouched, then SendSettlers adds a rocket loaded
 * with the site's starting inventory and settlers. The tutorial's site gets building ingredients
 * on board as well, while other sites are granted facility types, the surface and two missions
 * directly. A repeated call sends nothing while that rocket is under way or at the site, since its
 * presence already makes the colony count as touched.
 */
using static Pelmarch.Model.Facilities.FacilityType;

namespace Pelmarch.Model.Colony;

/// <summary>The single-use rocket that brings a new colony its settlers and supplies.</summary>
public static class FirstLanding
{
    /// <summary>The facilities of the tutorial, whose ingredients come with the very first rocket.</summary>
    private static readonly FacilityType[] StarterKit =
    [
        CommandCenter, Laboratory, SolarPanel, Oxygenator, WaterRecycler, AlgaeFarm, Cafeteria, OreRefinery, LandingPlatform,
        Junction, Junction, Junction, HabUnit,
    ];

    /// <summary>Sends the rocket, to arrive with the next increment, if the current colony has nothing at all yet.</summary>
    public static void SendIfDue()
    {
        var city = City.Current;
        if (!IsUntouched(city))
        {
            return;
        }

        var rocket = SendSettlers(city);
        if (city.citySite == CitySite.Mars_KaseiValles)
        {
            // Ingredients are added once per entry, so the three junctions bring three sets.
            Array.ForEach(StarterKit, type => rocket.gearManager.AddGear(type.Info.ingredients));
        }
        else
        {
            GrantWhatTheTutorialWould(city);
        }
    }

    /// <summary>
    /// Having no facilities is not enough: a colony still waiting for its first rocket has none
    /// either, so rockets on their way count as well as those at the site.
    /// </summary>
    private static bool IsUntouched(City city) =>
        city.facilityManager.facilities.Count == 0
        && !city.progressTracker.hasBuiltCommandCenter
        && RocketManager.instance.RocketsAtLocation(RocketLocation.World, city.citySite).Count == 0
        && RocketManager.instance.RocketsAtLocation(RocketLocation.HeadedToWorld, city.citySite).Count == 0;

    private static Rocket SendSettlers(City city)
    {
        var rocket = RocketManager.instance.AddRocket();
        rocket.location = RocketLocation.HeadedToWorld;
        rocket.hasFullyLanded = false;
        rocket.isSingleUse = true;
        rocket.citySite = city.citySite;
        rocket.travelCountdown = 0;
        rocket.gearManager.AddGear(city.citySite.Info.startingInventory);
        foreach (var (type, count) in city.citySite.Info.startingSettlers)
        {
            rocket.passengers.AddSettler(type, count);
        }

        return rocket;
    }

    private static void GrantWhatTheTutorialWould(City city)
    {
        // A second rocket, besides the one that brings the settlers; it is left just as AddRocket
        // makes it.
        RocketManager.instance.AddRocket();
        foreach (var type in FacilityInfo.AllFacilityTypes())
        {
            // Basic life support counts as given here, without asking the colony's research
            // manager.
            if (type.Info.researchRequired is ResearchType.None or ResearchType.BasicLifeSupport)
            {
                city.facilityManager.unlockedFacilityTypes.AddIfAbsent(type);
            }
        }

        city.progressTracker.hasUnlockedSurface = true;
        city.regionManager.AddMission(RoverNodeType.IronOreMineSite);
        city.regionManager.AddMission(RoverNodeType.IceMineSite);
    }
}
