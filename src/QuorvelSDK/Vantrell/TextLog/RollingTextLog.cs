using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The studio's own log lines and every error, mirrored to "logs.json" off the main thread so that they survive a crash.</summary>
internal sealed class RollingTextLog
{
    private const double logSaveInterval = 3;

    private readonly string logFilePath = Archiver.PathOf("logs.json");
    private bool hasNewLogs;
    private Job? saver;

    public RollingTextLog()
    {
        logBuffer = ServiceFile.Load<LogMessageBuffer>(
            logFilePath, password: null, why => Log.Warning($"[Sablewick] Failed to load log file: {why}")) ?? new();
        Log.Written += KeepIfError;
    }

    public LogMessageBuffer logBuffer { get; }

    public void Add(LogMessage message)
    {
        logBuffer.Add(message);
        hasNewLogs = true;
        if (saver is not { IsDone: false })
        {
            saver = Scheduler.Start(SaveWhileLinesArrive());
        }
    }

    private void KeepIfError(LogEntry line)
    {
        if (line.IsError)
        {
            Add(LogMessage.Now(line.Message, line.StackTrace, line.Level.ToString()));
        }
    }

    /// <summary>A save that fails logs an error, which is a new line, so it is tried again.</summary>
    private IEnumerable<Wait> SaveWhileLinesArrive()
    {
        yield return Wait.NextFrame;
        while (hasNewLogs)
        {
            hasNewLogs = false;
            var copy = logBuffer.NewCopy();
            var currentSaveTask = Scheduler.OnWorker(() => ServiceFile.Save(logFilePath, copy, password: null));
            yield return Wait.Seconds(logSaveInterval);
            yield return Wait.For(currentSaveTask);
        }
    }
}
