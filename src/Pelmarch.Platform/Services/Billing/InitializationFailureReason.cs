namespace Pelmarch.Platform.Services.Billing;

/// <summary>Why the store could not be opened.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
