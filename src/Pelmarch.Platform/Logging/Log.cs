using System.Collections.Immutable;

namespace Pelmarch.Platform;

/// <summary>The app's log. Any thread may write to it.</summary>
public static class Log
{
    private static ImmutableArray<Action<LogEntry>> sinks = [];
    private static bool isAnnouncing;

    static Log() => Runtime.OnReset(() => Written = null);

    /// <summary>For the app's own listeners: raised on the main thread, and not for lines that a listener itself writes.</summary>
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", TraceOf(exception));

    public static void Write(LogLevel level, string message, string stackTrace = "")
    {
        var entry = new LogEntry(Clock.UtcNow, level, message, stackTrace);
        foreach (var sink in sinks)
        {
            Pass(entry, sink);
        }

        if (Scheduler.IsMainThread)
        {
            Announce(entry);
        }
        else
        {
            Scheduler.Post(() => Announce(entry));
        }
    }

    /// <summary>For the host: a sink gets every line on the thread that wrote it, and outlives a reset.</summary>
    public static void AddSink(Action<LogEntry> sink) => ImmutableInterlocked.Update(ref sinks, all => all.Add(sink));

    public static void RemoveSink(Action<LogEntry> sink) => ImmutableInterlocked.Update(ref sinks, all => all.Remove(sink));

    /// <summary>
    /// A sink that fails, as a console redirected to a full disk does, is passed over for this line: the other sinks
    /// and the caller go on. Its failure is not logged, as that would only go back through the same sink.
    /// </summary>
    private static void Pass(LogEntry entry, Action<LogEntry> sink)
    {
        try
        {
            sink(entry);
        }
        catch (Exception)
        {
        }
    }

    private static string TraceOf(Exception exception) =>
        exception.InnerException is { } cause ? $"{exception.StackTrace}\nCaused by {cause}" : exception.StackTrace ?? "";

    private static void Announce(LogEntry entry)
    {
        if (isAnnouncing)
        {
            return;
        }

        isAnnouncing = true;
        Guard.Raise(Written, entry);
        isAnnouncing = false;
    }
}
