using System.Numerics;

namespace Pelmarch.Engine.Graphics;

/// <summary>Plain meshes centred on their pivot.</summary>
public static class Primitives
{
    public static Mesh Box(Vector3 size, Color color, float emission = 0)
    {
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        return Mesh.Combine(normals.Select(normal =>
        {
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var along = Vector3.Cross(normal, across);
            var face = Grid(1, 1, uv => new Vertex(normal / 2 + across * (uv.X - 0.5f) + along * (uv.Y - 0.5f), normal, color, emission, Uv: uv));
            return (face, Matrix4x4.CreateScale(size));
        }));
    }

    /// <summary>Mapped like a world map: u is 0.5 + atan2(z, x) / 2π, and v runs from the north pole (0) to the south.</summary>
    public static Mesh Sphere(float diameter, Color color, int segments = 32, float emission = 0) => Grid(segments, segments / 2, uv =>
    {
        var normal = Texture.DirectionAt(uv);
        return new Vertex(normal * diameter / 2, normal, color, emission, Uv: uv);
    });

    /// <summary>A sheet of quads over u and v from 0 to 1, which faces along the cross product of its u and v directions.</summary>
    public static Mesh Grid(int columns, int rows, Func<Vector2, Vertex> vertexAt)
    {
        var stride = columns + 1;
        var vertices = Enumerable.Range(0, stride * (rows + 1))
            .Select(i => vertexAt(new Vector2(i % stride / (float)columns, i / stride / (float)rows)));
        var indices = Enumerable.Range(0, columns * rows)
            .Select(cell => cell + cell / columns)
            .SelectMany(i => new[] { i, i + 1, i + stride, i + 1, i + stride + 1, i + stride });
        return new Mesh([.. vertices], [.. indices]);
    }
}
