namespace Pelmarch.Platform.Services.Billing;

/// <summary>Why a purchase failed. The game matches these by name.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    ValidationFailure,
    StoreNotConnected,
    PurchaseMissing,
    Unknown,
}
