using System.Numerics;
using static Pelmarch.Art.Landscapes.Landforms;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Landscapes.Sites;

/// <summary>The tawny, cracked floor of a vast impact basin, within its ring of blocky mountains.</summary>
internal sealed class CalorisBasin : Site
{
    public override int Seed => 800;

    public override Geology Geology { get; } =
        Geology.Mercury with { Soil = Color.Hex(0x88735C), Drift = Color.Hex(0xA88E6C), Scour = Color.Hex(0x5F554E) };

    public override float Skyline(Vector2 point)
    {
        var scarp = 75 * Cliff((point.Length() - 1420 + 170 * Hills(point, 650, Seed, 5)) / 110, ledges: 1);
        var blocks = Cliff(Fractal(point / 480, 5, Seed + 1, gain: 0.45f) * 1.2f + 0.3f, ledges: 2) * SmoothStep(1550, 1850, point.Length());
        return scarp + 190 * blocks + 600 * Craters(point / 600, 4, 0.4f, Seed + 2).Height;
    }

    public override float Region(Vector2 point)
    {
        var fromHub = Warp(point, 300, 30, Seed + 3, 2) - new Vector2(-340, 420);
        var spoke = MathF.Abs(Smooth(fromHub / (fromHub.Length() + 1) * 3.2f, Seed + 4)) * fromHub.Length();
        var troughs = SmoothStep(55, 15, spoke) * SmoothStep(1300, 500, fromHub.Length()) * SmoothStep(110, 220, fromHub.Length());
        return Crater(point, new Vector2(-340, 420), 120) - 11 * troughs + 900 * Craters(point / 900, 6, 0.4f, Seed + 5).Height
            + 34 * Cliff(Hills(point, 850, Seed + 6, 5) * 5 - 0.8f, ledges: 1);
    }

    public override float Accent(Vector2 point, float height) =>
        0.6f * MathF.Max(Rays(point, new Vector2(-340, 420), 1200), Rays(point, new Vector2(800, -600), 900));
}
