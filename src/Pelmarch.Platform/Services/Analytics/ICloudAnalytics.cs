namespace Pelmarch.Platform.Services.Analytics;

/// <summary>The cloud back-end's analytics sink, which takes text parameters only.</summary>
public interface ICloudAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void SetCollectionEnabled(bool isEnabled);
}
