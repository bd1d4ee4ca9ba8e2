/*
 * Tests a ball against rays, boxes and other balls by its world centre and radius, both worked out
 * from the object at each use.
 */
using System.Numerics;

namespace Pelmarch.Engine.Physics;

/// <summary>A ball in its object's space, which grows with the object's x scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    private Vector3 WorldCenter => Owner.ToWorld(Center);
    private float WorldRadius => Radius * Owner.WorldMatrix.X.Length();

    public override float? Intersect(Ray ray)
    {
        var toCenter = WorldCenter - ray.Origin;
        // Negative when the ray's line misses the ball. With radius 5 and a line passing 3 from
        // the centre it is 25 - 9 = 16, so the ray enters 4 before its closest point.
        var depthSquared = WorldRadius * WorldRadius - Vector3.Cross(toCenter, ray.Direction).LengthSquared();
        var entry = Vector3.Dot(toCenter, ray.Direction) - MathF.Sqrt(MathF.Max(depthSquared, 0));
        // A negative entry means that the ray starts inside the ball or past it.
        return depthSquared >= 0 && entry >= 0 ? entry : null;
    }

    public override bool Overlaps(OrientedBox box) => Vector3.Distance(box.ClosestPoint(WorldCenter), WorldCenter) <= WorldRadius;

    public override bool Overlaps(Vector3 center, float radius) => Vector3.Distance(center, WorldCenter) <= radius + WorldRadius;
}
