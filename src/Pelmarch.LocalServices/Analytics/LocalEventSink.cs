using Pelmarch.Platform.Services.Analytics;

namespace Pelmarch.LocalServices.Analytics;

/// <summary>Stands in for any of the sinks that only take events, each with a journal of its own.</summary>
public sealed class LocalEventSink(string journalName) : IEngineAnalytics, ISocialAnalytics, ICloudAnalytics
{
    private readonly Journal journal = new(journalName);
    private bool isCollecting = true;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void LogEvent(string title, IReadOnlyDictionary<string, object?> attributes) => journal.Write("event", title, attributes);

    void ICloudAnalytics.LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (isCollecting)
        {
            journal.Write("event", name, parameters);
        }
    }

    public void SetCollectionEnabled(bool isEnabled) => isCollecting = isEnabled;
}
