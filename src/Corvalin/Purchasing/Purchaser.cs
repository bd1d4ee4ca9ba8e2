/*
 * Puts a static face on a single StorePurchaser and holds calls back until its store has opened.
 * Initialize creates the purchaser, hooks its two outcome events and starts it; the outcome
 * completes _initialized, through which WhenReady passes calls on to the purchaser. The reset
 * callback clears the purchaser and the subscribers of the two initialization events, so they have
 * to subscribe again afterwards.
 */
using Pelmarch.Platform.Services.Billing;

namespace Corvalin.Purchasing;

/// <summary>
/// Buys store items with real money. Calls that need the store wait until it is open, then run in order; if it fails to open they are dropped.
/// </summary>
public static class Purchaser
{
    private static readonly RunLocal<BinOnce<StorePurchaser>> _initialized = new(() => new BinOnce<StorePurchaser>());
    private static StorePurchaser? _internalPurchaser;

    static Purchaser() => Runtime.OnReset(() =>
    {
        _internalPurchaser = null;
        OnPurchasingInitializeSuccess = null;
        OnPurchasingInitializeFailed = null;
    });

    /// <summary>
    /// A plain event without replay: a handler added after the store has opened is not called for
    /// that opening.
    /// </summary>
    public static event Action<IStoreController, IStoreExtensions>? OnPurchasingInitializeSuccess;

    public static event Action<string>? OnPurchasingInitializeFailed;

    public static event OnPurchasingProcessResult? OnProductPurchaseSuccess
    {
        add => WhenReady(store => store.OnProductPurchaseSuccess += value);
        // Removal waits in the same queue as adding, so a handler added and removed before the
        // opening is gone once the queue has run.
        remove => WhenReady(store => store.OnProductPurchaseSuccess -= value);
    }

    /// <summary>The text is the name of a <see cref="PurchaseFailureReason"/>.</summary>
    public static event Action<StoreProduct, string>? OnProductPurchaseFailed
    {
        add => WhenReady(store => store.OnProductPurchaseFailed += value);
        remove => WhenReady(store => store.OnProductPurchaseFailed -= value);
    }

    public static bool IsReady => _initialized.Value.True;

    /// <summary>Opens the store. Only the first call of a run counts.</summary>
    public static void Initialize(IEnumerable<CrossPlatformProduct> products, ProductCatalogue? builder = null)
    {
        if (_internalPurchaser is null)
        {
            _internalPurchaser = new StorePurchaser(products, builder);
            // Hooked up before the start, because without a billing service
            // StorePurchaser.Initialize reports the failure before it returns.
            SetupInitCallbacks(_internalPurchaser);
            _internalPurchaser.Initialize();
        }
    }

    public static void PurchaseProduct(string productId, EconomyChange? econ = null, string? offerId = null, bool isFeatured = false) =>
        WhenReady(store => store.PurchaseProduct(productId, econ, offerId, isFeatured));

    public static void ConfirmPendingPurchase(StoreProduct product) => WhenReady(store => store.ConfirmPendingPurchase(product));

    public static void RestorePurchases(Action<bool> callback) => WhenReady(store => store.RestorePurchases(callback));

    /// <summary>
    /// Does not wait for the store: the cache can be read as soon as Initialize has made the
    /// purchaser, and before that the answer is an empty record.
    /// </summary>
    public static TransactionInfo GetTransactionInfo(string? transactionId) =>
        _internalPurchaser?.GetTransactionInfo(transactionId) ?? new TransactionInfo();

    private static void WhenReady(Action<StorePurchaser> call) => _initialized.Value.OnTrue(call);

    private static void SetupInitCallbacks(StorePurchaser store)
    {
        store.OnPurchasingInitializeSuccess += (controller, extensions) =>
        {
            // Raised before the queue is released, so these handlers run ahead of the waiting
            // calls.
            OnPurchasingInitializeSuccess?.Invoke(controller, extensions);
            _initialized.Value.CompleteTrue(store);
        };
        store.OnPurchasingInitializeFailed += reason =>
        {
            _initialized.Value.CompleteFalse(null);
            OnPurchasingInitializeFailed?.Invoke(reason);
        };
    }
}
