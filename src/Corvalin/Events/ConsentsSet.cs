namespace Corvalin.Events;

/// <summary>The player answered or changed the consents.</summary>
public sealed class ConsentsSet : Event
{
    public bool DataConsent;
    public bool AdTargetingConsent;
}
