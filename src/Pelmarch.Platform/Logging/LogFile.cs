using System.Globalization;

namespace Pelmarch.Platform;

/// <summary>Copies the log to "pelmarch.log" in the data folder until it is disposed.</summary>
public sealed class LogFile : IDisposable
{
    private const int MaxBytes = 2 * 1024 * 1024;

    private readonly RollingFile file = new(DataFolder.PathOf("pelmarch.log"), MaxBytes);

    public LogFile() => Log.AddSink(Append);

    public void Dispose() => Log.RemoveSink(Append);

    private void Append(LogEntry entry) =>
        file.TryAppendLine(string.Create(CultureInfo.InvariantCulture, $"{entry.UtcTime:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
}
