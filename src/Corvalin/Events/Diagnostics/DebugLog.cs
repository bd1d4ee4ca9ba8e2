namespace Corvalin.Events.Diagnostics;

/// <summary>An error reached the log.</summary>
public sealed class DebugLog : Event
{
    public string? Type;
    public int Level;
    public string? Message;
    public string? Stacktrace;
}
