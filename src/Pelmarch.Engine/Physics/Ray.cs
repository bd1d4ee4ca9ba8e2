using System.Numerics;

namespace Pelmarch.Engine.Physics;

/// <summary>A half-line.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = Vector3.Normalize(direction);

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray a level plane lies; null when the ray is parallel to it or leads away.</summary>
    public float? DistanceToLevel(float height) => (height - Origin.Y) / Direction.Y is >= 0 and < float.PositiveInfinity and var distance
        ? distance
        : null;
}
