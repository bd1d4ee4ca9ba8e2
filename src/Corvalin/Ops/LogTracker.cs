using Corvalin.Events.Diagnostics;

namespace Corvalin.Ops;

/// <summary>Turns the errors that reach the log into analytics events.</summary>
public static class LogTracker
{
    private const int TransmitLevel = 2;

    // The first keeps the tracker from reporting errors about its own event.
    private static readonly string[] FilterStrings = [nameof(DebugLog).ToSnakeCase(), "Leanplum Error: Too Many Requests"];

    internal static void Initialize() => Log.Written += HandleLogTracking;

    private static void HandleLogTracking(LogEntry entry)
    {
        var level = MappedLogLevel(entry.Level);
        if (level >= TransmitLevel && !FilterStrings.Any(entry.Message.Contains))
        {
            SDK.Track(new DebugLog { Type = entry.Level.ToString(), Level = level, Message = entry.Message, Stacktrace = entry.StackTrace });
        }
    }

    private static int MappedLogLevel(LogLevel level) => level switch
    {
        LogLevel.Debug or LogLevel.Info => 0,
        LogLevel.Warning => 1,
        LogLevel.Error => 2,
        LogLevel.Exception => 3,
        _ => int.MaxValue,
    };
}
