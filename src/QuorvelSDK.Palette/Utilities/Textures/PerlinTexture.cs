/*
 * Turns smooth noise into grey textures, and derives normal maps and coloured versions from
 * textures it is given. The map makers take a noise function from RandomNoise, evaluate it for
 * each pixel, raise the value to the contrast and write it as grey. GenerateNormal and
 * ColorizeTexture work from any texture, so they can follow either map maker.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using static QuorvelSDK.Utilities.Extensions_Texture2D;

namespace QuorvelSDK.Utilities;

/// <summary>Random grey noise maps, with a normal map and a random colouring for them.</summary>
public static class PerlinTexture
{
    private const float Scale = 7;
    private const int OffsetLimit = 99_999;

    private static readonly Color[] palette =
    [
        Color.Black, Grey(0.3f), Grey(0.67f), Color.Rgb(139, 69, 19), Color.Rgb(255, 235, 178), Color.Rgb(207, 154, 88),
        Color.Rgb(247, 186, 79), Color.Rgb(206, 119, 39), Color.Rgb(159, 73, 24), Color.Rgb(175, 104, 60), Color.Red,
        Color.Rgb(255, 165, 0), Color.Rgb(255, 235, 4), Color.Rgb(138, 43, 226),
    ];

    /// <summary>
    /// Broad hills are modulated by finer ones at 4 and 8 times the frequency, by factors of about
    /// 0.85 to 1.15 and 0.9 to 1.1. With all three at 0.5 the result is 0.5; with all at 1 it is
    /// about 1.27, so it can pass 1.
    /// </summary>
    public static float LayeredPerlinValue(float x, float y, float width, float height, float xOffset, float yOffset, float scale)
    {
        var point = NoisePoint(x / width, y / height, xOffset, yOffset, scale);
        return Hills(point) * ((Hills(4 * point) * 0.3f) + 0.85f) * ((Hills(8 * point) * 0.2f) + 0.9f);
    }

    /// <summary>
    /// Contrast is an exponent: 1 leaves the noise as it is, while 2 takes 0.5 down to 0.25 and so
    /// darkens the middle greys.
    /// </summary>
    public static Texture PerlinMapOfSizeAndContrast(int width, int height, int contrast, bool addDetailing = true)
    {
        var noise = RandomNoise(width, height, addDetailing);
        return FromPixels(width, height, (x, y) => Grey(MathF.Pow(noise(x, y), contrast)));
    }

    /// <summary>Tiles from left to right: towards both sides it fades into a second noise that is centred on the seam.</summary>
    public static Texture WrappedPerlinMapOfSizeAndContrast(int width, int height, int contrast)
    {
        var middle = RandomNoise(width, height, addDetailing: true);
        var seam = RandomNoise(width, height, addDetailing: true);
        float half = width / 2f;
        return FromPixels(width, height, (x, y) =>
        {
            // At width 100, column 50 is all middle and column 0 all seam. Column 99 is 98% seam,
            // sampled at -1, right beside the 0 that column 0 samples, so the two edges meet
            // without a jump.
            float value = float.Lerp(seam(x < half ? x : x - width, y), middle(x, y), 1 - (MathF.Abs(x - half) / half));
            return Grey(MathF.Pow(value, contrast));
        });
    }

    /// <summary>
    /// Compares the brightness of the neighbours on both sides; equal neighbours give 0.5, the flat
    /// value. GetPixel wraps round, so edge pixels compare with the opposite edge and a tiling
    /// source gives a tiling normal map.
    /// </summary>
    public static Texture GenerateNormal(Texture source) => FromPixels(source.Width, source.Height, (x, y) =>
    {
        float across = Brightness(source.GetPixel(x - 1, y)) - Brightness(source.GetPixel(x + 1, y)) + 0.5f;
        float up = Brightness(source.GetPixel(x, y - 1)) - Brightness(source.GetPixel(x, y + 1)) + 0.5f;
        return new Color(across, up, 1, up);
    });

    /// <summary>Maps the red channel onto a gradient between two random colours, one of them darkened.</summary>
    public static Texture ColorizeTexture(Texture inputTexture)
    {
        Color[] picks = [palette.Random(), palette.Random(), palette.Random(), palette.Random()];
        var low = Color.Lerp(picks[0], picks[1], Rng.Value);
        var high = Color.Lerp(picks[2], picks[3], Rng.Value);
        // A higher exponent darkens more: 2 gives about 0.56 and 4 about 0.32. Just one end of the
        // gradient is shaded, which keeps some contrast even when the picks are alike.
        float shade = MathF.Pow(0.75f, Rng.Range(2, 6));
        (low, high) = Rng.Value < 0.5f ? (low * shade, high) : (low, high * shade);
        return FromPixels(inputTexture.Width, inputTexture.Height, (x, y) => Color.Lerp(low, high, inputTexture.GetPixel(x, y).R));
    }

    /// <summary>
    /// The offsets are drawn once, outside the returned function, so that all pixels of a map read
    /// the same stretch of noise. Drawing them inside would leave unrelated values from pixel to
    /// pixel.
    /// </summary>
    private static Func<float, float, float> RandomNoise(float width, float height, bool addDetailing)
    {
        int xOffset = Rng.Range(0, OffsetLimit);
        int yOffset = Rng.Range(0, OffsetLimit);
        return (x, y) => addDetailing
            ? LayeredPerlinValue(x, y, width, height, xOffset, yOffset, Scale)
            : Hills(NoisePoint(x / width, y / height, xOffset, yOffset, Scale));
    }

    /// <summary>From about 0 to 1.</summary>
    private static float Hills(Vector2 point) => (Noise.Smooth(point) + 1) / 2;

    /// <summary>
    /// With u and v as fractions of the size, a map spans the same stretch of noise at any
    /// resolution.
    /// </summary>
    private static Vector2 NoisePoint(float u, float v, float xOffset, float yOffset, float scale) =>
        new((u * scale) + xOffset, (v * scale) + yOffset);

    private static float Brightness(Color color) => (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B);

    private static Color Grey(float value) => new(value, value, value);
}
