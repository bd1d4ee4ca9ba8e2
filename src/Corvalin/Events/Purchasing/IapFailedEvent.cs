namespace Corvalin.Events.Purchasing;

/// <summary>A purchase step that failed.</summary>
public class IapFailedEvent : IapEvent
{
    public string? ErrorMessage;
    public string? Details;
}
