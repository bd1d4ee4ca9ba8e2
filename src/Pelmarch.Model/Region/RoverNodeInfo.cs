/*
 * Describes a kind of mission once, so that RegionMission can copy the content into each mission
 * it builds. InfoForType asks Records, whose lookup goes to RoverNodeCatalogue.Build and falls
 * back on the missing entry; the constructor adds the texts, and the catalogue's object
 * initializer sets the rest. After that the properties can't be reassigned. MakeChoice is the
 * other way in: it takes a key from choices and either grants a Pathfinder feature with a popup or
 * adds the next chapter to the region.
 */
namespace Pelmarch.Model.Region;

/// <summary>The fixed content of a kind of surface mission: when it may turn up, what it pays and what follows it.</summary>
public sealed class RoverNodeInfo : QVObject
{
    /// <summary>
    /// Receives the lookup as a delegate, and that lookup itself uses Records for an unknown type.
    /// It must therefore not be invoked until this field has been assigned.
    /// </summary>
    internal static readonly Catalogue<RoverNodeType, RoverNodeInfo> Records = new(LookupInfoForType);

    /// <summary>
    /// Takes only what every entry needs. The type selects both story texts here; the init
    /// properties are set after this body has run, so nothing in it may depend on them.
    /// </summary>
    internal RoverNodeInfo(RoverNodeType type, string title)
    {
        this.type = type;
        name = title;
        (inviteDescription, arrivalDescription) = RoverNodeTexts.For(type);
    }

    public RoverNodeType type { get; }
    public LocalizedString inviteDescription { get; }
    public LocalizedString arrivalDescription { get; }

    /// <summary>Where it always lies; zero for a random place.</summary>
    public Vector2 location2D { get; init; }

    // When it may turn up by itself. The later chapters of a story never do.
    public IReadOnlyList<CitySite> citySiteAvailability { get; init; } = [];
    /// <summary>
    /// The chapters that come before this one. Any entry in this list also makes
    /// blockFromRandomAdditions true.
    /// </summary>
    public IReadOnlyList<RoverNodeType> prerequisites { get; init; } = [];
    public ResearchType researchType { get; init; } = ResearchType.None;
    /// <summary>
    /// False unless the entry says otherwise. The deposit and relic sites, the rocket crash and the
    /// unusual formation set it; the story chapters don't.
    /// </summary>
    public bool isRepeatable { get; init; }
    /// <summary>
    /// True when set explicitly or when there are prerequisites. The test runs on each read, so the
    /// order of the two in an object initializer doesn't matter. DustBuddies_Pin2 sets only
    /// prerequisites and is blocked; IronOreMineSite sets neither and isn't. Writing false on an
    /// entry with prerequisites has no effect.
    /// </summary>
    public bool blockFromRandomAdditions { get => field || prerequisites.Count > 0; init; }

    // What completing it brings.
    public int rewardKP { get; init; }
    public float rewardCredits { get; init; }
    /// <summary>
    /// Defaults to an empty inventory, not null, because RegionMission passes it straight to a
    /// constructor. The same holds for the settlers below.
    /// </summary>
    public GearInventory rewardGear { get; init; } = [];
    public SettlersRoster rewardSettlers { get; init; } = [];
    public GearType rewardMineType { get; init; } = GearType.None;
    /// <summary>
    /// Added by RegionMission.Complete, one mission per type. A story that branches on the player's
    /// answer uses choices instead.
    /// </summary>
    public IReadOnlyList<RoverNodeType> rewardPins { get; init; } = [];

    /// <summary>Button label to the key that <see cref="MakeChoice"/> takes, in button order.</summary>
    public StringDictionary choices { get; init; } = [];

    /// <summary>
    /// The way in for callers, as it goes through Records; LookupInfoForType is what Records itself
    /// calls.
    /// </summary>
    public static RoverNodeInfo? InfoForType(RoverNodeType type) => Records.Find(type);

    /// <summary>
    /// A type that the catalogue doesn't list makes Build return null, and Records.Missing then
    /// decides the result.
    /// </summary>
    public static RoverNodeInfo? LookupInfoForType(RoverNodeType type) => RoverNodeCatalogue.Build(type) ?? Records.Missing(type);

    /// <summary>
    /// Acts on a key taken from choices, not on the button label. The two Pathfinder keys end their
    /// story with a lasting feature, so they're handled before the keys that lead to another
    /// chapter. A key that matches nothing is ignored without an error.
    /// </summary>
    public static void MakeChoice(string choiceKey)
    {
        if (choiceKey == "PathfinderRecovery_Memorial")
        {
            AddPathfinderFeature(new("Pathfinder Memorial", EffectType.Happiness, 15), RoverNodeTexts.PathfinderMemorial, shownAmount: 15);
        }
        else if (choiceKey == "PathfinderRecovery_Research")
        {
            // The feature's own value is 1, while the popup shows 60 as research per minute. The
            // two numbers are passed separately, so a change to one needs a matching change to the
            // other; the memorial above uses 15 for both.
            AddPathfinderFeature(new("Pathfinder Data", EffectType.ResearchRate, 1), RoverNodeTexts.PathfinderResearch, shownAmount: 60);
        }
        else if (NextChapter(choiceKey) is { } chapter)
        {
            RegionManager.instance.AddMission(chapter);
        }
    }

    /// <summary>
    /// The first four keys differ from the enum names and are mapped by hand: DustBuddies_TurnLeft
    /// gives DustBuddies_Pin2. The grouped keys are spelled exactly like their enum members, so
    /// Enum.Parse turns OffRoading_Pin4 into the member of that name. Renaming such a member still
    /// compiles but makes the parse throw, so the key here and in the catalogue must change with
    /// it. Null means that no chapter follows.
    /// </summary>
    private static RoverNodeType? NextChapter(string choiceKey) => choiceKey switch
    {
        "LostEquipment_DigSite" => RoverNodeType.LostEquipment_CheckSecondPlaceDigSite,
        "LostEquipment_RechargeSite" => RoverNodeType.LostEquipment_CheckSecondPlaceRechargeSite,
        "DustBuddies_TurnLeft" => RoverNodeType.DustBuddies_Pin2,
        "DustBuddies_TurnRight" => RoverNodeType.DustBuddies_Pin3,
        "RescueRangers_ThisWay" or "RescueRangers_ThatWay" or "MayDay_ThisWay" or "MayDay_ThatWay"
            or "OffRoading_Pin2" or "OffRoading_Pin4" or "PraiseTheSun_Alive" or "PraiseTheSun_Loner" =>
            Enum.Parse<RoverNodeType>(choiceKey),
        _ => null,
    };

    /// <summary>
    /// Adds the feature to the Command Center, then reports it. When no such facility is found the
    /// feature is skipped, but the popup still appears. The story must contain a {0} slot, which
    /// shownAmount fills; the feature's real strength is set by the caller.
    /// </summary>
    private static void AddPathfinderFeature(FacilityFeature feature, string story, int shownAmount)
    {
        FacilityManager.instance.GetFacilityOfType(FacilityType.CommandCenter, false)?.AddFeature(feature);
        new Popup
        {
            // Reuses the mission's catalogue title, so the popup follows any change made there.
            Title = RoverNodeType.PathfinderRecovery.Info.name,
            Messages = [new LocalizedString(story, shownAmount.ToDirectionalString())],
            Buttons = [new PopupButton("Ok")],
        }.Show();
    }
}
