/*
 * Gives the colour and height of Venus at a direction. SurfaceAt first colours the ground from the
 * highland spots, then lays a cloud weight over it that is thinner above highlands and denser
 * towards the poles.
 */
using System.Numerics;
using static Pelmarch.Engine.Graphics.Noise;

namespace Pelmarch.Art.Globes;

/// <summary>Swirling sulphur clouds, through which the highlands show.</summary>
internal sealed class VenusFace : WorldFace
{
    private static readonly Spot[] Highlands =
    [
        new(-5, 80, 15), new(-14, 108, 17), new(-10, 135, 14), new(-15, 165, 10), new(2, -165, 10), new(68, -15, 13), new(65, 10, 11),
        new(27, -78, 11), new(-25, 4, 7), new(-62, 20, 10),
    ];

    public override Color Atmosphere => Color.Hex(0xF5BE70).WithAlpha(0.6f);

    public override (Color Color, float Height, float Age) SurfaceAt(Vector3 direction)
    {
        var rough = Fractal(direction * 9, 4, 5, gain: 0.6f);
        var highland = SmoothStep(0.15f, 0.9f, Spot.Cover(Highlands, direction) + 0.35f * rough);
        var ground = Color.Lerp(Color.Hex(0xA2622A), Color.Hex(0x6A3E22), highland) * (1 + 0.12f * rough);

        // The equator's winds outrun the rest, and draw the clouds into chevrons.
        var (sin, cos) = MathF.SinCos(2.2f * float.Hypot(direction.Y, 0.15f) + 0.22f * Fractal(direction * 3, 2, 6));
        // Turns the direction about the Y axis by an angle that grows from about 0.33 radians at
        // the equator to 2.2 at the poles. Stretching Y by 2.6 makes the noise change faster with
        // latitude, which draws the clouds out into bands.
        var swept = new Vector3(direction.X * cos - direction.Z * sin, direction.Y * 2.6f + 0.035f * rough, direction.X * sin + direction.Z * cos);
        var cloud = SmoothStep(-1, 1, Fractal(swept * 1.9f, 6, 7, gain: 0.6f) + 0.1f + 0.5f * direction.Y * direction.Y - 0.3f * highland);
        // Relief from the highlands fades as cloud covers them, and the age is 0 everywhere.
        return (Color.Lerp(ground, Color.Hex(0xD2B278), cloud), 0.008f * rough * highland * (1 - cloud) + 0.004f * cloud, 0);
    }
}
