/*
 * Derives the counts, rates, makeable types and status of gear from the production lines. Queries
 * go through AllLines and ActiveLines, which fill their lists on first use; the active list and
 * the type list are both built from the full one. Once filled, a list stays as it is until
 * ClearCaches runs, even if a line changes its active state.
 */
namespace Pelmarch.Model.Gear;

// The colony store's view of the production lines, kept until a facility or a mine changes.
public sealed partial class GearManager
{
    private List<GearProducer> allGearProducers = [];
    private List<GearProducer> activeGearProducers = [];
    private List<GearType> gearTypesAvailableForProduction = [];

    /// <summary>
    /// Puts new lists in place instead of emptying the old ones, since AllGearProducers can hand a
    /// cached list itself to a caller.
    /// </summary>
    public void ClearCaches() => (allGearProducers, activeGearProducers, gearTypesAvailableForProduction) = ([], [], []);

    /// <summary>The lines of a type, or of every type for <see cref="GearType.None"/>: those of facilities, then those of mines.</summary>
    public IReadOnlyList<GearProducer> AllGearProducers(GearType gearType = GearType.None, bool mustBeActive = false)
    {
        var lines = mustBeActive ? ActiveLines() : AllLines();
        return gearType == GearType.None ? lines : lines.FindAll(line => line.gearType == gearType);
    }

    /// <summary>
    /// Idle or stalled lines count as int.MaxValue, so one is returned only when no active line is
    /// moving; null means there is no active line.
    /// </summary>
    public GearProducer? NextProducerToComplete(GearType gearType) =>
        AllGearProducers(gearType, mustBeActive: true).MinBy(line => line.IncrementsUntilComplete);

    public int CountCurrentlyInProduction() => ActiveLines().Count(line => line.isProducingAnything);

    public int CountCurrentlyInProduction(GearType gearType) =>
        ActiveLines().Count(line => line.gearType == gearType && line.isProducingAnything);

    /// <summary>The items made in 60 increments.</summary>
    public float ProductionRatePerMin(GearType gearType) =>
        AllGearProducers(gearType, mustBeActive: true).Sum(line => 60f / line.gearType.Info.buildTime * line.ProductionRate());

    /// <summary>The types that some line makes, whether it is working or not, ascending.</summary>
    public IReadOnlyList<GearType> GearTypesAvailableForProduction()
    {
        // Empty doubles as not yet built, so a colony without lines searches again on each call.
        if (gearTypesAvailableForProduction.Count == 0)
        {
            gearTypesAvailableForProduction = [.. AllLines().Select(line => line.gearType).Distinct().Order()];
        }

        return gearTypesAvailableForProduction;
    }

    public List<GearType> KnownGearTypes(bool includeOwned, bool includeAvailableForProduction)
    {
        // Keys held at amount 0 count as owned too.
        IEnumerable<GearType> owned = includeOwned ? inventory.Keys : [];
        return [.. owned.Union(includeAvailableForProduction ? GearTypesAvailableForProduction() : []).Order()];
    }

    public bool HasProductionBeenPaused(GearType type) => productionHolds.Contains(type);

    public void SetProductionPause(GearType type, bool paused)
    {
        // Removing first keeps the type in the list at most once, however often it is paused.
        productionHolds.Remove(type);
        if (paused)
        {
            productionHolds.Add(type);
        }
    }

    /// <summary>
    /// The first matching arm wins, so a paused type that also lacks ingredients reports the pause.
    /// Items under way are not counted at the end: with a cap of 5, a stock of 4 gives ReadyToBuild
    /// even while a fifth is being made, and a stock of 5 gives StorageLimitReached, as does a type
    /// without a cap.
    /// </summary>
    public GearProductionStatus GearStatus(GearType gearType) => gearType.Info switch
    {
        _ when HasProductionBeenPaused(gearType) => GearProductionStatus.ProductionPaused,
        _ when !HasIngredients(gearType) => GearProductionStatus.NotEnoughIngredients,
        var info when City.Current.money < info.buildCost => GearProductionStatus.NotEnoughMoney,
        var info when !ResearchManager.instance.HasCompletedResearch(info.researchType) => GearProductionStatus.MissingResearch,
        var info when AllGearProducers(gearType, mustBeActive: true).Count == 0 =>
            info.canBeMined && RegionManager.instance.ActiveOutposts(gearType).Count > 0
                ? GearProductionStatus.NoMiningShuttle
                : GearProductionStatus.NoProducers,
        _ when AmountOfGear(gearType) < MinimumForType(gearType) => GearProductionStatus.ReadyToBuild,
        _ => GearProductionStatus.StorageLimitReached,
    };

    private List<GearProducer> AllLines()
    {
        if (allGearProducers.Count == 0)
        {
            allGearProducers = [.. GearProducer.AllInColony()];
        }

        return allGearProducers;
    }

    private List<GearProducer> ActiveLines()
    {
        if (activeGearProducers.Count == 0)
        {
            activeGearProducers = AllLines().FindAll(line => line.IsActive);
        }

        return activeGearProducers;
    }
}
