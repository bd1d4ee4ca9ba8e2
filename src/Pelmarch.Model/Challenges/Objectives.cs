namespace Pelmarch.Model.Challenges;

/// <summary>The stock objectives that the storylines, the priorities and the tutorial hand out. They come without a reward.</summary>
public static class Objectives
{
    public static Challenge Build(FacilityType type, LocalizedString label, string? description = null) =>
        Own(type, 1, new("Build & Activate 1x {0}", label), description);

    public static Challenge Own(FacilityType type, int count, LocalizedString name, string? description = null) =>
        new(ChallengeType.OwnFacilities, type, count, "", name, description ?? "We have unlocked a new facility type. Give it a try!");

    public static Challenge Study(ResearchType type, LocalizedString label, string? description = null) => new(
        ChallengeType.CompleteResearch, type, "", new("Research {0}", label),
        description ?? "We have a new technology available for research. Get the labs working on it!");

    public static Challenge Grow(int population) => Own(ResourceType.Population, population, "Obtain {0} Population", "Grow the Population");

    /// <summary>Hold that much, where {0} in the name is the amount.</summary>
    public static Challenge Own(ResourceType type, int amount, string name, LocalizedString description) =>
        new(ChallengeType.OwnResources, type, amount, "", new(name, amount), description);

    /// <summary>Gain that much from now on, where {0} in the name is the amount.</summary>
    public static Challenge Gather(ResourceType type, int amount, string name, LocalizedString description) =>
        new(ChallengeType.GatherResources, type, amount, "", new(name, amount), description);

    /// <inheritdoc cref="Own(ResourceType, int, string, LocalizedString)"/>
    public static Challenge Own(GearType type, int amount, string name, LocalizedString description) =>
        new(ChallengeType.OwnGear, type, amount, "", new(name, amount), description);

    /// <inheritdoc cref="Gather(ResourceType, int, string, LocalizedString)"/>
    public static Challenge Gather(GearType type, int amount, string name, LocalizedString description) =>
        new(ChallengeType.GatherGear, type, amount, "", new(name, amount), description);

    /// <summary>Open one more mine, where {0} in the description is the gear's name.</summary>
    public static Challenge EstablishMine(GearType type, string? description = null)
    {
        description ??=
            "We need to secure a steady supply of {0} for our city, and Mission Control thinks they've found a source nearby.\n\n"
            + "Send a rover to investigate the site and setup a mine!";
        var gear = type.Info.name;
        return new(ChallengeType.EstablishOutpostOfType, type, 1, "", new("Establish {0} Mine", gear), new(description, gear));
    }

    public static Challenge Paying(this Challenge challenge, int credits)
    {
        challenge.rewardSKU = $"credits.{credits}";
        return challenge;
    }
}
