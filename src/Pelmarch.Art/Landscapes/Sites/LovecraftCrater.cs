/*
 * Builds a terraced wall and a central peak at two scales, one for the skyline and one for the
 * region, with ice that favours low ground.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>A cold, dark crater near the pole: terraced walls, a horn of a central peak, and old ice.</summary>
internal sealed class LovecraftCrater : Site
{
    public override int Seed => 900;

    public override Geology Geology { get; } = Geology.Mercury with
    {
        Soil = Color.Hex(0x8C8278),
        Drift = Color.Hex(0xA49684),
        Scour = Color.Hex(0x5E5A5C),
        Bedrock = Color.Hex(0x6E6664),
        Accent = Color.Hex(0xC0D0DA),
        Rocks = 1.2f,
    };

    public override float Skyline(Vector2 point)
    {
        var rise = (point.Length() - 1450 + 120 * Fractal(point / 420, 5, Seed)) / 560;
        // The last factor brings the wall down again behind its rim. Without noise it stands full
        // at 2010 out, where rise is 1, and is gone at 3410, where rise is 3.5.
        var wall = Cliff(rise, ledges: 4) * (120 + 150 * Ridges(point, 420, Seed + 1)) * SmoothStep(3.5f, 1, rise);
        // The clamp must come before the squaring, or the horn would grow again beyond 430.
        var horn = Square(MathF.Max(1 - Vector2.Distance(point, new Vector2(-380, 1560)) / 430, 0));
        return wall + horn * (220 + 190 * Ridges(point, 190, Seed + 2, 4));
    }

    public override float Region(Vector2 point)
    {
        var terraces = 80 * Cliff((point.Length() - 620 + 110 * Fractal(point / 380, 4, Seed + 3)) / 520, ledges: 4);
        var peak = 105 * Dome(point, new Vector2(-260, 330), 270) * Ridges(point, 230, Seed + 2, 4);
        return terraces + peak + 750 * Craters(point / 750, 6, 0.6f, Seed + 4).Height + 9 * Hills(point, 300, Seed + 5);
    }

    /// <summary>
    /// Height raises the noise that ice needs: at 21 it loses 0.3, so ice starts at 0.75 instead of
    /// 0.45.
    /// </summary>
    public override float Accent(Vector2 point, float height) =>
        0.65f * SmoothStep(0.45f, 0.7f, Fractal(point / 300, 6, Seed + 6, gain: 0.72f) - height / 70);
}
