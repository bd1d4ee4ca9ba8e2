/*
 * Holds the immutable properties of one world and answers which worlds and city sites are on
 * offer. Instances come from WorldCatalogue.Build; InfoForType reads through the Records
 * catalogue, which is constructed with LookupInfoForType as its source. The site queries run the
 * other way, filtering the catalogue of sites by the world each one names.
 */
namespace Pelmarch.Model.Worlds;

/// <summary>The fixed properties of a world: its calendar, its air and its light.</summary>
public sealed class WorldInfo : QVObject
{
    public const string SpriteAtlas = "Atlas_World";
    public const float incrementsPerHour = 60;

    internal static readonly Catalogue<World, WorldInfo> Records = new(LookupInfoForType);

    internal WorldInfo(World type, string name)
    {
        this.type = type;
        this.name = name;
    }

    public World type { get; }
    public required LocalizedString description { get; init; }
    public bool isVisibleToPlayers { get; init; }
    /// <summary>
    /// Asset names are built from the enum member's name, so renaming a member of World changes the
    /// assets asked for: Mars gives "Mars", "SkyDome_Mars" and the sprite "mars".
    /// </summary>
    public string globeAssetName => type.ToString();
    public string skyboxAssetName => $"SkyDome_{type}";

    /// <summary>The name of the world's sprite in <see cref="SpriteAtlas"/>.</summary>
    public string icon => type.ToString().ToLowerInvariant();

    /// <summary>The names of the behaviours that the colony and region scenes attach on this world.</summary>
    public IReadOnlyList<string> scriptsToLoad { get; init; } = [];

    public int incrementsPerRotation { get; init; }
    public float hoursPerRotation { get; init; }
    public float rotationsPerRevolution { get; init; }
    public bool isRetrogradeRotation { get; init; }
    /// <summary>
    /// MathF.Round takes a half to the even neighbour: 24.6 gives 25 and Mercury's 1407.5 gives
    /// 1408.
    /// </summary>
    public int TimezonesPerWorld => (int)MathF.Round(hoursPerRotation);

    public bool hasAtmosphere { get; init; }
    public float fogDensity { get; init; }
    public Color dustColor { get; init; }
    public float solarPanelEffectModifier { get; init; } = 1;
    public float biodomeEffectModifier { get; init; } = 1;

    public string rewards { get; init; } = "";
    public LocalizedString readableRewards => PurchaseController.GetReadableRewards(rewards);

    public static WorldInfo? InfoForType(World type) => Records.Find(type);

    /// <summary>
    /// Goes past Records.Find and builds a new object at each call; for a world without an entry
    /// the result is whatever Records.Missing returns.
    /// </summary>
    public static WorldInfo? LookupInfoForType(World type) => WorldCatalogue.Build(type) ?? Records.Missing(type);

    /// <summary>
    /// A world without sites is left out even when hidden ones are asked for. With true, the world
    /// and at least one of its sites must both be visible.
    /// </summary>
    public static List<World> AllWorlds(bool onlyVisibleToPlayers) =>
    [
        .. Records.Keys.Where(world =>
            (!onlyVisibleToPlayers || world.Info.isVisibleToPlayers) && world.Info.AllSites(onlyVisibleToPlayers).Count > 0),
    ];

    public List<CitySite> AllSites(bool onlyVisibleSites) =>
        [.. CitySiteInfo.Records.Keys.Where(site => site.Info.world == type && (!onlyVisibleSites || site.Info.isVisibleToPlayers))];

    public List<CitySite> AllCompletedSites(bool onlyVisibleSites) => AllSites(onlyVisibleSites).Completed();
}
