/*
 * Builds a quadtree over a height map. The constructor splits a square down to leaves, then works
 * out bounds and error from the leaves up, so a finished patch never changes. Each frame the
 * terrain walks down from the root, skips patches out of view, and adds the tile of the first one
 * whose error is small enough for its distance.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Engine.Graphics.Terrains;

/// <summary>A square of a height map, drawn as one small grid or, when that would look too coarse, as its four quarters.</summary>
internal sealed class TerrainPatch
{
    public const int Cells = 16;

    private readonly HeightMap map;
    private readonly int left;
    private readonly int near;
    private readonly int span;

    public TerrainPatch(HeightMap map, int left, int near, int span)
    {
        (this.map, this.left, this.near, this.span) = (map, left, near, span);
        var half = span / 2;
        // Must come first, as the bounds and error below read the quarters. A span of 64 splits
        // into 32s, then into 16s, which are leaves.
        Quarters = span <= Cells
            ? []
            : [.. Enumerable.Range(0, 4).Select(q => new TerrainPatch(map, left + q % 2 * half, near + q / 2 * half, half))];
        var (low, high) = Quarters.Length == 0
            ? HeightRange()
            : (Quarters.Min(quarter => quarter.Bounds.Min.Y), Quarters.Max(quarter => quarter.Bounds.Max.Y));
        Bounds = new Bounds(
            new Vector3(left * map.Spacing, low, near * map.Spacing), new Vector3((left + span) * map.Spacing, high, (near + span) * map.Spacing));
        // Never less than a quarter's error; a leaf has 0, which ends the descent.
        Error = Quarters.Length == 0 ? 0 : MathF.Max(GapToQuarters(), Quarters.Max(quarter => quarter.Error));
    }

    public TerrainPatch[] Quarters { get; }
    public Bounds Bounds { get; }

    /// <summary>About the most by which this grid misses the true ground, in world units.</summary>
    public float Error { get; }

    public GroundTile Tile => new(left, near, span, 2 * Error + Step * map.Spacing);

    private int Step => span / Cells;

    private (float Low, float High) HeightRange()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        // Includes the far edge, shared with the neighbour; past the map, the indexer clamps.
        for (var j = near; j <= near + span; j++)
        {
            for (var i = left; i <= left + span; i++)
            {
                (low, high) = (MathF.Min(low, map[i, j]), MathF.Max(high, map[i, j]));
            }
        }

        return (low, high);
    }

    private float GapToQuarters()
    {
        var gap = 0f;
        for (var j = near; j < near + span; j += Step)
        {
            for (var i = left; i < left + span; i += Step)
            {
                var corners = map[i, j] + map[i + Step, j] + map[i, j + Step] + map[i + Step, j + Step];
                // Corners 0, 0, 4 and 4 average 2; a true centre of 5 gives a gap of 3.
                gap = MathF.Max(gap, MathF.Abs(corners / 4 - map[i + Step / 2, j + Step / 2]));
            }
        }

        return gap;
    }
}
