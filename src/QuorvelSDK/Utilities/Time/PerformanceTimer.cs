namespace QuorvelSDK.Utilities;

/// <summary>Measures the steps of a piece of work. It reads the uptime, so a change of the device's clock does not disturb it.</summary>
public sealed class PerformanceTimer
{
    private static readonly RunLocal<PerformanceTimer> latest = new(() => new PerformanceTimer());

    private readonly TimeSpan start = Clock.Uptime;
    private TimeSpan lastCheck;

    public PerformanceTimer()
    {
        lastCheck = start;
        latest.Value = this;
    }

    /// <summary>The timer made last.</summary>
    public static PerformanceTimer instance => latest.Value;

    public double MillisecondsSinceStart => (Clock.Uptime - start).TotalMilliseconds;

    /// <summary>Reading it is itself a check.</summary>
    public double MillisecondsSinceLastCheck
    {
        get
        {
            var previous = lastCheck;
            lastCheck = Clock.Uptime;
            return (lastCheck - previous).TotalMilliseconds;
        }
    }
}
