using System.Text.Json.Nodes;
using Corvalin.Events;
using Pelmarch.LocalServices;
using Pelmarch.LocalServices.Analytics;

namespace Corvalin.Tests;

/// <summary>A fresh machine on which a test launches the SDK over the real stand-ins.</summary>
public abstract class SdkTest : IDisposable
{
    protected TestPlatform Machine { get; } = new();

    /// <summary>The events of the current run.</summary>
    protected List<Event> Tracked { get; } = [];

    public void Dispose()
    {
        Machine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A journal with no file yet gives an empty list, not an error.
    /// </summary>
    protected static List<JsonNode> Lines(string journal, string? kind = null) => File.Exists(Journal.PathOf(journal))
        ? [.. File.ReadLines(Journal.PathOf(journal)).Select(line => JsonNode.Parse(line)!)
            .Where(line => kind is null || $"{line["kind"]}" == kind)]
        : [];

    protected static List<string> EventsIn(string journal) => [.. Lines(journal, "event").Select(line => $"{line["subject"]}")];

    /// <summary>
    /// The handler is added before beforeStart runs, so events tracked ahead of Start are collected
    /// too.
    /// </summary>
    protected void Launch(Action? beforeStart = null)
    {
        StandIns.Install();
        Tracked.Clear();
        SDK.OnEventTracked += (tracked, _) => Tracked.Add(tracked);
        beforeStart?.Invoke();
        CorvalinBootstrap.Start();
    }

    protected void Relaunch(double secondsLater = 0)
    {
        Machine.Relaunch(secondsLater);
        Launch();
    }

    protected List<string> TrackedNames(string prefix) =>
        [.. Tracked.Select(tracked => tracked.Identifier).Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];
}
