namespace QuorvelSDK.Utilities;

/// <summary>How a duration is written.</summary>
public enum DurationStyle
{
    /// <summary>"1 hour, 0 minutes, 1 second"</summary>
    English,

    /// <summary>"1h 0m 1s"</summary>
    Abbreviated,

    /// <summary>"1h 1s"</summary>
    AbbreviatedMicro,

    /// <summary>"01:00:01"</summary>
    Clock,
}
