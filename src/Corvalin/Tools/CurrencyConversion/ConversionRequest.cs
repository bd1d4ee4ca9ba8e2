/*
 * Fetches one rate over HTTP, retries failed requests and then reports through OnComplete. The
 * constructor starts GetCurrencyRate without awaiting it, and ParseResponse replaces the initial
 * Rate of -1 when the answer holds a usable number, so a failed request and an unusable answer
 * look the same to the callback.
 */
namespace Corvalin.Tools.CurrencyConversion;

/// <summary>One lookup of an exchange rate, which starts as soon as it is made.</summary>
public sealed class ConversionRequest
{
    private const double NoRate = -1;
    private const double TimeoutSeconds = 5;

    public ConversionRequest(string url, string currencyCode, int attempts, Action<double> callback)
    {
        URL = url;
        CurrencyCode = currencyCode;
        Attempts = attempts;
        // Subscribed before the request starts, so the callback can not miss the result.
        OnComplete += callback;
        GetCurrencyRate().Forget();
    }

    /// <summary>Raised with the rate, or with -1 when there is none.</summary>
    public event Action<double>? OnComplete;

    public string URL { get; }

    public string CurrencyCode { get; }

    /// <summary>The retries that are left.</summary>
    public int Attempts { get; private set; }

    public double Rate { get; private set; } = NoRate;

    private async Task GetCurrencyRate()
    {
        var response = await Http.Get(URL, TimeoutSeconds);
        // With 5 attempts there are at most 6 requests, the first and 5 retries. A successful
        // response that can not be parsed is not retried.
        while (!response.IsSuccess && Attempts > 0)
        {
            Attempts--;
            Log.Error(response.Error ?? "");
            response = await Http.Get(URL, TimeoutSeconds);
        }

        if (response.IsSuccess)
        {
            ParseResponse(response.Text);
        }

        OnComplete?.Invoke(Rate);
    }

    private void ParseResponse(string response)
    {
        if (LooseJson.ReadObject(response) is not { } answer || !answer.TryGetValue("meta", out var meta))
        {
            Log.Info($"Can not parse response: {response}");
        }
        else if (meta is Dictionary<string, object?> members && members.TryGetValue("rate", out var rate))
        {
            // A value that is not a double counts as no rate.
            Rate = rate as double? ?? NoRate;
            Log.Info($"{Rate}");
        }
        else
        {
            Log.Info($"Can not find 'rate' in response: {response}");
        }
    }
}
