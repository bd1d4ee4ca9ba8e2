/*
 * Reports a failed conversion together with the details of the purchase behind it.
 */
namespace Corvalin.Events.Purchasing;

/// <summary>A purchase's price could not be converted to US dollars.</summary>
public sealed class IapConversionRateFail(string errorMessage) : IapTransactionFilled
{
    public string ErrorMessage = errorMessage;

    public IapConversionRateFail(IapTransactionFilled purchase, string errorMessage)
        : this(errorMessage)
    {
        // The fields are copied by hand, so a field added to IapTransactionFilled or its bases
        // must be added here to be reported. EconomyChange is shared with the purchase, not
        // cloned.
        PriceSku = purchase.PriceSku;
        OfferSku = purchase.OfferSku;
        TransactionId = purchase.TransactionId;
        Receipt = purchase.Receipt;
        CurrencyCode = purchase.CurrencyCode;
        Price = purchase.Price;
        Featured = purchase.Featured;
        EconomyChange = purchase.EconomyChange;
    }
}
