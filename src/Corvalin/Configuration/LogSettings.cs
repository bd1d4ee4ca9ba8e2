namespace Corvalin;

/// <summary>What the SDK writes to the log.</summary>
public sealed class LogSettings
{
    /// <summary>Whether the trackers log every event that they send.</summary>
    public bool trackEvents;
}
