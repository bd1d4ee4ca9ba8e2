namespace Pelmarch.Model.Gear;

/// <summary>A store of gear: the colony's own, with its caps and production, or the cargo hold of a vehicle.</summary>
public sealed partial class GearManager
{
    public GearInventory inventory = [];

    /// <summary>The most of each type that production may stock, which the methods call its minimum.</summary>
    public GearInventory productionCaps = [];

    public List<GearType> productionHolds = [];
    public int storageSpaceTotal;

    static GearManager() => Runtime.OnReset(() => OnAnyInventoryCleared = null);

    public GearManager(int storageSpace) => storageSpaceTotal = storageSpace;

    private GearManager()
    {
    }

    /// <summary>A store was emptied, as a hold is when it unloads. An open gear table refreshes on it.</summary>
    public static event Action? OnAnyInventoryCleared;

    public event Action<GearType>? OnGearAdded;
    public event Action<GearType>? OnGearRemoved;
    public event Action<GearType, int>? OnGearMinimumChanged;

    public static GearManager instance => City.Current.gearManager;

    public bool isEmpty => inventory.Count == 0;
    public int typeCount => inventory.Count;
    public int itemCount => inventory.Total;
    public int storageSpaceFree => storageSpaceTotal - itemCount;
    public float percentStorageFull => storageSpaceTotal == 0 ? 0 : (float)itemCount / storageSpaceTotal;

    public static LocalizedString GearDescription(IEnumerable<GearType> types, bool highlightDeficienciesRed) =>
        GearInventory.Tally(types).GearDescription(", ", highlightDeficienciesRed);

    public LocalizedString InventoryDescription(string delimiter) => inventory.GearDescription(delimiter);

    public int AmountOfGear(GearType type, bool includeInProduction = false) =>
        inventory.AmountOf(type) + (includeInProduction ? CountCurrentlyInProduction(type) : 0);

    public bool HasGear(GearType type, int amount) => inventory.AmountOf(type) >= amount;

    /// <summary>What is in stock, ascending by type.</summary>
    public List<KeyValuePair<GearType, int>> CurrentInventory() =>
        [.. inventory.Where(entry => entry.Value > 0).OrderBy(entry => entry.Key)];

    public GearType RandomGearTypeFromInventory(bool mustHaveAmount) =>
        itemCount == 0 ? GearType.None : inventory.Keys.Where(type => !mustHaveAmount || inventory[type] > 0).Random();

    public bool HasIngredients(GearInventory entries) => entries.All(entry => HasGear(entry.Key, entry.Value));

    public bool HasIngredients(GearType type) => HasIngredients(type.Info.ingredients);

    public bool HasIngredients(FacilityType type) => HasIngredients(type.Info.ingredients);

    public bool HasIngredients(Facility facility) => HasIngredients(facility.BuildIngredients);

    public bool HasIngredients(ResearchType type) => HasIngredients(type.Info.ingredients);

    public bool HasIngredients(IEnumerable<GearType> types) => HasIngredients(GearInventory.Tally(types));

    /// <summary>Adds gear, or removes it for a negative amount. Returns the amount that was asked for.</summary>
    public int AddGear(GearType type, int amount)
    {
        if (amount < 0)
        {
            RemoveGear(type, -amount);
        }
        else if (amount > 0)
        {
            inventory[type] = inventory.AmountOf(type) + amount;
            PopulationManager.instance.isHappinessDirty = true;
            OnGearAdded?.Invoke(type);
        }

        return amount;
    }

    public void AddGear(string type, int amount)
    {
        if (Enum.TryParse(type, out GearType gearType) && GearInfo.Records.Keys.Contains(gearType))
        {
            AddGear(gearType, amount);
        }
        else
        {
            Log.Error($"[GearManager] No gear type is named {type}.");
        }
    }

    public int AddGear(GearInventory additions)
    {
        foreach (var (type, amount) in additions)
        {
            AddGear(type, amount);
        }

        return additions.Total;
    }

    public void AddGear(IEnumerable<GearType> types) => AddGear(GearInventory.Tally(types));

    /// <summary>Removes all of the amount or, when the stock is short, none of it.</summary>
    public bool RemoveGear(GearType type, int amount)
    {
        if (!inventory.TryGetValue(type, out var stock) || stock < amount)
        {
            return false;
        }

        inventory.SetOrDrop(type, stock - amount);
        PopulationManager.instance.isHappinessDirty = true;
        OnGearRemoved?.Invoke(type);
        return true;
    }

    /// <summary>Removes each entry on its own: a type that is short is left alone.</summary>
    public void RemoveGear(GearInventory removals)
    {
        foreach (var (type, amount) in removals)
        {
            RemoveGear(type, amount);
        }
    }

    public void ChangeGear(GearType type, int amount)
    {
        if (amount > 0)
        {
            AddGear(type, amount);
        }
        else
        {
            RemoveGear(type, -amount);
        }
    }

    public void ClearInventory()
    {
        inventory.Clear();
        OnAnyInventoryCleared?.Invoke();
    }

    public int MinimumForType(GearType type) => productionCaps.AmountOf(type);

    public int MinimumsTotal() => productionCaps.Total;

    public void ClearMinimums() => productionCaps.Clear();

    public int ChangeMinimum(GearType type, int changeAmount)
    {
        productionCaps.SetOrDrop(type, MinimumForType(type) + changeAmount);
        OnGearMinimumChanged?.Invoke(type, MinimumForType(type));
        return MinimumForType(type);
    }
}
