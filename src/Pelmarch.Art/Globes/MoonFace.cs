/*
 * Gives the Moon's colour, height and age at a direction. SurfaceAt works out a single weight,
 * sea, from the listed spots and two scales of noise, and all three results follow from it, so
 * that dark ground is also lower, smoother and younger.
 */
using System.Numerics;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Globes;

/// <summary>Bright, battered highlands and the dark seas of the near side.</summary>
internal sealed class MoonFace : WorldFace
{
    private static readonly Spot[] Seas =
    [
        new(33, -16, 16), new(28, 17.5f, 10), new(8.5f, 30, 11.5f), new(17, 59, 8), new(-8, 51, 9), new(-15, 35, 5), new(-21, -17, 9),
        new(-24, -39, 6), new(20, -57, 17), new(0, -42, 13), new(40, -62, 8), new(-6, -22, 7), new(13, 3, 4), new(56, -12, 5), new(56, 15, 5),
        new(27, 148, 4), new(-20, -93, 5), new(1, 87, 5), new(-21, 129, 3), new(-42, 93, 6),
    ];

    protected override int CraterCount => 7000;
    public override Spot[] RayedCraters => [new(-43, -11, 2.8f), new(10, -20, 1.9f), new(8, -38, 1), new(36, 103, 1.5f), new(22, -163, 2.2f)];

    public override (Color Color, float Height, float Age) SurfaceAt(Vector3 direction)
    {
        var (broad, fine) = (Fractal(direction * 5, 3, 3, gain: 0.6f), Fractal(direction * 32, 3, 4, gain: 0.65f));
        // The cap of 0.8 keeps overlapping seas from drowning the noise, which can then still open
        // lighter patches inside them and ragged shores.
        var sea = SmoothStep(0.2f, 0.85f, MathF.Min(Spot.Cover(Seas, Stirred(direction, 0.05f)), 0.8f) + 0.26f * broad + 0.17f * fine);
        var color = Color.Lerp(Color.Hex(0x9A9894), Color.Hex(0x54565A), sea) * (1 - 0.1f * broad + 0.08f * fine);
        // A full sea keeps 15 percent of the highlands' relief, lies 0.003 lower and has an age of
        // 0.2 against their 1.
        return (color, (0.0024f * fine + 0.004f * broad) * (1 - 0.85f * sea) - 0.003f * sea, 1 - 0.8f * sea);
    }
}
