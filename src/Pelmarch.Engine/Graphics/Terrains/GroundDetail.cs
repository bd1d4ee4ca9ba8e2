using System.Numerics;

namespace Pelmarch.Engine.Graphics.Terrains;

/// <summary>
/// A tile of small relief and mottling laid over a terrain. The renderer turns each layer and bends it by the coarser one,
/// so that no repeat shows.
/// </summary>
/// <param name="Tile">Red and green are 0.5 plus half the slope along u and v; blue is half the brightness; alpha bends finer layers.</param>
/// <param name="Size">The side of the tile in world units.</param>
public sealed record GroundDetail(Texture Tile, float Size, float Strength = 1)
{
    private static readonly Lazy<GroundDetail> DustTile = new(() => Generate(256, 1, uv =>
    {
        var lumps = Noise.Fractal(uv * 6, 6, seed: 3, period: 6, gain: 0.55f);
        var (distance, _, hash) = Noise.Cells(uv * 28, seed: 4, period: 28);
        var pebble = hash > 0.8f ? Noise.SmoothStep(hash - 0.7f, 0, distance) : 0;
        return (lumps * 0.003f + pebble * 0.003f, 1 + 0.1f * Noise.Fractal(uv * 4, 6, seed: 5, period: 4, gain: 0.75f) - pebble * 0.18f);
    }));

    /// <summary>Plain dust and pebbles at three scales.</summary>
    public static IReadOnlyList<GroundDetail> Dust =>
        [DustTile.Value with { Size = 730 }, DustTile.Value with { Size = 137 }, DustTile.Value with { Size = 29, Strength = 0.8f }];

    /// <param name="surfaceAt">
    /// For u and v from 0 to 1: the height in world units, and the brightness, 1 being the terrain's own colour and 2 the most.
    /// It must tile, and is asked on several threads at once.
    /// </param>
    public static GroundDetail Generate(int resolution, float size, Func<Vector2, (float Height, float Brightness)> surfaceAt)
    {
        var samples = new (float Height, float Brightness)[resolution * resolution];
        Parallel.For(0, samples.Length, i => samples[i] = surfaceAt(new Vector2(i % resolution, i / resolution) / resolution));
        return new GroundDetail(Texture.Generate(resolution, resolution, Encode, repeats: true), size);

        Color Encode(Vector2 uv)
        {
            var (i, j) = ((int)(uv.X * resolution), (int)(uv.Y * resolution));
            var slope = new Vector2(Height(i + 1, j) - Height(i - 1, j), Height(i, j + 1) - Height(i, j - 1)) * resolution / (2 * size);
            var bend = Noise.Smooth(uv * 4, seed: 17, period: 4);
            return new Color(0.5f + slope.X / 2, 0.5f + slope.Y / 2, samples[i + j * resolution].Brightness / 2, 0.5f + bend / 2);
        }

        float Height(int i, int j) => samples[(i + resolution) % resolution + (j + resolution) % resolution * resolution].Height;
    }
}
