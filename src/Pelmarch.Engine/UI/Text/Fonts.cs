using System.Text;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>The embedded typeface and its measures, which are fractions of the font size.</summary>
public static class Fonts
{
    public const float Ascent = 0.98f;
    public const float LineHeight = 1.28f;

    private const float MeasuringSize = 1000;

    private static readonly Dictionary<(FontWeight, bool), SKTypeface> Typefaces = [];
    private static readonly Dictionary<(SKTypeface, float), SKFont> Sized = [];
    private static readonly Dictionary<(SKTypeface, Rune), (ushort, float)> Glyphs = [];

    /// <summary>A shared font that scales evenly; callers must neither change nor dispose it.</summary>
    public static SKFont Get(float size, FontWeight weight = FontWeight.Regular, bool italic = false) => Get(Typeface(weight, italic), size);

    /// <summary>The glyph of a character, 0 when the typeface has none, and how far it advances the pen.</summary>
    internal static (ushort Id, float Advance) Glyph(Rune character, FontWeight weight, bool italic)
    {
        var typeface = Typeface(weight, italic);
        if (!Glyphs.TryGetValue((typeface, character), out var glyph))
        {
            var font = Get(typeface, MeasuringSize);
            var id = font.GetGlyph(character.Value);
            glyph = Glyphs[(typeface, character)] = (id, font.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    private static SKFont Get(SKTypeface typeface, float size) =>
        Sized.TryGetValue((typeface, size), out var font)
            ? font
            : Sized[(typeface, size)] = new SKFont(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static SKTypeface Typeface(FontWeight weight, bool italic)
    {
        if (Typefaces.TryGetValue((weight, italic), out var typeface))
        {
            return typeface;
        }

        var face = !italic ? weight.ToString() : weight == FontWeight.Regular ? "Italic" : $"{weight}Italic";
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Roboto-{face}.ttf");
        using var data = SKData.Create(file);
        return Typefaces[(weight, italic)] = SKTypeface.FromData(data);
    }
}
