/*
 * Stands between the billing service and the game. The constructor fills the catalogue, Initialize
 * passes it to the service, and OnInitialized keeps the controller that later calls need. A
 * purchase sets _pending, and the store answers through ProcessPurchase or OnPurchaseFailed, which
 * both clear it. A delivery is cached before the game's handler sees it, and the events tracked
 * around the handler take their offer and restored flag from the cached record. _pending and
 * _ownedSkus together decide whether a delivery is new or restored.
 */
using Corvalin.Events;
using Corvalin.Events.Purchasing;
using Corvalin.Tools;
using Pelmarch.Platform.Services.Billing;

namespace Corvalin.Purchasing;

/// <summary>The one listener of the store: it starts purchases, records what is delivered and tells new purchases from restored ones.</summary>
public sealed class StorePurchaser : IStoreListener
{
    private const string ServiceName = "iap_package";

    private readonly PurchaseCacheManager _cacheManager = new();
    private readonly ProductCatalogue _builder;
    private IStoreController? _controller;
    /// <summary>
    /// Store ids of the products that had a receipt at the last refresh, which happens at opening
    /// and at each delivery.
    /// </summary>
    private string[] _ownedSkus = [];

    /// <summary>The purchase started here and not yet answered. It goes with the store's next answer, whatever the product.</summary>
    private PendingPurchase? _pending;

    public StorePurchaser(IEnumerable<CrossPlatformProduct> products, ProductCatalogue? builder)
    {
        _builder = builder ?? new ProductCatalogue();
        SetupPurchaser(products);
    }

    public event Action<IStoreController, IStoreExtensions>? OnPurchasingInitializeSuccess;

    public event Action<string>? OnPurchasingInitializeFailed;

    public event Action<StoreProduct, string>? OnProductPurchaseFailed;

    public event OnPurchasingProcessResult? OnProductPurchaseSuccess;

    private IStoreController Controller => _controller ?? throw new InvalidOperationException("The store has not been opened.");

    public void Initialize()
    {
        if (OutsideServices.Find<IBillingService>() is { } billing)
        {
            billing.Initialize(this, _builder);
        }
        else
        {
            OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, null);
        }
    }

    public void PurchaseProduct(string productId, EconomyChange? econ, string? offerId, bool isFeatured)
    {
        if (_pending is not null)
        {
            Log.Warning("[Purchaser] Error purchasing product: Another purchase process is running.");
            return;
        }

        SDK.Track(new IapTransactionWillStart());
        // Set before the store is called, so that an answer arriving within StartPurchase already
        // finds it.
        _pending = new PendingPurchase(offerId, isFeatured, econ);
        Controller.StartPurchase(productId);
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        Controller.ConfirmPendingPurchase(product);
        MarkProductConsumed(product);
    }

    /// <summary>The store restores by itself at start-up, so no request is made and the answer is always false.</summary>
    public void RestorePurchases(Action<bool> callback) => callback(false);

    public TransactionInfo GetTransactionInfo(string? transactionId) => _cacheManager.GetTransactionInfo(transactionId);

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        _controller = controller;
        // Needs _controller, and precedes the event because purchases that waited for the opening
        // may start from its handlers and are checked against this list.
        UpdateOwnedSkus();
        OnPurchasingInitializeSuccess?.Invoke(controller, extensions);
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message) =>
        OnPurchasingInitializeFailed?.Invoke(string.IsNullOrEmpty(message) ? $"{reason}" : $"{reason}\nDetails: {message}");

    public ProcessingResult ProcessPurchase(PurchaseEvent purchase)
    {
        var product = purchase.Product;
        // For a transaction id that is already cached this is the first record, with Restored set
        // if an earlier delivery reached the end of this method.
        var record = RecordDelivery(product);
        TrackIapTransaction(record.Restored ? new IapRestorationDidProcess() : new IapTransactionDidProcess(), product, record);

        // Without a handler the answer is Pending, which leaves the transaction to
        // ConfirmPendingPurchase. With several handlers, the answer of the last one counts.
        var answer = OnProductPurchaseSuccess?.Invoke(purchase) ?? ProcessingResult.Pending;
        if (answer == ProcessingResult.Complete)
        {
            MarkProductConsumed(product);
        }

        TrackIapTransaction(record.Restored ? new IapRestorationDidSucceed() : new IapTransactionDidSucceed(), product, record);

        // From here on another delivery of this transaction counts as restored, so it is never counted as spending twice.
        _cacheManager.UpdateRestorationState(product.TransactionId);
        return answer;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => HandleFailedPurchase(product, reason.ToString());

    private static void TrackIapTransaction(IapTransactionFilled step, StoreProduct product, TransactionInfo record)
    {
        step.PriceSku = product.Definition.StoreSpecificId;
        step.OfferSku = record.OfferSku ?? "";
        step.TransactionId = product.TransactionId;
        // Sends just the Payload member of the receipt, or null when the receipt does not parse;
        // the cache keeps the whole text.
        step.Receipt = LooseJson.ReadObject(product.Receipt)?.TryGetString("Payload");
        step.CurrencyCode = product.Price.isoCurrencyCode;
        step.Price = (double)product.Price.localizedPrice;
        step.Featured = record.Featured;
        step.EconomyChange = record.EconomyChange;
        SDK.Track(step);
    }

    private void SetupPurchaser(IEnumerable<CrossPlatformProduct> products)
    {
        SDK.Track(new ServiceWillInit { ServiceName = ServiceName });
        // Subscribed during construction, ahead of outside handlers, so the outcome is tracked
        // before they react to it.
        OnPurchasingInitializeSuccess += (_, _) => SDK.Track(new ServiceDidInit { ServiceName = ServiceName });
        OnPurchasingInitializeFailed += _ => SDK.Track(new ServiceFailedInit { ServiceName = ServiceName });
        foreach (var product in products)
        {
            var storeIds = new Dictionary<string, string?>
            {
                [ProductCatalogue.AppleAppStore] = product.IosId,
                [ProductCatalogue.GooglePlay] = product.AndroidId,
            };
            _builder.Add(new CatalogueEntry(product.ReferenceName, product.ProductType, storeIds, product.ListPriceUsd));
        }
    }

    private TransactionInfo RecordDelivery(StoreProduct product)
    {
        // Must come first: the refresh could add the product just bought to _ownedSkus, and
        // clearing _pending would make the delivery look restored. On a first purchase of a
        // non-consumable, _pending is set and the id is not yet owned, so the result is false.
        var restored = CheckIfProductRestored(product);
        UpdateOwnedSkus();
        _cacheManager.CachePurchase(product, _pending?.OfferId, _pending?.IsFeatured ?? false, restored, _pending?.EconomyChange);
        _pending = null;
        return GetTransactionInfo(product.TransactionId);
    }

    private void UpdateOwnedSkus() =>
        _ownedSkus = [.. Controller.Products.Where(product => product.HasReceipt).Select(product => product.Definition.StoreSpecificId)];

    /// <summary>
    /// A delivery with no purchase running is taken for an old one coming back. With one running,
    /// an owned product still counts as restored, except a consumable, which can be bought
    /// repeatedly.
    /// </summary>
    private bool CheckIfProductRestored(StoreProduct product) =>
        _pending is null
        || (product.Definition is { Type: not ProductType.Consumable, StoreSpecificId: { Length: > 0 } sku } && _ownedSkus.Contains(sku));

    private void MarkProductConsumed(StoreProduct product)
    {
        // A Complete answer and ConfirmPendingPurchase both lead here, so the flag keeps a cached
        // transaction from being reported as consumed twice.
        if (product.TransactionId.Length == 0 || GetTransactionInfo(product.TransactionId) is not { IsConsumed: false } record)
        {
            return;
        }

        _cacheManager.MarkAsConsumed(product.TransactionId);
        Log.Info("[Purchaser] Product consumed");
        SDK.Track(new IapDidConsume
        {
            PriceSku = product.Definition.StoreSpecificId,
            OfferSku = record.OfferSku ?? "",
            TransactionId = product.TransactionId,
        });
    }

    private void HandleFailedPurchase(StoreProduct product, string error)
    {
        Log.Warning($"[Purchaser] Purchase failed for {product.Definition.StoreSpecificId} with reason: {error}");
        // Worked out while _pending is still set. Without a transaction id ownership is not looked
        // at, so a running purchase alone makes this a failed transaction rather than a failed
        // restoration.
        var restored = product.TransactionId.Length > 0 ? CheckIfProductRestored(product) : _pending is null;
        IapFailedEvent failure = restored ? new IapRestorationDidFail() : new IapTransactionDidFail();
        failure.PriceSku = product.Definition.StoreSpecificId;
        failure.OfferSku = GetTransactionInfo(product.TransactionId).OfferSku ?? "";
        failure.ErrorMessage = error;
        SDK.Track(failure);
        // Cleared before the event, so that a handler can start another purchase at once instead
        // of being refused.
        _pending = null;
        OnProductPurchaseFailed?.Invoke(product, error);
    }

    private sealed record PendingPurchase(string? OfferId, bool IsFeatured, EconomyChange? EconomyChange);
}
