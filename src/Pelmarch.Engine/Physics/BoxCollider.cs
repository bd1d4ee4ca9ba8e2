/*
 * Answers ray and overlap questions for a box by first testing a sphere round it, and builds
 * WorldBox for the exact OrientedBox test only when that sphere is reached.
 */
using System.Numerics;

namespace Pelmarch.Engine.Physics;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public OrientedBox WorldBox => new(Owner.ToWorld(Center), Vector3.Abs(Size * Owner.WorldScale) / 2, Owner.Rotation);

    /// <summary>Of a sphere round the box, which rules out most questions before the box itself is worked out.</summary>
    private float OuterRadius
    {
        get
        {
            // Half the box's diagonal: an unscaled box of size (2, 2, 1) gives sqrt(4 + 4 + 1) / 2
            // = 1.5.
            ref readonly var world = ref Owner.WorldMatrix;
            return MathF.Sqrt((world.X * Size.X).LengthSquared() + (world.Y * Size.Y).LengthSquared() + (world.Z * Size.Z).LengthSquared()) / 2;
        }
    }

    /// <summary>
    /// The direction has length 1, so the cross product's length is the distance from the box's
    /// centre to the ray's whole line. A box behind the origin can pass this check and is left to
    /// WorldBox.
    /// </summary>
    public override float? Intersect(Ray ray) =>
        Vector3.Cross(Owner.ToWorld(Center) - ray.Origin, ray.Direction).Length() > OuterRadius ? null : WorldBox.Intersect(ray);

    public override bool Overlaps(OrientedBox box) => IsNear(box.Center, box.HalfSize.Length()) && WorldBox.Overlaps(box);

    public override bool Overlaps(Vector3 center, float radius) =>
        IsNear(center, radius) && Vector3.Distance(WorldBox.ClosestPoint(center), center) <= radius;

    private bool IsNear(Vector3 center, float radius) => Vector3.Distance(Owner.ToWorld(Center), center) <= OuterRadius + radius;
}
