/*
 * Connects the store to the Purchaser billing service, mainly through four of its events.
 * Initialize has to run first; its success event fills storeController, without which PriceOf
 * gives null. RequestPurchase only sends the order, and the outcome comes back later as an event.
 * A payment goes to PaidPurchases, which delivers, saves and then confirms it. A failure becomes a
 * PurchaseMessageCode and leaves through PurchaseController.Report.
 */
using Corvalin;
using Corvalin.Purchasing;
using Pelmarch.Platform.Services.Billing;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Model.Store;

/// <summary>The store's side of the app store: it registers the products, starts real-money purchases and hears how they end.</summary>
internal sealed class AppStore(PurchaseController store)
{
    private readonly PaidPurchases paidPurchases = new(store);
    /// <summary>
    /// Null until the app store has answered, and again after a failed start, which is what lets a
    /// later Initialize try once more.
    /// </summary>
    private IStoreController? storeController;

    public void Initialize()
    {
        // This comes before the early return because newly loaded app data needs the hold even
        // when the connection is already up. Without it, a payment could be delivered into data
        // that is about to be replaced.
        paidPurchases.HoldUntilNextTick();
        Log.Info($"PurchaseController: Initialize _isInitialized: {storeController is not null}");
        if (storeController is not null)
        {
            return;
        }

        SubscribeOnce();
        Log.Info($"Purchaser is ready: {Purchaser.IsReady}");
        // An exception here costs only the app store: the game goes on, and while storeController
        // is still null the next Initialize tries again.
        try
        {
            Purchaser.Initialize(store.StoreConfig.items.Where(item => item.IsIAPProduct).Select(item => item.GetCrossPlatformProduct()));
        }
        catch (Exception)
        {
            Log.Warning("Purchaser.Initialize() is not available on this platform.");
        }
    }

    /// <summary>The app store's price for a SKU; null while it is not ready or names none.</summary>
    public ProductPrice? PriceOf(string sku) =>
        Purchaser.IsReady && storeController?.FindProduct(sku)?.Price is { localizedPriceString.Length: > 0 } price ? price : null;

    public void RequestPurchase(StoreItem item)
    {
        var change = new EconomyChange();
        // Adds up the hard currency of the item's lines, so lines of 100 and 50 are declared as
        // one change of 150. A sum of 0 declares nothing.
        if (item.ItemContents.Where(line => line.resourceType == StoreItemContent.HardCurrency).Sum(line => line.amount) is not 0 and var kp)
        {
            change.Add(new EconomyItem("hard", "hc_change", kp));
        }

        Purchaser.PurchaseProduct(item.Sku, change);
        if (PriceOf(item.Sku) is { } price)
        {
            Sablewick.Instance.Purchase((float)price.localizedPrice, price.isoCurrencyCode, item.Sku, null, true);
        }
    }

    /// <summary>
    /// Lower-casing first makes "UserCancelled" and "usercancelled" the same reason. A reason not
    /// listed here becomes ERROR_UNKNOWN, for which PurchaseFailureNotice has a general text.
    /// </summary>
    private static PurchaseMessageCode CodeFor(string reason) => reason.ToLowerInvariant() switch
    {
        "purchasingunavailable" => PurchaseMessageCode.ERROR_PURCHASER_UNAVAILABLE,
        "existingpurchasepending" => PurchaseMessageCode.ERROR_EXISTING_PURCHASE_PENDING,
        "productunavailable" => PurchaseMessageCode.ERROR_PRODUCT_UNAVAILABLE,
        "usercancelled" => PurchaseMessageCode.ERROR_USER_CANCELLED,
        _ => PurchaseMessageCode.ERROR_UNKNOWN,
    };

    /// <summary>
    /// Initialize can come here again after a failed start. Removing a handler that is not there
    /// does nothing, so each pair leaves this object subscribed once, and one payment is not
    /// handled twice.
    /// </summary>
    private void SubscribeOnce()
    {
        Purchaser.OnPurchasingInitializeSuccess -= OnInitialized;
        Purchaser.OnPurchasingInitializeSuccess += OnInitialized;
        Purchaser.OnPurchasingInitializeFailed -= OnInitializeFailed;
        Purchaser.OnPurchasingInitializeFailed += OnInitializeFailed;
        Purchaser.OnProductPurchaseSuccess -= OnPurchased;
        Purchaser.OnProductPurchaseSuccess += OnPurchased;
        Purchaser.OnProductPurchaseFailed -= OnPurchaseFailed;
        Purchaser.OnProductPurchaseFailed += OnPurchaseFailed;
    }

    private void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        storeController = controller;
        Log.Info($"OnPurchasingInitializeSuccess: {controller}, provider {extensions}");
    }

    private void OnInitializeFailed(string reason)
    {
        storeController = null;
        Log.Warning($"OnPurchasingInitializedFailed: {reason}");
    }

    private ProcessingResult OnPurchased(PurchaseEvent purchase)
    {
        Log.Info($"PurchaseManager: Purchase Success: {purchase.Product.Definition.Id}. Price: {purchase.Product.Price.localizedPrice}.");
        paidPurchases.Add(purchase.Product);
        // Pending keeps the transaction open until PaidPurchases confirms it, after the goods are
        // saved. If the game stops before that, the app store reports the payment again.
        return ProcessingResult.Pending;
    }

    private void OnPurchaseFailed(StoreProduct product, string reason)
    {
        Log.Warning($"OnProductPurchaseFailed. Reason: {reason}");
        var code = CodeFor(reason);
        // PurchaseFailureNotice has no text for this code, so the player is told here.
        if (code == PurchaseMessageCode.ERROR_EXISTING_PURCHASE_PENDING)
        {
            new Popup { Title = "Invalid Action", Icon = "Store", Messages = ["Transaction in progress."], Buttons = [new("Ok")] }.Show();
        }

        Log.Info($"PurchaseManager: Purchase failed for this reason: {reason}\nError code: {code}");
        // A SKU that no catalogue item has ends with the log lines above, as there is no item to
        // report.
        if (store.GetStoreItemByProductSku(product.Definition.Id) is { } item)
        {
            PurchaseController.Report(item, code);
        }
    }
}
