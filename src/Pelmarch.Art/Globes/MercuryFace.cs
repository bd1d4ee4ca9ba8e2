/*
 * Gives Mercury's colour, height and age at a direction. SurfaceAt blends rough ground into smooth
 * plains by one weight, which noise and the Caloris basin both raise, and that weight also sets
 * how rough and how old the ground is.
 */
using System.Numerics;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Globes;

/// <summary>Brown-grey plains under countless craters, bright rays, and the tawny Caloris basin.</summary>
internal sealed class MercuryFace : WorldFace
{
    private static readonly Spot Caloris = new(30.5f, 163, 19);

    protected override int CraterCount => 8000;

    public override Spot[] RayedCraters =>
        [new(58, 17, 3), new(-34, 12, 2.4f), new(-11, -31, 1.5f), new(37, -127, 1.7f), new(-8, 150, 1.8f), new(-60, -95, 2), new(10, 100, 1.3f)];

    public override (Color Color, float Height, float Age) SurfaceAt(Vector3 direction)
    {
        var (broad, fine) = (Fractal(direction * 3, 4, 8, gain: 0.62f), Fractal(direction * 34, 3, 9, gain: 0.65f));
        var fromBasin = Caloris.Distance(direction) + 0.1f * broad + 0.04f * fine;
        // The floor is full within 0.9 radii. The ring peaks at 1.1 and is gone at 0.85 and 1.35,
        // and it holds back the plains where it rises.
        var (floor, ring) = (SmoothStep(1, 0.9f, fromBasin), SmoothStep(0.25f, 0, MathF.Abs(fromBasin - 1.1f)));
        var plains = MathF.Max(floor, SmoothStep(-0.6f, 0.7f, broad + 0.2f * fine) * 0.8f * (1 - ring));
        var color = Color.Lerp(Color.Hex(0x645C58), Color.Hex(0x9E8A72), plains) * (1 + 0.09f * fine);
        // Age falls from 1 on rough ground to 0.25 on full plains.
        return (color, 0.0022f * fine * (1 - 0.7f * plains + ring) + 0.004f * broad + 0.006f * ring - 0.005f * floor, 1 - 0.75f * plains);
    }
}
