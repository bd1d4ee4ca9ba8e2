/*
 * Describes a technology: its tree, lab tier, price, prerequisites and what it unlocks. Records
 * finds entries through LookupInfoForType, which searches the five trees of TechCatalogue. The
 * constructor derives default research time and ingredients from the lab tier, and a catalogue
 * entry can override them in its initializer. What a technology unlocks is not stored here but
 * found by searching the facilities, gear and technologies that name it as their requirement.
 */
namespace Pelmarch.Model.Technology;

/// <summary>The catalogue record of a technology.</summary>
public sealed partial class ResearchInfo : QVObject
{
    internal static readonly Catalogue<ResearchType, ResearchInfo> Records = new(LookupInfoForType);

    internal ResearchInfo(ResearchType type, ResearchTree tree, int labTier, string name, string iconName, string description)
    {
        (this.type, this.tree, this.labTier) = (type, tree, labTier);
        (this.name, this.iconName, this.description) = (name, iconName, description);
        // Tier 3 gives 180 points. An init value in the catalogue entry replaces this, since
        // initializers run after the constructor.
        researchTime = labTier * 60;
        // Tier 1 asks for 3 wire and 0 biopolymers, tier 2 for 6 and 24, tier 4 for 12 and 72.
        ingredients = new() { [GearType.CopperWire] = 3 * labTier, [GearType.BioPolymers] = 24 * (labTier - 1) };
        if (labTier >= 2)
        {
            // Gives 0 at tier 2, 4 at tier 3 and 8 at tier 4. Without the tier check, tier 1 would
            // get -4.
            ingredients[GearType.Electronics] = 4 * (labTier - 2);
        }
    }

    public ResearchType type { get; }
    public ResearchTree tree { get; }
    public LocalizedString description { get; }
    public LocalizedString? otherEffects { get; init; }

    /// <summary>A sprite of <see cref="SpriteAtlas"/>.</summary>
    public string iconName { get; }

    public string SpriteAtlas => iconName.Contains("Facility_") ? FacilityInfo.SpriteAtlas : "Atlas_Research";

    /// <summary>From 1 to 4.</summary>
    public int labTier { get; }

    /// <summary>In research points.</summary>
    public int researchTime { get; init; }

    /// <summary>
    /// The catalogue price. Research.BuildCost applies the law multiplier on top.
    /// </summary>
    public int researchCost { get; init; }
    public GearInventory ingredients { get; init; }
    public IReadOnlyList<ResearchType> prerequisites { get; init; } = [];

    /// <summary>Empty for every site.</summary>
    public IReadOnlyList<CitySite> citySiteAvailability { get; init; } = [];

    public bool requiresWealthLaw { get; init; }
    /// <summary>
    /// Paid once, when the technology is learnt, whereas the revenue below is summed over the
    /// completed technologies and paid on every increment.
    /// </summary>
    public float completionRevenue { get; init; }
    public float revenuePerIncrement { get; init; }

    /// <summary>The laboratory that must be active for the research to start.</summary>
    public FacilityType facilityRequired => labTier switch
    {
        1 => FacilityType.Laboratory,
        2 => FacilityType.LabModule1,
        3 => FacilityType.LabModule2,
        _ => FacilityType.LabModule3,
    };

    internal bool IsPermittedByLaw => !requiresWealthLaw || LawsPoliciesManager.instance.extraCommercialTechsUnlocked;

    public static ResearchInfo? InfoForType(ResearchType type) => Records.Find(type);

    public static ResearchInfo? LookupInfoForType(ResearchType type)
    {
        // Only logs: the lookup below still runs, and gives null when no tree knows the type.
        if (type < ResearchType.None)
        {
            Log.Error($"[ResearchInfo] No ResearchInfo data for type {(int)type}: ");
        }

        return TechCatalogue.Lookup(type);
    }

    /// <summary>The technologies that the current colony's site and laws offer.</summary>
    public static List<ResearchType> AllResearchTypes() =>
        [.. Records.Keys.Where(type => type.Info.citySiteAvailability.AllowCurrentSite() && type.Info.IsPermittedByLaw)];

    public List<FacilityType> FacilitiesUnlocked() => FacilitiesUnlocked(City.Current.citySite);

    /// <summary>
    /// Takes the site as an argument because a starting technology may be granted to a colony that
    /// is not the current one.
    /// </summary>
    public List<FacilityType> FacilitiesUnlocked(CitySite site) =>
    [
        .. FacilityInfo.Records.Keys
            .Where(facility => facility.Info.researchRequired == type && facility.Info.citySiteAvailability.Allow(site))
            .OrderBy(facility => facility.Info.listOrder),
    ];

    public List<GearType> GearUnlocked() => GearInfo.AllGearTypes().FindAll(gear => gear.Info.researchType == type);

    /// <summary>
    /// Direct dependents only, and just those that the current site and laws offer. Their other
    /// prerequisites may still be missing.
    /// </summary>
    public List<ResearchType> ResearchUnlocked() => AllResearchTypes().FindAll(tech => tech.Info.prerequisites.Contains(type));

    public string PrerequisiteDescription() => string.Join(", ", prerequisites.Select(tech => tech.Info.name));

    public string FullDescription() => TechDescription.Of(this);
}
