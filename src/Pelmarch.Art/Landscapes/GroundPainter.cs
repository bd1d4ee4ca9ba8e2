using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes;

/// <summary>Colours a site's land by its shape: drifts on the flat, banded rock on the steep, and shade in the hollows.</summary>
internal sealed class GroundPainter(Site site)
{
    private readonly Geology geology = site.Geology;

    /// <param name="datum">The map's height at the site's level 0.</param>
    public Texture Paint(HeightMap map, float datum) => Texture.Generate(map.Resolution, map.Resolution, uv =>
    {
        var (i, j) = ((int)(uv.X * map.Resolution), (int)(uv.Y * map.Resolution));
        var crest = 1.3f * Convexity(map, i, j, 3) + Convexity(map, i, j, 14);
        return ColorAt((uv - new Vector2(0.5f)) * map.Size, map[i, j] - datum, map.SlopeAt(i, j).Length(), crest);
    });

    /// <param name="crest">Above 0 on ridges and rims, and below it in hollows.</param>
    public Color ColorAt(Vector2 point, float height, float slope, float crest = 0)
    {
        var color = Color.Lerp(Mantle(point), geology.Accent, site.Accent(point, height));
        var steep = SmoothStep(0.3f, 0.95f, slope);
        if (steep > 0)
        {
            color = Color.Lerp(color, Rock(point, height), steep * 0.9f);
        }

        color = Color.Lerp(color, geology.Drift, SmoothStep(0, 0.5f, crest) * 0.6f);
        return color * (1 - 0.3f * SmoothStep(0, -0.45f, crest));
    }

    private static float Convexity(HeightMap map, int i, int j, int reach) =>
        (map[i, j] - (map[i - reach, j] + map[i + reach, j] + map[i, j - reach] + map[i, j + reach]) / 4) / (reach * map.Spacing);

    private Color Mantle(Vector2 point)
    {
        var blown = Landforms.Turned(point, 0.5f) / new Vector2(geology.Wind, 1);
        var grain = Fractal(blown / 40, 3, site.Seed + 1, gain: 0.7f);
        var drift = Fractal(blown / 330, 4, site.Seed + 2, gain: 0.6f) + 0.16f * grain;
        var scour = Fractal(blown / 170, 3, site.Seed + 3, gain: 0.6f) + 0.25f * grain - 0.5f * drift;
        var color = Color.Lerp(geology.Soil, geology.Drift, SmoothStep(-0.15f, 0.75f, drift));
        return Color.Lerp(color, geology.Scour, 0.75f * SmoothStep(0.1f, 0.95f, scour));
    }

    private Color Rock(Vector2 point, float height)
    {
        var band = Fractal(new Vector2(height / 26, (point.X + point.Y) / 900), 3, site.Seed + 4, gain: 0.8f) * geology.Strata;
        return Color.Lerp(geology.Bedrock, band > 0 ? geology.Drift : geology.Scour * 0.8f, MathF.Min(MathF.Abs(band) * 1.3f, 1));
    }
}
