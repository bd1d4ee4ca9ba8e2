/*
 * Turns the figures of a law or a policy option into one line of rich text. For a law, Phrases
 * yields a phrase or null per effect, and the survivors share a single green span. For an option,
 * Changes yields signed amounts that are filtered, coloured one by one and sorted. Both routes
 * share Percent and Signed, so a multiplier of 1 counts as no change and is left out. The text of
 * an option also depends on the current colony, whose laws scale its happiness.
 */
namespace Pelmarch.Model.Laws;

/// <summary>Writes the effects of laws and policy options as short coloured phrases.</summary>
internal static class LawText
{
    private const int IncrementsPerMinute = 60;

    /// <summary>
    /// OfType drops the nulls that stand for effects the law lacks, and the rest keep the order of
    /// the array in Phrases.
    /// </summary>
    public static string Of(LawInfo law) => Colored(string.Join(", ", Phrases(law).OfType<LocalizedString>()), isGood: true);

    /// <summary>The option's benefits and then its drawbacks, each sorted by their text.</summary>
    public static string Of(PolicyOption option) => string.Join(", ", Changes(option)
        .Where(change => change.Amount != 0)
        .Select(change => Colored(Signed(change.Amount, change.Format), isGood: change.Amount > 0 == change.MoreIsBetter))
        .Order(StringComparer.InvariantCulture));

    /// <summary>
    /// Amounts are stored per increment and per settler, so small ones are scaled up to be
    /// readable: 0.001 admin points per settler becomes 0.001 * 50 * 60 = 3 per minute per 50
    /// settlers.
    /// </summary>
    private static LocalizedString?[] Phrases(LawInfo law) =>
    [
        law.policyChangesAreFree ? new("Policy changes cost 0 [admin]") : null,
        law.extraCommercialTechsUnlocked ? new("Unlocks new Commercial research techs") : null,
        law.additionalResearchTracks > 0 ? new("Allows research of 2 techs at a time") : null,
        PerMinute(law.adminPointsPerSettler * 50, "+{0} [admin]/min per 50 settlers"),
        PerMinute(law.adminPointsPerAdminOffice, "+{0} [admin]/min per Administration Office"),
        PerMinute(law.creditsPerSettler, "+{0} [credits]/min per settler"),
        Scaled(law.settlerCostMultiplier, "{0}% [credits] cost for new settlers"),
        Scaled(law.researchSpeedMultiplier, "{0}% research speed"),
        Scaled(law.researchCreditGearCostMultiplier, "{0}% [credits] cost for research"),
        Scaled(law.exportHubRevenueMultiplier, "{0}% [credits] from Export Contracts"),
        Scaled(law.tourismrevenueMultiplier, "{0}% [credits] from tourism"),
        Scaled(law.happinessFromPoliciesMultiplier, "{0}% [happiness] from Policies"),
        Scaled(law.townhallHappinessBonusMultiplier, "{0}% [happiness] from Townhall missions"),
        Scaled(law.gearProductionSpeedMultiplier, "{0}% gear production speed"),
        Scaled(law.gearStorageMultiplier, "{0}% gear storage"),
        Scaled(law.adminPointCostMultiplier, "{0}% [admin] cost for Laws & Policies"),
        Scaled(law.highHappinessModifierMultiplier, "{0}% rewards from high [happiness]"),
        Scaled(law.lowHappinessModifierMultiplier, "{0}% penalties from low [happiness]"),
    ];

    /// <summary>
    /// MoreIsBetter decides the colour together with the sign. A settler cost multiplier of 1.5
    /// gives +50, which is red because more cost is worse, while an oxygen consumption multiplier
    /// of 0.75 gives -25, which is green. Benefits come first after sorting because the colour tag
    /// is part of the sorted text and "green" precedes "red".
    /// </summary>
    private static (float Amount, string Format, bool MoreIsBetter)[] Changes(PolicyOption option) =>
    [
        (option.Happiness * LawsPoliciesManager.instance.happinessFromPoliciesMultiplier, "{0} [happiness]", true),
        (option.CreditsPerIncrement * IncrementsPerMinute, "{0} [credits]/min", true),
        (option.BiodomeTourismRevenue * IncrementsPerMinute, "{0} [credits]/min from tourism", true),
        (Percent(option.HabSpaceMultiplier), "{0}% [hab] from Hab Unit", true),
        (Percent(option.GearProductionSpeedMultiplier), "{0}% gear production speed", true),
        (Percent(option.SettlerCostMultiplier), "{0}% [credits] cost for new settlers", false),
        (Percent(option.SettlerOxygenConsumptionMultiplier), "{0}% [oxygen] consumption from settlers", false),
        (Percent(option.SettlerWaterConsumptionMultiplier), "{0}% [water] dirtied by settlers", false),
        (Percent(option.SettlerFoodConsumptionMultiplier), "{0}% [food] consumption from settlers", false),
        (Percent(option.BiodomeOxygenProductionMultiplier), "{0}% [oxygen] from Biodome", true),
        (Percent(option.ResearchSpeed), "{0}% research speed", true),
    ];

    /// <summary>
    /// Zero and negative amounts give null, which is why the formats can carry a fixed plus sign.
    /// </summary>
    private static LocalizedString? PerMinute(float perIncrement, string format) =>
        perIncrement > 0 ? new(format, perIncrement * IncrementsPerMinute) : null;

    private static LocalizedString? Scaled(float multiplier, string format) => multiplier != 1 ? Signed(Percent(multiplier), format) : null;

    /// <summary>
    /// Gives the distance from the neutral 1 in percent: 1.25 becomes 25, 0.75 becomes -25, and 1
    /// becomes exactly 0, which the callers rely on to skip it.
    /// </summary>
    private static float Percent(float multiplier) => (multiplier - 1) * 100;

    private static LocalizedString Signed(float amount, string format) => new(format, amount.ToDirectionalString());

    private static string Colored(string text, bool isGood) => $"<color={(isGood ? "green" : "red")}>{text}</color>";
}
