/*
 * Walks the running colliders, filtered by layer, to find the nearest one that a ray enters or
 * those that overlap a shape.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Physics;

/// <summary>Questions to the running colliders, where they stand at this moment. Without a mask, every layer counts.</summary>
public static class Collisions
{
    /// <summary>The nearest hit.</summary>
    public static RayHit? Raycast(Ray ray, LayerMask? layers = null, float maxDistance = float.PositiveInfinity) =>
        Nearest(ray, layers ?? LayerMask.All, maxDistance, isMouse: false);

    /// <summary>
    /// Evaluated lazily: colliders are tested while the caller enumerates, where they stand at that
    /// time, and again on each enumeration.
    /// </summary>
    public static IEnumerable<Collider> Overlapping(OrientedBox box, LayerMask? layers = null) => On(layers).Where(other => other.Overlaps(box));

    public static IEnumerable<Collider> Overlapping(Vector3 center, float radius, LayerMask? layers = null) =>
        On(layers).Where(other => other.Overlaps(center, radius));

    internal static RayHit? Nearest(Ray ray, LayerMask layers, float maxDistance, bool isMouse)
    {
        Collider? nearest = null;
        foreach (var collider in Running<Collider>.All)
        {
            // A hit lowers maxDistance to its own distance, so only one as near or nearer can
            // replace it. Of hits at 9, 4 and 6, met in that order, the 6 is turned down and 4
            // remains.
            if (layers.Contains(collider.Owner.Layer) && !(isMouse && collider.IgnoresMouse)
                && collider.Intersect(ray) is { } distance && distance <= maxDistance)
            {
                (nearest, maxDistance) = (collider, distance);
            }
        }

        return nearest is null ? null : new RayHit(nearest, ray.PointAt(maxDistance), maxDistance);
    }

    /// <summary>
    /// A null mask makes the comparison null != false, which is true, so every layer passes.
    /// </summary>
    private static IEnumerable<Collider> On(LayerMask? layers) =>
        Running<Collider>.All.Where(collider => layers?.Contains(collider.Owner.Layer) != false);
}
