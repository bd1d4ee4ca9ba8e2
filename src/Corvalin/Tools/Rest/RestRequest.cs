/*
 * Sends bytes by POST without making the caller wait. Post hands back a result that is still open,
 * and SendRequest completes it later: true with the response text, or false with a RequestError
 * after logging the failure.
 */
namespace Corvalin.Tools.Rest;

/// <summary>Posts to the publisher's endpoints with its API key.</summary>
public static class RestRequest
{
    public static string? CvApiKey => Config.GetKey(ConfigKeys.CvApiKey);

    public static IBinOnce<string, RequestError> Post(string url, byte[] bytes) => Post(url, null, bytes);

    public static IBinOnce<string, RequestError> Post(string url, IReadOnlyDictionary<string, string>? headers, byte[] bytes)
    {
        var allHeaders = headers.Copy();
        // TryAdd leaves an "x-api-key" header that the caller gave as it is; the configured key,
        // or an empty text without one, only fills the gap.
        allHeaders.TryAdd("x-api-key", CvApiKey ?? "");
        var result = new BinOnce<string, RequestError>();
        SendRequest(url, allHeaders, bytes, result).Forget();
        return result;
    }

    private static async Task SendRequest(string url, Dictionary<string, string> headers, byte[] bytes, BinOnce<string, RequestError> result)
    {
        var response = await Http.Send(HttpMethod.Post, url, new ByteArrayContent(bytes), headers);
        if (response.IsSuccess)
        {
            result.CompleteTrue(response.Text);
            return;
        }

        Log.Error($"[RESTRequest] FAILED {url}  ({response.StatusCode}, {response.Error})");
        result.CompleteFalse(new RequestError(response.StatusCode, response.Error ?? "", url));
    }
}
