namespace Corvalin.Events.Purchasing;

/// <summary>A step of a real-money purchase.</summary>
public class IapEvent : Event
{
    public string? PriceSku;
    public string? OfferSku;
    public string? TransactionId;
}
