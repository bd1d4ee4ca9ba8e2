/*
 * Builds a mostly flat lunar plain from summed noise and a few placed craters, then lays accent
 * rays over it. The rays share their centres with craters in the height functions, (-520, 1640) in
 * Skyline and (330, 380) in Region, so a crater and its rays must be moved together.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>A dark, level lava sea, with low crater rims and soft hills far off.</summary>
internal sealed class TranquilityBase : Site
{
    public override int Seed => 400;

    public override Geology Geology { get; } =
        Geology.Moon with { Soil = Color.Hex(0x6C6D72), Drift = Color.Hex(0x87878A), Scour = Color.Hex(0x4E5159) };

    public override float Skyline(Vector2 point)
    {
        var hills = SmoothStep(1600, 3000, point.Length()) * 210 * Square(0.6f + 0.6f * Hills(point, 1100, Seed, 5));
        var rims = 2.2f * Crater(point, new Vector2(-520, 1640), 330) + 1.8f * Crater(point, new Vector2(1350, -1000), 300);
        return hills + rims + 900 * Craters(point / 900, 6, 0.6f, Seed + 1).Height + 12 * Hills(point, 350, Seed + 2);
    }

    public override float Region(Vector2 point)
    {
        var wrinkles = Square(Ridges(point / new Vector2(1, 2.2f), 620, Seed + 3, 4));
        // The trench follows warped X = 0.3 * Y - 430, so it passes -430 at Y = 0 and -130 at Y =
        // 1000. It is full within 8 of that line and gone beyond 38.
        var rille = SmoothStep(38, 8, MathF.Abs(Warp(point, 380, 120, Seed + 4, 2).X + 430 - 0.3f * point.Y));
        return 1100 * Craters(point / 1100, 7, 0.55f, Seed + 5).Height + Crater(point, new Vector2(330, 380), 130) + 24 * wrinkles - 15 * rille;
    }

    public override float Accent(Vector2 point, float height) => 0.4f * Rays(point, new Vector2(-520, 1640), 3000);

    public override float RegionAccent(Vector2 point, float height) => 0.45f * Rays(point, new Vector2(330, 380), 1100);
}
