/*
 * Pairs a factory for a challenge with a test of whether the colony can be asked for it. The
 * static methods build the goals that TownhallCatalogue lists, and the stricter ones extend the
 * looser: BuildAnother, then Build, then the two forms of BuildFirst, each adding a condition
 * through When. Both delegates read the game's managers when called, not when the goal is built.
 */
namespace Pelmarch.Model.Laws;

/// <summary>What a townhall request asks for: how its challenge is made from a reward and a text, and when it may be asked.</summary>
public sealed record TownhallGoal(Func<string, LocalizedString, Challenge> Create)
{
    public Func<bool> SuitsColony { get; private init; } = () => true;

    private static int IdleSettlers => PopulationManager.instance.UnassignedSettlers().totalSettlers;

    /// <summary>
    /// Sets no condition, so the request suits a colony even at its construction limit.
    /// </summary>
    internal static TownhallGoal BuildAnother(FacilityType type) => new((reward, text) =>
        new(ChallengeType.BuildFacilities, type, 1, reward, new("Build 1x {0}", type.Info.name), text));

    internal static TownhallGoal Build(FacilityType type) =>
        BuildAnother(type).When(() => !FacilityManager.instance.HasReachedConstructionLimit(type));

    internal static TownhallGoal BuildFirst(FacilityType type) =>
        Build(type).When(() => !Owns(type) && !FacilityManager.instance.IsCurrentlyUnderConstruction(type));

    internal static TownhallGoal BuildFirst(FacilityType type, FacilityType labModule) => BuildFirst(type).When(() => Owns(labModule));

    internal static TownhallGoal Gather(int amount, GearType type) => new((reward, text) =>
        new(ChallengeType.GatherGear, type, amount, reward, new("Gather {0}x {1}", amount, type.Info.name), text));

    internal static TownhallGoal Recruit(int count, SettlerType type) => new((reward, text) =>
        new(ChallengeType.RecruitSettlers, type, count, reward, new("Recruit {0}x {1}", count, type.Info.name), text));

    internal static TownhallGoal EstablishMine(GearType type) => new((reward, text) =>
        new(ChallengeType.EstablishOutpostOfType, type, 1, reward, new("Establish {0} Mine", type.Info.name), text))
    {
        // Leaves out a mine for gear that cannot be mined on the world of the current city.
        SuitsColony = () => !type.Info.miningExclusions.Contains(City.Current.citySite.Info.world),
    };

    internal static TownhallGoal CompleteMissions(int count) => new((reward, text) =>
        new(ChallengeType.CompleteAnyRegionMission, count, reward, new("Complete {0}x Region Missions", count), text));

    internal static TownhallGoal CompleteContracts(int count) => new((reward, text) =>
        new(ChallengeType.GatherResources, ResourceType.ExportContracts, count, reward, new("Complete {0} Contracts", count), text));

    internal static TownhallGoal ResearchAny(int count) => new((reward, text) =>
        new(ChallengeType.CompleteAnyResearch, count, reward, new("Research Any {0} Techs", count), text))
    {
        // With a count of 2, a single technology left to research is not enough.
        SuitsColony = () => ResearchInfo.AllResearchTypes().Count(IsUnresearched) >= count,
    };

    internal static TownhallGoal ResearchTech(ResearchType type) => new((reward, text) =>
        new(ChallengeType.CompleteResearch, type, reward, new("Research {0}", type.Info.name), text))
    {
        SuitsColony = () => IsUnresearched(type),
    };

    /// <summary>
    /// The target is the number of idle settlers at the moment the challenge is created, and the
    /// title shows the same number.
    /// </summary>
    internal static TownhallGoal AssignIdleSettlers() => new((reward, text) =>
        new(ChallengeType.AssignSettlers, IdleSettlers, reward, new("Assign {0}x Settlers", IdleSettlers), text))
    {
        SuitsColony = () => IdleSettlers > 0,
    };

    /// <summary>
    /// Asks for neither an active nor an operational facility, so this is looser than the test by
    /// which PolicyInfo offers a policy.
    /// </summary>
    private static bool Owns(FacilityType type) => FacilityManager.instance.HasFacilityOfType(type, false, false);

    private static bool IsUnresearched(ResearchType type) => !ResearchManager.instance.HasCompletedResearch(type);

    /// <summary>
    /// Returns a copy and leaves this goal as it was. The lambda calls the SuitsColony of the goal
    /// it was made from, not of the copy, so conditions chain without recursion and the earlier
    /// ones are tested first.
    /// </summary>
    private TownhallGoal When(Func<bool> condition) => this with { SuitsColony = () => SuitsColony() && condition() };
}
