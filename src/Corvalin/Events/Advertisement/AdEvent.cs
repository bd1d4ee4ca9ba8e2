namespace Corvalin.Events.Advertisement;

/// <summary>A step in the life of an ad.</summary>
public class AdEvent : Event
{
    public string? PlacementId;
    public string? Type;
    public string? Mediator;
}
