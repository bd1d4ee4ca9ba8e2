namespace Pelmarch.Model.Technology;

/// <summary>A colony's research: the projects under way, the technologies completed and the revenue that they earn.</summary>
public sealed class ResearchManager : ResearchEffects
{
    public List<Research> activeResearchProjects = [];
    public List<ResearchType> completedResearch = [];
    public float passiveRevenuePerIncrement;
    public bool isRevenueCalculationDirty;

    public static ResearchManager instance => City.Current.researchManager;

    public int LabLevel =>
        FacilityManager.instance.GetFacilityOfType(FacilityType.Laboratory, false) is { isActive: true } lab ? lab.level : 0;

    public bool HasCompletedResearch(ResearchType type) => type == ResearchType.None || completedResearch.Contains(type);

    public Research? GetActiveResearch(ResearchType type) => activeResearchProjects.Find(project => project.type == type);

    public bool IsResearching(ResearchType type) => GetActiveResearch(type) is not null;

    public bool HasPrerequisites(ResearchType type) => type.Info.prerequisites.All(HasCompletedResearch);

    public int MaximumSimultaneousResearch() => 1 + LawsPoliciesManager.instance.additionalResearchTracks;

    /// <summary>The first obstacle to starting a technology. Costs are judged at catalogue prices, before any discount.</summary>
    public ResearchAvailability CanResearch(ResearchType type)
    {
        if (HasCompletedResearch(type))
        {
            return ResearchAvailability.AlreadyResearched;
        }

        return type.Info switch
        {
            _ when IsResearching(type) => ResearchAvailability.IsResearching,
            var tech when !FacilityManager.instance.HasFacilityOfType(tech.facilityRequired, true, false) =>
                ResearchAvailability.MissingRequiredFacility,
            { IsPermittedByLaw: false } => ResearchAvailability.RequiresWealthLaw,
            _ when !HasPrerequisites(type) => ResearchAvailability.MissingRequiredTech,
            var tech when City.Current.money < tech.researchCost => ResearchAvailability.NotEnoughMoney,
            _ when !GearManager.instance.HasIngredients(type) => ResearchAvailability.NotEnoughGear,
            _ when activeResearchProjects.Count >= MaximumSimultaneousResearch() => ResearchAvailability.LabsEngaged,
            _ => ResearchAvailability.Available,
        };
    }

    /// <summary>The technologies that could be started now, lowest lab tier first. One under way is never among them.</summary>
    public List<ResearchType> AvailableResearchTechs() =>
    [
        .. ResearchInfo.AllResearchTypes()
            .Where(type => CanResearch(type) == ResearchAvailability.Available)
            .OrderBy(type => type.Info.labTier),
    ];

    /// <summary>Starts and pays for a project; null when the technology is not available and the start is not forced.</summary>
    public Research? BeginResearch(ResearchType type, bool forceBegin = false)
    {
        if (!forceBegin && CanResearch(type) != ResearchAvailability.Available)
        {
            return null;
        }

        var project = new Research(type);
        activeResearchProjects.Add(project);
        project.BeginConstruction(deductMoney: true, deductIngredients: true);
        return project;
    }

    /// <summary>Gives a technology to the colony being founded, which need not be the current one: free and unannounced.</summary>
    public void GrantStartingResearch(ResearchType type, City city) => Learn(type.Info, city);

    /// <summary>Research points per increment. Projects that run side by side each earn the full rate.</summary>
    public float ResearchRate(ResearchTree tree)
    {
        var rate = 0f;
        foreach (var facility in FacilityManager.instance.facilities.Values)
        {
            rate += facility.ResearchRate(true, true);
        }

        return rate
            * MissionControlManager.instance.EffectMultiplier(tree.SpeedEffect())
            * (float)PopulationManager.instance.HappinessModifier()
            * LawsPoliciesManager.instance.researchSpeedMultiplier;
    }

    public void Increment(int iterationCount)
    {
        foreach (var project in activeResearchProjects.ToArray())
        {
            project.constructionCountdown -= ResearchRate(project.tree) * iterationCount;
            if (project.constructionCountdown < 0)
            {
                project.FinishConstruction(wasHurried: false);
            }
        }

        if (isRevenueCalculationDirty)
        {
            RefreshRevenueRate();
        }

        City.Current.ChangeMoney(passiveRevenuePerIncrement * iterationCount * AdManager.instance.ScBoostMultiplier);
    }

    public void RefreshRevenueRate()
    {
        passiveRevenuePerIncrement = completedResearch.Sum(type => type.Info.revenuePerIncrement)
            * MissionControlManager.instance.EffectMultiplier(OfficerEffect.ResearchCommercialRevenue);
        isRevenueCalculationDirty = false;
    }

    internal void Complete(Research project)
    {
        activeResearchProjects.Remove(project);
        Learn(project.info, City.Current);
    }

    private void Learn(ResearchInfo tech, City city)
    {
        completedResearch.AddIfAbsent(tech.type);
        foreach (var facilityType in tech.FacilitiesUnlocked(city.citySite))
        {
            city.facilityManager.unlockedFacilityTypes.AddIfAbsent(facilityType);
        }

        city.ChangeMoney(tech.completionRevenue);
        Merge(tech);
        city.facilityManager.areCachesDirty = true;
        city.facilityManager.distancesDirty = true;
        isRevenueCalculationDirty = true;
    }
}
