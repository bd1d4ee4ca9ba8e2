/*
 * Converts seconds since the Unix epoch, counted in UTC, to Clock.TimeZone and marks the result as
 * local time.
 */
using QuorvelSDK.Model;

namespace QuorvelSDK.Utilities;

/// <summary>Reads 64-bit numbers as time stamps.</summary>
public static class Extensions_long
{
    public static QVDateTime UnixTimeStampToQVDateTime(this long unixTimeStamp) =>
        new(TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(unixTimeStamp), Clock.TimeZone).Ticks, DateTimeKind.Local);
}
