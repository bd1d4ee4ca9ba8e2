/*
 * Rings the skyline with a scarp and peaks, and centres the region on a hub crater from which
 * troughs and bright rays spread.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>The tawny, cracked floor of a vast impact basin, within its ring of mountains.</summary>
internal sealed class CalorisBasin : Site
{
    public override int Seed => 800;

    public override Geology Geology { get; } =
        Geology.Mercury with { Soil = Color.Hex(0x7C6C5C), Drift = Color.Hex(0x9E866A), Scour = Color.Hex(0x524C4A) };

    public override float Skyline(Vector2 point)
    {
        var scarp = 70 * Cliff((point.Length() - 1420 + 190 * Fractal(point / 650, 5, Seed)) / 230, ledges: 2);
        var peaks = Ridges(point, 880, Seed + 1) * SmoothStep(1550, 1850, point.Length());
        // The craters' height comes in the units of the point passed in, so it is multiplied by
        // the same 600 that divided the point.
        return scarp + 215 * peaks + 600 * Craters(point / 600, 4, 0.4f, Seed + 2).Height;
    }

    public override float Region(Vector2 point)
    {
        var fromHub = Warp(point, 300, 30, Seed + 3, 2) - new Vector2(-340, 420);
        // The noise depends almost wholly on direction, so its zeros run outward as spokes, and
        // multiplying by the distance keeps the troughs from widening. A noise of 0.05 gives 15 at
        // 300 out, which is full depth, but 55 at 1100, which is none. The + 1 prevents a division
        // by zero at the hub.
        var spoke = MathF.Abs(Smooth(fromHub / (fromHub.Length() + 1) * 3.2f, Seed + 4)) * fromHub.Length();
        var troughs = SmoothStep(55, 15, spoke) * SmoothStep(1300, 500, fromHub.Length()) * SmoothStep(110, 220, fromHub.Length());
        return Crater(point, new Vector2(-340, 420), 120) - 5 * troughs + 900 * Craters(point / 900, 6, 0.4f, Seed + 5).Height
            + 26 * SmoothStep(0.15f, 0.4f, Fractal(point / 850, 6, Seed + 6, gain: 0.55f));
    }

    public override float Accent(Vector2 point, float height) => 0.3f * Rays(point, new Vector2(1100, 1700), 3000);

    public override float RegionAccent(Vector2 point, float height) =>
        0.42f * MathF.Max(Rays(point, new Vector2(-340, 420), 1200), Rays(point, new Vector2(800, -600), 900));
}
