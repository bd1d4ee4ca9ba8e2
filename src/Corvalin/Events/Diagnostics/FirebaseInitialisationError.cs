namespace Corvalin.Events.Diagnostics;

/// <summary>The cloud back-end cannot be used on this device.</summary>
public sealed class FirebaseInitialisationError : Event
{
    public string? Status;
}
