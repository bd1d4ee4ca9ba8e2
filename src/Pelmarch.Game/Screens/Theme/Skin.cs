namespace Pelmarch.Game.Screens.Theme;

/// <summary>The surfaces of which the interface is made. The white ones take their colour from their image.</summary>
public static class Skin
{
    public const string Atlas = "Atlas_UI";

    private const float Radius = 6;

    private static readonly Color Shade = Color.Black.WithAlpha(0.45f);
    private static readonly Color Frost = Colors.AccentLight;

    public static BoxSprite Window { get; } = new()
    {
        Fill = Color.Hex(0x162A42),
        FillBottom = Color.Hex(0x0D1C2B),
        Radius = 8,
        Border = Frost.WithAlpha(0.24f),
        Shadow = Shade,
        ShadowBlur = 14,
    };

    /// <summary>Glass that floats over the world.</summary>
    public static BoxSprite Panel { get; } = new()
    {
        Fill = Colors.Background.WithAlpha(0.92f),
        FillBottom = Colors.BackgroundDark.WithAlpha(0.92f),
        Radius = Radius,
        Border = Colors.Hairline,
        Shadow = Shade.WithAlpha(0.3f),
        ShadowBlur = 4,
    };

    /// <summary>A small dark pill that is pinned to something in the world.</summary>
    public static BoxSprite Tag { get; } =
        new() { Fill = Colors.BackgroundDark.WithAlpha(0.86f), Radius = BoxSprite.Round, Border = Frost.WithAlpha(0.3f) };

    /// <summary>Glass that runs along an edge of the screen.</summary>
    public static BoxSprite Sheet { get; } = new()
    {
        Fill = Colors.Background,
        FillBottom = Colors.BackgroundDark,
        Border = Colors.Hairline,
        Shadow = Shade,
        ShadowBlur = 8,
    };

    /// <summary>Thin glass under a line of text.</summary>
    public static BoxSprite Strip { get; } = new() { Fill = Colors.BackgroundDark.WithAlpha(0.6f) };

    /// <summary>A round piece of glass that floats over the world.</summary>
    public static BoxSprite Disc { get; } = new() { Fill = Panel.Fill, Radius = BoxSprite.Round, Border = Colors.Accent.WithAlpha(0.6f) };

    public static BoxSprite Card { get; } = Frosted(0.06f, 0.1f);
    public static BoxSprite Selected { get; } = Outlined(Colors.Accent.WithAlpha(0.2f), Colors.Accent.WithAlpha(0.85f));
    public static BoxSprite Well { get; } = Outlined(Color.Hex(0x050D16).WithAlpha(0.55f), Frost.WithAlpha(0.07f));
    public static BoxSprite Field { get; } = Outlined(Well.Fill, Frost.WithAlpha(0.24f));
    public static BoxSprite FocusedField { get; } = Outlined(Well.Fill, Colors.Accent);
    public static BoxSprite Secondary { get; } = Frosted(0.1f, 0.3f);
    public static BoxSprite SecondaryPressed { get; } = Frosted(0.03f, 0.5f);

    /// <summary>Shows only while hovered or pressed.</summary>
    public static BoxSprite Ghost { get; } = new() { Fill = Color.Clear, Radius = Radius };

    public static BoxSprite Track { get; } = new() { Fill = Frost.WithAlpha(0.14f), Radius = BoxSprite.Round };

    public static BoxSprite Bright { get; } = new() { FillBottom = new Color(0.74f, 0.84f, 0.9f), Radius = Radius };
    public static BoxSprite Dull { get; } = new() { Fill = Color.Hex(0x6F8394), Radius = Radius };
    public static BoxSprite Rounded { get; } = new() { Radius = Radius };
    public static BoxSprite Pill { get; } = new() { Radius = BoxSprite.Round };
    public static BoxSprite Knob { get; } = new() { Radius = BoxSprite.Round, Shadow = Shade, ShadowBlur = 2 };

    /// <summary>A faint fill in a firm line.</summary>
    public static BoxSprite Tinted { get; } = Outlined(Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0.55f));

    /// <summary>Names the surfaces that screens swap by name.</summary>
    internal static void RegisterSprites()
    {
        Sprites.Register(Atlas, "button_secondary", () => Secondary);
        Sprites.Register(Atlas, "button_secondary_pressed", () => SecondaryPressed);
    }

    private static BoxSprite Frosted(float fill, float border) => Outlined(Frost.WithAlpha(fill), Frost.WithAlpha(border));

    private static BoxSprite Outlined(Color fill, Color border) => new() { Fill = fill, Border = border, Radius = Radius };
}
