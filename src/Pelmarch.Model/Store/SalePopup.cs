using System.Globalization;
using Corvalin;

namespace Pelmarch.Model.Store;

/// <summary>Starts the timed sales, which the store then lists among its featured items.</summary>
public static class SalePopup
{
    public const string LastPackPurchaseDate = "last_pack_purchase_date";

    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    static SalePopup() => Runtime.OnReset(() => OnSaleAnnounced = null);

    /// <summary>Raised when a sale starts, or is announced once more because it is about to end.</summary>
    public static event Action<StoreItem>? OnSaleAnnounced;

    /// <summary>When a featured pack was last bought, in local time.</summary>
    public static DateTime? LastPurchaseDate =>
        DateTime.TryParse(SDK.Properties.Get<string>(LastPackPurchaseDate, true), CultureInfo.InvariantCulture, out var date) ? date : null;

    private static StoreItem[] ListedSales => PurchaseController.instance.GetStoreItems(StoreSection.Featured);

    /// <summary>Starts a sale; one that has started before keeps its first start time.</summary>
    public static void Show(SaleId saleID)
    {
        if (ItemOf(saleID) is not { } item)
        {
            return;
        }

        AppData.instance.SaveStoreItemStartDate(item);
        AppData.instance.Save(force: false);
        if (item.IsAvailable())
        {
            OnSaleAnnounced?.Invoke(item);
        }
    }

    /// <summary>The check at the start of the colony scene.</summary>
    public static void StartUpPacksDelivery()
    {
        if (!ReappearingDeals())
        {
            ResupplyPackDelivery();
        }
    }

    /// <summary>Announces, once, a sale that is about to end.</summary>
    public static bool ReappearingDeals()
    {
        if (ListedSales.FirstOrDefault(item => item.ExpirationReappearance > 0) is not { } deal
            || AppData.instance.GetStoreItemReappearance(deal.ProductId)
            || deal.TimeLeft.TotalHours >= deal.ExpirationReappearance)
        {
            return false;
        }

        Show(deal.SaleId);
        AppData.instance.SetStoreItemReappearance(deal);
        return true;
    }

    /// <summary>Offers the resupply pack to a colony that is short of both credits and steel.</summary>
    public static void ResupplyPackDelivery()
    {
        Note("Attempting Resupply Pack Delivery");
        if (ItemOf(SaleId.ResupplyPack) is not { } pack)
        {
            return;
        }

        if (ReasonToWithhold(pack) is { } reason)
        {
            Note(reason);
        }
        else
        {
            Show(SaleId.ResupplyPack);
        }
    }

    /// <summary>Notes the purchase of a featured item. The resupply pack leaves the store until it is needed again.</summary>
    public static void SalePurchased(StoreItem item)
    {
        SDK.Properties.Set(LastPackPurchaseDate, Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture), true);
        if (item.SaleId == SaleId.ResupplyPack)
        {
            AppData.instance.RemoveStoreItemConditionsMet(item.ProductId);
            AppData.instance.Save(force: false);
        }
    }

    private static StoreItem? ItemOf(SaleId sale) =>
        PurchaseController.instance.StoreConfig.items.FirstOrDefault(item => sale != SaleId.None && item.SaleId == sale);

    private static string? ReasonToWithhold(StoreItem pack)
    {
        if (!ProgressTracker.instance.hasFinishedTutorial)
        {
            return "We haven't finished tutorial, skipping!";
        }

        return pack.IsAvailable() ? "Resupply pack has already been shown, not showing popup again" : TooSoon(pack) ?? WellStocked(pack);
    }

    private static string? TooSoon(StoreItem pack)
    {
        if (LastPurchaseDate is not { } lastPurchase)
        {
            Note("No last pack purchase date found");
            return null;
        }

        var hours = (Clock.Now - lastPurchase).TotalHours;
        if (hours < pack.ResupplyHours)
        {
            return $"Too soon to show resupply:  Diff: {hours}, Required: {pack.ResupplyHours}";
        }

        Note($"Difference is more than needed:  Diff: {hours}, Required: {pack.ResupplyHours}");
        return null;
    }

    private static string? WellStocked(StoreItem pack)
    {
        if (City.Current.money > pack.ResupplyTriggerCredits)
        {
            return "Player has more money than needed to trigger resupply pack";
        }

        return GearManager.instance.HasGear(GearType.Steel, pack.ResupplyTriggerSteel)
            ? "Player has more gears than needed to trigger resupply pack"
            : null;
    }

    private static void Note(string text) => Log.Info($"[Resupply Pack] {text}");
}
