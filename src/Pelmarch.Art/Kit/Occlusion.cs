/*
 * Darkens vertices by how much nearby geometry and, on request, the ground plane at Y = 0 close
 * them in. The constructor marks the grid cells that the mesh's triangles pass through, and from
 * then on the grid is only read. Shaded probes outward from a vertex in fixed directions and
 * scales its colour by the weighted share that hit something.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;

namespace Pelmarch.Art.Kit;

/// <summary>Bakes ambient occlusion: a mesh is marked on a coarse grid, and a vertex darkens as the marks hide its sky.</summary>
internal sealed class Occlusion
{
    private const int Cells = 56;
    private const float Strength = 0.4f;

    /// <summary>In cells.</summary>
    private static readonly float[] SampleDistances = [0.6f, 1.5f, 2.5f, 3.6f, 5];

    /// <summary>
    /// Of a cell's 26 neighbours, the 6 across faces and 8 across corners remain. The centre has
    /// length 0 and could not be normalized.
    /// </summary>
    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, 27)
        .Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
        .Where(direction => direction.LengthSquared() is 1 or 3)
        .Select(Vector3.Normalize)];

    private readonly bool[] filled = new bool[Cells * Cells * Cells];
    private readonly Vector3 origin;
    private readonly float cellSize;
    private readonly bool isOnGround;

    public Occlusion(MeshWriter mesh, bool isOnGround)
    {
        this.isOnGround = isOnGround;
        var bounds = mesh.Bounds;
        // Height is left out, so whatever rises above 56 cells is not marked and hides nothing.
        // Dividing by 55 keeps the far side inside: a mesh 11 wide gets cells of 0.2, and its edge
        // lands in cell 55, the last.
        cellSize = MathF.Max(0.1f, MathF.Max(bounds.Size.X, bounds.Size.Z) / (Cells - 1));

        // A shaft below the ground would otherwise use up the grid.
        origin = bounds.Min with { Y = MathF.Max(bounds.Min.Y, -cellSize * Cells / 2) };
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            Fill(mesh.Vertices[triangle[0]].Position, mesh.Vertices[triangle[1]].Position, mesh.Vertices[triangle[2]].Position);
        }
    }

    public Vertex Shaded(Vertex vertex) =>
        vertex.Emission >= 0.5f
            ? vertex
            : vertex with { Color = vertex.Color * (1 - Strength * HiddenShare(vertex.Position, vertex.Normal)) };

    private float HiddenShare(Vector3 position, Vector3 normal)
    {
        // Starts over a cell off the surface, or the cells marked by the vertex's own triangles
        // would hide it.
        var start = position + normal * cellSize * 1.25f;
        var (hidden, total) = (0f, 0f);
        foreach (var direction in Directions)
        {
            var weight = Vector3.Dot(direction, normal);
            if (weight > 0.1f)
            {
                total += weight;
                hidden += IsBlocked(start, direction * cellSize) ? weight : 0;
            }
        }

        return hidden / total;
    }

    private bool IsBlocked(Vector3 start, Vector3 step)
    {
        foreach (var distance in SampleDistances)
        {
            var point = start + step * distance;
            // The ground stops only probes that start less than two cells below it, so it does not
            // blacken the walls of a deeper shaft.
            if ((isOnGround && point.Y < 0 && start.Y > -cellSize * 2) || (CellAt(point) is { } cell && filled[cell]))
            {
                return true;
            }
        }

        return false;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Walk from the corner opposite the longest side, so that slivers take few samples.
        while (Vector3.DistanceSquared(b, c) < MathF.Max(Vector3.DistanceSquared(a, b), Vector3.DistanceSquared(a, c)))
        {
            (a, b, c) = (b, c, a);
        }

        // At least one step each, so that neither division below is by 0, even for a triangle
        // shrunk to a point.
        var (across, along) = (StepsOver(b - a), StepsOver(c - a));
        for (var i = 0f; i <= across; i++)
        {
            // Fewer steps as i grows keep i / across + j / along within 1, inside the triangle.
            for (var j = 0f; j <= along * (1 - i / across); j++)
            {
                if (CellAt(a + (b - a) * (i / across) + (c - a) * (j / along)) is { } cell)
                {
                    filled[cell] = true;
                }
            }
        }
    }

    private float StepsOver(Vector3 edge) => Math.Clamp(MathF.Ceiling(edge.Length() / cellSize), 1, Cells * 2);

    private int? CellAt(Vector3 point)
    {
        var cell = (point - origin) / cellSize;
        // The range is tested before the cast, which would turn -0.5 into cell 0.
        return cell is { X: >= 0 and < Cells, Y: >= 0 and < Cells, Z: >= 0 and < Cells }
            ? ((int)cell.Y * Cells + (int)cell.Z) * Cells + (int)cell.X
            : null;
    }
}
