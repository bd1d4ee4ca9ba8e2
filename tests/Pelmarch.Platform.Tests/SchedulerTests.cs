/*
 * Covers the scheduler's routines, timers, worker threads and ends of runs, along with the
 * quitting of the app that relies on it. The tests move a fake clock frame by frame through
 * TestPlatform and note in trace what ran, in order. Worker threads are off except in the one test
 * that turns them on.
 */
namespace Pelmarch.Platform.Tests;

public sealed class SchedulerTests : IDisposable
{
    private readonly TestPlatform platform = new();
    private readonly List<string> trace = [];

    public void Dispose() => platform.Dispose();

    [Fact]
    public void ARoutineStartsAtOnceAndResumesAfterEachWait()
    {
        // Start runs the routine up to its first wait that is not yet met. A condition that
        // already holds costs no frame, so "inner" is there before any time has passed.
        var job = Scheduler.Start(Outer());
        Assert.Equal(["outer", "inner"], trace);

        // This is 49 frames of 0.02 s; the 50th reaches the full second. The outer routine goes on
        // in that same frame when the inner one ends.
        platform.Advance(0.98);
        Assert.Equal(2, trace.Count);

        platform.Frames();
        Assert.Equal(["outer", "inner", "a second later", "end of that frame"], trace);
        Assert.True(job.IsDone);

        IEnumerable<Wait> Outer()
        {
            trace.Add("outer");
            yield return Wait.For(Inner());
            yield return Wait.EndOfFrame;
            trace.Add("end of that frame");
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Until(() => true);
            trace.Add("inner");
            yield return Wait.Seconds(1);
            trace.Add("a second later");
        }
    }

    [Fact]
    public void WorkDiesWithItsOwnerButStillCleansUp()
    {
        var owner = new Owner();
        Scheduler.Start(Routine(), owner);
        var delay = Scheduler.Delay(1, owner);

        // The owner dies while both are waiting. The routine is disposed, which runs its finally
        // block but not the line after the wait, and the delay's task stays open, so nothing
        // awaiting it goes on.
        owner.IsAlive = false;
        platform.Advance(2);

        Assert.Equal(["cleaned up"], trace);
        Assert.False(delay.IsCompleted);

        IEnumerable<Wait> Routine()
        {
            try
            {
                yield return Wait.NextFrame;
                trace.Add("ran on");
            }
            finally
            {
                trace.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void RepeatingCallsKeepTheirDeadlinesThroughUnevenFramesStallsAndFailures()
    {
        platform.Log.ExpectError("boom");
        var job = Scheduler.Every(1, () =>
        {
            trace.Add($"{Scheduler.Time:F1}");
            throw new InvalidOperationException("boom");
        });

        // Frames of 0.3 s meet the deadlines 1, 2 and 3 at 1.2, 2.1 and 3.0. The stall to 13.5
        // skips many deadlines but brings one call, and the next is due at 14, not at 14.5. Each
        // call throws, which must not stop the series.
        platform.Advance(3, step: 0.3);
        platform.Advance(10.5, step: 10.5);
        platform.Advance(0.5, step: 0.1);
        job.Cancel();
        platform.Advance(5);

        Assert.Equal(["1.2", "2.1", "3.0", "13.5", "14.0"], trace);
    }

    [Fact]
    public void PoolWorkResumesOnTheMainThread()
    {
        Scheduler.UsesWorkerThreads = true;
        var threads = Hop();

        // The work runs on a real thread, so the limit here is real time; platform.Await counts
        // seconds of the fake clock. Pumping in the loop is what lets the continuation return to
        // the main thread.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Scheduler.Pump();
                return threads.IsCompleted;
            },
            TimeSpan.FromMinutes(1)));
        Assert.Equal((false, true), platform.Await(threads));

        static async Task<(bool, bool)> Hop() => (await Scheduler.OnWorker(() => Scheduler.IsMainThread), Scheduler.IsMainThread);
    }

    [Fact]
    public void NothingOfAnEndedRunResumes()
    {
        var late = new TaskCompletionSource();
        // The frame brings Resume as far as its await, so the old run leaves both a pending await
        // and a timer.
        Scheduler.Post(() => Resume().Forget());
        platform.Frames();
        Scheduler.After(1, () => trace.Add("timer"));

        platform.Relaunch();
        // The task completes only after the relaunch, and two seconds outlast the timer, so an
        // empty trace shows that both were dropped.
        late.SetResult();
        platform.Advance(2);

        Assert.Empty(trace);

        async Task Resume()
        {
            await late.Task;
            trace.Add("await");
        }
    }

    /// <summary>
    /// One second of work is waited for in full, while 60 seconds are cut off at the grace period.
    /// The tolerance leaves room for the 0.02 s frames.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(60, AppLifecycle.QuitGraceSeconds)]
    public void QuittingWaitsForUnfinishedWorkButNotForLong(double workSeconds, double expectedSeconds)
    {
        AppLifecycle.Quitting += () => AppLifecycle.DelayQuit(Scheduler.Delay(workSeconds));

        AppLifecycle.Quit();
        platform.AdvanceUntil(() => AppLifecycle.HasQuit);

        Assert.Equal(expectedSeconds, Scheduler.Time, tolerance: 0.05);
    }

    /// <param name="listener">What the app does when told of the close: nothing listens, it keeps the window, or it fails.</param>
    [Theory]
    [InlineData("none", true)]
    [InlineData("keeps", false)]
    [InlineData("fails", true)]
    public void TheCloseButtonQuitsUnlessTheAppKeepsTheWindow(string listener, bool quits)
    {
        if (listener == "fails")
        {
            AppLifecycle.CloseRequested += () => throw new InvalidOperationException("The save broke.");
            platform.Log.ExpectError("The save broke.");
        }
        else if (listener == "keeps")
        {
            // Having a listener that returns normally is enough to keep the window open; one that
            // throws is logged and the app quits.
            AppLifecycle.CloseRequested += () => trace.Add("asked");
        }

        AppLifecycle.RequestClose();

        Assert.Equal(quits, AppLifecycle.IsQuitting);
    }

    private sealed class Owner : ILifetime
    {
        public bool IsAlive { get; set; } = true;
    }
}
