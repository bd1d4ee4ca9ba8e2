/*
 * Steps a routine through its waits, keeping the open iterators on a stack with the innermost on
 * top. FrameLoop calls Begin once and then Poll in both passes of a frame; both go through Resume,
 * which catches failures and disposes the iterators once the job is done.
 */
namespace Pelmarch.Platform;

/// <summary>A running routine or timer.</summary>
public sealed class Job
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private readonly FrameLoop loop;
    private readonly ILifetime? owner;
    private Wait wait;
    private double dueTime;
    private long suspendedInFrame;
    private bool hasEnded;
    private bool isStepping;

    internal Job(FrameLoop loop, IEnumerable<Wait> routine, ILifetime? owner)
    {
        this.loop = loop;
        this.owner = owner;
        nesting.Push(routine.GetEnumerator());
    }

    /// <summary>It finished, failed, was cancelled or lost its owner.</summary>
    public bool IsDone => hasEnded || owner is { IsAlive: false };

    /// <summary>No further step runs; the routine's <c>finally</c> blocks do.</summary>
    public void Cancel()
    {
        hasEnded = true;
        // A routine that cancels itself is still inside MoveNext, so disposal is left to Resume,
        // which calls Cancel again after the step.
        while (!isStepping && nesting.TryPop(out var steps))
        {
            Guard.Run(steps.Dispose);
        }
    }

    internal void Begin() => Resume(onlyWhenDue: false);

    internal void Poll(bool isEndOfFrame)
    {
        // A wait begun in frame 7 resumes in frame 8 at the earliest, but an end-of-frame wait can
        // resume in the second pass of frame 7.
        if (IsDone || (isEndOfFrame ? wait.IsEndOfFrame : !wait.IsEndOfFrame && loop.Frame > suspendedInFrame))
        {
            Resume(onlyWhenDue: true);
        }
    }

    private void Resume(bool onlyWhenDue)
    {
        isStepping = true;
        try
        {
            if (!IsDone && (!onlyWhenDue || IsDue()))
            {
                StepToNextWait();
            }
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Exception(exception);
        }

        isStepping = false;
        if (IsDone)
        {
            Cancel();
        }
    }

    private bool IsDue() => wait.Condition?.Invoke() ?? loop.Time >= dueTime;

    private void StepToNextWait()
    {
        while (!IsDone && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer routine goes on at once, without waiting a frame.
                nesting.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } nested)
            {
                nesting.Push(nested.GetEnumerator());
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                wait = steps.Current;
                // At time 2, a wait of 0.5 seconds falls due at 2.499999.
                dueTime = loop.Time + wait.Duration - FrameLoop.TimeTolerance;
                suspendedInFrame = loop.Frame;
                return;
            }
        }

        hasEnded = true;
    }
}
