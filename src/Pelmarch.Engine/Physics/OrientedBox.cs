using System.Numerics;

namespace Pelmarch.Engine.Physics;

/// <summary>A box in world space that may be turned.</summary>
public readonly record struct OrientedBox(Vector3 Center, Vector3 HalfSize, Quaternion Rotation)
{
    public OrientedBox(Vector3 center, Vector3 halfSize)
        : this(center, halfSize, Quaternion.Identity)
    {
    }

    public Vector3 ClosestPoint(Vector3 point) => Center + Vector3.Transform(Vector3.Clamp(ToLocal(point - Center), -HalfSize, HalfSize), Rotation);

    /// <summary>The distance at which the ray enters; null when it misses or starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        var (low, high) = ((-HalfSize - origin) / direction, (HalfSize - origin) / direction);
        var (entries, exits) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(OrientedBox other)
    {
        var between = other.Center - Center;
        if (between.Length() > HalfSize.Length() + other.HalfSize.Length())
        {
            return false;
        }

        // Two boxes are apart exactly when they are so along a face normal of either, or across an edge of each.
        var (mine, theirs) = (Matrix4x4.CreateFromQuaternion(Rotation), Matrix4x4.CreateFromQuaternion(other.Rotation));
        for (var i = 0; i < 15; i++)
        {
            var axis = i < 3 ? Edge(mine, i) : i < 6 ? Edge(theirs, i - 3) : Vector3.Cross(Edge(mine, i / 3 - 2), Edge(theirs, i % 3));
            var gap = MathF.Abs(Vector3.Dot(between, axis)) - ReachAlong(axis) - other.ReachAlong(axis);
            if (axis.LengthSquared() > 1e-4f && gap > -1e-4f * axis.Length())
            {
                return false;
            }
        }

        return true;
    }

    internal float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfSize);

    private static Vector3 Edge(in Matrix4x4 basis, int index) => basis.GetRow(index).AsVector3();

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
