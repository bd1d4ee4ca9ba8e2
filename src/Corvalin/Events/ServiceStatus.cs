namespace Corvalin.Events;

/// <summary>A step in the start-up of an outside service.</summary>
public class ServiceStatus : Event
{
    public string? ServiceName;
}
