/*
 * Holds the text, place in the tree and effects of one law, and offers static lookups over all
 * laws. InfoForType asks Records, which was given LookupInfoForType as its source, and that in
 * turn reads LawCatalogue. AllLaws combines these records with the enacted laws kept by
 * LawsPoliciesManager to tell which can still be chosen. Effects can be set only while a record is
 * being created.
 */
namespace Pelmarch.Model.Laws;

/// <summary>The catalogue record of a law.</summary>
public sealed class LawInfo : QVObject
{
    public const string SpriteAtlas = "Atlas_Main";

    private const float BaseAdminPointCost = 5000;

    internal static readonly Catalogue<LawType, LawInfo> Records = new(LookupInfoForType);

    internal LawInfo(LawType type, string name, LawCategory category, LawType prerequisite, string description) =>
        (this.type, this.name, this.category, this.prerequisite, this.description) = (type, name, category, prerequisite, description);

    public LawType type { get; }
    public LawCategory category { get; }
    public LawType prerequisite { get; }
    public LocalizedString description { get; }

    public bool policyChangesAreFree { get; init; }
    public bool extraCommercialTechsUnlocked { get; init; }
    public int additionalResearchTracks { get; init; }
    public float adminPointsPerSettler { get; init; }
    public float adminPointsPerAdminOffice { get; init; }
    public float creditsPerSettler { get; init; }
    /// <summary>
    /// Multipliers start at 1 so that a law which does not set one leaves the multiplied value
    /// unchanged; without the initialiser it would be 0.
    /// </summary>
    public float settlerCostMultiplier { get; init; } = 1;
    public float researchSpeedMultiplier { get; init; } = 1;
    public float researchCreditGearCostMultiplier { get; init; } = 1;
    public float exportHubRevenueMultiplier { get; init; } = 1;
    public float tourismrevenueMultiplier { get; init; } = 1;
    public float happinessFromPoliciesMultiplier { get; init; } = 1;
    public float townhallHappinessBonusMultiplier { get; init; } = 1;
    public float gearProductionSpeedMultiplier { get; init; } = 1;
    public float gearStorageMultiplier { get; init; } = 1;
    public float adminPointCostMultiplier { get; init; } = 1;
    public float highHappinessModifierMultiplier { get; init; } = 1;
    public float lowHappinessModifierMultiplier { get; init; } = 1;

    public static LawInfo? InfoForType(LawType type) => Records.Find(type);

    public static LawInfo? LookupInfoForType(LawType type) => LawCatalogue.Lookup(type) ?? Records.Missing(type);

    /// <summary>The laws of a category that no enacted law rules out; a law rules out itself and its rival.</summary>
    /// <param name="onlyAvailable">Leaves out those whose prerequisite is not enacted.</param>
    public static List<LawType> AllLaws(bool onlyAvailable, LawCategory category)
    {
        var enacted = LawsPoliciesManager.instance.CurrentLawChoicesInCategory(category);
        // With only Democracy enacted in Government, both roots drop out because they share its
        // prerequisite None, while DemocraticRepublic and DirectDemocracy remain. The refinements
        // of Oligarchy also remain, unless onlyAvailable is set. With nothing enacted,
        // onlyAvailable leaves just the two roots.
        return
        [
            .. Records.Keys
                .Where(law => law.Info.category == category && !enacted.Exists(rival => rival.Info.prerequisite == law.Info.prerequisite))
                .Where(law => !onlyAvailable || law.Info.prerequisite == LawType.None || enacted.Contains(law.Info.prerequisite)),
        ];
    }

    /// <summary>
    /// The text is the enum member's own name, so renaming a member changes it; an undefined value
    /// is logged and gives an empty name.
    /// </summary>
    public static LocalizedString CategoryName(LawCategory category) =>
        Enum.GetName(category) ?? Fallback($"[LawInfo] No name for Law Category: {category}", "");

    public static string CategorySprite(LawCategory category) => category switch
    {
        LawCategory.Mission => "Laws_Mission",
        LawCategory.Government => "Government",
        LawCategory.Values => "Laws_Values",
        _ => Fallback($"[LawInfo] No sprite for Law Category: {category}", "Government"),
    };

    /// <summary>
    /// Starts from the same base for each law, and is worked out on each call because the discount
    /// comes from the manager.
    /// </summary>
    public int AdminPointCost() => LawsPoliciesManager.instance.Discounted(BaseAdminPointCost);

    public string EffectsSummary(bool includeDescription) => includeDescription ? $"{description}\n{LawText.Of(this)}" : LawText.Of(this);

    /// <summary>
    /// Lets a single expression, such as a switch arm, log the error and still yield a value.
    /// </summary>
    private static string Fallback(string error, string value)
    {
        Log.Error(error);
        return value;
    }
}
