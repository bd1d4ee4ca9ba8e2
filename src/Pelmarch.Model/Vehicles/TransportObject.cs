namespace Pelmarch.Model.Vehicles;

/// <summary>Any vehicle: a trip that counts down, passengers and a cargo hold.</summary>
public abstract class TransportObject : UpgradableObject
{
    protected const float NotTravelling = -1;

    private const int UnlimitedHold = 9_999_999;
    private const int WeightLimitPerPassenger = 100;
    private const float LaunchFee = 5000;
    private const float CableFareShare = 0.7f;

    [Saved] private float _travelRemaining = NotTravelling;
    [Saved] private float _travelDuration = NotTravelling;
    public SettlersRoster passengers = [];

    /// <summary>Tourists weigh nothing and are never unloaded.</summary>
    public int tourists;

    public GearManager gearManager = new(UnlimitedHold);

    /// <summary>The trip's work left, in increments at speed 1. Writing it starts a new trip of that length.</summary>
    public float travelCountdown
    {
        get => _travelRemaining;
        set => _travelRemaining = _travelDuration = value;
    }

    public float travelTotalDuration => _travelDuration;
    public virtual float SpeedPerIncrement => 1;
    public float IncrementsUntilArrival => _travelRemaining / SpeedPerIncrement;

    public int weightLimit => WeightLimitAtLevel(level);
    public int MaxPassengerCount => weightLimit / WeightLimitPerPassenger;
    public bool isEmpty => passengers.totalSettlers == 0 && tourists == 0 && gearManager.itemCount == 0;

    /// <summary>The Kordal Points that end the trip at once; nothing during the tutorial.</summary>
    protected int TripHurryPrice => ProgressTracker.instance.hasFinishedTutorial ? Constants.instance.HurryPrice(_travelRemaining) : 0;

    public static int WeightLimitAtLevel(int level) => level * Constants.instance.RocketLevel1MaxWeight;

    /// <summary>How far the trip is, from 0 to 1, <paramref name="offset"/> increments from now.</summary>
    public float TravelProgress(float offset = 0) => 1 - (_travelRemaining - SpeedPerIncrement * offset) / _travelDuration;

    public virtual void Increment(int iterationCount)
    {
        if (_travelRemaining < 0)
        {
            return;
        }

        _travelRemaining -= SpeedPerIncrement * iterationCount;
        if (_travelRemaining < 0)
        {
            Arrive();
        }
    }

    public virtual void Arrive() => travelCountdown = NotTravelling;

    public float CurrentCargoWeight() =>
        passengers.Sum(entry => entry.Key.Info.rocketWeight * entry.Value)
        + gearManager.inventory.Sum(entry => entry.Key.Info.rocketWeight * entry.Value);

    public float PercentFilled() => CurrentCargoWeight() / weightLimit;

    /// <summary>The credits to launch from Earth with the present load.</summary>
    public float CurrentCargoLaunchCost()
    {
        var hasCable = SpaceElevator.HasCable;
        var fares = SpaceElevator.HasImmigrationOffice ? 0 : passengers.Sum(entry => entry.Key.Info.RocketCost() * entry.Value);
        var goods = gearManager.inventory.Sum(entry => entry.Key.Info.marketPrice * entry.Value);
        return (hasCable ? fares * CableFareShare : LaunchFee + fares) + goods;
    }

    /// <summary>Hands settlers and gear to the colony. Until it has a Command Center they stay aboard.</summary>
    public void Unload()
    {
        if (!ProgressTracker.instance.hasBuiltCommandCenter)
        {
            return;
        }

        foreach (var type in SettlerInfo.AllSettlerTypes())
        {
            PopulationManager.instance.AddSettler(type, passengers.GetSettlerCount(type));
        }

        GearManager.instance.AddGear(new GearInventory(gearManager.CurrentInventory()));
        ClearCargo();
    }

    public void ClearCargo()
    {
        passengers.ClearSettlers();
        tourists = 0;
        gearManager.ClearInventory();
    }

    /// <summary>What analytics is told of the trip's end. Ask before the trip is reset, or a hurry has nothing left to report.</summary>
    protected Dictionary<string, object> ArrivalAttributes(bool wasHurried) => new()
    {
        ["sped_up"] = wasHurried,
        ["seconds_left"] = wasHurried ? Mathd.CeilToInt(IncrementsUntilArrival * Constants.instance.SecondsPerIncrement) : 0,
        ["hc_change"] = wasHurried ? -TripHurryPrice : 0,
    };
}
