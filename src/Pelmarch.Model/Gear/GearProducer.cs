namespace Pelmarch.Model.Gear;

/// <summary>A production line of a facility or a mine. It makes one gear type, an item at a time, reordering by itself.</summary>
public sealed class GearProducer : QVObject
{
    /// <summary>How many increments before an item's end its approach is announced: the length of a shuttle's landing.</summary>
    private const int ApproachIncrements = 10;

    public string containerID = "";
    public GearType gearType;
    public bool isProducingAnything;

    /// <summary>The work left on the current item, in increments at rate 1.</summary>
    public double productionCountdown;

    private QVObject? _container;
    private bool hasAnnouncedApproach;

    static GearProducer() => Runtime.OnReset(() => OnAnyGearBegan = OnAnyGearComplete = null);

    public GearProducer(QVObject container, GearType gearType)
    {
        containerID = container.id;
        name = container.name;
        this.gearType = gearType;
    }

    private GearProducer()
    {
    }

    public static event Action<GearType>? OnAnyGearBegan;
    public static event Action<GearType>? OnAnyGearComplete;

    public event Action<GearType>? OnGearBegan;
    public event Action<GearType>? OnGearStarted;
    public event Action<GearType>? OnGearApproachingCompletion;
    public event Action<GearType>? OnGearComplete;

    public QVObject? container =>
        _container?.id == containerID ? _container : _container = (QVObject?)Mine.Find(containerID) ?? Facility.Find(containerID);

    public IGearProducerContainer? dataSource => container as IGearProducerContainer;

    public bool IsActive => dataSource?.IsParentActive() ?? false;

    /// <summary>The largest int while the line is idle or stands still.</summary>
    public int IncrementsUntilComplete =>
        isProducingAnything && ProductionRate() is > 0 and var rate ? Mathd.CeilToInt(productionCountdown / rate) : int.MaxValue;

    public static GearProducer? Find(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        var line = AllInColony().FirstOrDefault(line => line.id == id);
        if (line is null)
        {
            Log.Error($"GEARPRODUCER NOT FOUND: {id}");
        }

        return line;
    }

    public float ProductionRate() => dataSource?.ProductionRate(gearType) ?? 0;

    /// <summary>How far the current item is, from 0 to 1, with <paramref name="offset"/> more work done.</summary>
    public float Progress(float offset = 0) =>
        isProducingAnything ? (float)(1 - (productionCountdown - offset) / gearType.Info.buildTime) : 0;

    public int HurryNextGearCost() => Constants.instance.HurryPrice(productionCountdown);

    public bool CanOrderGear()
    {
        var info = gearType.Info;
        var store = GearManager.instance;
        var room = store.MinimumForType(gearType) - store.AmountOfGear(gearType);

        // Counting what is under way walks every line of the colony, so it is asked last.
        return room > 0
            && ResearchManager.instance.HasCompletedResearch(info.researchType)
            && (info.buildCost <= 0 || City.Current.money >= info.buildCost)
            && IsActive
            && store.HasIngredients(gearType)
            && store.CountCurrentlyInProduction(gearType) < room;
    }

    /// <summary>Works for some increments. A long batch finishes several items, and the overshoot carries into the next.</summary>
    public void Increment(int iterationCount)
    {
        if (!IsActive || GearManager.instance.HasProductionBeenPaused(gearType) || !(isProducingAnything || CanOrderGear()))
        {
            return;
        }

        var rate = ProductionRate();
        productionCountdown = (isProducingAnything ? productionCountdown : 0) - rate * iterationCount;
        AnnounceApproachWhenDue(rate);
        while (productionCountdown < 0)
        {
            if (isProducingAnything)
            {
                FinishGearProduction();
            }

            if (!CanOrderGear())
            {
                return;
            }

            BeginGearProduction(deductMoney: true, deductIngredients: true);
            AnnounceApproachWhenDue(rate);
        }
    }

    public void BeginGearProduction(bool deductMoney, bool deductIngredients)
    {
        var info = gearType.Info;
        if (deductMoney)
        {
            City.Current.ChangeMoney(-info.buildCost);
        }

        if (deductIngredients)
        {
            GearManager.instance.RemoveGear(info.ingredients);
        }

        isProducingAnything = true;
        hasAnnouncedApproach = false;
        productionCountdown += info.buildTime;
        OnGearBegan?.Invoke(gearType);
        OnAnyGearBegan?.Invoke(gearType);
        OnGearStarted?.Invoke(gearType);
    }

    public void FinishGearProduction()
    {
        GearManager.instance.AddGear(gearType, 1);
        isProducingAnything = false;
        OnGearComplete?.Invoke(gearType);
        OnAnyGearComplete?.Invoke(gearType);
    }

    /// <summary>Finishes the item under way at once. A line that has gone idle meanwhile has nothing to hurry.</summary>
    public void HurryGear(bool deductKP)
    {
        if (!isProducingAnything)
        {
            return;
        }

        if (deductKP)
        {
            var change = -HurryNextGearCost();
            AppData.instance.ChangeKP(change);
            GameContext.Current.Analytics.LogCustom("gear_hurry", new() { ["gear"] = $"{gearType}", ["hc_change"] = $"{change}" });
        }

        FinishGearProduction();
    }

    internal static IEnumerable<GearProducer> AllInColony() => FacilityManager.instance.facilities.Values
        .SelectMany(facility => facility.gearProducers)
        .Concat(RegionManager.instance.outposts.Select(mine => mine.gearProducer));

    private void AnnounceApproachWhenDue(float rate)
    {
        if (isProducingAnything && !hasAnnouncedApproach && productionCountdown <= rate * ApproachIncrements)
        {
            hasAnnouncedApproach = true;
            OnGearApproachingCompletion?.Invoke(gearType);
        }
    }
}
