namespace Pelmarch.Model.Worlds;

/// <summary>A place on a globe in degrees, north and east positive.</summary>
public sealed class MapCoordinates(float latitude, float longitude)
{
    private const float UnitsPerArcSecond = 30.87f;
    private const float ArcSecondsPerDegree = 3600;

    // The heads-up display asks every frame, mostly for the same spot.
    private string? previousCoordinates;
    private float previousLatitude;
    private float previousLongitude;

    public float latitude { get; } = latitude;
    public float longitude { get; } = longitude;
    public float longitudeEast => longitude >= 0 ? longitude : 360 + longitude;

    public float TimezoneOffset(bool shouldRoundByHour, int globalTimezonesCount)
    {
        var offset = longitude / 180 * (globalTimezonesCount / 2);
        return shouldRoundByHour ? Mathd.InnerToInt(offset) : offset;
    }

    public override string ToString() => ToString(Vector3.Zero);

    /// <summary>Degrees, minutes and seconds of the ground under a camera, whose position is relative to this place.</summary>
    public string ToString(Vector3 cameraPosition)
    {
        var shownLatitude = latitude + cameraPosition.Z / UnitsPerArcSecond / ArcSecondsPerDegree;
        var shownLongitude = longitude + cameraPosition.X / UnitsPerArcSecond / ArcSecondsPerDegree;
        if (previousCoordinates is null || shownLatitude != previousLatitude || shownLongitude != previousLongitude)
        {
            (previousLatitude, previousLongitude) = (shownLatitude, shownLongitude);
            previousCoordinates =
                $"{Sexagesimal(shownLatitude)} {(latitude >= 0 ? 'N' : 'S')}, {Sexagesimal(shownLongitude)} {(longitude >= 0 ? 'E' : 'W')}";
        }

        return previousCoordinates;
    }

    private static string Sexagesimal(float angle)
    {
        var degrees = Math.Abs(angle);
        var minutes = degrees % 1 * 60;
        return $"{(int)degrees}° {(int)minutes:00}' {(int)(minutes % 1 * 60):00}\"";
    }
}
