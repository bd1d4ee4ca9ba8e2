/*
 * Holds what is fixed about a site and decides whether the running colony has met that site's
 * goals. Records is given LookupInfoForType, which asks CitySiteCatalogue for the record; the
 * constructor fills in the identity and the story texts, and the catalogue's initializer sets the
 * rest. The readable properties and worldName are computed on each read, so they follow later
 * changes to their sources. CanDeclareVictory compares the goals with City.Current.
 */
namespace Pelmarch.Model.Worlds;

/// <summary>The fixed properties of a site: where it lies, how its colony starts, and how it is won.</summary>
public sealed class CitySiteInfo : QVObject
{
    public const string CharacterAtlas = "Atlas_Character";

    internal static readonly Catalogue<CitySite, CitySiteInfo> Records = new(LookupInfoForType);

    internal CitySiteInfo(CitySite type, World world, string name, string scenarioTitle)
    {
        this.type = type;
        this.world = world;
        this.name = name;
        this.scenarioTitle = scenarioTitle;
        // Must be set here and not in the initializer's place: initializers run after the
        // constructor, so an entry that names a nextSite replaces this value, and one that
        // doesn't, such as Mars_PavonisMons, keeps pointing to itself.
        nextSite = type;
        scenarioDescription = CitySiteTexts.ScenarioDescription(type);
        welcomeMessages = CitySiteTexts.WelcomeMessages(type);
        victoryMessages = CitySiteTexts.VictoryMessages(type);
    }

    /// <summary>
    /// The member's name doubles as terrainAssetName, so renaming a CitySite member also changes
    /// which terrain asset is requested.
    /// </summary>
    public CitySite type { get; }
    public World world { get; }
    /// <summary>
    /// Goes through world.Info on each read, so constructing a site doesn't need the world's
    /// record.
    /// </summary>
    public LocalizedString worldName => world.Info.name;
    public required MapCoordinates coordinates { get; init; }
    public bool isVisibleToPlayers { get; init; } = true;

    // Presentation.
    public string terrainAssetName => type.ToString();
    public float terrainYPosition { get; init; }
    public int todMonth { get; init; } = 6;
    public IReadOnlyList<string> scriptsToLoad { get; init; } = [];
    public string tutorialCharacterSpriteName { get; init; } = "Layla";
    public LocalizedString scenarioTitle { get; }
    public LocalizedString scenarioDescription { get; }
    public IReadOnlyList<LocalizedString> welcomeMessages { get; }
    public IReadOnlyList<LocalizedString> victoryMessages { get; }

    // How hard it is, and how it starts.
    public float happinessBonus { get; init; }
    public float solarPanelEffectModifier { get; init; } = 1;
    public float biodomeEffectModifier { get; init; } = 1;
    public float startingCredits { get; init; } = 255_000;
    public GearInventory startingInventory { get; init; } = [];
    public SettlersRoster startingSettlers { get; init; } = [];
    public IReadOnlyList<ResearchType> startingTechs { get; init; } = [];
    public int startingIncrementOffset { get; init; }

    // How it is won. Remote configuration may replace the population and the rewards.
    public int victoryPopulation { get; internal set; }
    public int victoryIncrements { get; init; }
    public double victoryCredits { get; init; }
    public GearInventory victoryInventory { get; init; } = [];
    public FacilityTotalsDictionary victoryFacilities { get; init; } = [];
    public SettlersRoster victorySettlerCounts { get; init; } = [];
    public string rewards { get; internal set; } = "";
    public LocalizedString readableRewards => PurchaseController.GetReadableRewards(rewards);

    /// <summary>The site offered after a victory; the site itself when there is none.</summary>
    public CitySite nextSite { get; init; }

    public IReadOnlyList<CitySite> prerequisites { get; init; } = [];

    public LocalizedString readablePrerequisites => prerequisites.Count == 0
        ? new LocalizedString("There are not prerequisites to play this city")
        : new LocalizedString(
            "You must achieve Victory in the following cities: \n{0}", string.Join(", ", prerequisites.Select(site => site.Info.name)));

    public static CitySiteInfo? InfoForType(CitySite type) => Records.Find(type);

    /// <summary>
    /// Build returns null for None and for undefined values; only then is Records.Missing called,
    /// and its result is returned.
    /// </summary>
    public static CitySiteInfo? LookupInfoForType(CitySite type) => CitySiteCatalogue.Build(type) ?? Records.Missing(type);

    /// <summary>
    /// Only the world's name is put in upper case; the separator and the site's name go in as they
    /// are.
    /// </summary>
    public LocalizedString FullName(string separator) => new("{0}{1}{2}", worldName.ToUpper(), separator, name);

    /// <summary>
    /// All goals must hold at once, and the check stops at the first that fails. Goals left unset
    /// don't block: numbers default to 0, and All is true for an empty dictionary. For
    /// Mars_KaseiValles a population of 59 fails and 60 passes, whatever the money. City.Current
    /// must exist, as it is read without a null check.
    /// </summary>
    public bool CanDeclareVictory()
    {
        var city = City.Current;
        return city.citySite == type
            && city.populationManager.population >= victoryPopulation
            && city.increments >= victoryIncrements
            && city.money >= victoryCredits
            && city.gearManager.HasIngredients(victoryInventory)
            && victoryFacilities.All(goal => city.facilityManager.FacilitiesOfType(goal.Key, true, false).Count >= goal.Value)
            && victorySettlerCounts.All(goal => city.populationManager.GetSettlerCount(goal.Key) >= goal.Value);
    }
}
