namespace Corvalin.Events;

/// <summary>Stored consents contradicted each other and were corrected.</summary>
public sealed class ConsentUpdatedBySdk : Event
{
    public string? Info;
}
