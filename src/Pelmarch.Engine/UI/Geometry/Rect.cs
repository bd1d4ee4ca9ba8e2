using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>A rectangle given by its lower-left corner and its size, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>Whether the two share some area; rectangles that only touch do not.</summary>
    public bool Overlaps(Rect other) => X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>The smallest upright rectangle round this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var across = Vector2.TransformNormal(new Vector2(Width, 0), matrix);
        var up = Vector2.TransformNormal(new Vector2(0, Height), matrix);
        var size = Vector2.Abs(across) + Vector2.Abs(up);
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }
}
