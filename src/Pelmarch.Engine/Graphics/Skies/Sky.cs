using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Graphics.Skies;

/// <summary>The sky over a place at an hour, and with it the scene's sunlight, ambient light and fog. North is +Z and east is +X.</summary>
public sealed class Sky(SkyLook look) : Component
{
    public SkyLook Look { get; set; } = look;

    /// <summary>Local solar time, from 0 to 24.</summary>
    public float Hour { get; set; } = 10;

    /// <summary>Whether <see cref="Hour"/> advances with engine time.</summary>
    public bool ClockRuns { get; set; }

    public float DayLengthMinutes { get; set; } = 24;

    /// <summary>In degrees north.</summary>
    public float Latitude { get; set; } = 25;

    /// <summary>How far north of the equator the sun stands in this season, in degrees.</summary>
    public float Declination { get; set; }

    /// <summary>The direction to the sun where there is no time of day, as in space: it is always full day then.</summary>
    public Vector3? FixedSun { get; set; }

    /// <summary>Multiplies the daylight.</summary>
    public float DayIntensity { get; set; } = 1;

    /// <summary>Light from all round, as of lightning: 0 for none, 1 for a near strike.</summary>
    public float Flash { get; set; }

    /// <summary>Exponential, per world unit. However dense, it leaves what is near the camera's subject readable.</summary>
    public float FogDensity { get; set; }

    /// <summary>From 0 for clear air to 1 for dust that hides the sky and dims the sun.</summary>
    public float Fogginess { get; set; }

    public float SunriseHour => 12 - HalfDayHours;
    public float SunsetHour => 12 + HalfDayHours;

    /// <summary>The direction towards the sun.</summary>
    public Vector3 SunDirection
    {
        get
        {
            if (FixedSun is { } direction)
            {
                return Vector3.Normalize(direction);
            }

            var (hourSin, hourCos) = float.SinCosPi((Hour - 12) / 12);
            var (latitudeSin, latitudeCos) = float.SinCosPi(Latitude / 180);
            var (north, ring) = float.SinCosPi(Declination / 180);
            return new Vector3(
                -ring * hourSin, latitudeSin * north + latitudeCos * ring * hourCos, latitudeCos * north - latitudeSin * ring * hourCos);
        }
    }

    /// <summary>12 in a polar summer and 0 in a polar winter.</summary>
    private float HalfDayHours
    {
        get
        {
            var tangents = Math.Tan(double.DegreesToRadians(Latitude)) * Math.Tan(double.DegreesToRadians(Declination));
            return (float)(double.AcosPi(Math.Clamp(-tangents, -1, 1)) * 12);
        }
    }

    protected override void OnEnable() => Running<Sky>.All.Add(this);

    protected override void OnDisable() => Running<Sky>.All.Remove(this);

    protected override void OnUpdate()
    {
        if (ClockRuns)
        {
            Hour = (Hour + Frame.DeltaTime * 24 / (DayLengthMinutes * 60)) % 24;
        }
    }
}
