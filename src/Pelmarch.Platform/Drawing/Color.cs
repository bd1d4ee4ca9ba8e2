using System.Globalization;
using System.Numerics;

namespace Pelmarch.Platform;

/// <summary>A colour as a painter picks it (sRGB), with straight alpha. Channels run from 0 to 1 but are not clamped.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    public static Color Yellow => new(1, 235 / 255f, 4 / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; alpha is kept.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color Rgb(int red, int green, int blue, int alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Rgb((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>From "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        var isValid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) && digits.Length is 6 or 8;
        color = digits.Length == 8 ? Hex(value >> 8).WithAlpha((byte)value / 255f) : Hex(value);
        return isValid;
    }

    /// <summary>Blends every channel; <paramref name="t"/> is clamped.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The amounts of light, which is what shading adds and multiplies. Squaring is near enough, and cheap to undo.</summary>
    public Vector3 ToLinear() => new(R * R, G * G, B * B);

    /// <summary>Eight bits to a channel, red in the lowest byte.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
