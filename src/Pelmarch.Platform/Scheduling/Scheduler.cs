namespace Pelmarch.Platform;

/// <summary>
/// The main thread's routines, timers and awaits, on engine time, which the game's pause does not stop.
/// A callback that throws is logged and the frame goes on. Only <see cref="Post"/> may be called from another thread.
/// </summary>
public static class Scheduler
{
    private static readonly RunLocal<FrameLoop> Loop = new(() => new FrameLoop());

    /// <summary>Seconds from the start of the run to the start of this frame.</summary>
    public static double Time => Loop.Value.Time;

    /// <summary>Seconds between the starts of the last frame and this one.</summary>
    public static float DeltaTime => (float)Loop.Value.DeltaTime;

    public static long FrameCount => Loop.Value.Frame;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == Loop.Value.ThreadId;

    /// <summary>When false, work meant for the pool runs on the main thread in the next frame, which makes a run repeatable.</summary>
    public static bool UsesWorkerThreads { get; set; } = true;

    /// <summary>One frame: posted actions, <paramref name="update"/>, due routines and timers, then the end-of-frame work.</summary>
    public static void Pump(Action? update = null)
    {
        AdoptCurrentThread();
        Loop.Value.RunFrame(update);
    }

    /// <summary>Runs the routine's first step at once, and each later one when what it yielded is over.</summary>
    public static Job Start(IEnumerable<Wait> routine, ILifetime? owner = null) => Loop.Value.Start(routine, owner);

    /// <summary>Calls once, after the delay and in the next frame at the earliest.</summary>
    public static Job After(double seconds, Action action, ILifetime? owner = null) => Start(Call(Wait.Seconds(seconds), action), owner);

    /// <summary>
    /// Calls on fixed deadlines, the first after <paramref name="firstAfter"/> seconds (one interval by default).
    /// Deadlines that pass within one frame give one call, and a call that throws does not end the series.
    /// </summary>
    public static Job Every(double seconds, Action action, ILifetime? owner = null, double? firstAfter = null) =>
        Start(Repeat(Time + (firstAfter ?? seconds), Math.Max(seconds, FrameLoop.TimeTolerance), action), owner);

    public static void AtEndOfFrame(Action action) => Loop.Value.AtEndOfFrame(action);

    /// <summary>Runs the action on the main thread at the start of the next frame, in the order of posting.</summary>
    public static void Post(Action action) => Loop.Value.Post(action);

    public static Task NextFrame(ILifetime? owner = null) => Await(Wait.NextFrame, owner);

    public static Task Delay(double seconds, ILifetime? owner = null) => Await(Wait.Seconds(seconds), owner);

    public static Task Until(Func<bool> condition, ILifetime? owner = null) => Await(Wait.Until(condition), owner);

    /// <summary>A task that completes when the wait is over, and never if the owner dies first.</summary>
    public static Task Await(Wait wait, ILifetime? owner = null)
    {
        // The caller may run outside a frame, under another context, which its await would capture.
        SynchronizationContext.SetSynchronizationContext(Loop.Value);
        var completion = new TaskCompletionSource();
        Start(Call(wait, completion.SetResult), owner);
        return completion.Task;
    }

    /// <summary>Whether the task ended within the time. It runs on either way.</summary>
    public static async Task<bool> EndsWithin(this Task task, double seconds)
    {
        var deadline = Time + seconds - FrameLoop.TimeTolerance;
        await Until(() => task.IsCompleted || Time >= deadline);
        return task.IsCompleted;
    }

    /// <summary>Runs work that touches no game state on the pool; the await resumes on the main thread.</summary>
    public static async Task<T> OnWorker<T>(Func<T> work)
    {
        if (UsesWorkerThreads)
        {
            return await Task.Run(work);
        }

        await NextFrame();
        return work();
    }

    /// <inheritdoc cref="OnWorker{T}"/>
    public static Task OnWorker(Action work) => OnWorker(() =>
    {
        work();
        return true;
    });

    internal static void AdoptCurrentThread()
    {
        Loop.Value.ThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(Loop.Value);
    }

    private static IEnumerable<Wait> Call(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerable<Wait> Repeat(double deadline, double interval, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(deadline - Time);
            Guard.Run(action);
            deadline += interval * Math.Max(1, Math.Floor((Time + FrameLoop.TimeTolerance - deadline) / interval) + 1);
        }
    }
}
