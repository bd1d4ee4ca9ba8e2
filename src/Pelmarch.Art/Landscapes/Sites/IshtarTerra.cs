/*
 * Rings a level middle with peaks in the skyline, gathers them into broad ranges in the region,
 * and frosts whatever stands high enough.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>A slate plateau under the planet's highest peaks, which are capped with metallic frost.</summary>
internal sealed class IshtarTerra : Site
{
    public override int Seed => 700;

    public override Geology Geology { get; } = Geology.Venus with
    {
        Soil = Color.Hex(0x5E5A5E),
        Drift = Color.Hex(0x94887C),
        Scour = Color.Hex(0x34353F),
        Bedrock = Color.Hex(0x3E3E48),
        Accent = Color.Hex(0xE6E6EA),
        RockHeight = 0.9f,
    };

    public override float Skyline(Vector2 point)
    {
        var range = 150 + 260 * Dome(point, new Vector2(600, 1900), 1500) + 200 * Dome(point, new Vector2(-1500, -1200), 1200);
        // Ridges adds up squares with positive weights, so the power never meets a negative base,
        // which would give NaN. It lowers middling ground more than crests: 0.5 becomes about
        // 0.41.
        return SmoothStep(1200, 1750, point.Length()) * range * MathF.Pow(Ridges(Warp(point, 500, 60, Seed, 2), 820, Seed + 2, 6), 1.3f);
    }

    public override float Region(Vector2 point)
    {
        var range = SmoothStep(-0.25f, 0.6f, Hills(point, 1000, Seed + 3, 2) + Dome(point, new Vector2(450, 650), 700));
        var rift = SmoothStep(0.09f, 0.01f, MathF.Abs(Hills(point, 900, Seed + 4)));
        // The factor 1 - range fades the rifts out where the mountains rise.
        return 150 * range * Ridges(point, 520, Seed + 2) - 20 * rift * (1 - range) + 8 * Hills(point, 260, Seed + 5);
    }

    /// <summary>
    /// Below 60 the noise, about 30 at most, cannot reach the 95 where frost begins, so it need not
    /// be worked out.
    /// </summary>
    public override float Accent(Vector2 point, float height) =>
        height < 60 ? 0 : 0.8f * SmoothStep(95, 150, height + 30 * Fractal(point / 60, 3, Seed + 6));
}
