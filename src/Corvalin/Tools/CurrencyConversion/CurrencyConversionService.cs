/*
 * Answers a conversion with a result object that may complete later. Dollars and currencies with a
 * known rate complete at once; otherwise GetCurrencyToUsdRate starts a ConversionRequest, stores a
 * positive rate in _conversions and reports back. Without a configured address, or when the lookup
 * fails, the result completes false.
 */
using System.Globalization;

namespace Corvalin.Tools.CurrencyConversion;

/// <summary>Converts prices to US dollars; a currency's rate is kept for the run once it has been had.</summary>
public static class CurrencyConversionService
{
    private const int Retries = 5;

    private static readonly RunLocal<Dictionary<string, double>> _conversions = new(() => []);

    public static string? AppId => Config.GetKey("other", "openexchangerates", "app_id");

    private static string? BaseAddress => Config.GetKey("other", "openexchangerates", "address");

    public static IBinOnce<double> ConvertToUsd(double value, string? currencyCode)
    {
        var code = currencyCode?.ToUpperInvariant() ?? "";
        var result = new BinOnce<double>();
        if (code == "USD")
        {
            result.CompleteTrue(value);
        }
        else if (_conversions.Value.TryGetValue(code, out var rate))
        {
            CompleteAt(rate);
        }
        else if (string.IsNullOrEmpty(BaseAddress))
        {
            result.CompleteFalse(null);
        }
        else
        {
            GetCurrencyToUsdRate(code, CompleteAt, () => result.CompleteFalse(null));
        }

        return result;

        // Rounds to cents, with halves going to the even cent: 0.5 at a rate of 0.25 is 0.125 and
        // gives 0.12.
        void CompleteAt(double usdPerUnit) => result.CompleteTrue(Math.Round(value * usdPerUnit, 2, MidpointRounding.ToEven));
    }

    public static ConversionRequest GetCurrencyToUsdRate(string currencyCode, Action<double> onSuccess, Action onFailure)
    {
        var code = currencyCode.ToUpperInvariant();
        // Asks for the price of one unit, so the stored rate serves any amount.
        return new ConversionRequest(GetUrl(1, code), code, Retries, rate =>
        {
            // A failure arrives as -1 and is not stored, so the next conversion asks again.
            if (rate > 0)
            {
                _conversions.Value[code] = rate;
                onSuccess(rate);
            }
            else
            {
                onFailure();
            }
        });
    }

    public static string GetUrl(double value, string currency) =>
        $"{BaseAddress}/api/convert/{ValueToString(value)}/{Uri.EscapeDataString(currency.ToUpperInvariant())}/USD?app_id={AppId}";

    /// <summary>
    /// The invariant culture keeps a decimal point in the URL where the device's own culture would
    /// write a comma.
    /// </summary>
    public static string ValueToString(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
