/*
 * Describes the parts of a blast as particle styles and sets them off together. Build hangs one
 * emitter for each style and a fading light on a child of the given object, so destroying that
 * object clears everything away. The styles are shared by all explosions, and several are copies
 * of others with changes, so editing Sparks or Fireball also alters what is derived from them.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Tweens;

namespace Pelmarch.Art.Effects;

/// <summary>A facility blowing up: a flash, a fireball, sparks, debris and a pall of smoke.</summary>
public static class Explosion
{
    /// <summary>
    /// Must outlast the smoke: the pall is emitted for 1.6 seconds and its particles live for up to
    /// 4.2, which makes 5.8.
    /// </summary>
    private const float Seconds = 6;

    internal static Color Scorched => Color.Hex(0x5A3210);

    internal static ParticleStyle Sparks { get; } = new()
    {
        Burst = 70,
        Lifetime = (0.7f, 1.7f),
        Spread = (0, 80),
        Speed = (45, 110),
        Drag = 0.8f,
        Acceleration = new Vector3(0, -30, 0),
        Size = (0.6f, 1.1f),
        Streak = 0.09f,
        IsAdditive = true,
        Colors = [new(1, 0.95f, 0.7f), new(1, 0.6f, 0.2f), new(1, 0.25f, 0.1f, 0)],
    };

    /// <summary>
    /// Drag soon brakes the outward rush, and the upward acceleration then lets the fire rise as it
    /// darkens into smoke.
    /// </summary>
    internal static ParticleStyle Fireball { get; } = new()
    {
        Burst = 48,
        Lifetime = (0.45f, 1.7f),
        Area = new Vector3(12, 4, 12),
        Spread = (0, 90),
        Speed = (20, 80),
        Drag = 3,
        Acceleration = new Vector3(0, 34, 0),
        Size = (13, 22),
        Growth = 1.7f,
        Texture = Plumes.Puff,
        Glow = 0.6f,
        Colors = [new(1, 1, 0.85f), new(1, 0.85f, 0.35f), new(1, 0.48f, 0.1f), new(0.5f, 0.14f, 0.06f, 0.7f), new(0.12f, 0.1f, 0.1f, 0)],
    };

    /// <summary>
    /// Has to stay below Fireball: static initialisers run from top to bottom, and the copy would
    /// otherwise be made from null.
    /// </summary>
    private static ParticleStyle Flash { get; } =
        Fireball with { Burst = 10, Lifetime = (0.5f, 0.9f), Speed = (5, 40), Texture = Texture.SoftDot, IsAdditive = true };

    /// <summary>
    /// Takes the flight and fall of the sparks, without their streaks and additive light. It must
    /// stay below Sparks for the same reason.
    /// </summary>
    private static ParticleStyle Debris { get; } =
        Sparks with { Burst = 30, Size = (1, 2.2f), Streak = 0, IsAdditive = false, Colors = Plumes.Passing(Color.Hex(0x22201F), 2) };

    private static ParticleStyle Pall { get; } = Plumes.Smoke(8) with
    {
        Rate = 20,
        Duration = 1.6f,
        Lifetime = (2.5f, 4.2f),
        Area = new Vector3(26, 4, 26),
        Spread = (0, 40),
        Speed = (10, 34),
        Drag = 0.5f,
    };

    private static ParticleStyle Shockwave { get; } = Plumes.Dust(Scorched) with { Rate = 0, Burst = 70, Speed = (70, 110), Drag = 2 };

    /// <summary>Sets it off at the object, and destroys that when the smoke has gone.</summary>
    public static void Build(SceneObject root)
    {
        var heart = new SceneObject("Blast", root) { LocalPosition = new Vector3(0, 4, 0) };
        foreach (var style in (ParticleStyle[])[Shockwave, Pall, Debris, Fireball, Flash, Sparks])
        {
            heart.Add(new ParticleEmitter(style));
        }

        var flash = heart.Add(new PointLight { Color = Color.Hex(0xFF9A48), Range = 130 });
        // Dims the light from 4 to nothing in 1.4 seconds, long before the object goes.
        Tween.To(flash, 4f, 0f, 1.4f, intensity => flash.Intensity = intensity).Eased(Ease.OutCubic);
        root.Destroy(Seconds);
    }
}
