using System.Numerics;

namespace Pelmarch.Engine.Graphics.Terrains;

/// <summary>
/// A square of ground heights. Sample (i, j), at index i + j × <see cref="Resolution"/>, lies at x = i × <see cref="Spacing"/> and
/// z = j × <see cref="Spacing"/>; beyond the last sample the edge goes on level.
/// </summary>
public sealed class HeightMap(float[] heights, float size)
{
    /// <summary>Samples along a side: a power of two, at least 32.</summary>
    public int Resolution { get; } = (int)Math.Sqrt(heights.Length);

    public ReadOnlySpan<float> Samples => heights;
    public float Size => size;
    public float Spacing => size / Resolution;
    public float Highest { get; } = heights.Max();
    public float Lowest { get; } = heights.Min();

    public float this[int i, int j] => heights[Math.Clamp(i, 0, Resolution - 1) + Math.Clamp(j, 0, Resolution - 1) * Resolution];

    /// <summary>Asks for the height at each sample's x and z, from 0 to <paramref name="size"/>, on several threads at once.</summary>
    public static HeightMap Generate(int resolution, float size, Func<Vector2, float> heightAt)
    {
        var heights = new float[resolution * resolution];
        Parallel.For(0, resolution, j =>
        {
            for (var i = 0; i < resolution; i++)
            {
                heights[i + j * resolution] = heightAt(new Vector2(i, j) * (size / resolution));
            }
        });
        return new HeightMap(heights, size);
    }

    /// <param name="fullHeight">The height that 255 stands for.</param>
    public static HeightMap FromBytes(byte[] bytes, float size, float fullHeight) =>
        new(Array.ConvertAll(bytes, value => value / 255f * fullHeight), size);

    public float HeightAt(float x, float z)
    {
        var (u, v) = (x / Spacing, z / Spacing);
        var (i, j) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        return Between(Between(this[i, j], this[i + 1, j], u - i), Between(this[i, j + 1], this[i + 1, j + 1], u - i), v - j);
    }

    /// <summary>The rise per unit along x and z at a sample, measured <paramref name="reach"/> samples to each side.</summary>
    public Vector2 SlopeAt(int i, int j, int reach = 1) =>
        new Vector2(this[i + reach, j] - this[i - reach, j], this[i, j + reach] - this[i, j - reach]) / (2 * reach * Spacing);

    // Exact when both are equal, so that level ground is level to the last bit.
    private static float Between(float a, float b, float t) => a + (b - a) * t;
}
