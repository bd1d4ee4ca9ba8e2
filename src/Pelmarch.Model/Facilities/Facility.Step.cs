namespace Pelmarch.Model.Facilities;

// One batch of increments. This runs for every facility in every tick, so it allocates nothing.
public sealed partial class Facility
{
    /// <summary>Construction goes on even in a facility that is broken or switched off.</summary>
    private bool TakesPartInStep => !isPlacementGhost && (IsFunctional || IsUnderConstruction);

    /// <summary>Decides whether the facility works, advances its construction, and adds its output to the colony.</summary>
    public void IncrementProduction(int iterationCount, City game)
    {
        isActive = ConfirmIsActive();
        _temporarilyDisabledCountdown -= iterationCount;
        if (!TakesPartInStep)
        {
            return;
        }

        if (IsUnderConstruction)
        {
            float pace = (float)game.populationManager.HappinessModifier();
            IncrementConstruction(iterationCount * pace * OfficerBonus(OfficerEffect.FacilityConstructionTime));
        }

        if (level > 0 && isActive)
        {
            ProduceResources(iterationCount, game.resourceManager);
            EarnIncome(iterationCount, game);
            RunGearProducers(iterationCount);
        }
    }

    /// <summary>Burns fuel and draws each need that can be met in full. Any other stops the facility in the next step.</summary>
    public void IncrementConsumption(int iterationCount, City game)
    {
        if (!TakesPartInStep)
        {
            return;
        }

        if (!BurnFuel(iterationCount, game.gearManager))
        {
            // Idle for want of fuel: it needs nothing else, and still lets resources through.
            hasPower = hasOxygen = hasWater = hasFood = true;
            return;
        }

        var ledger = game.resourceManager;
        double dirtied = waterDirtiedPerIncrement * iterationCount;
        hasPower = Draw(ref ledger.power, powerRequiredPerIncrement * iterationCount, powerSourceIdsInRange);
        hasOxygen = Draw(ref ledger.oxygen, oxygenRequiredPerIncrement * iterationCount, oxygenSourceIdsInRange);
        hasWater = Draw(ref ledger.cleanWater, waterConsumedPerIncrement * iterationCount + dirtied, waterSourceIdsInRange);
        hasFood = Draw(ref ledger.food, foodRequiredPerIncrement * iterationCount, foodSourceIdsInRange);
        if (hasWater)
        {
            ledger.dirtyWater += dirtied;
        }

        game.ChangeMoney(-maintenance * iterationCount);
    }

    /// <summary>Stores the current rates, which the steps use until the next cache pass.</summary>
    internal void CacheRates(bool isDaytime)
    {
        powerPerIncrement = PowerGeneration(true, true, true, isDaytime);
        oxygenPerIncrement = OxygenGeneration(true, true, true, isDaytime);
        newWaterPerIncrement = WaterGeneration(true, true);
        cleanWaterPerIncrement = WaterCleaning(true, true);
        foodPerIncrement = FoodGeneration(true, true);
        powerRequiredPerIncrement = PowerRequired();
        oxygenRequiredPerIncrement = OxygenRequired();
        waterConsumedPerIncrement = WaterConsumed();
        waterDirtiedPerIncrement = WaterDirtied();
        foodRequiredPerIncrement = FoodRequired();
        powerStorageMax = PowerStorage();
        oxygenStorageMax = OxygenStorage();
        waterStorageMax = WaterStorage();
        foodStorageMax = FoodStorage();
        happinessTotal = HappinessEffect(true, true);
    }

    private static bool Draw(ref double stock, double need, List<string> sourcesInRange)
    {
        if (need != 0 && (sourcesInRange.Count == 0 || stock < need))
        {
            return false;
        }

        stock -= need;
        return true;
    }

    private void ProduceResources(int iterationCount, ResourceManager ledger)
    {
        ledger.ChangePower(powerPerIncrement * iterationCount);
        ledger.ChangeOxygen(oxygenPerIncrement * iterationCount);
        ledger.ChangeWater(newWaterPerIncrement * iterationCount, convertDirtyWater: false);
        ledger.ChangeWater(cleanWaterPerIncrement * iterationCount, convertDirtyWater: true);
        ledger.ChangeFood(foodPerIncrement * iterationCount);
    }

    private void EarnIncome(int iterationCount, City game)
    {
        float credits = ProductionMoney(true, true);
        float tourism = RevenuePerTourist(true, true);
        if (credits != 0 || tourism != 0)
        {
            float boost = AdManager.instance.ScBoostMultiplier;
            game.ChangeMoney(credits * iterationCount * boost);
            game.ChangeMoney(tourism * iterationCount * boost);
        }

        game.lawsPoliciesManager.ChangeAdminPoints(ProductionAdminPoints() * iterationCount);
    }

    private void RunGearProducers(int iterationCount)
    {
        if (gearProducers.Count != gearProductionTypes.Count)
        {
            SetUpGearProducers();
        }

        foreach (var producer in gearProducers)
        {
            producer.Increment(iterationCount);
        }
    }

    private void SetUpGearProducers() => gearProducers = [.. gearProductionTypes.Select(gearType => new GearProducer(this, gearType))];

    /// <summary>Takes at most one item per batch. False when the fuel has run out.</summary>
    private bool BurnFuel(int iterationCount, GearManager store)
    {
        if (gearConsumptionType == GearType.None)
        {
            return true;
        }

        gearConsumptionCountdown -= iterationCount;
        if (gearConsumptionCountdown <= 0 && store.HasGear(gearConsumptionType, 1))
        {
            store.RemoveGear(gearConsumptionType, 1);
            gearConsumptionCountdown = gearConsumptionDuration;
        }

        return gearConsumptionCountdown > 0;
    }
}
