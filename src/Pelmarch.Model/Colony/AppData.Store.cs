/*
 * Keeps two saved lists, one of offers by product and one of purchases, and answers the store's
 * questions from them. An offer's entry holds its start date and is itself the sign that its
 * conditions were met, so removing it forgets both. Lookups of offers go through OfferOf, and both
 * SavePurchase overloads end in RecordPurchase. Of the changes to these lists, only
 * SetStoreItemReappearance asks for a save; the others stay in memory until a later one.
 */
namespace Pelmarch.Model.Colony;

// What the store remembers: when offers began, and every purchase.
public sealed partial class AppData
{
    public PurchaseController purchaseController => GameContext.Current.purchaseController;

    /// <summary>
    /// The saved field may be null, so the list is made on first use; go through the property, not
    /// the field.
    /// </summary>
    public List<StoreDataSaved> StoreData => storeData ??= [];

    public List<PurchaseRecord> PurchaseRecords => purchaseRecords ??= [];

    public void SetPurchaseController() => purchaseController.Initialize();

    public void SpendRealMoney(float amount)
    {
        // Tracks the largest single payment beside the sum: 5 and then 3 leave 5 here and 8 in the
        // total.
        highestRealMoneySpent = Math.Max(highestRealMoneySpent, amount);
        totalRealMoneySpent += amount;
    }

    public void SaveStoreItemStartDate(StoreItem item)
    {
        // A product already listed keeps its first date, so repeated calls do not restart the
        // offer.
        if (OfferOf(item.ProductId) is null)
        {
            StoreData.Add(new StoreDataSaved { productID = item.ProductId, startDate = QVDateTime.UtcNow });
        }
    }

    public void SetStoreItemReappearance(StoreItem item)
    {
        if (OfferOf(item.ProductId) is { } offer)
        {
            // The old entry goes first, so that adding the same object back leaves one, with its
            // start date intact.
            RemoveStoreItemConditionsMet(item);
            offer.hasReappeared = true;
            StoreData.Add(offer);
            Save();
        }
    }

    public bool GetStoreItemReappearance(StoreItem item) => GetStoreItemReappearance(item.ProductId);

    public bool GetStoreItemReappearance(string productId) => OfferOf(productId)?.hasReappeared ?? false;

    public void RemoveStoreItemConditionsMet(StoreItem item) => RemoveStoreItemConditionsMet(item.ProductId);

    public void RemoveStoreItemConditionsMet(string productId) => StoreData.RemoveAll(offer => offer.productID == productId);

    public bool GetFeaturedStoreItemConditionsMet(StoreItem item) => GetFeaturedStoreItemConditionsMet(item.ProductId);

    public bool GetFeaturedStoreItemConditionsMet(string productId) => OfferOf(productId) is not null;

    public QVDateTime? GetStoreItemStartDate(StoreItem item) => GetStoreItemStartDate(item.ProductId);

    public QVDateTime? GetStoreItemStartDate(string productID) => OfferOf(productID)?.startDate;

    public void SavePurchase(StoreItem item, List<RewardContent>? contentList = null) =>
        RecordPurchase(item.ProductId, item.Sku, contentList);

    /// <summary>
    /// A sku that matches no store item is still recorded, with an empty product id.
    /// </summary>
    public void SavePurchase(string sku, List<RewardContent>? contentList = null) =>
        RecordPurchase(purchaseController.GetStoreItemByProductSku(sku)?.ProductId ?? "", sku, contentList);

    public int GetNumberPurchased(string productId) => PurchaseRecords.Count(record => record.productID == productId);

    /// <summary>Purchases of the product on the current UTC day.</summary>
    public int GetNumberPurchasedToday(string productId) =>
        PurchaseRecords.Count(record => record.productID == productId && record.purchaseDateTime.ToDateTime().Date == Clock.UtcNow.Date);

    /// <summary>
    /// Purchases are appended, so the last match is the latest one recorded; MinValue means there
    /// is none.
    /// </summary>
    public QVDateTime GetItemLastPurchasedDate(string productId) =>
        PurchaseRecords.FindLast(record => record.productID == productId)?.purchaseDateTime ?? QVDateTime.MinValue;

    private StoreDataSaved? OfferOf(string productId) => StoreData.Find(offer => offer.productID == productId);

    private void RecordPurchase(string productId, string sku, List<RewardContent>? contents) =>
        PurchaseRecords.Add(new PurchaseRecord { productID = productId, sku = sku, contents = contents ?? [] });
}
