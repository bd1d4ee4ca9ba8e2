using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>A square of the terrain to draw as one grid, in samples of its height map.</summary>
/// <param name="Skirt">How far, in world units, its edges hang down to hide the cracks between tiles of different fineness.</param>
public readonly record struct GroundTile(float Left, float Near, float Span, float Skirt)
{
    public const int Cells = TerrainPatch.Cells;
}
