using System.Numerics;

namespace Pelmarch.Art.Facilities;

/// <summary>One of the boxes that together are the space a facility claims.</summary>
public sealed record FootprintBox(Vector3 Center, Vector3 Size, float Heading = 0)
{
    /// <summary>Four crossed boxes that fill an octagon standing on a point.</summary>
    internal static IEnumerable<FootprintBox> Octagon(Vector3 foot, float radius, float height, float heading = 0) =>
        Enumerable.Range(0, 4).Select(i =>
            new FootprintBox(foot + Vector3.UnitY * height / 2, new Vector3(radius * 0.82f, height, radius * 2), heading + i * 45));

    /// <summary>Ground kept free for modules, so low that a tap on a module finds the module.</summary>
    internal static IEnumerable<FootprintBox> Plot(Vector3 center, float radius, float heading = 0) => Octagon(center, radius, 1, heading);

    internal static FootprintBox Column(float width, float bottom, float top) =>
        new(Vector3.UnitY * (bottom + top) / 2, new Vector3(width, top - bottom, width));
}
