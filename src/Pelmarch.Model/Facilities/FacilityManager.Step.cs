namespace Pelmarch.Model.Facilities;

// The step, and the cache pass that follows it when something has changed.
public sealed partial class FacilityManager
{
    /// <summary>The facilities of the running step: listeners of a completion may add and remove some meanwhile.</summary>
    private readonly List<Facility> stepping = [];

    /// <summary>Every facility produces before any consumes, so a batch's whole output is there to be drawn on.</summary>
    public void Increment(int iterationCount, City city)
    {
        stepping.Clear();
        stepping.AddRange(facilities.Values);
        foreach (var facility in stepping)
        {
            if (!facility.hasBeenDestroyed)
            {
                facility.IncrementProduction(iterationCount, city);
            }
        }

        foreach (var facility in stepping)
        {
            if (!facility.hasBeenDestroyed)
            {
                facility.IncrementConsumption(iterationCount, city);
            }
        }

        if (areCachesDirty)
        {
            RefreshCaches(city);
        }
    }

    private void RefreshCaches(City city)
    {
        ForgetStalePaths();
        city.gearManager.ClearCaches();
        RefreshFacilities(city.environmentManager.isDaytime);
        RefreshCapacities(city);
        RecalculateResourceSources();
        RefreshGearCapacities(city.gearManager);
        GameContext.Current.FacilityViews.RefreshAllOverlays();
        city.populationManager.isHappinessDirty = true;
        areCachesDirty = false;
    }

    private void RefreshFacilities(bool isDaytime)
    {
        facilityTypesCurrentlyOwned.Clear();
        facilityTypesCurrentlyActive.Clear();
        foreach (var facility in facilities.Values)
        {
            if (!facility.IsUnderConstruction)
            {
                AddOnce(facilityTypesCurrentlyOwned, facility.type);
            }

            if (facility.isActive)
            {
                AddOnce(facilityTypesCurrentlyActive, facility.type);
                facility.CacheRates(isDaytime);
            }
        }
    }

    /// <summary>An inactive facility keeps its tanks, at the size they last had, but houses nobody.</summary>
    private void RefreshCapacities(City city)
    {
        var ledger = city.resourceManager;
        ledger.powerStorageMax = ledger.oxygenStorageMax = ledger.waterStorageMax = ledger.foodStorageMax = 0;
        city.populationManager.habSpace = 0;
        foreach (var facility in facilities.Values)
        {
            ledger.powerStorageMax += facility.powerStorageMax;
            ledger.oxygenStorageMax += facility.oxygenStorageMax;
            ledger.waterStorageMax += facility.waterStorageMax;
            ledger.foodStorageMax += facility.foodStorageMax;
            city.populationManager.habSpace += facility.isActive ? facility.HabSpace(true, true) : 0;
        }
    }

    private void RefreshGearCapacities(GearManager store)
    {
        var warehouses = facilities.Values.Where(facility => facility.isActive && facility.info.gearStorage.Count > 0).ToList();
        store.ClearMinimums();
        foreach (var gearType in GearInfo.AllGearTypes())
        {
            store.ChangeMinimum(gearType, warehouses.Sum(facility => facility.StorageGear(gearType)));
        }

        store.storageSpaceTotal = store.MinimumsTotal();
    }
}
