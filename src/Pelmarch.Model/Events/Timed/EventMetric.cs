namespace Pelmarch.Model.Events;

/// <summary>What a milestone or a leaderboard counts. In its two texts {0} is the number and {1} the gear.</summary>
internal sealed record EventMetric(ChallengeType Kind, string GoalText, string ScoreText, Func<City, int> Score)
{
    private GearType Gear { get; init; } = GearType.None;

    private ResourceType Resource { get; init; } = ResourceType.None;

    /// <summary>Reads a configured type such as "population" or "gear.steel"; null, with a log line, for anything else.</summary>
    public static EventMetric? Parse(string type) => type.Split('.') switch
    {
        ["gear", var name, ..] when ParseGear(name) is { } gear =>
            new(ChallengeType.OwnGear, "Reach {0}x [{1}]", "{0}x [{1}]", city => city.gearManager.AmountOfGear(gear, false)) { Gear = gear },
        ["population", ..] =>
            new(ChallengeType.GatherResources, "Reach {0} [population]", "{0} [population]", city => city.populationManager.population)
            {
                Resource = ResourceType.Population,
            },
        ["credits", ..] =>
            new(ChallengeType.GatherResources, "Reach {0} [credits]", "{0} [credits]", city => Mathd.FloorToInt(city.money))
            {
                Resource = ResourceType.Money,
            },
        ["research", ..] => new(
            ChallengeType.CompleteAnyResearch, "Research {0} technologies", "{0} techs",
            city => city.researchManager.completedResearch.Count),
        // The score counts what the milestones count, the finished facility types, so that reaching a goal's score completes it.
        ["facilities", ..] => new(
            ChallengeType.BuildAnyUniqueFacilities, "Build {0} unique facilities", "{0} facilities",
            city => city.facilityManager.facilityTypesCurrentlyOwned.Count),
        _ => Unknown(type),
    };

    public LocalizedString Describe(int score) => new(ScoreText, score, Gear.ToString());

    /// <summary>A milestone counts from zero, so it needs no colony to take a baseline from.</summary>
    public Challenge CreateChallenge(string id, int ordinal, int target, string reward) =>
        new(target, reward, new(GoalText, target, Gear.ToString()), new("Milestone #{0}", ordinal))
        {
            id = id,
            type = Kind,
            gearType = Gear,
            resourceType = Resource,
            isLTEMilestone = true,
        };

    private static GearType? ParseGear(string name) =>
        Enum.TryParse<GearType>(name, ignoreCase: true, out var gear) && Enum.IsDefined(gear) && gear != GearType.None ? gear : null;

    private static EventMetric? Unknown(string type)
    {
        Log.Warning($"[LimitedTimeEventMilestone] Cannot parse milestone type: {type}");
        return null;
    }
}
