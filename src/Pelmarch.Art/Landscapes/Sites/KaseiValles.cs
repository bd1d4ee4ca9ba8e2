/*
 * Shapes a canyon about a winding centre line for the skyline, and for the region streamlined
 * islands with grooves between them, all drawn out along the flow.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>The floor of a flood canyon, between banded walls and the buttes that the water left.</summary>
internal sealed class KaseiValles : Site
{
    public override int Seed => 100;
    public override Geology Geology => Geology.Mars;

    public override float Skyline(Vector2 point)
    {
        var across = MathF.Abs(Turned(point, 0.3f).X - 260 * MathF.Sin(point.Y / 1100));
        // The lesser of the two lets walls rise only where a point is far from both the centre
        // line and the origin. At 730 across and 1800 out, without noise, it is 310: a full cliff,
        // 250 high before the hills.
        var rise = MathF.Min(across - 420, point.Length() - 1400) + 170 * Fractal(point / 480, 5, Seed, gain: 0.5f);
        var walls = Cliff(rise / 310, ledges: 4) * (250 + 40 * Hills(point, 800, Seed + 1));
        var buttes = 125 * Mesa(point, new Vector2(330, 1560), 170) + 170 * Mesa(point, new Vector2(760, 1900), 210)
            + 140 * Mesa(point, new Vector2(-420, -1650), 220);
        return MathF.Max(walls, buttes) + 7 * Hills(point, 170, Seed + 2);
    }

    public override float Region(Vector2 point)
    {
        var flow = Turned(Warp(point, 700, 130, Seed), 0.4f);
        // The offset climbs from -0.4 near the base to 0.05 at 900 out, so islands are rare close
        // in and common farther away.
        var islands = Fractal(flow / new Vector2(330, 760), 5, Seed + 3, gain: 0.46f) + SmoothStep(150, 900, point.Length()) * 0.45f - 0.4f;
        var grooves = Ridges(flow / new Vector2(1, 6), 70, Seed + 4, 2);
        return 85 * Cliff(islands * 1.5f) + 9 * grooves * SmoothStep(0.1f, -0.2f, islands) + 12 * Hills(point, 420, Seed + 5);
    }

    public override float Accent(Vector2 point, float height) =>
        0.6f * SmoothStep(0.3f, 0.8f, Fractal(Turned(point, 0.4f) / new Vector2(190, 800), 4, Seed + 6, gain: 0.6f)) * SmoothStep(25, 5, height);
}
