/*
 * Derives shades by multiplying a colour by a factor or by another colour, and writes channels as
 * the hexadecimal text that ColorConstructor.Hex reads.
 */
namespace QuorvelSDK.Utilities;

/// <summary>Shades of a colour, and its hexadecimal text. Nothing here clamps a channel.</summary>
public static class Extensions_Color
{
    public static Color ColorWithAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
    public static Color AdjustColor(this Color color, float adjustment) => color * adjustment;
    public static Color DarkerColor(this Color color) => color * 0.75f;
    public static Color LighterColor(this Color color) => color * 1.33f;
    public static Color DarkGray(this Color _) => new(0.333f, 0.333f, 0.333f);
    public static Color LightGray(this Color _) => new(0.667f, 0.667f, 0.667f);
    /// <summary>
    /// An alpha of 1 keeps the tint's own transparency out of the product.
    /// </summary>
    public static Color Tint(this Color baseColor, Color tint) => baseColor * tint.WithAlpha(1);

    /// <summary>"RRGGBB" or "RRGGBBAA", without a leading "#".</summary>
    public static string HexColorCode(this Color color, bool includeAlpha = false) =>
        includeAlpha ? GetStringFromColor(color.R, color.G, color.B, color.A) : GetStringFromColor(color.R, color.G, color.B);

    public static string GetStringFromColor(float r, float g, float b) => HexByte(r) + HexByte(g) + HexByte(b);
    public static string GetStringFromColor(float r, float g, float b, float a) => GetStringFromColor(r, g, b) + HexByte(a);

    /// <summary>
    /// Two digits per channel hold only for values from 0 to 1: 0.2 becomes 51 and "33", while 2
    /// becomes 510 and the three-digit "1FE".
    /// </summary>
    private static string HexByte(float channel) => Mathd.RoundToInt(channel * 255).ToString("X2");
}
