namespace Corvalin.Events.Purchasing;

/// <summary>A purchase step that knows the price and what was bought.</summary>
public class IapTransactionFilled : IapEvent
{
    public string? Receipt;
    public string? CurrencyCode;
    public EconomyChange? EconomyChange;
    public double Price;
    public bool Featured;
}
