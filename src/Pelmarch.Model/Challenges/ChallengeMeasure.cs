/*
 * Turns a challenge into one number, the present amount of whatever it measures in the given
 * colony. The challenge's type picks the source, and helpers read facilities, research, stocks and
 * rates. The stock and rate helpers answer null for a resource they have no reading for, which
 * ends as a logged error and a 0. No state is kept here, and neither the challenge's goal nor its
 * start value is looked at.
 */
namespace Pelmarch.Model.Challenges;

/// <summary>Reads the quantity that a challenge measures off a colony.</summary>
internal static class ChallengeMeasure
{
    /// <summary>
    /// Paired kinds such as GatherGear and OwnGear share an arm because this is the plain current
    /// amount; the starting point that sets them apart is not applied here. A staffing challenge
    /// without a facility reads 0, while a mission challenge without a mission reads 1, like a
    /// finished one.
    /// </summary>
    public static double Of(Challenge challenge, City city) => challenge.type switch
    {
        ChallengeType.BuildFacilities or ChallengeType.OwnFacilities => FacilityCount(city.facilityManager, challenge.facilityType),
        ChallengeType.GatherGear or ChallengeType.OwnGear => city.gearManager.AmountOfGear(challenge.gearType, false),
        ChallengeType.RecruitSettlers or ChallengeType.OwnSettlers => city.populationManager.GetSettlerCount(challenge.settlerType),
        ChallengeType.GatherResources or ChallengeType.OwnResources => Amount(city, challenge.resourceType) ?? Undefined(challenge),
        ChallengeType.ResourceGatherRate => Rate(city.resourceManager, challenge.resourceType) ?? Undefined(challenge),
        ChallengeType.EstablishOutpostOfType => city.regionManager.ActiveOutposts(challenge.gearType).Count,
        ChallengeType.CompleteResearch => ResearchProgress(city.researchManager, challenge.researchType),
        ChallengeType.FacilityStaffing => challenge.facility?.staffingModifier ?? 0,
        ChallengeType.CompleteRegionMission => challenge.mission is null or { isComplete: true } ? 1 : 0,
        ChallengeType.LastForDuration => city.increments,
        ChallengeType.CompleteAnyResearch => city.researchManager.completedResearch.Count,
        ChallengeType.BuildAnyUniqueFacilities => city.facilityManager.facilityTypesCurrentlyOwned.Count,
        ChallengeType.CompleteAnyRegionMission => city.regionManager.completedMissions.Count,
        ChallengeType.AssignSettlers => city.populationManager.AssignedSettlers().totalSettlers,
        _ => Undefined(challenge),
    };

    /// <summary>The active facilities, and a fraction for each one that is being built.</summary>
    private static float FacilityCount(FacilityManager facilities, FacilityType type) =>
        facilities.FacilitiesOfType(type, true, false).Count + facilities.FacilitiesUnderConstruction(type).Sum(site => site.BuildProgress(0));

    /// <summary>
    /// An active project is asked first, so its progress wins over the completed list. Without one
    /// the answer is 1 or 0.
    /// </summary>
    private static float ResearchProgress(ResearchManager research, ResearchType type) =>
        research.GetActiveResearch(type)?.BuildProgress(0) ?? (research.HasCompletedResearch(type) ? 1 : 0);

    /// <summary>
    /// Null means that there is no reading, which keeps it apart from a true stock of 0. Kordal
    /// points come from the app's data, not from the colony.
    /// </summary>
    private static double? Amount(City city, ResourceType resource) => resource switch
    {
        ResourceType.Power => city.resourceManager.power,
        ResourceType.Oxygen => city.resourceManager.oxygen,
        ResourceType.CleanWater => city.resourceManager.cleanWater,
        ResourceType.TotalWater => city.resourceManager.TotalWater,
        ResourceType.Food => city.resourceManager.food,
        ResourceType.Habitations => city.populationManager.habSpace,
        ResourceType.Population => city.populationManager.population,
        ResourceType.Happiness => city.populationManager.happinessScore,
        ResourceType.Tourists => city.populationManager.GetSettlerCount(SettlerType.Tourist),
        ResourceType.Money => city.money,
        ResourceType.KordalPoints => AppData.instance.kordalPoints,
        ResourceType.ExportContracts => city.exportManager.completedContracts,
        _ => null,
    };

    /// <summary>
    /// Fewer resources have a rate than have an amount: TotalWater, for one, gives null here.
    /// </summary>
    private static double? Rate(ResourceManager resources, ResourceType resource) => resource switch
    {
        ResourceType.Power => resources.powerDelta,
        ResourceType.Oxygen => resources.oxygenDelta,
        ResourceType.CleanWater => resources.cleanWaterDelta,
        ResourceType.Food => resources.foodDelta,
        _ => null,
    };

    /// <summary>
    /// Returning 0 lets the caller carry on after the error is logged.
    /// </summary>
    private static double Undefined(Challenge challenge)
    {
        Log.Error($"Undefined currentValue for ChallengeType: {challenge.type}");
        return 0;
    }
}
