namespace Pelmarch.Platform.Services.Analytics;

/// <summary>The engine's own analytics sink.</summary>
public interface IEngineAnalytics
{
    void LogEvent(string title, IReadOnlyDictionary<string, object?> attributes);
}
