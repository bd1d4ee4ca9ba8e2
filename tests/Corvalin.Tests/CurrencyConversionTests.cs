using Corvalin.Tools.CurrencyConversion;

namespace Corvalin.Tests;

/// <summary>
/// Runs ConvertToUsd against a simulated network, where a test sets the service's address and
/// answer.
/// </summary>
public sealed class CurrencyConversionTests : SdkTest
{
    [Fact]
    public void With_no_address_only_dollars_convert_and_nothing_is_sent()
    {
        // The currency's case is ignored, and a dollar amount comes back unrounded.
        Assert.Equal(2.125, Convert(2.125, "usd"));
        Assert.Null(Convert(2, "EUR"));
        Assert.Empty(Machine.Network.Requests);
    }

    [Fact]
    public void A_lookup_gives_up_after_six_requests_and_a_rate_is_asked_for_only_once()
    {
        Machine.Log.ExpectError("Cannot connect");
        Settings.Override("corvalin.other.openexchangerates.address", "https://rates.test");
        Assert.Null(Convert(2, "EUR"));
        Assert.Equal(6, Machine.Network.Requests.Count);

        Machine.Network.AnswerWith("""{"meta":{"rate":0.5}}""");
        Assert.Equal(1, Convert(2, "eur"));
        // 4.25 × 0.5 is 2.125, returned as 2.12. The rate fetched for "eur" serves "EUR" as well,
        // so just one request follows the six failed ones.
        Assert.Equal(2.12, Convert(4.25, "EUR"));
        Assert.Equal("https://rates.test/api/convert/1.00/EUR/USD?app_id=", Machine.Network.Requests.Skip(6).Single().Url);
    }

    private double? Convert(double price, string currency)
    {
        // Stays null when the conversion completes without an amount.
        double? usd = null;
        var conversion = CurrencyConversionService.ConvertToUsd(price, currency).OnTrue(amount => usd = amount);
        Machine.AdvanceUntil(() => conversion.IsComplete);
        return usd;
    }
}
