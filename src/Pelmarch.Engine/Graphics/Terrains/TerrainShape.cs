using System.Numerics;

namespace Pelmarch.Engine.Graphics.Terrains;

/// <summary>The land that a <see cref="Terrain"/> shows. It may be made on a worker thread, and kept for the next visit.</summary>
/// <param name="colors">The ground's colour over the whole map, u along x and v along z. Alpha scales the detail layers.</param>
/// <param name="details">Up to three layers, coarsest first; the lowest quality draws only the first two.</param>
public sealed class TerrainShape(HeightMap heights, Texture colors, IReadOnlyList<GroundDetail>? details = null)
{
    private const int MostSlopeSamples = 1024;

    public HeightMap Heights => heights;
    public Texture Colors => colors;
    public IReadOnlyList<GroundDetail> Details { get; } = details is { Count: > 0 } ? details : GroundDetail.Dust;

    /// <summary>The normal's x and z over the whole map in red and green, so that far ground is lit as finely as near.</summary>
    public Texture Normals { get; } = NormalsOf(heights);

    internal TerrainPatch Root { get; } = new(heights, 0, 0, heights.Resolution);

    private static Texture NormalsOf(HeightMap heights)
    {
        // Measuring over several samples of a fine map hides the steps of heights that were stored as bytes.
        var resolution = Math.Min(heights.Resolution, MostSlopeSamples);
        var step = heights.Resolution / resolution;
        return Texture.Generate(resolution, resolution, uv =>
        {
            var (i, j) = ((int)(uv.X * resolution) * step, (int)(uv.Y * resolution) * step);
            var slope = step == 1
                ? (heights.SlopeAt(i, j) + heights.SlopeAt(i + 1, j + 1)) / 2
                : (heights.SlopeAt(i, j, 2) + heights.SlopeAt(i + 2, j, 3) + heights.SlopeAt(i, j + 2, 3) + heights.SlopeAt(i + 2, j + 2, 4)) / 4;
            var normal = Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));
            return new Color(0.5f + normal.X / 2, 0.5f + normal.Z / 2, normal.Y);
        });
    }
}
