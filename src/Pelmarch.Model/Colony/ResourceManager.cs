/*
 * Keeps the stocks, capacities and latest changes of what a colony lives on. A step runs in a
 * fixed order: BeginIncrement records the stocks, the Change methods add and subtract without
 * limits, and EndIncrement derives the deltas, repairs the split between clean and dirty water and
 * clamps the stocks to storage. The needs, crises and fill ratios are computed from these fields
 * at each read, so they are settled only after EndIncrement.
 */
namespace Pelmarch.Model.Colony;

/// <summary>
/// A colony's ledger of power, oxygen, water and food. Within a step the stocks move freely, even below zero or above capacity;
/// <see cref="EndIncrement"/> settles them.
/// </summary>
public sealed class ResourceManager
{
    public double power;
    public double oxygen;
    public double cleanWater;
    public double dirtyWater;
    public double food;

    public double powerStorageMax;
    public double oxygenStorageMax;

    /// <summary>Shared by clean and dirty water.</summary>
    public double waterStorageMax;
    public double foodStorageMax;

    // The stocks when the current step began.
    public double powerPrevious;
    public double oxygenPrevious;
    public double cleanWaterPrevious;
    public double dirtyWaterPrevious;
    public double totalWaterPrevious;
    public double foodPrevious;

    // The change over the latest step, whatever its size, before clamping.
    public double powerDelta;
    public double oxygenDelta;
    public double cleanWaterDelta;
    public double dirtyWaterDelta;
    public double totalWaterDelta;
    public double foodDelta;

    public static ResourceManager instance => City.Current.resourceManager;

    public double TotalWater => cleanWater + dirtyWater;

    /// <summary>
    /// A need is met only while its stock is not shrinking: power 50 with a delta of -1 is not met,
    /// yet is no crisis either, since a crisis also takes an empty stock. As the deltas predate
    /// clamping, a full store with a surplus still counts as met.
    /// </summary>
    public bool PowerNeedsMet => powerDelta >= 0 && power > 0;
    public bool OxygenNeedsMet => oxygenDelta >= 0 && oxygen > 0;
    public bool WaterNeedsMet => cleanWaterDelta >= 0 && cleanWater > 0;
    public bool FoodNeedsMet => foodDelta >= 0 && food > 0;

    public bool IsInPowerCrisis => power <= 0 && powerDelta <= 0;
    public bool IsInOxygenCrisis => oxygen <= 0 && oxygenDelta <= 0;
    public bool IsInWaterCrisis => cleanWater <= 0 && cleanWaterDelta <= 0;
    public bool IsInFoodCrisis => food <= 0 && foodDelta <= 0;
    public bool IsInAnyCrisis => IsInPowerCrisis || IsInOxygenCrisis || IsInWaterCrisis || IsInFoodCrisis;

    public double PowerFillRatio => FillRatio(power, powerStorageMax);
    public double OxygenFillRatio => FillRatio(oxygen, oxygenStorageMax);
    public double CleanWaterFillRatio => FillRatio(cleanWater, waterStorageMax);
    public double DirtyWaterFillRatio => FillRatio(dirtyWater, waterStorageMax);
    public double TotalWaterFillRatio => FillRatio(TotalWater, waterStorageMax);
    public double FoodFillRatio => FillRatio(food, foodStorageMax);

    public double PowerDeficit => powerStorageMax - power;
    public double OxygenDeficit => oxygenStorageMax - oxygen;
    public double WaterDeficit => waterStorageMax - TotalWater;
    public double FoodDeficit => foodStorageMax - food;

    private bool AllNeedsMet => PowerNeedsMet && OxygenNeedsMet && WaterNeedsMet && FoodNeedsMet;

    /// <summary>
    /// Nothing is checked here, so within a step a consumer may draw before the producer has
    /// delivered; only the sum at EndIncrement matters.
    /// </summary>
    public void ChangePower(double amount) => power += amount;

    public void ChangeOxygen(double amount) => oxygen += amount;

    public void ChangeFood(double amount) => food += amount;

    /// <summary>Changes the clean water. With conversion the dirty water changes the other way, so the total stays.</summary>
    public void ChangeWater(double amount, bool convertDirtyWater)
    {
        cleanWater += amount;
        if (convertDirtyWater)
        {
            dirtyWater -= amount;
        }
    }

    public void BeginIncrement()
    {
        powerPrevious = power;
        oxygenPrevious = oxygen;
        cleanWaterPrevious = cleanWater;
        dirtyWaterPrevious = dirtyWater;
        totalWaterPrevious = TotalWater;
        foodPrevious = food;
    }

    public void EndIncrement(City city)
    {
        // Has to come before the deltas are overwritten: those it reads are still the previous
        // step's, while the stocks are already this step's.
        bool wereAllNeedsMet = AllNeedsMet;

        powerDelta = power - powerPrevious;
        oxygenDelta = oxygen - oxygenPrevious;
        totalWaterDelta = TotalWater - totalWaterPrevious;
        foodDelta = food - foodPrevious;
        // The total is unaffected by this repair, but the clean and dirty deltas are not, so those
        // two are taken after it and leave out conversions that could not happen.
        UndoOverdrawnConversions();
        cleanWaterDelta = cleanWater - cleanWaterPrevious;
        dirtyWaterDelta = dirtyWater - dirtyWaterPrevious;
        ClampToStorage();

        // Happiness is marked for an update in every step with an unmet need, and also in the step
        // that ends the shortage.
        if (!wereAllNeedsMet || !AllNeedsMet)
        {
            city.populationManager.isHappinessDirty = true;
        }
    }

    /// <summary>
    /// Without capacity the ratio is 0, which avoids a division by zero. It is not limited to 1
    /// while a step is running.
    /// </summary>
    private static double FillRatio(double stock, double capacity) => capacity > 0 ? stock / capacity : 0;

    /// <summary>Water that was not there cannot have been cleaned or dirtied.</summary>
    private void UndoOverdrawnConversions()
    {
        // Clean 10 and dirty 3 with 5 converted give 15 and -2, which become 13 and 0. If the
        // total itself is negative, the second test moves the shortfall to dirty water, and
        // ClampToStorage then sets it to 0.
        if (dirtyWater < 0)
        {
            (cleanWater, dirtyWater) = (TotalWater, 0);
        }

        if (cleanWater < 0)
        {
            (cleanWater, dirtyWater) = (0, TotalWater);
        }
    }

    /// <summary>In the shared tanks dirty water takes precedence over clean.</summary>
    private void ClampToStorage()
    {
        power = Mathd.Clamp(power, 0, powerStorageMax);
        oxygen = Mathd.Clamp(oxygen, 0, oxygenStorageMax);
        // Dirty water has to be clamped first, because clean water gets only the room it leaves:
        // with a capacity of 100, dirty 70 and clean 50 end as 70 and 30.
        dirtyWater = Mathd.Clamp(dirtyWater, 0, waterStorageMax);
        cleanWater = Mathd.Clamp(cleanWater, 0, waterStorageMax - dirtyWater);
        food = Mathd.Clamp(food, 0, foodStorageMax);
    }
}
