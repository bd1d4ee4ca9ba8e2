namespace Pelmarch.Model.Vehicles;

/// <summary>Brings settlers and gear from Earth to the colony, and flies home empty.</summary>
public sealed partial class Rocket : TransportObject, ISaveHooks
{
    private const int HoldSpacePerLevel = 10;

    public RocketLocation location = RocketLocation.Earth;

    /// <summary>The colony for which it last launched.</summary>
    public CitySite citySite;

    public string? landingPadID;

    /// <summary>Where it stands when it found no pad, and its heading there as a fraction of a turn.</summary>
    public Vector3 landingLocation;

    public float landingRotation;

    /// <summary>An emergency rocket, which leaves the fleet when it heads home.</summary>
    public bool isSingleUse;

    public bool isAutomated;

    /// <summary>Foreign-controlled: it takes no orders and is not unloaded.</summary>
    public bool isAI;

    public bool isTourist;
    public bool hasFullyLanded = true;
    public bool hasBeenScuttled;

    static Rocket() => Runtime.OnReset(() => OnAnyRocketLaunching = OnAnyRocketLanding = OnAnyRocketChanged = null);

    /// <param name="name">Null draws a name that the current colony's fleet does not have.</param>
    public Rocket(string? name, int level)
    {
        this.name = new LocalizedString("{0}", name ?? ShipNames.Draw(RocketManager.instance.HasRocketWithName));
        this.level = levelMax = level;
    }

    private Rocket()
    {
    }

    /// <summary>A rocket has left Earth.</summary>
    public static event Action<Rocket>? OnAnyRocketLaunching;

    /// <summary>A rocket has touched down, at either end.</summary>
    public static event Action<Rocket>? OnAnyRocketLanding;

    /// <summary>A rocket was launched, began to land, was upgraded or was scuttled. An open rocket screen refreshes on it.</summary>
    public static event Action<Rocket>? OnAnyRocketChanged;

    public event Action? OnRocketLaunching;
    public event Action? OnRocketLanding;

    public bool isFlying => location is RocketLocation.HeadedToWorld or RocketLocation.HeadedToEarth;
    public Facility? landingPad => Facility.Find(landingPadID);
    public bool canBeAutomated => level >= Constants.instance.RocketMinAutomationLevel;

    /// <summary>The clean water burned by a launch from the colony.</summary>
    public double FuelCost => Constants.instance.RocketWaterNeededForLaunch * level;

    public int IncrementsBetweenWorlds => Constants.instance.RocketIncrementsFromEarthToWorld / (SpaceElevator.HasCable ? 2 : 1);
    public int hurryFlightCost => isFlying ? TripHurryPrice : 0;
    public string cargoDescription => CargoManifest.Describe(this);

    public LocalizedString locationDescription => location switch
    {
        RocketLocation.HeadedToWorld => new LocalizedString("Headed to {0}", SiteName),
        RocketLocation.World => SiteName,
        RocketLocation.HeadedToEarth => "Headed to Earth",
        _ => "Earth",
    };

    public override double BuildCost => Constants.instance.PriceForNewRocket * (level == 0 ? 1 : level * 0.5);
    public override int MaximumUpgradableLevel => 10;
    public override bool CanBeUpgraded => base.CanBeUpgraded && !isFlying;

    private static IVehicleViews Views => GameContext.Current.VehicleViews;
    private LocalizedString SiteName => citySite.Info.FullName(" // ");

    public static Rocket? Find(string? id) => id is null ? null : RocketManager.instance.rockets.GetValueOrDefault(id);

    public RocketLaunchStatus CanLaunch() => LaunchClearance.For(this);

    /// <summary>Launches from wherever the rocket stands. It checks nothing: ask <see cref="CanLaunch"/> first.</summary>
    public void LaunchRocket(bool deductMoney)
    {
        var price = deductMoney && location == RocketLocation.Earth ? CurrentCargoLaunchCost() : 0;
        travelCountdown = IncrementsBetweenWorlds;
        landingPadID = null;
        hasFullyLanded = false;
        citySite = City.Current.citySite;
        if (location == RocketLocation.Earth)
        {
            City.Current.ChangeMoney(-price);
            LeaveEarth();
        }
        else if (location == RocketLocation.World)
        {
            LeaveWorld();
        }

        LogFlightEvent("rocket_launch", new() { ["sc_change"] = price > 0 ? -price : (object)0 });
    }

    public override void Increment(int iterationCount)
    {
        IncrementConstruction(iterationCount);
        if (level == 0)
        {
            return;
        }

        if (isFlying)
        {
            base.Increment(iterationCount);
            DiscardWhenSpent();
        }
        else if (isAutomated && hasFullyLanded && CanLaunch() == RocketLaunchStatus.GoForLaunch)
        {
            FlyAutomatically();
        }
        else if (location == RocketLocation.World && citySite == City.Current.citySite && hasFullyLanded && !isAI && !isEmpty)
        {
            Unload();
        }
    }

    public override void FinishConstruction(bool wasHurried)
    {
        base.FinishConstruction(wasHurried);
        gearManager.storageSpaceTotal = level * HoldSpacePerLevel;
        OnAnyRocketChanged?.Invoke(this);
    }

    /// <summary>Takes the rocket out of the fleet for good.</summary>
    public void Scuttle()
    {
        hasBeenScuttled = true;
        Views.DestroyView(this);
        RocketManager.instance.rockets.Remove(id);
        OnAnyRocketChanged?.Invoke(this);
    }

    /// <summary>A landing that was interrupted by closing the game counts as complete.</summary>
    public void OnAfterDeserialize() => hasFullyLanded |= !isFlying;

    private void LeaveEarth()
    {
        location = RocketLocation.HeadedToWorld;
        if (isTourist)
        {
            tourists = Math.Clamp(PopulationManager.instance.idealTouristChange, -MaxPassengerCount, MaxPassengerCount);
        }

        if (isAutomated)
        {
            BoardRandomSettlers();
        }

        OnAnyRocketChanged?.Invoke(this);
        OnRocketLaunching?.Invoke();
        OnAnyRocketLaunching?.Invoke(this);
    }

    private void LeaveWorld()
    {
        Unload();
        location = RocketLocation.HeadedToEarth;
        Views.BeginLaunch(this);
        OnAnyRocketChanged?.Invoke(this);
    }

    private void BoardRandomSettlers()
    {
        passengers.ClearSettlers();
        for (var seats = Math.Min(PopulationManager.instance.FreeHabSpace(true), MaxPassengerCount); seats > 0; seats--)
        {
            passengers.AddSettler(SettlerInfo.Records.Keys.Random(), 1);
        }
    }

    private void FlyAutomatically()
    {
        if (location == RocketLocation.Earth)
        {
            LaunchRocket(deductMoney: true);
        }
        else if (!isEmpty)
        {
            Unload();
        }
        else
        {
            ResourceManager.instance.ChangeWater(SpaceElevator.HasCable ? 0 : -FuelCost, false);
            LaunchRocket(deductMoney: false);
        }
    }

    private void DiscardWhenSpent()
    {
        if (isSingleUse && location == RocketLocation.HeadedToEarth && !Views.HasView(this))
        {
            Log.Info("[Rocket] Destroying single-use rocket");
            Scuttle();
        }
    }

    private void LogFlightEvent(string title, Dictionary<string, object> attributes) =>
        ColonyAnalytics.Log(title, new(attributes) { ["location"] = $"{location}", ["level"] = level });
}
