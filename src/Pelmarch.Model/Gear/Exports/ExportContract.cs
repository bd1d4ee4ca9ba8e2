namespace Pelmarch.Model.Gear;

/// <summary>An offer of credits for gear that the colony can make. It stays open until it is completed or declined.</summary>
public sealed class ExportContract : QVObject
{
    /// <summary>An order is about as much as the colony's lines make in this many increments.</summary>
    private const int IncrementsOfWorkOrdered = 900;

    private const int MaximumDraws = 1000;
    private const float ElevatorPartMultiplier = 4;

    public LocalizedString description = new();
    public GearInventory gearRequired = [];
    [Saved] private float rewardCredits;
    public bool hasBeenSeen;

    static ExportContract() => Runtime.OnReset(() => OnAnyContractCompleted = OnAnyContractDeclined = null);

    public static event Action<ExportContract>? OnAnyContractCompleted;
    public static event Action<ExportContract>? OnAnyContractDeclined;

    public event Action<ExportContract>? OnContractCompleted;
    public event Action<ExportContract>? OnContractDeclined;

    /// <summary>The payment under the colony's present laws.</summary>
    public float RewardCredits() => rewardCredits * LawsPoliciesManager.instance.exportHubRevenueMultiplier;

    public bool CanComplete() => GearManager.instance.HasIngredients(gearRequired);

    /// <summary>Whether some line of the colony makes enough in an order's time to ask for at least one item.</summary>
    public static bool CanBeDrawn()
    {
        var store = GearManager.instance;
        return store.GearTypesAvailableForProduction().Any(type => ItemsPerLine(type) * store.AllGearProducers(type).Count > 0);
    }

    public void Complete(bool forceComplete = false)
    {
        if (!forceComplete && !CanComplete())
        {
            return;
        }

        GearManager.instance.RemoveGear(gearRequired);
        City.Current.ChangeMoney(RewardCredits());
        ExportManager.instance.contracts.Remove(this);
        ExportManager.instance.completedContracts++;
        OnAnyContractCompleted?.Invoke(this);
        OnContractCompleted?.Invoke(this);
    }

    public void Decline()
    {
        ExportManager.instance.contracts.Remove(this);
        OnAnyContractDeclined?.Invoke(this);
        OnContractDeclined?.Invoke(this);
    }

    /// <summary>Draws the order, keeping the entries that it has already, and prices it.</summary>
    public void Randomize()
    {
        DrawOrder();
        rewardCredits = gearRequired.Sum(entry => entry.Key.Info.marketPrice * entry.Value * Rng.Range(0.9f, 1.35f))
            * Boost(SpaceElevator.HasMaterialsOffice) * Boost(SpaceElevator.HasAdministrationOffice) * Boost(SpaceElevator.HasCable);
        description = ContractStory.RandomDescription();

        static float Boost(bool isPartActive) => isPartActive ? ElevatorPartMultiplier : 1;
    }

    /// <summary>Each further type is less likely than the one before: a second at 1 in 2, a third at 1 in 3.</summary>
    private void DrawOrder()
    {
        var store = GearManager.instance;
        var types = store.GearTypesAvailableForProduction();
        if (types.Count == 0)
        {
            Log.Error("Trying to make an ExportContract with no gearTypes.");
        }

        for (var draws = 0; draws < MaximumDraws && Rng.Value < 1f / (gearRequired.Count + 1); draws++)
        {
            var type = types.Count == 0 ? GearType.IronOre : types.Random();
            if (!gearRequired.ContainsKey(type))
            {
                gearRequired[type] = Mathd.RoundToInt(Rng.Range(0.5f, 2) * ItemsPerLine(type) * store.AllGearProducers(type).Count);
            }
        }
    }

    private static int ItemsPerLine(GearType type) => type.Info.buildTime == 0 ? 0 : IncrementsOfWorkOrdered / type.Info.buildTime;
}
