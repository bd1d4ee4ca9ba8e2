namespace Pelmarch.Model.Facilities;

// Building, upgrading, cancelling and demolishing.
public sealed partial class Facility
{
    private const float GrowthPerLevel = 0.5f;

    public override LocalizedString fullName => levelMax == 0 || IsLevelingEnabled ? base.fullName : name;

    public override LocalizedString levelDescription => levelMax == 0 || IsLevelingEnabled ? base.levelDescription : info.name;

    public override int BuildTime => info.buildTime * (level + 1);

    public override double BuildCost => (1 + GrowthPerLevel * level) * info.buildCost * OfficerBonus(OfficerEffect.FacilityCreditCost);

    public override GearInventory BuildIngredients => info.ingredients.MultiplyQuantities(OfficerBonus(OfficerEffect.FacilityGearCost));

    public override int MaximumUpgradableLevel => IsLevelingEnabled ? info.maximumLevel : 1;

    public override float IncrementsToCompletion => constructionCountdown / (float)PopulationManager.instance.HappinessModifier();

    /// <summary>Hurrying is free during the tutorial.</summary>
    public override int HurryCost => ProgressTracker.instance.hasFinishedTutorial ? base.HurryCost : 0;

    public bool isMaxLevel => level >= info.maximumLevel;

    public bool isUpgradable => IsLevelingEnabled && info.maximumLevel > 1;

    private static bool IsLevelingEnabled => Constants.instance.enableFacilityLeveling;

    public override float BuildProgress(int offset = 0) => isPlacementGhost ? 0 : base.BuildProgress(offset);

    public override void BeginConstruction(bool deductMoney, bool deductIngredients)
    {
        base.BeginConstruction(deductMoney, deductIngredients);
        FacilityManager.instance.constructionOverrides.Remove(type);
        FacilityAnalytics.ConstructionBegun(this);
    }

    public override void FinishConstruction(bool wasHurried)
    {
        float incrementsSkipped = constructionCountdown;
        int hurryCost = HurryCost;
        base.FinishConstruction(wasHurried);
        MarkLayoutChanged();
        RefreshLevelEffect();
        FacilityManager.instance.RecordOwnership(type);
        if (type == FacilityType.CommandCenter)
        {
            OpenColony(City.Current);
        }

        if (InstantiateModel() is { } model)
        {
            model.AddBlipNotification(new LocalizedString("Level {0}", levelMax.ToRomanNumeral()));
            model.PlayFireworksFX();
        }

        GameContext.Current.SaveProgress();
        LocalNotificationManager.instance.RemoveLocalNotificationWithID(id);
        FacilityAnalytics.ConstructionFinished(this, incrementsSkipped, hurryCost);
    }

    /// <summary>Demolishes a facility that was never finished. An upgrade is instead finished by the next step.</summary>
    public override void CancelConstruction()
    {
        base.CancelConstruction();
        if (level == 0)
        {
            Demolish(shouldExplode: false);
        }

        Views.CloseInspector(this);
        RefreshSceneObjectIndicators();
        LocalNotificationManager.instance.RemoveLocalNotificationWithID(id);
    }

    /// <summary>
    /// Removes the facility and its modules; an explosion also kills their staff. Disasters call this after a delay, so it does nothing
    /// to a facility that is gone already or whose colony is no longer the current one.
    /// </summary>
    public void Demolish(bool shouldExplode)
    {
        var registry = FacilityManager.instance;
        if (hasBeenDestroyed || registry.facilities.GetValueOrDefault(id) != this)
        {
            return;
        }

        if (shouldExplode)
        {
            Views.ShowExplosion(this);
            KillAllAssignedSettlers();
            GameContext.Current.CameraEffects.Shake(duration: 1, magnitude: 1);
        }

        hasBeenDestroyed = true;
        registry.RemoveFacility(this);
        sceneObject?.Destroy();
        foreach (var module in registry.facilities.Values.Where(facility => facility.info.isModuleFor == type).ToList())
        {
            module.Demolish(shouldExplode);
        }

        MarkLayoutChanged();
        Views.CloseInspector(this);
        FacilityAnalytics.Demolished(this);
    }

    private void RefreshLevelEffect() => levelEffectModifier = 1 + GrowthPerLevel * (level - 1);

    /// <summary>The Command Center comes with full stores, and the rockets that brought it leave one by one.</summary>
    private void OpenColony(City city)
    {
        // Hurried before its first step, it would otherwise start without tanks, and the stores would spill.
        hasPower = hasOxygen = hasWater = hasFood = true;
        isActive = true;
        city.resourceManager.power = info.powerStorage;
        city.resourceManager.oxygen = info.oxygenStorage;
        city.resourceManager.cleanWater = info.waterStorage;
        city.resourceManager.food = info.foodStorage;
        foreach (var (index, rocket) in city.rocketManager.RocketsAtLocation(RocketLocation.World, city.citySite).Index())
        {
            GameContext.Current.DelayedAction(index, () => rocket.LaunchRocket(false));
        }
    }
}
