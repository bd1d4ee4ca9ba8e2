namespace Pelmarch.Platform.Testing;

/// <summary>A clock that moves only when told to. Local time is UTC unless a zone is set.</summary>
public sealed class FakeClock : TimeProvider
{
    private long elapsedTicks;

    /// <summary>Setting it is the user changing the date: no time passes for the scheduler.</summary>
    public DateTime UtcNow { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(double seconds)
    {
        var ticks = (long)Math.Round(seconds * TimeSpan.TicksPerSecond);
        elapsedTicks += ticks;
        UtcNow = UtcNow.AddTicks(ticks);
    }
}
