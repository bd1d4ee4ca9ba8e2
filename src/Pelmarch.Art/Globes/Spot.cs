using System.Numerics;

namespace Pelmarch.Art.Globes;

/// <summary>A circle on a globe. Angles are in degrees, north and east.</summary>
internal readonly struct Spot(float latitude, float longitude, float radius)
{
    public float Latitude => latitude;
    public float Longitude => longitude;
    public float Radius => radius;

    public Vector3 Center { get; } = new(
        float.CosPi(latitude / 180) * float.CosPi(longitude / 180),
        float.SinPi(latitude / 180),
        float.CosPi(latitude / 180) * float.SinPi(longitude / 180));

    /// <summary>Blobs that melt into each other: about 0.5 at the edge of one, and 0 well away from all.</summary>
    public static float Cover(ReadOnlySpan<Spot> spots, Vector3 direction)
    {
        var cover = 0f;
        foreach (var spot in spots)
        {
            var inward = MathF.Max(1 - spot.Distance(direction) / 2, 0);
            cover += 2 * inward * inward;
        }

        return cover;
    }

    /// <summary>From the centre, in radii.</summary>
    public float Distance(Vector3 direction) => Vector3.Distance(direction, Center) / float.DegreesToRadians(radius);
}
