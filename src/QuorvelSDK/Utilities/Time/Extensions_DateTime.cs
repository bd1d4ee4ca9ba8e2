namespace QuorvelSDK.Utilities;

/// <summary>Differences between date-times, in seconds.</summary>
public static class Extensions_DateTime
{
    public static double TimeIntervalSinceDate(this DateTime dateTime, DateTime otherDateTime) => (dateTime - otherDateTime).TotalSeconds;

    /// <summary>Positive in the future, negative in the past.</summary>
    public static double SecondsFromNow(this DateTime dateTime) =>
        dateTime.TimeIntervalSinceDate(dateTime.Kind == DateTimeKind.Utc ? Clock.UtcNow : Clock.Now);
}
