/*
 * Pairs event logging with an initialization step whose outcome callers can read back.
 */
namespace Pelmarch.Platform.Services.Analytics;

/// <summary>The social network's app events.</summary>
public interface ISocialAnalytics
{
    bool IsInitialized { get; }

    void Initialize();

    void LogEvent(string title, IReadOnlyDictionary<string, object?> parameters);
}
