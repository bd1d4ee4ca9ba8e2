using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Art.Effects;

/// <summary>Flame, dust and smoke that stream for as long as their emitter plays.</summary>
public static class Plumes
{
    private static readonly Vector3 Breeze = new(0.9f, 0.2f, 0.35f);

    /// <summary>A ragged cloud, so that smoke does not look like a string of beads.</summary>
    internal static Texture Puff { get; } = Texture.Generate(64, 64, uv =>
    {
        var billow = Noise.Fractal(uv * 4, 3, seed: 2);
        var density = Noise.SmoothStep(1, 0.15f, (uv * 2 - Vector2.One).Length() * (1.2f - 0.25f * MathF.Min(billow, 0.8f)));
        return (Color.White * (0.88f + 0.14f * billow + 0.1f * (0.5f - uv.Y))).WithAlpha(density * (0.85f + 0.25f * billow));
    });

    /// <summary>A jet that points down from a nozzle of this radius.</summary>
    public static ParticleStyle Exhaust(float radius) => new()
    {
        Rate = 150,
        Lifetime = (0.3f, 0.55f),
        Direction = -Vector3.UnitY,
        Spread = (0, 3),
        Speed = (26 * radius, 34 * radius),
        Size = (2 * radius, 2.7f * radius),
        Growth = 0.6f,
        Streak = 0.06f,
        IsAdditive = true,
        FollowsEmitter = true,
        Colors =
        [
            new(0.7f, 0.8f, 1, 0.6f), new(1, 0.85f, 0.5f, 0.6f), new(1, 0.7f, 0.25f, 0.5f),
            new(1, 0.5f, 0.14f, 0.4f), new(0.9f, 0.3f, 0.1f, 0),
        ],
    };

    /// <summary>A ring blown out along the ground, in a paler shade of <paramref name="color"/>.</summary>
    public static ParticleStyle Dust(Color color) => new()
    {
        Rate = 45,
        Lifetime = (1.4f, 2.6f),
        Spread = (80, 88),
        Speed = (22, 42),
        Drag = 1.2f,
        Acceleration = Breeze + Vector3.UnitY * 2,
        Size = (5, 9),
        Growth = 3,
        Texture = Puff,
        Colors = Passing(Color.Lerp(color, Color.Hex(0xF0E4C8), 0.5f) * 1.35f, 0.6f),
    };

    /// <summary>A dark column from a mouth of this radius.</summary>
    public static ParticleStyle Smoke(float radius) => Steam(radius) with { Lifetime = (3.5f, 5), Colors = Passing(Color.Hex(0x665A50), 0.5f) };

    /// <summary>A white column from a mouth of this radius.</summary>
    public static ParticleStyle Steam(float radius) => new()
    {
        Rate = 6,
        Lifetime = (2.6f, 3.8f),
        Spread = (0, 9),
        Speed = (3.5f, 5),
        Acceleration = Breeze,
        Size = (2 * radius, 2.6f * radius),
        Growth = 1.6f + 2.4f / MathF.Max(radius, 1),
        Texture = Puff,
        Colors = Passing(Color.White, 0.5f),
    };

    /// <summary>Thickens quickly and thins slowly.</summary>
    internal static Color[] Passing(Color color, float opacity) =>
        Array.ConvertAll([0.3f, 1, 0.8f, 0.5f, 0.22f, 0], share => color.WithAlpha(opacity * share));
}
