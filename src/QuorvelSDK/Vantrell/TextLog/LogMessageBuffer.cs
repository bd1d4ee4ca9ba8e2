/*
 * Keeps recent log lines in memory within a byte budget and turns them into text for a support
 * message. Add drops the oldest lines and then appends, while currentLogFileSize tracks the total
 * so that the list need not be summed each time.
 */
using System.Text;

namespace QuorvelSDK.Vantrell;

/// <summary>The newest 5 MiB of log lines, oldest first. The last line may overshoot that.</summary>
public sealed class LogMessageBuffer : ISaveHooks
{
    public const int maxBufferSize = 5;

    private const int MaxBytes = maxBufferSize * 1024 * 1024;

    public List<LogMessage> buffer = [];

    public int currentLogFileSize { get; private set; }

    public void Add(LogMessage message)
    {
        RemoveMessagesRecursively();
        buffer.Add(message);
        currentLogFileSize += message.GetLogSize();
    }

    public LogMessage GetFirst() => buffer[0];

    public void RemoveFirst()
    {
        if (buffer.Count > 0)
        {
            currentLogFileSize -= GetFirst().GetLogSize();
            buffer.RemoveAt(0);
        }
    }

    public void RemoveMessagesRecursively()
    {
        // RemoveFirst lowers the size only while lines remain, so the size must match the list or
        // this loop would not end.
        while (currentLogFileSize > MaxBytes)
        {
            RemoveFirst();
        }
    }

    /// <summary>
    /// The list is new but the messages are shared, so a worker can save the copy while lines are
    /// still being added.
    /// </summary>
    public LogMessageBuffer NewCopy() => new() { buffer = [.. buffer], currentLogFileSize = currentLogFileSize };

    public void RecalculateCurrentLogFileSize() => currentLogFileSize = buffer.Sum(message => message.GetLogSize());

    public byte[] GetTextFile() => Encoding.UTF8.GetBytes(string.Concat(buffer.Select(message => $"{message}\n")));

    void ISaveHooks.OnAfterDeserialize() => RecalculateCurrentLogFileSize();
}
