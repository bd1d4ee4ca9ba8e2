/*
 * Makes an emitter of rising shells whose deaths set off bursts of stars, with one star style for
 * each of five colours. Build does not start it: the caller plays it for every volley.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Effects;

/// <summary>A short volley of shells that burst in colours.</summary>
public static class Fireworks
{
    /// <summary>
    /// One shell at once and three a second for 2.5 seconds make about eight. The last stars are
    /// gone after at most 2.5 + 1.25 + 1.6 = 5.35 seconds.
    /// </summary>
    private static readonly ParticleStyle Shells = new()
    {
        Burst = 1,
        Rate = 3,
        Duration = 2.5f,
        Lifetime = (0.9f, 1.25f),
        Spread = (6, 32),
        Speed = (48, 62),
        Acceleration = new Vector3(0, -28, 0),
        Size = (0.9f, 1.1f),
        Streak = 0.12f,
        IsAdditive = true,
        Colors = [new(1, 0.9f, 0.6f), new(1, 0.7f, 0.3f, 0.7f)],
        DeathBursts = Array.ConvertAll<uint, ParticleStyle>([0xFF4A5A, 0x4AD2FF, 0xFFCF40, 0x6BFF78, 0xD478FF], rgb => Stars(Color.Hex(rgb))),
    };

    /// <summary>Gives the emitter, which fires one volley each time that it is played.</summary>
    public static ParticleEmitter Build(SceneObject root) => root.Add(new ParticleEmitter(Shells) { PlaysOnEnable = false });

    /// <summary>
    /// Starts nearly white; repeating the colour holds it for most of the life before the fade.
    /// </summary>
    private static ParticleStyle Stars(Color color) => new()
    {
        Burst = 90,
        Lifetime = (1, 1.6f),
        Spread = (0, 180),
        Speed = (38, 50),
        Drag = 2.2f,
        Acceleration = new Vector3(0, -7, 0),
        Size = (1.3f, 1.8f),
        Growth = 0.6f,
        Streak = 0.22f,
        Glow = 1,
        Colors = [Color.Lerp(color, Color.White, 0.6f), color, color, color, color.WithAlpha(0)],
    };
}
