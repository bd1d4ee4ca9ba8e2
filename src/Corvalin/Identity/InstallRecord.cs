/*
 * Keeps the install's id, date and timestamp in Preferences and copies them into the SDK's
 * properties. The presence of IdKey alone decides whether Create runs, so the record is written
 * once and later calls just read it. SetProperties relies on this by asking for the id first,
 * which guarantees a record before the dates are read back.
 */
using System.Globalization;

namespace Corvalin;

/// <summary>The id and the moment of this install, written on the first run.</summary>
internal static class InstallRecord
{
    private const string IdKey = "corvalin.sdk.install_id";
    private const string DateTimeKey = "corvalin.sdk.install_datetime";
    private const string TimestampKey = "corvalin.sdk.install_timestamp";
    private const string OldDateKey = "corvalin.sdk.install_date";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string GetOrCreateId()
    {
        if (!Preferences.HasKey(IdKey))
        {
            Create();
        }

        return Preferences.GetString(IdKey);
    }

    public static void SetProperties(Properties properties)
    {
        properties.InstallId = GetOrCreateId();
        // Must come before DateTimeKey is read, or an install that has its date just under the old
        // key would get no age or date.
        MoveOldDate();
        if (DeviceInfo.ParseDate(Preferences.GetString(DateTimeKey)) is { } installed)
        {
            properties.InstallAge = DeviceInfo.WholeDaysSince(installed);
            properties.InstallDate = DayOf(installed);
        }

        // Fills the timestamp only while it is 0, so one that Create has just set is kept. Text
        // that is not a number leaves it at 0.
        if (properties.InstallTimestamp == 0 && long.TryParse(Preferences.GetString(TimestampKey), Invariant, out var timestamp))
        {
            properties.InstallTimestamp = timestamp;
        }
    }

    private static void Create()
    {
        // One clock reading serves the date, the day and the timestamp, so they cannot disagree.
        var now = Clock.UtcNow;
        var timestamp = DeviceInfo.ConvertToTimestamp(now);
        Preferences.SetString(DateTimeKey, now.ToString(Invariant));
        Preferences.SetString(TimestampKey, timestamp.ToString(Invariant));
        Preferences.SetString(IdKey, Guid.NewGuid().ToString("D"));
        SDK.Properties.InstallDate = DayOf(now);
        SDK.Properties.InstallTimestamp = timestamp;
        Preferences.Save();
    }

    private static void MoveOldDate()
    {
        // A date under the new key is never overwritten, and deleting the old key makes the move
        // happen once.
        if (!Preferences.HasKey(DateTimeKey) && Preferences.HasKey(OldDateKey))
        {
            Preferences.SetString(DateTimeKey, Preferences.GetString(OldDateKey));
            Preferences.DeleteKey(OldDateKey);
            Preferences.Save();
        }
    }

    private static string DayOf(DateTime date) => date.ToString("yyyyMMdd", Invariant);
}
