namespace Pelmarch.Model.Laws;

/// <summary>The catalogue record of a policy.</summary>
public sealed class PolicyInfo : QVObject
{
    private const float BaseAdminPointCost = 500;

    internal static readonly Catalogue<PolicyType, PolicyInfo> Records = new(LookupInfoForType);

    internal PolicyInfo(PolicyType type, string name, string description) =>
        (this.type, this.name, this.description) = (type, name, description);

    public PolicyType type { get; }

    /// <summary>The question put to the player.</summary>
    public LocalizedString description { get; }

    public FacilityType requiredFacility { get; init; } = FacilityType.None;

    /// <summary>False when the first option is the neutral one, which is free to take while the policy is undecided.</summary>
    public bool isABChoice { get; init; }

    public required PolicyOption First { get; init; }
    public required PolicyOption Second { get; init; }

    public LocalizedString option1 => First.Label;
    public LocalizedString option2 => Second.Label;

    /// <summary>A sprite of <see cref="SpriteAtlas"/>.</summary>
    public string icon => requiredFacility == FacilityType.None ? "Government" : requiredFacility.Info.spriteName;

    public string SpriteAtlas => requiredFacility == FacilityType.None ? LawInfo.SpriteAtlas : FacilityInfo.SpriteAtlas;

    private bool IsAvailable => requiredFacility == FacilityType.None
        || FacilityManager.instance.HasFacilityOfType(requiredFacility, mustBeActive: false, atLeastOperational: true);

    public static PolicyInfo? InfoForType(PolicyType type) => Records.Find(type);

    public static PolicyInfo? LookupInfoForType(PolicyType type) => PolicyCatalogue.Lookup(type) ?? Records.Missing(type);

    /// <param name="onlyAvailable">Leaves out the policies whose facility the colony does not have in working order.</param>
    public static List<PolicyType> AllPolicies(bool onlyAvailable) =>
        [.. Records.Keys.Where(type => !onlyAvailable || type.Info.IsAvailable)];

    /// <summary>The option of a choice; null while undecided.</summary>
    public PolicyOption? Option(PolicyChoice choice) => choice switch
    {
        PolicyChoice.First => First,
        PolicyChoice.Second => Second,
        _ => null,
    };

    public int AdminPointCost() =>
        LawsPoliciesManager.instance.policyChangesAreFree ? 0 : LawsPoliciesManager.instance.Discounted(BaseAdminPointCost);

    public float HappinessEffect(int index) =>
        (Option((PolicyChoice)index)?.Happiness ?? 0) * LawsPoliciesManager.instance.happinessFromPoliciesMultiplier;

    public string EffectsSummary(int optionIndex) => LawText.Of(optionIndex == 0 ? First : Second);
}
