/*
 * Holds what the purchase cache saves about one transaction, in mutable fields that the cache
 * changes before writing the record back.
 */
namespace Corvalin.Purchasing;

/// <summary>One cached transaction.</summary>
public sealed class TransactionInfo
{
    public string? PriceSku;
    public string? OfferSku;
    public string? TransactionID;
    public string? Receipt;
    public string? CurrencyCode;
    public double Price;
    public bool Featured;
    public bool IsTest;
    public bool IsPromo;
    public bool Restored;
    public EconomyChange? EconomyChange;
    public bool IsConsumed;
    /// <summary>
    /// A record without a saved time has zero ticks, so it counts as the oldest and is evicted
    /// first.
    /// </summary>
    [Saved] private long _utcTicks;

    /// <summary>When the transaction was cached, in UTC.</summary>
    public DateTime Time
    {
        get => new(_utcTicks, DateTimeKind.Utc);
        init => _utcTicks = value.Ticks;
    }
}
