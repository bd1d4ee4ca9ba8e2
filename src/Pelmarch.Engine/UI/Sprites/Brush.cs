/*
 * Hands out two shared paints, one for shapes and one for pictures, rewritten by each request, so
 * a caller must draw before asking for the same kind again. Colour filters and blurs are cached
 * beside them.
 */
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>Paints that are reused from call to call, so that drawing allocates nothing. Each is good until the next call.</summary>
public static class Brush
{
    private const int MaxCachedTints = 256;

    private static readonly SKPaint Shape = new() { IsAntialias = true };
    private static readonly SKPaint Picture = new() { IsAntialias = true };
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];
    private static readonly Dictionary<float, SKMaskFilter> Blurs = [];

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Fill(Color color, float blur = 0)
    {
        Shape.Style = SKPaintStyle.Fill;
        Shape.Color = ToSkia(color);
        // Set even without a blur, or the last shadow's mask would soften the next shape.
        Shape.MaskFilter = blur > 0 ? Blur(blur) : null;
        return Shape;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        // Going through Fill also clears a leftover blur.
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>Multiplies an image, or the given shader, by a colour.</summary>
    public static SKPaint Tinted(Color tint, SKShader? shader = null)
    {
        var color = ToSkia(tint);
        // Alpha goes into the paint and only the opaque colour into the filter, so a fading tint
        // needs one cached filter, and fading white needs none.
        Picture.Color = SKColors.White.WithAlpha(color.Alpha);
        Picture.ColorFilter = TintFilter(color.WithAlpha(255));
        Picture.Shader = shader;
        return Picture;
    }

    private static SKMaskFilter Blur(float sigma) =>
        Blurs.TryGetValue(sigma, out var blur) ? blur : Blurs[sigma] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);

    private static SKColorFilter? TintFilter(SKColor color)
    {
        if (color == SKColors.White)
        {
            return null;
        }

        // Checked before the lookup, so the cache may reach 257 entries, and the next coloured
        // tint then empties it.
        if (Tints.Count > MaxCachedTints)
        {
            Tints.Clear();
        }

        return Tints.TryGetValue(color, out var filter)
            ? filter
            : Tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
