namespace Corvalin;

/// <summary>The consent that a property waits for before it may be shared.</summary>
public enum ConsentType
{
    None,
    DataConsent,
    AdTargetingConsent,
}
