using System.Numerics;

namespace Pelmarch.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
/// <param name="Emission">How much the colour glows by itself: 0 for none, 1 for a lit window, up to 4 for a beacon.</param>
/// <param name="Gloss">From 0 for dust to 1 for glass; it adds to the material's.</param>
/// <param name="Uv">Where the material's texture is read; (0, 0) is its first pixel.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Emission = 0, float Gloss = 0, Vector2 Uv = default)
{
    /// <summary>Moves the vertex; the normal stays true under uneven scale.</summary>
    public Vertex Transformed(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var normal = Vector3.Cross(y, z) * Normal.X + Vector3.Cross(z, x) * Normal.Y + Vector3.Cross(x, y) * Normal.Z;
        var length = normal.Length() * MathF.Sign(Vector3.Dot(Vector3.Cross(x, y), z));
        return this with { Position = Vector3.Transform(Position, matrix), Normal = length == 0 ? Normal : normal / length };
    }
}
