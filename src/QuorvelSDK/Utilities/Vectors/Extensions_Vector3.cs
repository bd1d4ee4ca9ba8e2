using System.Numerics;

namespace QuorvelSDK.Utilities;

/// <summary>Projections, distances and angles of vectors. Angles are in degrees.</summary>
public static class Extensions_Vector3
{
    private const float NegligibleLength = 0.00001f;

    public static Vector2 ToVector2(this Vector3 vector, VectorAxis ignoreAxis) => ignoreAxis switch
    {
        VectorAxis.X => new(vector.Y, vector.Z),
        VectorAxis.Y => new(vector.X, vector.Z),
        VectorAxis.Z => new(vector.X, vector.Y),
        _ => throw new ArgumentException("Unknown vector conversion"),
    };

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 NormalizedOrZero(this Vector3 vector) =>
        vector.Length() > NegligibleLength ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The point on the line to the target that stops the range short of it.</summary>
    public static Vector3 PointWithinRange(this Vector3 self, Vector3 target, float rangeDistance)
    {
        float distance = Vector3.Distance(self, target);
        float step = distance - rangeDistance;
        return distance <= MathF.Abs(step) ? target : self + ((target - self) / distance * step);
    }

    public static float TotalDistance(this IReadOnlyList<Vector3> path)
    {
        if (path.Count < 2)
        {
            Log.Error($"Cannot calculate distance: List<Vector3> has too few entries ({path.Count})");
        }

        return path.Zip(path.Skip(1), Vector3.Distance).Sum();
    }

    /// <summary>The angle of (x, y) counter-clockwise from +x, from 0 up to 360.</summary>
    public static float GetAngleFromVectorFloat(this Vector3 dir) => (SignedAngle(dir) + 360) % 360;

    public static float GetAngleFromVectorFloatXZ(this Vector3 dir) => new Vector3(dir.X, dir.Z, dir.Y).GetAngleFromVectorFloat();

    public static int GetAngleFromVector180(this Vector3 dir) => Mathd.RoundToInt(SignedAngle(dir));

    public static Vector3 ApplyRotationToVector(this Vector3 vec, float angle) => Rotate(vec, Vector3.UnitZ, angle);

    public static Vector3 ApplyRotationToVector(this Vector3 vec, Vector3 vecRotation) =>
        vec.ApplyRotationToVector(vecRotation.GetAngleFromVectorFloat());

    public static Vector3 ApplyRotationToVectorXZ(this Vector3 vec, float angle) => Rotate(vec, Vector3.UnitY, angle);

    private static float SignedAngle(Vector3 dir)
    {
        var unit = dir.NormalizedOrZero();
        return float.RadiansToDegrees(MathF.Atan2(unit.Y, unit.X));
    }

    private static Vector3 Rotate(Vector3 vector, Vector3 axis, float angle) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(angle)));
}
