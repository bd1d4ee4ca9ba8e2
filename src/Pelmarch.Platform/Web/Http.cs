/*
 * Turns each request into an HttpReply, whether it succeeds or not. Get, PostForm and Post only
 * build the content and pass it to Send, which waits a frame, checks the address and the
 * connection, and races Exchange against the time-out. Exchange does the transfer with the handler
 * that HandlerFor picks, and turns network failures into replies. Requests share the handlers, so
 * these outlive any single exchange.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Pelmarch.Platform;

/// <summary>
/// The one way to the network. A request never throws and never ends in the frame that made it; its time-out runs on engine time.
/// </summary>
public static class Http
{
    public const double DefaultTimeoutSeconds = 60;

    private static readonly RunLocal<List<(string Prefix, HttpMessageHandler Handler)>> Routes = new(() => []);
    private static readonly Lazy<HttpMessageHandler> Network =
        new(() => new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All });

    /// <summary>For this run, has a handler answer the addresses with this prefix in place of the network. The latest route wins.</summary>
    public static void Route(string prefix, HttpMessageHandler handler) => Routes.Value.Insert(0, (prefix, handler));

    public static Task<HttpReply> Get(string url, double timeoutSeconds = DefaultTimeoutSeconds) =>
        Send(HttpMethod.Get, url, null, null, timeoutSeconds);

    /// <summary>URL-encoded, or multipart when there are files.</summary>
    public static Task<HttpReply> PostForm(
        string url,
        IEnumerable<KeyValuePair<string, string>> fields,
        IReadOnlyList<FormFile>? files = null,
        double timeoutSeconds = DefaultTimeoutSeconds) =>
        Send(HttpMethod.Post, url, files is { Count: > 0 } ? Multipart(fields, files) : new FormUrlEncodedContent(fields), null, timeoutSeconds);

    public static Task<HttpReply> Post(
        string url,
        string body,
        string contentType = "application/json",
        IReadOnlyDictionary<string, string>? headers = null,
        double timeoutSeconds = DefaultTimeoutSeconds) =>
        Send(HttpMethod.Post, url, new StringContent(body, Encoding.UTF8, contentType), headers, timeoutSeconds);

    public static async Task<HttpReply> Send(
        HttpMethod method,
        string url,
        HttpContent? content,
        IReadOnlyDictionary<string, string>? headers = null,
        double timeoutSeconds = DefaultTimeoutSeconds)
    {
        // Comes before the checks, so that even a refused request is answered in a later frame and
        // callers see one order of events.
        await Scheduler.NextFrame();
        if (!Links.IsWebAddress(url))
        {
            return HttpReply.NoAnswer("Malformed URL");
        }

        // Both checks precede the choice of handler, so a routed address also needs a well-formed
        // URL and a device that is online.
        if (!Device.IsOnline)
        {
            return HttpReply.NoAnswer("No Internet Connection");
        }

        using var request = new HttpRequestMessage(method, url) { Content = content };
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            // Takes only request headers: a content header such as Content-Type is not added here
            // and has to be set on the content.
            request.Headers.TryAddWithoutValidation(name, value);
        }

        using var abandon = new CancellationTokenSource();
        var exchange = Exchange(HandlerFor(url), request, abandon.Token);
        if (await exchange.EndsWithin(timeoutSeconds))
        {
            return await exchange;
        }

        // Ends the transfer that nobody awaits any more. Exchange catches the resulting
        // cancellation, so the abandoned task does not end in an unobserved exception.
        abandon.Cancel();
        return HttpReply.Timeout;
    }

    /// <summary>
    /// Newer routes stand first in the list, so the first match is the latest. Without a match,
    /// Find gives a default tuple whose handler is null, and the network is used. Prefixes are
    /// case-sensitive.
    /// </summary>
    private static HttpMessageHandler HandlerFor(string url) =>
        Routes.Value.Find(route => url.StartsWith(route.Prefix, StringComparison.Ordinal)).Handler ?? Network.Value;

    private static async Task<HttpReply> Exchange(HttpMessageHandler handler, HttpRequestMessage request, CancellationToken abandoned)
    {
        try
        {
            // The handler serves other requests too, so disposing of the invoker must leave it
            // open.
            using var invoker = new HttpMessageInvoker(handler, disposeHandler: false);
            using var response = await invoker.SendAsync(request, abandoned);
            var status = (int)response.StatusCode;
            // Reads the body under the same token as the headers, so the time-out covers the whole
            // transfer.
            var body = await response.Content.ReadAsByteArrayAsync(abandoned);
            // A status of 400 or more sets the error text but keeps the body, so a 404 gives
            // "HTTP/1.1 404 Not Found" along with whatever the server sent.
            return new HttpReply(status, body, status < 400 ? null : $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or InvalidDataException or OperationCanceledException)
        {
            return HttpReply.NoAnswer(exception.Message);
        }
    }

    private static MultipartFormDataContent Multipart(IEnumerable<KeyValuePair<string, string>> fields, IEnumerable<FormFile> files)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            // The quotes are added by hand because the form writes a simple name into its header
            // without them, and some servers expect them.
            form.Add(new StringContent(value), $"\"{name}\"");
        }

        foreach (var file in files)
        {
            var part = new ByteArrayContent(file.Content) { Headers = { ContentType = new MediaTypeHeaderValue(file.ContentType) } };
            form.Add(part, $"\"{file.FieldName}\"", $"\"{file.FileName}\"");
        }

        return form;
    }
}
