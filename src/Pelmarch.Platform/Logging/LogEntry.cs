namespace Pelmarch.Platform;

/// <summary>One log line. <paramref name="StackTrace"/> is empty unless it reports an exception.</summary>
public sealed record LogEntry(DateTime UtcTime, LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() => StackTrace.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}
