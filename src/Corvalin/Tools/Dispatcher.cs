namespace Corvalin.Tools;

/// <summary>Brings an outside service's callbacks to the main thread: in call order, and never inside the call.</summary>
public static class Dispatcher
{
    /// <returns>A token that is cancelled when there is nothing to run.</returns>
    public static CancellationToken RunOnMainThread(Action? action)
    {
        if (action is not null)
        {
            MainThreadDispatcher.Enqueue(action);
        }

        return new CancellationToken(canceled: action is null);
    }
}
