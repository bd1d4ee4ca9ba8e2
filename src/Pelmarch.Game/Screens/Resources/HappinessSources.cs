/*
 * Gathers the rows of the happiness table from the colony's managers, afresh on each call. Group
 * leaves out a heading that has no rows, and IfAny leaves out an amount of zero, so idle causes
 * mostly vanish from the table. Others adds the site bonus, crowding and supply shortages, and the
 * closing rows state the formula.
 */
using static Pelmarch.Game.Screens.Resources.SourceRow;

namespace Pelmarch.Game.Screens.Resources;

/// <summary>Everything that raises or lowers the colony's happiness.</summary>
internal static class HappinessSources
{
    private const int WorstEffect = -100;

    /// <summary>
    /// Permanent votes bypass IfAny, so a vote of zero is still listed. An overflow counts what
    /// exceeds the capacity: 55 in store with room for 40 gives -15, while 30 gives 0 and no row.
    /// </summary>
    public static SourceRow[] All() =>
    [
        .. Group("FACILITIES", FacilityManager.instance.facilities.Values
            .Where(facility => facility.isActive).SelectMany(facility => IfAny(facility.name, facility.happinessTotal))),
        .. Group("POLICIES", LawsPoliciesManager.instance.currentPolicies
            .SelectMany(policy => IfAny(policy.Key.Info.name, policy.Key.Info.HappinessEffect((int)policy.Value)))),
        .. Group("CHALLENGES", ChallengeManager.instance.challenges.SelectMany(challenge => IfAny(challenge.name, challenge.happinessModifier))),
        .. Group("PERMANENT EFFECTS", PopulationManager.instance.happinessVotesPermanent
            .Select(vote => new SourceRow(vote.name, vote.value.ToDirectionalString()))),
        .. Group("GEAR STORAGE OVERFLOWS", GearManager.instance.CurrentInventory()
            .SelectMany(stock => IfAny(stock.Key.Info.name, Math.Min(0, GearManager.instance.MinimumForType(stock.Key) - stock.Value)))),
        .. Group("OTHER", Others(City.Current.citySite.Info, PopulationManager.instance, ResourceManager.instance)),
        new("Happiness Formula"),
        new("Sum of Positive Effects / Sum of All Effects", ""),
    ];

    /// <summary>
    /// Crowding counts settlers without a place: 50 places for 53 settlers give -3, and spare room
    /// gives no row. A disaster is considered only inside a shortage, once the store has run down
    /// to zero or below.
    /// </summary>
    private static SourceRow[] Others(CitySiteInfo site, PopulationManager people, ResourceManager stores) =>
    [
        .. IfAny(site.name, site.happinessBonus),
        .. IfAny("Overcrowding", Math.Min(0, people.habSpace - people.population)),
        .. stores.PowerNeedsMet ? [] : Shortage("Dwindling Power Supply", stores.PowerFillRatio),
        .. stores.OxygenNeedsMet ? [] : Shortage("Dwindling Oxygen Supply", stores.OxygenFillRatio, stores.oxygen <= 0 ? "Suffocation" : null),
        .. stores.WaterNeedsMet
            ? []
            : Shortage("Dwindling Clean Water Supply", stores.CleanWaterFillRatio, stores.cleanWater <= 0 ? "Dehydration" : null),
        .. stores.FoodNeedsMet ? [] : Shortage("Dwindling Food Supply", stores.FoodFillRatio, stores.food <= 0 ? "Starvation" : null),
    ];

    /// <summary>
    /// The penalty grows with the unmet share: a fill ratio of 0.75 gives 0.25 times -100, or -25.
    /// A named disaster adds a second row of -100 on top.
    /// </summary>
    private static SourceRow[] Shortage(string name, double fillRatio, string? disaster = null) =>
        [new(name, ((1 - fillRatio) * WorstEffect).ToDirectionalString()), .. disaster is null ? [] : IfAny(disaster, WorstEffect)];
}
