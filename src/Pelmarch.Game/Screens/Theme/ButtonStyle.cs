namespace Pelmarch.Game.Screens.Theme;

/// <summary>A button's surface, the tint of that surface, and the colour of what stands on it.</summary>
public sealed record ButtonStyle(Sprite Surface, Color Tint, Color Content, Sprite? Pressed = null, Sprite? Disabled = null)
{
    public static readonly ButtonStyle Primary = new(Skin.Bright, Colors.Accent, Colors.Ink, Disabled: Skin.Dull);

    /// <summary>For what costs premium currency or money.</summary>
    public static readonly ButtonStyle Premium = new(Skin.Bright, Colors.Gold, Colors.Ink, Disabled: Skin.Dull);

    public static readonly ButtonStyle Secondary = new(Skin.Secondary, Color.White, Colors.Text, Skin.SecondaryPressed);
    public static readonly ButtonStyle Danger = new(Skin.Tinted, Colors.Alarm, Colors.Bad);
    public static readonly ButtonStyle Collect = new(Skin.Tinted, Colors.Good, Colors.Good);
    public static readonly ButtonStyle Ghost = new(Skin.Ghost, Color.White, Colors.AccentLight);

    /// <summary>For a button that floats over the world.</summary>
    public static readonly ButtonStyle Glass = new(Skin.Panel, Color.White, Colors.AccentLight);
}
