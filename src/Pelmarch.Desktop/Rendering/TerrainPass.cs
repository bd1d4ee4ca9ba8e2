/*
 * Draws the ground from two flat grids made once: a coarse one for level tiles and one of
 * GroundTile.Cells for rough tiles. The public Draw binds the textures that both calls share and
 * chooses the features; the private one sets the uniforms for each call, since Rough makes it
 * another program with values of its own. Both grids carry a skirt around the edge.
 */
using System.Numerics;
using Pelmarch.Desktop.Rendering.Gpu;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Frames;
using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Desktop.Rendering;

/// <summary>Draws the ground in two calls, one for level tiles and one for the rest: grids that the shader lifts to the height map.</summary>
internal sealed class TerrainPass(GraphicsDevice device)
{
    private readonly Geometry levelGrid = SkirtedGrid(device, 2);
    private readonly Geometry roughGrid = SkirtedGrid(device, GroundTile.Cells);

    public void Draw(FramePlan plan)
    {
        if (plan.Terrain is not { } terrain)
        {
            return;
        }

        var shape = terrain.Shape;
        device.SetState();
        device.Bind(Slot.Heights, shape.Heights);
        device.Bind(Slot.Picture, shape.Colors);
        device.Bind(Slot.Relief, shape.Normals);
        for (var layer = 0; layer < 3; layer++)
        {
            // All three slots are filled however few details there are. With two, layer 2 repeats
            // the second texture and Weight gives it 0. The list must hold at least one, or the
            // index would be -1.
            device.Bind(Slot.CoarseDetail + layer, Detail(shape, layer).Tile);
        }

        var features = ShaderFeatures.Shadows.If(plan.HasShadows)
            | ShaderFeatures.Fine.If(plan.Settings.Tier > 0 && shape.Details.Count > 2)
            | ShaderFeatures.Hole.If(terrain.Hole is { } hole && plan.View.Frustum.Touches(hole.Center, hole.Radius));
        Draw(terrain, levelGrid, plan.LevelGround, features);
        Draw(terrain, roughGrid, plan.RoughGround, features | ShaderFeatures.Rough);
    }

    private static GroundDetail Detail(TerrainShape shape, int layer) => shape.Details[Math.Min(layer, shape.Details.Count - 1)];

    private static float Weight(TerrainShape shape, int layer) => layer < shape.Details.Count ? shape.Details[layer].Strength : 0;

    private static Geometry SkirtedGrid(GraphicsDevice device, int cells)
    {
        var grid = Primitives.Grid(cells + 2, cells + 2, uv =>
        {
            var ringed = Vector2.Round(uv * (cells + 2)) - Vector2.One;
            var cell = Vector2.Clamp(ringed, Vector2.Zero, new Vector2(cells));
            return new Vertex { Position = new Vector3(cell.Y / cells, cell == ringed ? 0 : -1, cell.X / cells) };
        });
        return new Geometry(device.Gl, [3], [4], grid.Indices).Fill<Vector3>([.. grid.Vertices.Select(vertex => vertex.Position)]);
    }

    private void Draw(Terrain terrain, Geometry grid, List<GroundTile> tiles, ShaderFeatures features)
    {
        if (tiles.Count == 0)
        {
            return;
        }

        var (shape, hole) = (terrain.Shape, terrain.Hole.GetValueOrDefault());
        var shader = device.Use("Terrain", features);
        shader.Set("corner", new Vector4(terrain.Owner.Position, shape.Heights.Spacing));
        shader.Set("hole", new Vector4(hole.Center.X, hole.Center.Z, hole.Radius, 0));
        var tileSizes = new Vector4(Detail(shape, 0).Size, Detail(shape, 1).Size, Detail(shape, 2).Size, shape.Heights.Size);
        shader.Set("detailScales", Vector4.One / tileSizes);
        shader.Set("detailWeights", new Vector4(Weight(shape, 0), Weight(shape, 1), Weight(shape, 2), 0));
        device.Draw(grid, tiles);
    }
}
