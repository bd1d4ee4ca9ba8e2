namespace Pelmarch.Game.Screens.Theme;

/// <summary>The interface's colours, named for what they mean.</summary>
public static class Colors
{
    public static readonly Color Accent = Color.Hex(0x67D1FE);
    public static readonly Color AccentLight = Color.Hex(0x9FE2FF);
    public static readonly Color AccentDim = Color.Hex(0x6398AE);
    public static readonly Color Good = Color.Hex(0x81FFB3);
    public static readonly Color Warning = Color.Hex(0xFFEC81);
    public static readonly Color Bad = Color.Hex(0xFF9B9A);
    public static readonly Color Alarm = Color.Hex(0xE5484D);
    public static readonly Color Ember = Color.Hex(0x7A1C22);
    public static readonly Color Gold = Color.Hex(0xFFC857);

    public static readonly Color Text = Color.Hex(0xEDF5FB);
    public static readonly Color TextSoft = Color.Hex(0xC9D8E4);
    public static readonly Color TextMuted = Color.Hex(0x8EA6BA);
    public static readonly Color Unavailable = Color.Hex(0x6B7885);
    public static readonly Color DirtyWater = Color.Hex(0x918473);

    /// <summary>Text and icons on a bright fill.</summary>
    public static readonly Color Ink = Color.Hex(0x08202F);

    public static readonly Color Background = Color.Hex(0x132439);
    public static readonly Color BackgroundDark = Color.Hex(0x0B1A23);
    public static readonly Color Hairline = AccentLight.WithAlpha(0.16f);
    public static readonly Color Dimming = Color.Hex(0x03080F).WithAlpha(0.62f);

    /// <summary>A fill colour, lightened so that text in it can be read on dark glass.</summary>
    public static Color Legible(Color fill) => Color.Lerp(fill, Color.White, 0.55f);
}
