using System.Collections.Concurrent;

namespace Pelmarch.Platform.Testing;

/// <summary>Keeps the log of a test, and knows which of its error lines the test meant to cause.</summary>
public sealed class LogRecorder
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly List<string> allowed = [];
    private readonly List<string> expected = [];

    public IReadOnlyCollection<LogEntry> Entries => entries;

    public IEnumerable<LogEntry> UnexpectedErrors =>
        entries.Where(entry => entry.IsError && !allowed.Exists(entry.Message.Contains));

    public bool Contains(string text) => Count(text) > 0;

    public int Count(string text) => entries.Count(entry => entry.Message.Contains(text));

    /// <summary>Error lines with this text do not fail the test.</summary>
    public void AllowError(string text) => allowed.Add(text);

    /// <summary>The test fails unless an error line with this text has been logged by its end.</summary>
    public void ExpectError(string text)
    {
        allowed.Add(text);
        expected.Add(text);
    }

    public void Verify()
    {
        var faults = UnexpectedErrors.Select(entry => $"Unexpected {entry}").Distinct().Take(5)
            .Concat(expected.Where(text => !entries.Any(entry => entry.IsError && entry.Message.Contains(text)))
                .Select(text => $"No error was logged with \"{text}\""))
            .ToList();
        if (faults.Count > 0)
        {
            throw new InvalidOperationException(string.Join("\n", faults));
        }
    }

    internal void Record(LogEntry entry) => entries.Enqueue(entry);
}
