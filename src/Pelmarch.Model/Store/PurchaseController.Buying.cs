/*
 * Takes a store item from the buy request to delivered goods. BuyProduct fixes the price, asks
 * FindObstacle for a reason to refuse, and branches on the means of payment. Kordal Points and
 * free uses lead straight to DeliverProduct, while real money and videos only start a request.
 * DeliverProduct hands over the contents, records and saves the purchase, and then shows and
 * reports it.
 */
using System.Globalization;
using Corvalin.Advertisement;
using Corvalin.Purchasing;

namespace Pelmarch.Model.Store;

// Paying for a store item and delivering its contents.
public sealed partial class PurchaseController
{
    internal const string PurchaseSource = "IAP";

    /// <summary>
    /// An unknown id is only logged; no failure is reported.
    /// </summary>
    public void BuyProduct(string productID)
    {
        if (GetStoreItemByProductId(productID) is { } item)
        {
            BuyProduct(item);
        }
        else
        {
            Log.Info($"Product ID {productID} was not found. Please verify if it exist in the store and try again.");
        }
    }

    /// <summary>Buys an item at its next price. Real money and videos are only requested here; their goods arrive later.</summary>
    public void BuyProduct(StoreItem item)
    {
        Log.Info($"BuyProduct Purchaser IsReady: {Purchaser.IsReady}");
        Log.Info($"BuyProduct Purchaser SKU: {item.Sku}");
        // Read once, so that the check and the charge use the same price: the property depends on
        // the use count and remote values, which can change.
        var price = item.RecurrentItemCurrentCost;
        if (FindObstacle(item, price) is { } failure)
        {
            Report(item, failure);
            return;
        }

        switch (price.type)
        {
            case StoreCostType.cash:
                appStore.RequestPurchase(item);
                break;
            case StoreCostType.kp:
                BuyWithKordalPoints(item, (int)price.cost);
                break;
            case StoreCostType.ads:
                // The SKU goes along as the reward string, which identifies what the video pays
                // for.
                Ads.ShowAd(AdType.RewardedVideo, item.Sku);
                break;
            case StoreCostType.free:
                DeliverProduct(item, "");
                break;
        }

        OnStoreShouldRefresh?.Invoke();
    }

    /// <summary>Delivers the item of each SKU of a comma-separated list.</summary>
    public void DeliverProduct(string skuString, string source)
    {
        // Unknown SKUs are skipped, and one listed twice is delivered twice.
        foreach (var item in CommaSeparated(skuString).Select(GetStoreItemByProductSku).OfType<StoreItem>())
        {
            DeliverProduct(item, source);
        }
    }

    public void DeliverProduct(StoreItem item, string source)
    {
        Log.Info($"Delivering Product: {item.ProductId}");
        // One Delivery spans all lines, so their cards and messages are gathered before anything
        // is shown.
        var delivery = new Delivery(source);
        List<RewardContent> received = [];
        foreach (var content in item.ItemContents)
        {
            Log.Info($"Content resourceType: {content.resourceType}. Amount {content.amount}. Source: {source}. Date: {Clock.Now}");
            if (content.Deliver(item, delivery) is { } record)
            {
                received.Add(record);
            }
        }

        // Must follow the loop, which merges the cards, and precede the save.
        delivery.RefundSurplusCards();
        AppData.instance.SavePurchase(item, received);
        Guard.Run(() => City.Current.Save(saveAppData: true, force: false));
        delivery.Show(item.Icon);
        Report(item, PurchaseMessageCode.SUCCESS);
    }

    private static PurchaseMessageCode? FindObstacle(StoreItem item, StoreItemCost price)
    {
        // Checked for every means of payment, before anything is charged.
        if (!item.HasDeliverableContents)
        {
            return PurchaseMessageCode.ERROR_PRODUCT_UNAVAILABLE;
        }

        // The Kordal Points balance is checked later, in BuyWithKordalPoints.
        if (price.type != StoreCostType.cash)
        {
            return null;
        }

        if (!Device.IsOnline)
        {
            Log.Info($"Call OnPurchaseProduct for item: {item.Sku}. The purchase was not processed as there is NO INTERNET CONNECTION.");
            return PurchaseMessageCode.ERROR_NO_INTERNET;
        }

        return Purchaser.IsReady ? null : PurchaseMessageCode.ERROR_PURCHASER_UNAVAILABLE;
    }

    private void BuyWithKordalPoints(StoreItem item, int cost)
    {
        // A balance equal to the cost is enough and leaves 0.
        if (AppData.instance.kordalPoints < cost)
        {
            Log.Warning($"PurchaseManager: The player don't have enough HC to buy {item.ProductId}");
            Report(item, PurchaseMessageCode.NOT_ENOUGH_HC);
            return;
        }

        // Charged before delivery, so that the save inside DeliverProduct covers both the payment
        // and the goods.
        AppData.instance.ChangeKP(-cost, PurchaseSource);
        DeliverProduct(item, PurchaseSource);
        // Only the first line decides. The Research Grant logs an sc_change of 70000 and an
        // hc_change of -25.
        if (item.ItemContents is [{ resourceType: StoreItemContent.SoftCurrency } credits, ..])
        {
            GameContext.Current.Analytics.LogCustom("credits_purchase", new()
            {
                ["sc_change"] = credits.amount.ToString(CultureInfo.InvariantCulture),
                ["hc_change"] = (-cost).ToString(CultureInfo.InvariantCulture),
            });
        }
    }
}
