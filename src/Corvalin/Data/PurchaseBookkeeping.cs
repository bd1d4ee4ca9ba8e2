/*
 * Updates the purchase count, spend and date for one successful purchase. The count and date
 * change at once, while the spend figures wait for the conversion to US dollars and stay as they
 * were if it fails.
 */
using System.Globalization;
using Corvalin.Events.Purchasing;
using Corvalin.Tools.CurrencyConversion;

namespace Corvalin.Data;

/// <summary>Keeps the player's purchase totals, which choose the spend segment of remote values.</summary>
internal static class PurchaseBookkeeping
{
    public static void Record(IapTransactionDidSucceed purchase, Properties properties)
    {
        properties.UserTotalPurchases++;
        CurrencyConversionService.ConvertToUsd(purchase.Price, purchase.CurrencyCode).OnTrue(usd =>
        {
            // With a total of 10 and a highest of 5, a purchase of 7 gives 17 and 7.
            properties.UserTotalSpend += usd;
            if (usd > properties.UserHighestSpend)
            {
                properties.UserHighestSpend = usd;
            }
        });
        properties.DaysSinceLastPurchase = 0;
        // The invariant culture matches DeviceInfo.ParseDate, which reads this text back to count
        // the days.
        properties.LastPurchaseDate = Clock.UtcNow.ToString(CultureInfo.InvariantCulture);
    }
}
