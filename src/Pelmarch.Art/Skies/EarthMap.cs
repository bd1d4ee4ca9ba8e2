/*
 * Paints a texture by turning each uv into a direction and sampling noise in space there, so that
 * the pattern meets itself where the map wraps round, then lays land over sea and cloud and polar
 * ice over both.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;

namespace Pelmarch.Art.Skies;

/// <summary>A blue world with land, ice and swirls of cloud, as small as it looks from the Moon.</summary>
internal static class EarthMap
{
    public static Texture Paint() => Texture.Generate(384, 192, uv => ColorAt(Texture.DirectionAt(uv)));

    private static Color ColorAt(Vector3 point)
    {
        var latitude = MathF.Abs(point.Y);
        var height = Noise.Fractal(point * 1.5f, 5, seed: 12);
        var sea = Color.Lerp(Color.Hex(0x1A4796), Color.Hex(0x2F7FC0), Noise.SmoothStep(-0.2f, 0.15f, height));
        var land = Color.Lerp(Color.Hex(0xC2A56C), Color.Hex(0x4C7A3E), MathF.Abs(latitude - 0.35f) * 4 + height - 0.3f);
        var ground = Color.Lerp(sea, land, Noise.SmoothStep(0.12f, 0.17f, height));

        var swirl = Noise.Smooth(point * 3, seed: 5) * 0.7f;
        // Y is scaled twice as much as X and Z, which flattens the clouds into bands, and the
        // swirl shifts the sampling point to bend them.
        var cloud = Noise.SmoothStep(0.05f, 0.7f, Noise.Fractal(point * new Vector3(2.5f, 5, 2.5f) + new Vector3(swirl), 4, seed: 8, gain: 0.6f));
        return Color.Lerp(ground, Color.White, cloud + Noise.SmoothStep(0.88f, 0.94f, latitude));
    }
}
