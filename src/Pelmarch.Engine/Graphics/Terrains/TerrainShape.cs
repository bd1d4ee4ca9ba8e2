using System.Numerics;

namespace Pelmarch.Engine.Graphics.Terrains;

/// <summary>The land that a <see cref="Terrain"/> shows. It may be made on a worker thread, and kept for the next visit.</summary>
/// <param name="colors">The ground's colour over the whole map, u along x and v along z.</param>
/// <param name="details">Up to three layers, coarsest first; the lowest quality draws only the first two.</param>
/// <param name="litAs">The unrounded heights, where <paramref name="heights"/> were stored as bytes and would show their steps.</param>
public sealed class TerrainShape(HeightMap heights, Texture colors, IReadOnlyList<GroundDetail>? details = null, HeightMap? litAs = null)
{
    public HeightMap Heights => heights;
    public Texture Colors => colors;
    public IReadOnlyList<GroundDetail> Details => field ??= details is { Count: > 0 } ? details : GroundDetail.Dust;

    /// <summary>The normal's x and z over the whole map in red and green, so that far ground is lit as finely as near.</summary>
    public Texture Normals => field ??= NormalsOf(litAs ?? heights);

    internal TerrainPatch Root => field ??= new(heights, 0, 0, heights.Resolution);

    /// <summary>Makes what drawing needs, so that a shape made on a worker spares the first frame that work.</summary>
    public void Prepare()
    {
        _ = Normals;
        _ = Root;
    }

    private static Texture NormalsOf(HeightMap map) => Texture.Generate(map.Resolution, map.Resolution, uv =>
    {
        var (i, j) = ((int)(uv.X * map.Resolution), (int)(uv.Y * map.Resolution));
        var slope = (map.SlopeAt(i, j) + map.SlopeAt(i + 1, j + 1)) / 2;
        var normal = Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));
        return new Color(0.5f + normal.X / 2, 0.5f + normal.Z / 2, normal.Y);
    });
}
