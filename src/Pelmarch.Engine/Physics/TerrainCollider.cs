/*
 * Tests rays and boxes against a height map, moved by its object's position but not turned or
 * scaled. A ray is marched through the box that encloses the map until a step ends on or under the
 * surface, and Crossing then narrows that step down. Overlaps samples heights under the shape and
 * compares their range with the shape's own.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Engine.Physics;

/// <summary>The surface of a height map whose lowest x and z lie at its object. A shape wholly under it does not overlap it.</summary>
public sealed class TerrainCollider(HeightMap heights) : Collider
{
    public override float? Intersect(Ray ray)
    {
        var local = new Ray(ray.Origin - Owner.Position, ray.Direction);
        // The extra 2 leaves 1 unit free above the highest point and 1 below the lowest, so even a
        // flat map has a box with thickness.
        var half = new Vector3(heights.Size, heights.Highest - heights.Lowest + 2, heights.Size) / 2;
        var extent = new OrientedBox(half with { Y = (heights.Highest + heights.Lowest) / 2 }, half);
        // The extra 0.01 puts the first point just inside the box, so that the march below can
        // begin. A missed box stays null through the addition.
        var distance = IsWithin(local.Origin) ? 0 : extent.Intersect(local) + 0.01f;
        if (distance is not { } above || Clearance(local.PointAt(above)) < 0)
        {
            return null;
        }

        while (IsWithin(local.PointAt(above)))
        {
            // Steps grow with the height above ground but are at least half a cell: with spacing
            // 1, a clearance of 8 steps by 2 and a clearance of 1 by 0.5.
            var next = above + MathF.Max(heights.Spacing / 2, Clearance(local.PointAt(above)) / 4);
            if (Clearance(local.PointAt(next)) <= 0)
            {
                return Crossing(local, above, next);
            }

            above = next;
        }

        return null;

        bool IsWithin(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - extent.Center), half);
    }

    /// <summary>Tests the axis-aligned box round <paramref name="box"/>.</summary>
    public override bool Overlaps(OrientedBox box)
    {
        var reach = new Vector3(box.ReachAlong(Vector3.UnitX), box.ReachAlong(Vector3.UnitY), box.ReachAlong(Vector3.UnitZ));
        var low = Vector3.Max(box.Center - Owner.Position - reach, new Vector3(0, float.MinValue, 0));
        var high = Vector3.Min(box.Center - Owner.Position + reach, new Vector3(heights.Size, float.MaxValue, heights.Size));
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // The loop runs up to one spacing past the end and the sample is clamped, so the far edge
        // counts too: from 0.2 to 1.5 with spacing 1, it samples 0.2, 1.2 and 1.5. With no samples
        // at all, lowest stays at MaxValue and the result is false.
        for (var z = low.Z; z < high.Z + heights.Spacing; z += heights.Spacing)
        {
            for (var x = low.X; x < high.X + heights.Spacing; x += heights.Spacing)
            {
                var height = heights.HeightAt(MathF.Min(x, high.X), MathF.Min(z, high.Z));
                (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
            }
        }

        return lowest <= high.Y && highest >= low.Y;
    }

    /// <summary>
    /// The ball is tested as the cube round it, so ground that reaches only a corner of the cube
    /// counts.
    /// </summary>
    public override bool Overlaps(Vector3 center, float radius) => Overlaps(new OrientedBox(center, new Vector3(radius)));

    private float Clearance(Vector3 point) => point.Y - heights.HeightAt(point.X, point.Z);

    private float Crossing(Ray ray, float above, float below)
    {
        // The surface stays between the two ends while 20 halvings shrink the step to about a
        // millionth of its length.
        for (var i = 0; i < 20; i++)
        {
            var middle = (above + below) / 2;
            (above, below) = Clearance(ray.PointAt(middle)) > 0 ? (middle, below) : (above, middle);
        }

        return below;
    }
}
