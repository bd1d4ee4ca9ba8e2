using System.Numerics;
using Pelmarch.Engine.Graphics;

namespace Pelmarch.Engine.Tweens;

/// <summary>A value moving over engine time. It starts by itself, eases out by default, and dies with its owner.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private static readonly RunLocal<List<Tween>> Live = new(() => []);

    private readonly ILifetime? owner;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private Tween? predecessor;
    private double elapsed;
    private int passes = 1;
    private bool isYoyo;
    private bool isPaused;
    private bool hasCompleted;
    private bool hasEnded;

    /// <param name="begin">Runs when the tween first moves, so that it can read its start value then; gives the setter of progress.</param>
    private Tween(ILifetime? owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, duration, this.begin) = (owner, seconds, begin);
        Live.Value.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsAlive => !hasEnded && owner?.IsAlive != false;

    public bool IsPlaying => IsAlive && !isPaused;

    /// <summary>Calls <paramref name="apply"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Run(ILifetime? owner, float seconds, Action<float> apply) => new(owner, seconds, () => apply);

    public static Tween To(ILifetime? owner, float from, float to, float seconds, Action<float> set) =>
        Run(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(ILifetime? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Run(owner, seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween To(ILifetime? owner, Color from, Color to, float seconds, Action<Color> set) =>
        Run(owner, seconds, t => set(Color.Lerp(from, to, t)));

    /// <summary>Reads the start value only when the tween first moves, and hands it to <paramref name="apply"/> with the progress.</summary>
    public static Tween From<T>(ILifetime? owner, Func<T> read, float seconds, Action<T, float> apply) => new(owner, seconds, () =>
    {
        var start = read();
        return t => apply(start, t);
    });

    /// <summary>Kicks a value by <paramref name="strength"/> and lets it swing back to where it was.</summary>
    public static Tween Punch(
        ILifetime? owner, Func<Vector3> read, Action<Vector3> set, Vector3 strength, float seconds, int swings = 3, float elasticity = 1) =>
        From(owner, read, seconds, (start, t) => set(start + strength * Easing.Punch(t, swings, elasticity))).Eased(Ease.Linear);

    /// <summary>A gap in a sequence.</summary>
    public static Tween Interval(ILifetime? owner, float seconds) => Run(owner, seconds, _ => { });

    /// <summary>Plays the steps one after another and gives the last. Killing a step kills those after it.</summary>
    public static Tween Sequence(params Tween[] steps) => steps.Aggregate((previous, next) => previous.Then(next));

    public static void KillAll(ILifetime owner)
    {
        foreach (var tween in Live.Value.Where(tween => tween.owner == owner))
        {
            tween.Kill();
        }
    }

    /// <summary>Holds <paramref name="next"/> back until this one completes, and gives it.</summary>
    public Tween Then(Tween next)
    {
        next.predecessor = this;
        return next;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays from the start <paramref name="times"/> times in all.</summary>
    public Tween Looping(int times = Forever)
    {
        passes = times;
        return this;
    }

    /// <summary>Plays forwards and backwards; each way counts as one of <paramref name="times"/>.</summary>
    public Tween Yoyo(int times = Forever)
    {
        isYoyo = true;
        return Looping(times);
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Pauses every tween that is playing, and returns them for resuming.</summary>
    public static List<Tween> PauseAll()
    {
        var playing = Live.Value.FindAll(tween => tween.IsPlaying);
        playing.ForEach(tween => tween.Pause());
        return playing;
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Stops where it is, with the steps of a sequence that lead up to it, and without completing.</summary>
    public void Kill()
    {
        hasEnded = true;
        predecessor?.Kill();
    }

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (!IsAlive)
        {
            return;
        }

        predecessor?.Complete();
        hasEnded = hasCompleted = true;
        Show(isYoyo && passes % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal static void AdvanceAll(float seconds)
    {
        var live = Live.Value;

        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = live.Count; i < count; i++)
        {
            try
            {
                live[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                live[i].Kill();
                Log.Exception(exception);
            }
        }

        live.RemoveAll(static tween => !tween.IsAlive);
    }

    private void Advance(float seconds)
    {
        if (!IsPlaying || predecessor?.IsAlive == true)
        {
            return;
        }

        if (predecessor is not null)
        {
            // This frame's time was spent by the step before.
            hasEnded = !predecessor.hasCompleted;
            predecessor = null;
            return;
        }

        elapsed += seconds;
        if (elapsed < 0)
        {
            return;
        }

        if (duration <= 0 || (passes != Forever && elapsed >= duration * passes - 1e-5))
        {
            Complete();
            return;
        }

        var position = elapsed / duration;
        var t = (float)(position % 1);
        Show(isYoyo && position % 2 >= 1 ? 1 - t : t);
    }

    private void Show(float t) => (apply ??= begin())(ease.At(t));
}
