namespace Pelmarch.Model.Population;

/// <summary>A colony's settlers: how many there are, where they work, and what they consume and earn.</summary>
public sealed partial class PopulationManager
{
    public SettlersRoster settlers = new();

    /// <summary>As of the facility registry's latest cache pass.</summary>
    public int habSpace;

    public bool hasBeenExperiencingResourceCrisis;

    /// <summary>Ticks left before the next death.</summary>
    public int dieOffCountdown;

    /// <summary>What the countdown restarts from. It shrinks with every death.</summary>
    public int dieOffCountdownMax;

    /// <summary>Until it is negative, a new crisis resumes the old countdown.</summary>
    public int dieOffCooldown;
    public int populationAtStartOfDieOff;

    public bool isHappinessDirty = true;

    /// <summary>From 0 to 1.</summary>
    public double happinessScore;
    public List<HappinessVote> happinessVotes = [];
    public List<HappinessVote> happinessVotesPermanent = [];

    public int tourismRefreshCountdown;
    public int tourismRefreshDuration = 300;

    /// <summary>Credits per increment, from all tourists together.</summary>
    public double revenueFromTourism;
    public bool isTourismRevenueDirty;
    public bool _isTourismBanned;
    public bool allowAutomaticImmigration;

    public event Action? OnPopulationChanged;

    public static PopulationManager instance => City.Current.populationManager;

    public int population => settlers.totalSettlers;

    public int populationNeedingHabs => settlers.Where(entry => entry.Key.Info.requiresHabSpace).Sum(entry => entry.Value);

    // Per increment, tourists included.
    public float AllSettlerPowerConsumption => Constants.instance.PowerConsumptionPerPop * population;
    public float AllSettlerOxygenConsumption =>
        Constants.instance.OxygenConsumptionPerPop * population * Laws.settlerOxygenConsumptionMultiplier;
    public float AllSettlerWaterConsumption => Constants.instance.WaterDirtiedPerPop * population * Laws.settlerWaterConsumptionMultiplier;
    public float AllSettlerFoodConsumption => Constants.instance.FoodConsumptionPerPop * population * Laws.settlerFoodConsumptionMultiplier;

    public double PopulationIncludingIncoming => population + RocketManager.instance.rockets.Values
        .Where(rocket => rocket.location == RocketLocation.HeadedToWorld)
        .Sum(rocket => rocket.passengers.totalSettlers);

    public double PopulationAssignedToRoversOnMissions =>
        RegionManager.instance.RoverTeamsOnMission(true, true).Sum(team => team.settlersAssigned.totalSettlers);

    private static LawsPoliciesManager Laws => LawsPoliciesManager.instance;

    private static Dictionary<string, Facility>.ValueCollection Facilities => FacilityManager.instance.facilities.Values;

    public int GetSettlerCount(SettlerType settlerType) => settlers.GetSettlerCount(settlerType);

    public int FreeHabSpace(bool shouldIncludeIncoming) =>
        Math.Max(0, habSpace - (shouldIncludeIncoming ? Mathd.FloorToInt(PopulationIncludingIncoming) : populationNeedingHabs));

    /// <summary>Those who staff facilities or crew rovers and shuttles.</summary>
    public int AssignedSettlers(SettlerType settlerType) =>
        Facilities.Sum(facility => facility.GetSettlerCount(settlerType))
        + RegionManager.instance.roverTeams.Sum(team => team.settlersAssigned.GetSettlerCount(settlerType))
        + RegionManager.instance.miningShuttles.Sum(shuttle => shuttle.settlersAssigned.GetSettlerCount(settlerType));

    public SettlersRoster AssignedSettlers() => WorkforceRoster(AssignedSettlers);

    /// <summary>Negative when more are assigned than there are.</summary>
    public int UnassignedSettlers(SettlerType settlerType) => GetSettlerCount(settlerType) - AssignedSettlers(settlerType);

    public SettlersRoster UnassignedSettlers() => WorkforceRoster(UnassignedSettlers);

    /// <summary>The facility is short of staff, and the unassigned settlers could fill every vacancy.</summary>
    public bool HasSettlersNeededForFacility(Facility facility) => facility.staffingModifier < 1 && facility.settlersRequired.All(post =>
    {
        int vacancies = post.Value - facility.GetSettlerCount(post.Key);
        return vacancies <= 0 || UnassignedSettlers(post.Key) >= vacancies;
    });

    public string SettlerDescription(string delimiter) => settlers.Description(delimiter, false);

    /// <summary>Adds settlers, or removes them when the amount is negative.</summary>
    public void AddSettler(SettlerType settlerType, int amount)
    {
        if (amount != 0)
        {
            settlers.AddSettler(settlerType, amount);
            isHappinessDirty = true;
            OnPopulationChanged?.Invoke();
        }
    }

    public void Increment(int iterationCount, City city)
    {
        if (isHappinessDirty)
        {
            RefreshHappinessScore(city);
        }

        Consume(iterationCount, city.resourceManager);
        PaySalaries(city);
        IncrementTourism(iterationCount, city);
        EarnIncome(iterationCount, city);
    }

    private void Consume(double iterationCount, ResourceManager ledger)
    {
        ledger.ChangePower(-AllSettlerPowerConsumption * iterationCount);
        ledger.ChangeOxygen(-AllSettlerOxygenConsumption * iterationCount);
        ledger.ChangeWater(-AllSettlerWaterConsumption * iterationCount, convertDirtyWater: true);
        ledger.ChangeFood(-AllSettlerFoodConsumption * iterationCount);
    }

    /// <summary>Once per batch, whatever its size.</summary>
    private void PaySalaries(City city)
    {
        foreach (var (settlerType, count) in settlers)
        {
            city.ChangeMoney(-settlerType.Info.salary * count);
        }
    }

    private void EarnIncome(double iterationCount, City city)
    {
        var laws = city.lawsPoliciesManager;
        float boost = AdManager.instance.ScBoostMultiplier;
        city.ChangeMoney(revenueFromTourism * iterationCount * boost);
        city.ChangeMoney(laws.creditsPerSettler * (iterationCount * population) * boost);
        laws.ChangeAdminPoints(laws.adminPointsPerSettler * (iterationCount * population));
    }

    /// <summary>A count for every type present but tourists, who do not work.</summary>
    private SettlersRoster WorkforceRoster(Func<SettlerType, int> count)
    {
        var roster = new SettlersRoster();
        foreach (var settlerType in settlers.Keys.Where(settlerType => settlerType != SettlerType.Tourist))
        {
            roster.AddSettler(settlerType, count(settlerType));
        }

        return roster;
    }
}
