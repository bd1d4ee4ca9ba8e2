namespace Pelmarch.Model.Challenges;

/// <summary>What a challenge measures. The "Own" kinds count from zero, the others from the amount at creation. Saved by number.</summary>
public enum ChallengeType
{
    BuildFacilities,
    OwnFacilities,
    GatherGear,
    OwnGear,
    RecruitSettlers,
    OwnSettlers,
    GatherResources,
    OwnResources,
    ResourceGatherRate,
    EstablishOutpostOfType,
    CompleteResearch,
    FacilityStaffing,
    CompleteRegionMission,
    LastForDuration,
    CompleteAnyResearch,
    BuildAnyUniqueFacilities,
    CompleteAnyRegionMission,
    AssignSettlers,
}
