/*
 * Takes the outcome of opening the store and of each purchase; only ProcessPurchase answers back,
 * deciding whether the transaction may close.
 */
namespace Pelmarch.Platform.Services.Billing;

/// <summary>Receives the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    ProcessingResult ProcessPurchase(PurchaseEvent purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
