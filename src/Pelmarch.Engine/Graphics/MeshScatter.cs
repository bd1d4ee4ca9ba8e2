using System.Numerics;
using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Engine.Graphics;

/// <summary>Thousands of fixed copies of a mesh, such as rocks, without an object for each. Placements are in world space.</summary>
public sealed class MeshScatter(Mesh mesh, Material? material = null) : Visual
{
    private const float CellSize = 256;

    private readonly Dictionary<(int X, int Z), Cell> cells = [];

    /// <summary>Copies farther than this from the camera are left out, as are any too small to see.</summary>
    public float DrawDistance { get; set; } = 1500;

    public void Add(Matrix4x4 placement, Color? tint = null)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        var key = ((int)MathF.Floor(bounds.Center.X / CellSize), (int)MathF.Floor(bounds.Center.Z / CellSize));
        var cell = cells.GetValueOrDefault(key) ?? (cells[key] = new Cell { Bounds = bounds });
        cell.Bounds = cell.Bounds.Union(bounds);
        cell.Copies.Add(new Instance(placement, (tint ?? Color.White).ToVector(), Vector3.One));
    }

    /// <summary>Removes the copies within a circle on the ground, as when something is built there.</summary>
    public void ClearAround(Vector3 center, float radius)
    {
        foreach (var cell in cells.Values.Where(cell => cell.Bounds.DistanceTo(center with { Y = cell.Bounds.Min.Y }) <= radius))
        {
            cell.Copies.RemoveAll(copy => Vector3.Distance(copy.World.Translation with { Y = center.Y }, center) <= radius);
        }
    }

    internal override void Describe(FramePlan plan)
    {
        // Specks are most of the copies and add least, so the lowest quality gives them up sooner.
        var reach = mesh.Bounds.Size.Length() * (plan.Settings.Tier == 0 ? 55 : 150);
        foreach (var cell in cells.Values)
        {
            if (cell.Bounds.DistanceTo(plan.View.Position) < DrawDistance && plan.View.Frustum.Touches(cell.Bounds))
            {
                foreach (var copy in cell.Copies)
                {
                    if (Vector3.Distance(copy.World.Translation, plan.View.Position) < reach * copy.World.X.Length())
                    {
                        plan.Add(mesh, material ?? Material.Default, copy);
                    }
                }
            }
        }
    }

    private sealed class Cell
    {
        public Bounds Bounds { get; set; }
        public List<Instance> Copies { get; } = [];
    }
}
