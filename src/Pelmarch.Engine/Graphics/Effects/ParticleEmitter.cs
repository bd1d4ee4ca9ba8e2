/*
 * Keeps a list of particle values and runs them through their lives: each late update first moves
 * and ages those that exist, then adds new ones while emitting, and Describe passes them to the
 * frame plan. Play leaves the burst in owed, so it goes out with the next late update rather than
 * at once. Positions are relative to the owner if the style follows the emitter, and in world
 * space otherwise; Emit and Describe must keep to the same choice.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Pelmarch.Engine.Graphics.Frames;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Graphics.Effects;

/// <summary>Sends out particles in a style. Deactivating its object clears them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    // Looks must not use up the draws that the game's rules make.
    private static readonly RunLocal<RandomSource> Chance = new(() => new RandomSource(1));

    private readonly List<Particle> particles = [];
    private float playedFor;
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Whether it plays whenever its object becomes active.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Multiplies the style's rate.</summary>
    public float RateScale { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    /// <summary>Frozen as it is.</summary>
    public bool IsPaused { get; set; }

    public int ParticleCount => particles.Count;

    /// <summary>Starts to emit, unless it does already.</summary>
    public void Play()
    {
        IsPaused = false;
        if (!IsEmitting)
        {
            (IsEmitting, playedFor, owed) = (true, 0, Style.Burst);
        }
    }

    /// <summary>Emits no more; the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count) => Emit(Style, count, Style.FollowsEmitter ? Vector3.Zero : Owner.Position);

    internal override void Describe(FramePlan plan)
    {
        var origin = Style.FollowsEmitter ? Owner.Position : Vector3.Zero;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Describe(plan, origin);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (IsPaused)
        {
            return;
        }

        // Caps the step after a stall, so that particles do not leap and births do not flood: at a
        // rate of 40, a frame of one second sends 10.
        var seconds = MathF.Min(Frame.DeltaTime, 0.25f);
        Advance(seconds);
        if (IsEmitting)
        {
            owed += Style.Rate * RateScale * seconds;
            Emit((int)owed);
            // Carries the fraction over: at 30 a second and 60 frames a second, one is born every
            // other frame. Births refused by the limit are not owed later.
            owed %= 1;
            playedFor += Frame.DeltaTime;
            // Tested after emitting, so that a style with a burst but no rate sends its burst once
            // and then stops.
            IsEmitting = playedFor < Style.Duration && Style.Rate > 0;
        }
    }

    private void Advance(float seconds)
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            // Taken afresh each round, because a death burst may grow the list and move its
            // storage.
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            if (particle.Advance(seconds))
            {
                continue;
            }

            var (bursts, position) = (particle.Style.DeathBursts, particle.Position);
            // The last particle fills the gap, which saves shifting the rest but does not keep
            // their order. Going backwards, the one moved in has already been advanced or was born
            // in this pass, so it is not missed.
            particle = particles[^1];
            particles.RemoveAt(particles.Count - 1);
            if (bursts.Length > 0)
            {
                var burst = bursts[Chance.Value.Range(0, bursts.Length)];
                Emit(burst, burst.Burst, position);
            }
        }
    }

    private void Emit(ParticleStyle kind, int count, Vector3 origin)
    {
        // The limit is that of the emitter's own style even for a death burst, so all its
        // particles share one budget.
        for (var i = 0; i < count && particles.Count < Style.MostParticles; i++)
        {
            particles.Add(new Particle(kind, origin, Owner.Rotation, Chance.Value));
        }
    }
}
