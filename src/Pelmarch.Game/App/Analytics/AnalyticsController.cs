/*
 * Copies an event's attributes into one dictionary and passes it to each receiver in turn. Every
 * send runs inside Attempt, which turns an exception into log lines so that the next send still
 * runs. Names are rewritten for Firebase alone; the other receivers get them unchanged.
 */
using Corvalin;
using Corvalin.Events;
using Pelmarch.Platform.Services.Analytics;

namespace Pelmarch.Game.App.Analytics;

/// <summary>Sends each of the game's events to all four sinks. No sink's failure reaches the others, or the caller.</summary>
public sealed class AnalyticsController : IAnalytics
{
    private AnalyticsController()
    {
    }

    public static AnalyticsController Instance { get; } = new();

    /// <summary>Makes the publisher's device id its user id.</summary>
    public void Initialize()
    {
        // A null or empty device id leaves UserId as it was.
        if (SDK.Properties.Cvdid is { Length: > 0 } deviceId)
        {
            SDK.Properties.UserId = deviceId;
        }
    }

    public void LogCustom(string title, Dictionary<string, object>? attributes = null)
    {
        Log.Info($"Tracking event: {title}");
        var values = attributes?.ToDictionary(entry => entry.Key, object? (entry) => entry.Value) ?? [];
        Attempt(() => OutsideServices.Get<IEngineAnalytics>().LogEvent(title, values), "The engine's analytics failed.");
        Attempt(() => SendToFacebook(title, values), "Facebook analytics failed.");
        Attempt(() => SendToFirebase(title, values), "Firebase failed to initialize.");
        // Must come before Track, so that the publisher's event goes out with current properties.
        // If the refresh throws, the event is still tracked.
        Attempt(UserProperties.Refresh, "The user properties could not be refreshed.");
        Attempt(() => SDK.Track(new CustomEvent(title) { EventProperties = values }), "The publisher's analytics failed.");
    }

    private static void SendToFacebook(string title, Dictionary<string, object?> values)
    {
        // An absent or uninitialized service is passed over without a warning.
        if (OutsideServices.Get<ISocialAnalytics>() is { IsInitialized: true } facebook)
        {
            facebook.LogEvent(title, values);
        }
    }

    private static void SendToFirebase(string title, Dictionary<string, object?> values)
    {
        var parameters = new Dictionary<string, string>();
        foreach (var (key, value) in values)
        {
            // Null values are left out. Keys that become the same name share one entry, and the
            // later value wins.
            if (value?.ToString() is { } text)
            {
                parameters[FirebaseName(key)] = text;
            }
        }

        OutsideServices.Get<ICloudAnalytics>().LogEvent(FirebaseName(title), parameters);
    }

    /// <summary>
    /// Blanks become underscores and colons go: "Level Up: 3" turns into "Level_Up_3".
    /// </summary>
    private static string FirebaseName(string name) => name.Replace(' ', '_').Replace(":", "");

    private static void Attempt(Action send, string warning)
    {
        try
        {
            send();
        }
        catch (Exception exception)
        {
            Log.Warning(warning);
            Log.Debug(exception.ToString());
        }
    }
}
