using System.Numerics;

namespace Pelmarch.Engine.Graphics.Effects;

/// <summary>How an emitter's particles are born, move and look. Ranges are drawn from for each particle.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles sent at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds for which it emits once played.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int MostParticles { get; init; } = 1000;
    public (float Min, float Max) Lifetime { get; init; } = (1, 2);

    /// <summary>Particles are born anywhere in a box of this size round the emitter.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 180) is every way, and (85, 90) a ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 10);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Gravity and wind, in world units a second squared.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Draws each as a streak over the way that it goes in this many seconds: rain and sparks.</summary>
    public float Streak { get; init; }

    /// <summary>The colours that a particle passes through in its life, evenly spaced.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    public Texture Texture { get; init; } = Texture.SoftDot;

    /// <summary>Fire adds light and glows; smoke and dust, which do not, are lit by the sky.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Above 0, they shine by themselves and feed the bloom, yet hide what is behind, so they keep their colour by day.</summary>
    public float Glow { get; init; }

    /// <summary>Whether particles move with the emitter after their birth.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>The <see cref="Burst"/> of one of these, at random, goes off where a particle dies: fireworks.</summary>
    public ParticleStyle[] DeathBursts { get; init; } = [];
}
