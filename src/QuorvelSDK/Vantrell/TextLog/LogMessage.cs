namespace QuorvelSDK.Vantrell;

/// <summary>One line of the rolling text log. It never changes once made, so a worker may read it.</summary>
public sealed class LogMessage
{
    public string message = "";
    public string stackTrace = "";
    public string logType = "";
    public string timestamp = "";

    public static LogMessage Now(string message, string stackTrace, string logType) =>
        new() { message = message, stackTrace = stackTrace, logType = logType, timestamp = Clock.UtcNow.ToString("MM/dd/yyyy HH:mm:ss") };

    /// <summary>Bytes, as UTF-16.</summary>
    public int GetLogSize() => sizeof(char) * (message.Length + stackTrace.Length + logType.Length + timestamp.Length);

    public override string ToString()
    {
        var line = $"{timestamp} - {logType}: {message}";
        return logType is nameof(LogLevel.Error) or nameof(LogLevel.Exception)
            ? $"{line}\nStackTrace: {(string.IsNullOrWhiteSpace(stackTrace) ? "N/A\n" : stackTrace)}"
            : line;
    }
}
