namespace Pelmarch.Platform;

/// <summary>Runs callbacks so that the failure of one is logged and stops nothing else.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(static callback => callback(), action);

    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Calls every subscriber of an event, each under its own guard.</summary>
    public static void Raise(Action? subscribers)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            Run(subscriber);
        }
    }

    /// <inheritdoc cref="Raise(Action)"/>
    public static void Raise<T>(Action<T>? subscribers, T argument)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            Run(subscriber, argument);
        }
    }

    /// <summary>Lets a task run on unawaited; its failure is logged, its cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
