/*
 * Reports itself initialized although Initialize and LogEvent throw, so a caller that checks
 * IsInitialized first still runs into the failing LogEvent.
 */
using Pelmarch.Platform.Services.Analytics;

namespace Pelmarch.Game.Tests.App;

/// <summary>An analytics service of which every call fails.</summary>
internal sealed class BrokenSink : ISocialAnalytics, IEngineAnalytics
{
    public bool IsInitialized => true;

    public void Initialize() => throw new InvalidOperationException("Broken.");

    public void LogEvent(string title, IReadOnlyDictionary<string, object?> parameters) => throw new InvalidOperationException("Broken.");
}
