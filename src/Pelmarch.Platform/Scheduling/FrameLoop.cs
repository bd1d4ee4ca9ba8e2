/*
 * Runs one run's work frame by frame on the main thread. RunFrame moves the clock, runs posted
 * actions, calls the update, polls the jobs twice and then empties the end-of-frame queue. Of the
 * collections here only the posted queue is concurrent, and awaits resume through that same queue.
 */
using System.Collections.Concurrent;

namespace Pelmarch.Platform;

/// <summary>The scheduler's state for one run. Awaits resume through it, so those of an ended run never resume.</summary>
internal sealed class FrameLoop : SynchronizationContext
{
    /// <summary>Seconds. Keeps rounding from putting a deadline off by a whole frame.</summary>
    public const double TimeTolerance = 1e-6;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<Action> endOfFrame = new();
    private readonly List<Job> jobs = [];
    private readonly TimeSpan startedAt = Clock.Uptime;

    public int ThreadId { get; set; } = Environment.CurrentManagedThreadId;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public double DeltaTime { get; private set; }

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    public void Post(Action action) => posted.Enqueue(action);

    public void AtEndOfFrame(Action action) => endOfFrame.Enqueue(action);

    public Job Start(IEnumerable<Wait> routine, ILifetime? owner)
    {
        var job = new Job(this, routine, owner);
        job.Begin();
        if (!job.IsDone)
        {
            jobs.Add(job);
        }

        return job;
    }

    public void RunFrame(Action? update)
    {
        var now = (Clock.Uptime - startedAt).TotalSeconds;
        (DeltaTime, Time) = (now - Time, now);
        Frame++;

        RunPosted();
        if (update is not null)
        {
            Guard.Run(update);
        }

        PollJobs(isEndOfFrame: false);
        PollJobs(isEndOfFrame: true);
        // Unlike a posted action, one queued by another end-of-frame action still runs in this
        // frame.
        while (endOfFrame.TryDequeue(out var action))
        {
            Guard.Run(action);
        }

        jobs.RemoveAll(CancelIfDone);
    }

    private static bool CancelIfDone(Job job)
    {
        if (job.IsDone)
        {
            // A job whose owner has died is done with its iterators still open; cancelling
            // disposes them before the job is dropped.
            job.Cancel();
        }

        return job.IsDone;
    }

    /// <summary>What these actions post in turn waits for the next frame.</summary>
    private void RunPosted()
    {
        // Counting first sets the limit: with two actions queued, a third posted by the first
        // stays for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Guard.Run(action);
        }
    }

    private void PollJobs(bool isEndOfFrame)
    {
        // The count leaves out jobs that a step starts and appends during this pass.
        for (int index = 0, count = jobs.Count; index < count; index++)
        {
            jobs[index].Poll(isEndOfFrame);
        }
    }
}
