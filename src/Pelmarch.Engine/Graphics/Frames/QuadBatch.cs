using System.Numerics;

namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>This frame's flat pieces of one picture, in world space, as triangles.</summary>
public sealed class QuadBatch(Texture texture, QuadLayer layer)
{
    public Texture Texture => texture;
    public QuadLayer Layer => layer;
    public List<QuadVertex> Vertices { get; } = [];

    /// <summary>The whole picture, upright, reaching <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    internal void Add(Vector3 center, Vector3 right, Vector3 up, Ink ink) =>
        Add(center - right + up, center + right + up, center + right - up, center - right - up, Vector2.Zero, Vector2.One, ink);

    /// <summary>Corners in order round the quad; u grows from a to b, and v from b to c.</summary>
    internal void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvFrom, Vector2 uvTo, Ink ink)
    {
        var (first, third) = (new QuadVertex(a, uvFrom, ink), new QuadVertex(c, uvTo, ink));
        Vertices.Add(first);
        Vertices.Add(new QuadVertex(b, uvFrom with { X = uvTo.X }, ink));
        Vertices.Add(third);
        Vertices.Add(first);
        Vertices.Add(third);
        Vertices.Add(new QuadVertex(d, uvFrom with { Y = uvTo.Y }, ink));
    }
}
