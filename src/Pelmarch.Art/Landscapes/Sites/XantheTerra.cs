/*
 * Blends mesas, dunes, craters and low hills into two height functions for a Martian site. Both
 * draw their sand through Dunes and share the hills of Seed + 2, so a change to Dunes moves the
 * skyline and the region together.
 */
using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>An ochre sea of dunes, broken by lone mesas and worn craters.</summary>
internal sealed class XantheTerra : Site
{
    public override int Seed => 200;

    public override Geology Geology { get; } =
        Geology.Mars with { Soil = Color.Hex(0xB0744A), Drift = Color.Hex(0xCE9C68), Scour = Color.Hex(0x85543A), Wind = 4, Rocks = 0.8f };

    public override float Skyline(Vector2 point)
    {
        var mesas = 150 * Mesa(point, new Vector2(-620, 1520), 260) + 185 * Mesa(point, new Vector2(-250, 1750), 130)
            + 120 * Mesa(point, new Vector2(820, 1500), 330) + 170 * Mesa(point, new Vector2(1700, -300), 300)
            + 140 * Mesa(point, new Vector2(-1500, -900), 340) + 160 * Mesa(point, new Vector2(200, -1700), 200);
        var tableland = 190 * Cliff(Hills(point, 1100, Seed + 1) * 3 - 0.4f) * SmoothStep(2300, 3000, point.Length());
        // Taking the higher of the two, not their sum, keeps the dunes from riding on the mesa
        // tops and lets sand fill the ground between them.
        return MathF.Max(mesas + tableland, 34 * Dunes(point, 210) + 14 * Hills(point, 600, Seed + 2));
    }

    public override float Region(Vector2 point)
    {
        var mesas = Cliff((Fractal(point / 430, 5, Seed + 3, gain: 0.45f) - 0.3f) * 2.2f, ledges: 2) * SmoothStep(200, 420, point.Length());
        var craters = 1000 * Craters(point / 1000, 3, 0.55f, Seed + 4).Height;
        var sand = SmoothStep(-0.3f, 0.3f, Hills(point, 800, Seed + 5, 2));
        // The factor 1 - mesas fades the dunes out as the rock rises, and where mesas reaches 1 no
        // sand wave is left.
        return 62 * mesas + 15 * Dunes(point, 95) * sand * (1 - mesas) + craters + 14 * Hills(point, 600, Seed + 2);
    }

    private float Dunes(Vector2 point, float width) =>
        Dune(Turned(point, 0.6f).X / width + 0.6f * Hills(point, width * 2.2f, Seed, 2)) * (0.7f + 0.4f * Smooth(point / width, Seed));
}
