/*
 * Stores a record per transaction under one preference key, so that what was known when a purchase
 * was first delivered, such as its offer, outlives the session. Lookups and updates parse the
 * stored text through GetFormattedCache, and changes write the whole set back through
 * SaveDictionary. Nothing is held in memory between calls, so changing a record that was handed
 * out has no effect until it is saved.
 */
using Corvalin.Tools;
using Corvalin.Utils.Native;
using Pelmarch.Platform.Services.Billing;

namespace Corvalin.Purchasing;

/// <summary>The last few transactions by id, kept in the preferences; every operation reads and writes them there.</summary>
public sealed class PurchaseCacheManager
{
    public const string PreferenceKey = "PurchaseCache";

    private const int Capacity = 10;

    /// <summary>Records a transaction, unless it is known already.</summary>
    public void CachePurchase(StoreProduct product, string? offerSku, bool featureStatus, bool restored, EconomyChange? economyChange)
    {
        var cache = GetFormattedCache();
        // The first record wins: a repeated delivery must not overwrite its offer, economy change
        // or consumed flag. Returning before the clean-up also keeps a repeat from evicting
        // another record.
        if (cache.ContainsKey(product.TransactionId))
        {
            return;
        }

        CleanOldPurchases(cache);
        cache[product.TransactionId] = new TransactionInfo
        {
            PriceSku = product.Definition.StoreSpecificId,
            OfferSku = offerSku,
            TransactionID = product.TransactionId,
            Receipt = product.Receipt,
            CurrencyCode = product.Price.isoCurrencyCode,
            Price = (double)product.Price.localizedPrice,
            Featured = featureStatus,
            IsTest = NativeUtils.IsTestflightBuild(),
            Restored = restored,
            EconomyChange = economyChange,
            Time = Clock.UtcNow,
        };
        SaveDictionary(cache);
    }

    /// <summary>The cached record, or an empty one.</summary>
    public TransactionInfo GetTransactionInfo(string? transactionId)
    {
        if (!string.IsNullOrEmpty(transactionId) && GetFormattedCache().TryGetValue(transactionId, out var record))
        {
            return record;
        }

        Log.Warning("[Purchase Manager] Unable to restore cached transaction.");
        return new TransactionInfo();
    }

    public void UpdateRestorationState(string transactionId) => Update(transactionId, record => record.Restored = true);

    public void MarkAsConsumed(string transactionId) => Update(transactionId, record => record.IsConsumed = true);

    public OrderedDictionary<string, TransactionInfo> GetFormattedCache()
    {
        var cache = new OrderedDictionary<string, TransactionInfo>();
        foreach (var (id, json) in LooseJson.ReadObject(Preferences.GetString(PreferenceKey)) ?? [])
        {
            // An entry that is not a string or can not be read as a record is skipped, so the next
            // save drops it for good.
            if (RecordJson.Read<TransactionInfo>(json as string) is { } record)
            {
                cache[id] = record;
            }
        }

        return cache;
    }

    public void SaveDictionary(OrderedDictionary<string, TransactionInfo> cache)
    {
        // Each record is written as a JSON string inside the outer object, since GetFormattedCache
        // casts the values to string.
        Preferences.SetString(PreferenceKey, LooseJson.Write(cache.ToDictionary(entry => entry.Key, entry => FieldJson.Serialize(entry.Value))));
        Preferences.Save();
    }

    private static void CleanOldPurchases(OrderedDictionary<string, TransactionInfo> cache)
    {
        // Removes one record at most, and runs before the insert: 10 cached become 9, then 10
        // again. The check also keeps MinBy off an empty cache, where it would throw.
        if (cache.Count >= Capacity)
        {
            cache.Remove(cache.MinBy(entry => entry.Value.Time).Key);
        }
    }

    private void Update(string transactionId, Action<TransactionInfo> change)
    {
        var cache = GetFormattedCache();
        if (cache.TryGetValue(transactionId, out var record))
        {
            change(record);
            SaveDictionary(cache);
        }
    }
}
