namespace Pelmarch.Model.Events;

/// <summary>One of the four stored resources, as the random events find and spill it.</summary>
internal sealed record Supply(
    string Name,
    Func<Facility, double> Storage,
    Func<ResourceManager, double> Stock,
    Func<ResourceManager, double> Capacity,
    Action<ResourceManager, double> Add)
{
    public static readonly Supply Power =
        new("Power", f => f.powerStorageMax, r => r.power, r => r.powerStorageMax, (r, amount) => r.ChangePower(amount));

    public static readonly Supply Oxygen =
        new("Oxygen", f => f.oxygenStorageMax, r => r.oxygen, r => r.oxygenStorageMax, (r, amount) => r.ChangeOxygen(amount));

    public static readonly Supply Water =
        new("Water", f => f.waterStorageMax, r => r.TotalWater, r => r.waterStorageMax, (r, amount) => r.ChangeWater(amount, false));

    public static readonly Supply Food =
        new("Food", f => f.foodStorageMax, r => r.food, r => r.foodStorageMax, (r, amount) => r.ChangeFood(amount));

    public static readonly Supply[] All = [Power, Oxygen, Water, Food];

    /// <summary>Takes a share of what the facility holds from the colony, and returns the amount. All stores are equally full.</summary>
    public double Drain(Facility facility, double share = 1)
    {
        var resources = ResourceManager.instance;
        var (before, capacity) = (Stock(resources), Capacity(resources));
        var lostShare = capacity > 0 ? Math.Min(1, Storage(facility) * share / capacity) : 0;
        if (this == Water)
        {
            resources.cleanWater *= 1 - lostShare;
            resources.dirtyWater *= 1 - lostShare;
        }
        else
        {
            Add(resources, -before * lostShare);
        }

        return before * lostShare;
    }
}
