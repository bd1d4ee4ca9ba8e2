/*
 * Answers whether an event is muted, from a table parsed out of the settings. ReadSettings builds
 * it as the factory of MutedEvents, mapping each event identifier to a set of tracker names, with
 * "all" standing for every tracker.
 */
namespace Corvalin.Events;

/// <summary>The events that the settings mute: "focus_in" for every tracker, "focus_in-AmplitudeTracker" for the ones named.</summary>
public static class EventsBlacklist
{
    private const string All = "all";

    private static readonly RunLocal<Dictionary<string, HashSet<string>>> MutedEvents = new(ReadSettings);

    public static bool IsMutedForAll(string identifier) => IsMutedForTracker(identifier, All);

    /// <summary>
    /// Both names must match exactly, including case.
    /// </summary>
    public static bool IsMutedForTracker(string identifier, string tracker) =>
        MutedEvents.Value.TryGetValue(identifier, out var trackers) && (trackers.Contains(All) || trackers.Contains(tracker));

    private static Dictionary<string, HashSet<string>> ReadSettings()
    {
        var muted = new Dictionary<string, HashSet<string>>();
        foreach (var entry in Config.LocalSettings.BlackListedEvents)
        {
            // Splitting drops empty pieces, so an entry such as "" or "-" yields no identifier and
            // is ignored.
            if (entry.Split('-', StringSplitOptions.RemoveEmptyEntries) is [var identifier, .. var trackers])
            {
                // "focus_in" gives the set {all}, and "focus_in-A-B" gives {A, B}. A later entry
                // for the same event replaces the earlier one.
                muted[identifier] = trackers.Length == 0 ? [All] : [.. trackers];
            }
        }

        return muted;
    }
}
