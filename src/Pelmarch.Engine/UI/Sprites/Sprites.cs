namespace Pelmarch.Engine.UI;

/// <summary>Every named picture, by atlas and name. A sprite is made when first asked for and lasts as long as the process.</summary>
public static class Sprites
{
    /// <summary>The atlas of the pictures inside texts; each is named by its index.</summary>
    public const string InlineAtlas = "Icons_No_Grid_128x128";

    private static readonly Dictionary<(string Atlas, string Name), Lazy<Sprite>> Entries = [];
    private static readonly Dictionary<Glyph, Sprite> Glyphs = [];
    private static readonly RunLocal<SortedSet<string>> MissingNames = new(() => []);

    /// <summary>Every "atlas/name" that was asked for in this run and does not exist.</summary>
    public static IReadOnlyCollection<string> Missing => MissingNames.Value;

    public static IEnumerable<(string Atlas, string Name)> All => Entries.Keys;

    /// <summary>Registers how to make a sprite; the first registration of a name holds.</summary>
    public static void Register(string atlas, string name, Func<Sprite> make) =>
        Entries.TryAdd((atlas, name), new Lazy<Sprite>(() => Named(make(), name)));

    public static bool Exists(string atlas, string name) => Entries.ContainsKey((atlas, name));

    /// <summary>The sprite, or null when there is no name or no such sprite; the latter is logged as an error, once.</summary>
    public static Sprite? Get(string atlas, string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (Entries.TryGetValue((atlas, name), out var entry))
        {
            return entry.Value;
        }

        if (MissingNames.Value.Add($"{atlas}/{name}"))
        {
            Log.Error($"[Sprites] No sprite {atlas}/{name}");
        }

        return null;
    }

    /// <summary>A white glyph of the icon set.</summary>
    public static Sprite Glyph(Glyph kind) => Glyphs.TryGetValue(kind, out var glyph) ? glyph : Glyphs[kind] = new GlyphSprite(kind);

    private static Sprite Named(Sprite sprite, string name)
    {
        sprite.Name = name;
        return sprite;
    }
}
