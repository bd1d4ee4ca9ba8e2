/*
 * Shapes the relief of a lunar polar site by summing noise and placed landforms, with one height
 * function for the skyline and one for the region. Each noise layer takes its own offset from
 * Seed, so that the layers do not repeat one another.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>Pale polar highlands: the floor of a great crater, ringed by its massifs, with frost in the hollows.</summary>
internal sealed class ShackletonCrater : Site
{
    public override int Seed => 500;

    public override Geology Geology { get; } = Geology.Moon with
    {
        Soil = Color.Hex(0xA09E9A),
        Drift = Color.Hex(0xBEBAB2),
        Scour = Color.Hex(0x7C7C7E),
        Accent = Color.Hex(0xD0DEEA),
        Rocks = 0.9f,
    };

    public override float Skyline(Vector2 point)
    {
        var distance = point.Length() + 140 * Hills(point, 700, Seed, 3);
        // The reversed edges make the second step fall, so the ring rises from 0 at 1250 to full
        // at 2000 and is gone by 3600. At 1250 or less only the scattered craters are left.
        var rim = SmoothStep(1250, 2000, distance) * SmoothStep(3600, 2000, distance);
        var peaks = 110 + 250 * Ridges(point, 950, Seed + 1) + 130 * Hills(point, 1500, Seed + 2, 2) - 110 * Dome(point, new Vector2(0, 2000), 1100);
        return rim * peaks + 600 * Craters(point / 600, 5, 0.5f, Seed + 3).Height;
    }

    public override float Region(Vector2 point) =>
        0.8f * Crater(point, new Vector2(-420, 560), 400) + 850 * Craters(point / 850, 7, 0.8f, Seed + 4).Height
        + 34 * Hills(point, 620, Seed + 5, 5) + 14;

    public override float Accent(Vector2 point, float height) =>
        0.7f * SmoothStep(0.35f, 0.7f, Fractal(point / 240, 5, Seed + 6, gain: 0.68f) - height / 55);
}
