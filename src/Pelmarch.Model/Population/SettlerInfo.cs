/*
 * Describes one settler type and gives access to the records of them all. InfoForType asks
 * Records, which is constructed with LookupInfoForType as its source, and that in turn builds from
 * SettlerCatalogue. The properties cannot be set after initialisation, so effects of the current
 * colony, such as its laws, are applied by methods when they are called.
 */
namespace Pelmarch.Model.Population;

/// <summary>The fixed properties of a settler type.</summary>
public sealed class SettlerInfo : QVObject
{
    public const string SpriteAtlas = "Atlas_Main";

    /// <summary>
    /// LookupInfoForType reads this field for an unknown type, and the field is null until the
    /// constructor returns.
    /// </summary>
    internal static readonly Catalogue<SettlerType, SettlerInfo> Records = new(LookupInfoForType);

    internal SettlerInfo(SettlerType type, string name, string plural)
    {
        this.type = type;
        this.name = name;
        this.plural = plural;
    }

    public SettlerType type { get; }
    public LocalizedString plural { get; }
    public required LocalizedString description { get; init; }
    /// <summary>
    /// Built from the enum member's name, as in Settler_Scientist, so renaming a member changes the
    /// sprite that is looked for.
    /// </summary>
    public string spriteName => $"Settler_{type}";
    public Color color { get; init; }
    public IReadOnlyList<CitySite> citySiteAvailability { get; init; } = [];
    public float rocketWeight { get; init; } = 5;
    public bool availableFromRockets { get; init; } = true;
    public bool requiresHabSpace { get; init; } = true;
    public float salary { get; init; }
    /// <summary>
    /// Readable only inside this class, so that other code goes through RocketCost and gets the law
    /// multiplier: 5000 at 0.8 costs 4000.
    /// </summary>
    internal float rocketCost { private get; init; }

    public static SettlerInfo? InfoForType(SettlerType type) => Records.Find(type);

    public static SettlerInfo? LookupInfoForType(SettlerType type) => SettlerCatalogue.Build(type) ?? Records.Missing(type);

    /// <summary>The types that exist at the current colony's site, ascending.</summary>
    public static List<SettlerType> AllSettlerTypes(bool onlyAvailableFromRockets = false) =>
    [
        .. Records.Keys.Where(type =>
            type.Info.citySiteAvailability.AllowCurrentSite() && (!onlyAvailableFromRockets || type.Info.availableFromRockets)),
    ];

    /// <summary>The credits to bring one such settler from Earth under the current colony's laws.</summary>
    public float RocketCost() => rocketCost * LawsPoliciesManager.instance.settlerCostMultiplier;
}
