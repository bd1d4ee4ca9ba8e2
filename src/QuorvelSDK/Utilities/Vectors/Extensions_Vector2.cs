using System.Numerics;

namespace QuorvelSDK.Utilities;

/// <summary>Lifts flat vectors into space.</summary>
public static class Extensions_Vector2
{
    /// <summary>Inserts a component at the axis.</summary>
    public static Vector3 ToVector3(this Vector2 vector, VectorAxis axis, float newValue = 0) => axis switch
    {
        VectorAxis.X => new(newValue, vector.X, vector.Y),
        VectorAxis.Y => new(vector.X, newValue, vector.Y),
        VectorAxis.Z => new(vector.X, vector.Y, newValue),
        _ => throw new ArgumentException("Unknown vector conversion"),
    };
}
