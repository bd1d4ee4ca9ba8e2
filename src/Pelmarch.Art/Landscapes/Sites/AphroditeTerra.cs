/*
 * Sets lava domes from Pancake against long ridges from Folds and lets the higher one show, in
 * both the skyline and the region.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>Folded ridges and flat-topped lava domes, streaked with sulphur.</summary>
internal sealed class AphroditeTerra : Site
{
    public override int Seed => 600;
    public override Geology Geology => Geology.Venus;

    public override float Skyline(Vector2 point)
    {
        var domes = Pancake(point, new Vector2(-520, 1620), 440, 190) + Pancake(point, new Vector2(620, 1560), 330, 135)
            + Pancake(point, new Vector2(1580, -500), 400, 170)
            + Pancake(point, new Vector2(-1300, -1000), 360, 150);
        // Taking the greater instead of the sum keeps folds from roughening a dome that stands
        // above them. The folds' scale grows from 40 at 1300 out to 150 at 2000.
        return MathF.Max(domes, Folds(point, 520) * (40 + 110 * SmoothStep(1300, 2000, point.Length())));
    }

    public override float Region(Vector2 point)
    {
        var domes = Pancake(point, new Vector2(-330, 330), 190, 42) + Pancake(point, new Vector2(-560, 560), 150, 34)
            + Pancake(point, new Vector2(620, -480), 240, 50);
        return MathF.Max(domes, 70 * Folds(point, 300) * SmoothStep(-0.5f, 0.4f, Hills(point, 900, Seed + 4, 2))) + 8 * Hills(point, 300, Seed + 5);
    }

    public override float Accent(Vector2 point, float height) => 0.42f * SmoothStep(0.4f, 0.7f, Fractal(point / 210, 5, Seed + 6, gain: 0.7f));

    /// <summary>
    /// Dividing the turned x by 2.6 draws the ridges out along that axis.
    /// </summary>
    private float Folds(Vector2 point, float width) => Ridges(Turned(Warp(point, 600, 110, Seed, 2), 0.5f) / new Vector2(2.6f, 1), width, Seed + 2);

    private float Pancake(Vector2 point, Vector2 center, float radius, float height)
    {
        var distance = Vector2.Distance(point, center) / radius;
        // The noise shifts the distance by only about 0.04, so the edge has already reached 0 by
        // 1.2 and the cut leaves no step. Halfway out, a height of 190 gives 190 * 0.95 = 180.5.
        return distance > 1.2f
            ? 0
            : height * SmoothStep(1, 0.55f, distance + 0.04f * Fractal(point / 70, 3, Seed + 3)) * (1 - 0.2f * Square(distance));
    }
}
