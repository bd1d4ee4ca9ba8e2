/*
 * Replaces the connection beneath an HTTP client with answers chosen by the test. SendAsync
 * records a request before it asks Respond, so requests that fail or hang are counted too.
 */
namespace Pelmarch.Platform.Testing;

/// <summary>Stands where the network would: records each request and answers as told, by default with a failed connection.</summary>
public sealed class FakeNetwork : HttpMessageHandler
{
    public List<(string Url, string Body)> Requests { get; } = [];

    public Func<HttpRequestMessage, Task<HttpResponseMessage>> Respond { get; set; } =
        _ => throw new HttpRequestException("Cannot connect to destination host");

    public void AnswerWith(string body, int status = 200) => Respond = _ =>
        Task.FromResult(new HttpResponseMessage((System.Net.HttpStatusCode)status) { Content = new StringContent(body) });

    /// <summary>
    /// The task never ends and Respond gets no cancellation token, so a caller gets free only
    /// through a timeout of its own.
    /// </summary>
    public void StaySilent() => Respond = _ => new TaskCompletionSource<HttpResponseMessage>().Task;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests.Add((request.RequestUri!.AbsoluteUri, request.Content is { } body ? await body.ReadAsStringAsync(cancellationToken) : ""));
        return await Respond(request);
    }
}
