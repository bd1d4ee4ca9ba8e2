/*
 * Decides from the configured dates, visibility flag and killswitch whether a limited-time event
 * may be shown and whether it is running. The static members read the configuration on each call,
 * while IsActive compares the clock with the start and end dates held in the record. Both checks
 * build a text that says what stands in the way, or null, and HasNoObjection turns that into the
 * answer and logs it on request.
 */
using System.Globalization;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Model.Events;

// When an event is offered and when it runs, by the server's clock.
public sealed partial class LimitedTimeEvent
{
    private const string UtcOffset = "+0";

    public static string LeanplumEventID() => Constants.instance.LTEEventID;

    public static DateTime LeanplumStartDate() => ParseDate(Constants.instance.LTEStartDate, "startDate", "StartDate");

    public static DateTime LeanplumEndDate() => ParseDate(Constants.instance.LTEEndDate, "endDate", "EndDate");

    /// <summary>Whether the configured event is shown to the player, which it is before it starts as well.</summary>
    public static bool IsOffered(bool logFailureReasons = false)
    {
        // Tested before the end date is parsed, so a hidden event with a blank date puts no
        // parsing errors in the log.
        if (!Constants.instance.LTEEventVisible)
        {
            return HasNoObjection("LTE: Ending because Visibility set to False", logFailureReasons);
        }

        var (end, now) = (LeanplumEndDate(), Epoch.UtcNow(false, false));
        return HasNoObjection(end < now ? $"LTE: Ending because after Leanplum EndDate: {end} vs local {now}" : null, logFailureReasons);
    }

    public bool IsActive(bool logFailureReasons = false)
    {
        var now = Epoch.UtcNow(false, false);
        // Both comparisons are strict, so the event is active at the exact moments of its start
        // and end. Only the first objection found is logged.
        var objection =
            startDate.ToDateTime() > now ? $"LTE: Ending because before StartDate: {startDate} vs current {now}"
            : endDate.ToDateTime() < now ? $"LTE: Ending because after EndDate: {endDate} vs current {now}"
            : IsKillswitched() ? $"LTE: Ending because of killswitch: {eventId}"
            : null;
        return HasNoObjection(objection, logFailureReasons);
    }

    /// <summary>
    /// The setting is a comma-separated list: "a, b," gives "a" and "b", and an ID must match one
    /// of them whole and in the same case.
    /// </summary>
    public bool IsKillswitched() =>
        Constants.instance.LTEKillswitch
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Contains(LeanplumEventID());

    private static bool HasNoObjection(string? objection, bool shouldLog)
    {
        if (objection is not null && shouldLog)
        {
            Sablewick.Log(objection);
        }

        return objection is null;
    }

    private static DateTime ParseDate(string text, string field, string label)
    {
        if (!text.EndsWith(UtcOffset, StringComparison.Ordinal))
        {
            Log.Error($"[LTE] Added +0 to {field}: {text}");
            text += UtcOffset;
        }

        try
        {
            // Without AdjustToUniversal, a text with an offset would come back in the machine's
            // local time and be compared with a UTC clock.
            return DateTime.ParseExact(text, "yyyy_MM_dd_HH_mm_ssz", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        }
        catch (FormatException error)
        {
            Log.Error($"[LTE] {label} Parsing Error: {text}\n{error.Message}");
            // As an end date this is long past, so the event closes; as a start date it holds
            // nothing back.
            return DateTime.MinValue;
        }
    }
}
