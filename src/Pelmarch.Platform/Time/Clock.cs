namespace Pelmarch.Platform;

/// <summary>The only way to the time of day and to elapsed time.</summary>
public static class Clock
{
    private static TimeProvider source = TimeProvider.System;
    private static long startedAt = source.GetTimestamp();

    public static TimeProvider Source
    {
        get => source;
        set => (source, startedAt) = (value, value.GetTimestamp());
    }

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(source.GetLocalNow().DateTime, DateTimeKind.Local);

    public static TimeZoneInfo TimeZone => source.LocalTimeZone;

    /// <summary>Only ever grows, whatever is done to the date: for measuring durations.</summary>
    public static TimeSpan Uptime => source.GetElapsedTime(startedAt);
}
