using System.Globalization;

namespace Pelmarch.Model.Store;

/// <summary>The store: it lists and prices the catalogue, sells its items, and delivers reward strings.</summary>
public sealed partial class PurchaseController
{
    private readonly AppStore appStore;

    static PurchaseController() => Runtime.OnReset(() => (OnPurchaseProduct, OnStoreShouldRefresh) = (null, null));

    public PurchaseController(StoreConfig? storeConfig = null)
    {
        StoreConfig = storeConfig ?? StoreCatalogue.Create();
        appStore = new AppStore(this);
    }

    /// <summary>Raised with the outcome of a purchase: a failure, or the success that follows every delivery of an item.</summary>
    public static event Action<StoreItem, PurchaseMessageCode>? OnPurchaseProduct;

    /// <summary>Raised whenever what the store lists may have changed.</summary>
    public static event Action? OnStoreShouldRefresh;

    public static PurchaseController instance => GameContext.Current.purchaseController;

    public StoreConfig StoreConfig { get; }

    /// <summary>Connects to the app store. Call it after every load of the app data.</summary>
    public void Initialize() => appStore.Initialize();

    /// <summary>The items that a section lists now.</summary>
    public StoreItem[] GetStoreItems(StoreSection storeSection)
    {
        if (storeSection > StoreSection.RewardedLinks)
        {
            Log.Error($"Invalid Store Section: {storeSection}");
            return [];
        }

        return [.. StoreConfig.items.Where(item => item.CategoryId == storeSection && item.IsAvailable()).OrderBy(item => item.Order)];
    }

    /// <summary>The categories that list at least one item.</summary>
    public StoreCategory[] GetStoreCategories() =>
        [.. StoreConfig.categories.Where(category => GetStoreItems(category.Section).Length > 0).OrderBy(category => category.Order)];

    public StoreCategory[] GetAllStoreCategories() => [.. StoreConfig.categories];

    public StoreItem? GetStoreItemByProductId(string productId) => StoreConfig.items.FirstOrDefault(item => item.ProductId == productId);

    public StoreItem? GetStoreItemByProductSku(string productSku) =>
        StoreConfig.items.FirstOrDefault(item => item.IsIAPProduct && item.Sku == productSku);

    public string GetLocalizedPrice(StoreItem item) =>
        appStore.PriceOf(item.Sku)?.localizedPriceString ?? string.Create(CultureInfo.InvariantCulture, $"${item.ProductCost}");

    public string GetLocalizedPrice(string sku) => appStore.PriceOf(sku)?.localizedPriceString ?? new LocalizedString("Not Available");

    /// <summary>The label of the item's regular price, whatever free or video uses it has left.</summary>
    public string GetFormattedPrice(StoreItem item)
    {
        switch (item.CostType)
        {
            case StoreCostType.cash:
                return GetLocalizedPrice(item);
            case StoreCostType.kp:
                return RewardText.KordalPoints((int)item.ProductCost);
            case StoreCostType.credits:
                return RewardText.Credits((int)item.ProductCost);
            case StoreCostType.free:
                return new LocalizedString("FREE");
            case StoreCostType.ads:
                return new LocalizedString("Watch a Video");
            default:
                Log.Error("Price Formatting Error");
                return "";
        }
    }

    internal static void Report(StoreItem item, PurchaseMessageCode code)
    {
        PurchaseFailureNotice.Tell(code);
        OnPurchaseProduct?.Invoke(item, code);
    }
}
