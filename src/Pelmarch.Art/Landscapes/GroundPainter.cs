/*
 * Paints one texture over a site's whole height map, a pixel for each sample. Paint measures
 * height, slope and crest at the sample and passes them to ColorAt, which can also be called for a
 * single point. ColorAt layers its colours in order: mantle, accent, rock, dust on crests, then
 * shade in hollows, each covering part of those before it.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes;

/// <summary>Colours a site's land by its shape: drifts on the flat, banded rock on the steep, and shade in the hollows.</summary>
internal sealed class GroundPainter(Site site, Relief relief)
{
    private readonly Geology geology = site.Geology;
    private readonly HeightMap map = relief.Map;

    public Texture Paint() => Texture.Generate(map.Resolution, map.Resolution, uv =>
    {
        var (i, j) = ((int)(uv.X * map.Resolution), (int)(uv.Y * map.Resolution));
        // Two reaches are added, so that both small rims and broad ridges count.
        var crest = 1.3f * Convexity(i, j, 3) + Convexity(i, j, 14);
        return ColorAt((uv - new Vector2(0.5f)) * map.Size, map[i, j] - relief.Datum, map.SlopeAt(i, j).Length(), crest);
    });

    /// <param name="crest">Above 0 on ridges and rims, and below it in hollows.</param>
    public Color ColorAt(Vector2 point, float height, float slope, float crest = 0)
    {
        var color = Color.Lerp(Mantle(point), geology.Accent, relief.AccentAt(point, height));
        var steep = SmoothStep(0.3f, 0.95f, slope);
        if (steep > 0)
        {
            color = Color.Lerp(color, Rock(point, height), steep * 0.9f);
        }

        color = Color.Lerp(color, geology.Drift, SmoothStep(0, 0.5f, crest) * 0.4f);
        return color * (1 - 0.3f * SmoothStep(0, -0.45f, crest));
    }

    /// <summary>
    /// Height above the mean of four neighbours, divided by their distance to make it comparable
    /// between reaches: 1 unit higher at reach 3 and spacing 2 gives 0.17.
    /// </summary>
    private float Convexity(int i, int j, int reach) =>
        (map[i, j] - (map[i - reach, j] + map[i + reach, j] + map[i, j - reach] + map[i, j + reach]) / 4) / (reach * map.Spacing);

    private Color Mantle(Vector2 point)
    {
        // Dividing X by Wind stretches the patches along the turned axis, 2.6 times on Mars. Each
        // noise has its own seed offset, so the patterns do not coincide.
        var blown = Landforms.Turned(point, 0.5f) / new Vector2(geology.Wind, 1);
        var grain = Fractal(blown / 40, 3, site.Seed + 1, gain: 0.7f);
        var drift = Fractal(blown / 330, 4, site.Seed + 2, gain: 0.6f) + 0.22f * grain;
        // Subtracting drift keeps dark ground mostly out of the dust sheets.
        var scour = Fractal(blown / 170, 3, site.Seed + 3, gain: 0.6f) + 0.25f * grain - 0.5f * drift;
        var color = Color.Lerp(geology.Soil, geology.Drift, 0.6f * SmoothStep(-0.3f, 0.8f, drift) + 0.3f * SmoothStep(0.22f, 0.34f, drift));
        return Color.Lerp(color, geology.Scour, 0.5f * SmoothStep(0, 1, scour) + 0.22f * SmoothStep(0.34f, 0.46f, scour));
    }

    private Color Rock(Vector2 point, float height)
    {
        // Height counts far more than position, 26 units against 900, so bands lie nearly level.
        // With Strata at 0 the band is 0 and plain bedrock is left.
        var band = Fractal(new Vector2(height / 26, (point.X + point.Y) / 900), 3, site.Seed + 4, gain: 0.8f) * geology.Strata;
        return Color.Lerp(geology.Bedrock, band > 0 ? geology.Drift : geology.Scour * 0.8f, MathF.Min(MathF.Abs(band) * 1.3f, 1));
    }
}
