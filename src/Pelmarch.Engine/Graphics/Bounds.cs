/*
 * Grows boxes by taking the least and greatest of each coordinate, and carries a box through a
 * matrix by its centre and half size, with no need to visit the eight corners.
 */
using System.Numerics;

namespace Pelmarch.Engine.Graphics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The smallest box that holds the points; a point at the origin when there are none.</summary>
    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Select(point => new Bounds(point, point)).DefaultIfEmpty().Aggregate((all, next) => all.Union(next));

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Each half extent counts by the absolute value of its matrix row: a 2 by 4 by 6 box
        // turned a quarter about Y reaches 3, 2 and 1 from its centre.
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }
}
