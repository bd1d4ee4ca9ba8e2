using System.Numerics;

namespace Pelmarch.Engine.Graphics.Skies;

/// <summary>The light of one frame, with every colour as linear amounts.</summary>
public readonly record struct Lighting
{
    /// <summary>Sunlight never comes in flatter than this, or level ground would go dark and shadows would be endless.</summary>
    private const float LowestKey = 0.3f;

    private static readonly Vector3 NightKey = Vector3.Normalize(new Vector3(-0.55f, 0.75f, -0.35f));
    private static readonly Vector3 FlashColor = new(0.9f, 0.85f, 1.1f);

    public Lighting(Sky sky)
    {
        Look = sky.Look;
        SunDirection = sky.SunDirection;
        IsInSpace = sky.FixedSun is not null;
        var height = IsInSpace ? 1 : SunDirection.Y;
        var night = Night = Noise.SmoothStep(0.02f, -0.16f, height);
        var day = Noise.SmoothStep(0.04f, 0.36f, height);
        var (look, haze) = (Look, Math.Clamp(sky.Fogginess, 0, 1));
        var flare = MathF.Sqrt(float.Lerp(MathF.Max(sky.DayIntensity, 0), 1, night));

        Horizon = Mixed(static palette => palette.Horizon) * flare + FlashColor * sky.Flash * 0.3f;
        Zenith = Vector3.Lerp(Mixed(static palette => palette.Zenith) * flare + FlashColor * sky.Flash * 0.5f, Horizon * 0.7f, haze);
        Aureole = Mixed(static palette => palette.Aureole) * (1 - 0.7f * haze) * flare;
        Key = Mixed(static palette => palette.Key) * (1 - 0.5f * haze) * flare * flare;
        SkyLight = Mixed(static palette => palette.SkyLight) + Horizon * 0.2f * haze + FlashColor * sky.Flash * 0.6f;
        GroundLight = Mixed(static palette => palette.GroundLight);
        SunDisc = look.SunColor.ToLinear() * (1 - 0.97f * haze);
        Stars = float.Lerp(float.Lerp(look.Dusk.Stars, look.Day.Stars, day), look.Night.Stars, night) * (1 - haze);
        Clouds = MathF.Max(float.Lerp(float.Lerp(look.Dusk.Clouds, look.Day.Clouds, day), look.Night.Clouds, night), haze * 0.6f);
        FogDensity = sky.FogDensity;

        // The key light fades out at twilight, jumps to the night's direction unseen, and fades in again.
        var raisedSun = Vector3.Normalize(SunDirection with { Y = float.Hypot(MathF.Max(height, 0), LowestKey) });
        KeyDirection = IsInSpace ? SunDirection : night < 0.6f ? raisedSun : NightKey;
        Key *= Noise.SmoothStep(0, 0.4f, MathF.Abs(night - 0.6f));

        Vector3 Mixed(Func<SkyPalette, Color> of) => Color.Lerp(Color.Lerp(of(look.Dusk), of(look.Day), day), of(look.Night), night).ToLinear();
    }

    /// <summary>The light of a scene without a sky.</summary>
    public static Lighting Studio { get; } = new(new Sky(SkyLook.Studio with { SunSize = 0 }) { FixedSun = new Vector3(-0.5f, 0.75f, -0.45f) });

    public SkyLook Look { get; }
    public bool IsInSpace { get; }
    public Vector3 SunDirection { get; }
    public Vector3 SunDisc { get; }

    /// <summary>The direction towards the light that casts shadows.</summary>
    public Vector3 KeyDirection { get; }

    public Vector3 Key { get; }
    public Vector3 SkyLight { get; }
    public Vector3 GroundLight { get; }
    public Vector3 Zenith { get; }
    public Vector3 Horizon { get; }
    public Vector3 Aureole { get; }
    public float Stars { get; }
    public float Clouds { get; }
    public float FogDensity { get; }

    /// <summary>0 by day and 1 in full night.</summary>
    public float Night { get; }
}
