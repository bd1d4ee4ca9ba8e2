namespace Pelmarch.Model.Vehicles;

/// <summary>A colony's fleet of rockets, and the pads on which they land.</summary>
public sealed class RocketManager
{
    private const int EmergencyRocketKP = 10;

    public RocketDictionary rockets = [];

    public static RocketManager instance => City.Current.rocketManager;

    public List<Rocket> touristRockets => [.. rockets.Values.Where(rocket => rocket.isTourist)];

    /// <summary>Steps the fleet in a fresh random order, so that no rocket always gets the last free pad.</summary>
    public void Increment(int iterationCount)
    {
        foreach (var rocket in rockets.Values.ShuffledCopy())
        {
            rocket.Increment(iterationCount);
        }
    }

    public Rocket AddRocket(string? name = null, bool isEmergency = false)
    {
        var rocket = new Rocket(name ?? ShipNames.Draw(HasRocketWithName), level: 1) { isSingleUse = isEmergency };
        rockets.Add(rocket.id, rocket);
        return rocket;
    }

    public void AddMultipleRockets(int amount)
    {
        for (var added = 0; added < amount; added++)
        {
            AddRocket();
        }
    }

    public bool HasRocketWithName(string name) => rockets.Values.Any(rocket => rocket.name.ToString() == name);

    /// <summary>The site matters only for rockets at the colony or bound for it.</summary>
    public List<Rocket> RocketsAtLocation(RocketLocation location, CitySite citySite)
    {
        var isAnySite = location is RocketLocation.Earth or RocketLocation.HeadedToEarth;
        return [.. rockets.Values.Where(rocket => rocket.location == location && (isAnySite || rocket.citySite == citySite))];
    }

    public List<Rocket> RocketsAvailableForOrders() =>
        [.. rockets.Values.Where(rocket => rocket is { hasFullyLanded: true, isAI: false, isFlying: false })];

    public int PriceForEmergencyRocket() => EmergencyRocketKP;

    public List<Facility> LandingPads() => [.. FacilityManager.instance.facilities.Values.Where(facility => facility.allowsRocketLandings)];

    /// <summary>The working pads on which no rocket stands, in random order.</summary>
    public List<Facility> AvailableLandingPads() => LandingPads().Where(pad => pad.isActive && !pad.isOccupiedByRocket).ShuffledCopy();
}
