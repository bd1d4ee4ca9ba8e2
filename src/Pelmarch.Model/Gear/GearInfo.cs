namespace Pelmarch.Model.Gear;

/// <summary>The fixed properties of a gear type: its recipe, price and weight, and where it is found.</summary>
public sealed class GearInfo : QVObject
{
    public const string SpriteAtlas = "Atlas_Gear";

    internal static readonly Catalogue<GearType, GearInfo> Records = new(LookupInfoForType);

    private readonly GearInventory _ingredients = [];

    internal GearInfo(GearType type, string name)
    {
        this.type = type;
        this.name = name;
        spriteName = $"Gear_{type}";
        crateName = $"Crate_{type}";
    }

    /// <summary>The mineable types at the current colony's site; a world's mining exclusions are the caller's to apply.</summary>
    public static List<GearType> MineableGearTypes => AllGearTypes().FindAll(type => type.Info.canBeMined);

    public GearType type { get; }
    public required LocalizedString description { get; init; }
    public string spriteName { get; }
    public string spriteTransparent => $"{spriteName}_Transparent";
    public string crateName { get; init; }

    /// <summary>The template of the crate that storage yards show.</summary>
    public string crateModel => $"FacilityPrefabs/{crateName}";

    public int listOrder { get; init; }
    public IReadOnlyList<CitySite> citySiteAvailability { get; init; } = [];
    public ResearchType researchType { get; init; } = ResearchType.None;
    public ResearchType researchTypeForShuttleAssignment { get; init; } = ResearchType.None;

    public int buildTime { get; init; } = 60;
    public int buildCost { get; init; }
    public float marketPrice { get; init; }
    public float rocketWeight { get; init; }
    public bool availableFromRockets { get; init; } = true;
    public bool availableFromTrade { get; init; } = true;

    public bool canBeMined { get; init; }
    public IReadOnlyList<World> miningExclusions { get; init; } = [];
    public RoverNodeType roverNodeMineType { get; init; }
    public int mineCapacityMin { get; init; }
    public int mineCapacityMax { get; init; }

    /// <summary>A copy of the recipe of one item, less what the current colony's research saves.</summary>
    public GearInventory ingredients
    {
        get
        {
            var recipe = new GearInventory();
            foreach (var (ingredient, amount) in _ingredients)
            {
                recipe[ingredient] = amount - SavedByResearch(ingredient);
            }

            return recipe;
        }
        init => _ingredients = value;
    }

    public string IngredientsDescription => ingredients.GearDescription(", ");

    /// <summary>How many items, this one included, go into making it from raw materials.</summary>
    public int DifficultyScore => 1 + _ingredients.Sum(entry => entry.Value * entry.Key.Info.DifficultyScore);

    /// <summary>The increments to make one item and its direct ingredients.</summary>
    public int RecursiveBuildTime => buildTime + _ingredients.Sum(entry => entry.Value * entry.Key.Info.buildTime);

    public static GearInfo? InfoForType(GearType type) => Records.Find(type);

    public static GearInfo? LookupInfoForType(GearType type) =>
        GearCatalogue.Build(type) ?? (type < GearType.None ? Records.Missing(type) : null);

    /// <summary>The types that exist at the current colony's site, in list order.</summary>
    public static List<GearType> AllGearTypes() =>
        [.. Records.Keys.Where(type => type.Info.citySiteAvailability.AllowCurrentSite()).OrderBy(type => type.Info.listOrder)];

    private int SavedByResearch(GearType ingredient) => (type, ingredient) switch
    {
        (GearType.Steel, GearType.IronOre) => ResearchManager.instance.reducedIronForSteel,
        (GearType.CopperWire, GearType.CopperOre) => ResearchManager.instance.reducedCopperForCopperWire,
        (GearType.EnrichedUranium, GearType.UraniumOre) => ResearchManager.instance.reducedUraniumForEnrichedUranium,
        (GearType.Electronics, GearType.CopperWire) => ResearchManager.instance.reducedCopperWireForElectronics,
        (GearType.Electronics, GearType.BioPolymers) => ResearchManager.instance.reducedBioPolymersForElectronics,
        _ => 0,
    };
}
