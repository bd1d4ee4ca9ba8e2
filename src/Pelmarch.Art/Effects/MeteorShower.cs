/*
 * Rains meteors from one emitter far up their course, then removes the whole object. OnCreate
 * hangs the emitter on a child object, ends its play one fall early and books the owner's
 * destruction. The constants for fall time, speed and afterglow feed both the shared style and
 * these sums, so they stay in step.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Effects;

/// <summary>Meteors that streak down round its object and burst on the ground. It destroys the object when they are over.</summary>
/// <param name="lifetime">The seconds from the first meteor to the last impact.</param>
public sealed class MeteorShower(float lifetime) : Component
{
    private const float FallSeconds = 1.1f, Speed = 330, Afterglow = 2;

    private static readonly Vector3 Course = Vector3.Normalize(new Vector3(0.55f, -1, 0.2f));

    private static readonly ParticleStyle Meteors = new()
    {
        Rate = 40,
        Lifetime = (FallSeconds, FallSeconds),
        Area = new Vector3(560, 0, 560),
        Direction = Course,
        Spread = (0, 0),
        Speed = (Speed, Speed),
        Size = (1.6f, 3.6f),
        Streak = 0.17f,
        IsAdditive = true,
        MostParticles = 1500,
        Colors = [new(1, 0.5f, 0.2f, 0), new(1, 0.7f, 0.35f), new(1, 0.9f, 0.7f)],
        DeathBursts =
        [
            Explosion.Sparks with { Burst = 16, Speed = (15, 40), Lifetime = (0.4f, 1) },
            Explosion.Fireball with { Burst = 6, Area = Vector3.Zero, Size = (6, 11), IsAdditive = true, Speed = (6, 20) },
            Plumes.Dust(Explosion.Scorched) with { Burst = 9, Spread = (20, 80), Speed = (8, 20), Size = (3, 5), Lifetime = (1, Afterglow) },
        ],
    };

    protected override void OnCreate()
    {
        // A meteor flies 330 * 1.1 = 363 and starts 369.6 back along its course, so it bursts just
        // above the object's level.
        var source = new SceneObject("Meteors", Owner) { LocalPosition = -Course * Speed * (FallSeconds + 0.02f) };
        // The last meteor leaves one fall early to land at lifetime, which must therefore exceed
        // 1.1.
        source.Add(new ParticleEmitter(Meteors with { Duration = lifetime - FallSeconds }));
        // Dust from the last burst may live for the full two seconds of Afterglow.
        Owner.Destroy(lifetime + Afterglow);
    }
}
