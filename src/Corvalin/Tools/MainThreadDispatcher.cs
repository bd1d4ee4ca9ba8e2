namespace Corvalin.Tools;

/// <summary>A queue that any thread may add to and that the main thread drains, in order, by the next frame.</summary>
public static class MainThreadDispatcher
{
    private static readonly SafeConcurrentQueue<Action> _executionQueue = new();

    static MainThreadDispatcher() => Runtime.OnReset(_executionQueue.Clear);

    public static void Enqueue(Action action)
    {
        _executionQueue.Enqueue(action);
        Scheduler.Post(Drain);
    }

    public static void Enqueue(IEnumerable<Wait> routine) => Enqueue(() => Scheduler.Start(routine));

    private static void Drain()
    {
        while (_executionQueue.TryDequeue(out var action))
        {
            Guard.Run(action);
        }
    }
}
