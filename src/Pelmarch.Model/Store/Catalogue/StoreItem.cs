using Corvalin.Purchasing;
using Pelmarch.Platform.Services.Billing;

namespace Pelmarch.Model.Store;

/// <summary>One item of the store: whether it is listed now, what its next purchase costs, and how it reads.</summary>
public sealed partial class StoreItem(string productId, StoreSection section, string nameKey)
{
    public const string SpriteAtlas = "Atlas_Store";
    public const string Daily = "daily";

    /// <summary>The one product that may be bought without a lifetime limit.</summary>
    internal const string ResupplyPackId = "resupply_pack";

    /// <summary>Purchases are counted by it.</summary>
    public string ProductId => productId;

    public StoreSection CategoryId => section;
    public SaleId SaleId { get; init; }
    public ProductType ProductType { get; init; } = ProductType.Consumable;
    public int Order { get; init; }
    public string Icon { get; init; } = "";

    /// <summary>The sprite behind a large cell.</summary>
    public string backgroundSprite { get; init; } = "";

    public StoreItemSize Size { get; set; }
    public StoreItemAvailability SceneAvailability { get; init; }
    public string LinkURL { get; init; } = "";

    /// <summary>An item without a name is named by its contents.</summary>
    public string ProductNameKey => nameKey.Length > 0 ? nameKey : Description();

    /// <summary>A named item without a description is described by its contents.</summary>
    public string ProductDescriptionKey { get => field.Length == 0 && nameKey.Length > 0 ? Description() : field; init; } = "";

    public string PromotionNameKey { get; init; } = "";
    public float PromotionPercentage { get; init; }

    /// <summary><see cref="Daily"/> counts the free uses, video uses and <see cref="RecurrentLimitAmount"/> per UTC day.</summary>
    public string RecurrentTimer { get; init; } = "";

    /// <summary>Purchases allowed in a lifetime.</summary>
    public int ProductLimitAmount { get; init; } = 999_999;

    /// <summary>Free uses, which come first.</summary>
    public int ProductFreeAmount { get; init; }

    /// <summary>Uses paid with a video, which come after the free ones.</summary>
    public int ProductAdsAmount { get; init; }

    public StoreCostType CostType => Price.type;
    public float ProductCost => Price.cost;
    public bool IsIAPProduct => Sku.Length > 0;
    public bool IsBundle => ItemContents.Count > 1;
    public bool InPromotion => PromotionPercentage > 0 || PromotionNameKey.Length > 0;
    public string ProductName => new LocalizedString(ProductNameKey);

    public string ProductDescription => section == StoreSection.MissionControl ? CardPackDescription() : new(ProductDescriptionKey);

    public string PromotionLabel =>
        PromotionPercentage > 0 ? new LocalizedString("{0}% {1}", PromotionPercentage, PromotionNameKey) : new(PromotionNameKey);

    /// <summary>The price of the next purchase.</summary>
    public StoreItemCost RecurrentItemCurrentCost => Uses switch
    {
        var uses when uses < ProductFreeAmount => new(0, StoreCostType.free),
        var uses when uses < ProductFreeAmount + ProductAdsAmount => new(0, StoreCostType.ads),
        _ => Price,
    };

    /// <summary>A featured item waits for its sale to start.</summary>
    public bool ConditionsMet => section != StoreSection.Featured || AppData.instance.GetFeaturedStoreItemConditionsMet(productId);

    public bool IsExpired => ExpirationDuration > 0 && TimeLeft < TimeSpan.Zero;

    /// <summary>The time until the item's sale ends; all of its duration before it has started.</summary>
    internal TimeSpan TimeLeft => TimeSpan.FromHours(ExpirationDuration)
        - (Clock.UtcNow - (AppData.instance.GetStoreItemStartDate(productId)?.ToDateTime() ?? Clock.UtcNow));

    private int Uses =>
        RecurrentTimer == Daily ? AppData.instance.GetNumberPurchasedToday(productId) : AppData.instance.GetNumberPurchased(productId);

    private bool IsOfferedInScene => SceneAvailability switch
    {
        StoreItemAvailability.GameSceneOnly => GameContext.Current.Scenes.ActiveSceneName == "GameScene",
        StoreItemAvailability.MainMenuOnly => GameContext.Current.Scenes.ActiveSceneName == "MainMenu",
        _ => true,
    };

    private bool IsWithinLifetimeLimit =>
        (productId == ResupplyPackId && ProductLimitAmount <= 0) || AppData.instance.GetNumberPurchased(productId) < ProductLimitAmount;

    private bool IsWithinDailyLimit => RecurrentTimer != Daily
        || Uses == 0
        || (Uses < RecurrentLimitAmount && (Uses < ProductFreeAmount + ProductAdsAmount || ProductCost > 0));

    public bool IsAvailable() => ConditionsMet && Enabled && !IsExpired && IsOfferedInScene
        && (section != StoreSection.MissionControl || Constants.instance.MissionControlEnabled)
        && IsWithinLifetimeLimit && IsWithinDailyLimit;

    public string RemainingTime()
    {
        var left = TimeLeft;
        return IsExpired ? new LocalizedString("Product Expired") : $"{(int)left.TotalHours}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public string Description() =>
        ItemContents.Count == 0 ? "No contents assigned." : string.Join('\n', ItemContents.Select(line => line.ReadableContent(false)));

    public CrossPlatformProduct GetCrossPlatformProduct() =>
        new(ProductType, Sku, Sku, Sku, "", "", "") { ListPriceUsd = CostType == StoreCostType.cash ? (decimal)ProductCost : null };

    private LocalizedString CardPackDescription() => (MissionControlGuaranteedRare, MissionControlGuaranteedEpic) switch
    {
        _ when CostType == StoreCostType.ads => new("{0} Free Officer Cards!", MissionControlCards),
        (var rare, >= 1 and var epic) => new("{0} Cards, at least {1} Rare and {2} Epic guaranteed!", MissionControlCards, rare, epic),
        ( >= 1 and var rare, _) => new("{0} Cards, at least {1} Rare guaranteed!", MissionControlCards, rare),
        _ => new("{0} Cards!", MissionControlCards),
    };
}
