using System.Numerics;

namespace Pelmarch.Engine.Graphics;

/// <summary>
/// Triangles that never change. Make each once and share it: all views of one mesh and material are one draw call.
/// A triangle a, b, c faces along <c>Cross(b - a, c - a)</c>, which is clockwise as seen.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>A cheaper version, drawn when this one is small on screen. It may have a far version of its own.</summary>
    public Mesh? Far { get; init; }

    /// <summary>The share of the screen's height below which <see cref="Far"/> takes over.</summary>
    public float FarBelow { get; init; } = 0.14f;

    public static Mesh Combine(params IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, placement) in pieces)
        {
            var first = vertices.Count;
            var corners = placement.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Indices) : mesh.Indices;
            indices.AddRange(corners.Select(index => first + index));
            vertices.AddRange(mesh.Vertices.Select(vertex => vertex.Transformed(placement)));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
