/*
 * Puts LocalServiceHost behind an HttpListener on the loopback address, so tests send requests
 * through real sockets. The constructor picks a port and starts Serve in the background, which
 * takes one request at a time, has Answer produce the response and writes it back. Setting Broken
 * makes one endpoint fail until it is cleared.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using Pelmarch.LocalServices.ServiceHost;

namespace QuorvelSDK.Tests.Vantrell;

/// <summary>The local service host behind a real HTTP server on this machine.</summary>
internal sealed class LoopbackHost : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly HttpMessageInvoker host;

    public LoopbackHost(string folder)
    {
        host = new HttpMessageInvoker(new LocalServiceHost(folder));
        // HttpListener wants its prefix to end in a slash, which is added below; Root itself has
        // none.
        Root = $"http://127.0.0.1:{FreePort()}/endpoints";
        listener.Prefixes.Add(Root + "/");
        listener.Start();
        Task.Run(Serve);
    }

    public string Root { get; }

    /// <summary>An endpoint that answers with an error for now.</summary>
    public string? Broken { get; set; }

    /// <summary>
    /// Closing also ends Serve, because its pending GetContextAsync then fails.
    /// </summary>
    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        // Port 0 asks the system for any free port. The probe lets go of it on return, so the
        // listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            using var answer = await Answer(context.Request);
            context.Response.StatusCode = (int)answer.StatusCode;
            context.Response.Close(await answer.Content.ReadAsByteArrayAsync(), willBlock: true);
        }
    }

    private async Task<HttpResponseMessage> Answer(HttpListenerRequest request)
    {
        var content = new StreamContent(request.InputStream) { Headers = { ContentType = MediaTypeHeaderValue.Parse(request.ContentType!) } };
        // The body is read in full before any answer, also for a broken endpoint, so the client
        // can finish sending.
        await content.LoadIntoBufferAsync();
        // The last part of the path is compared with Broken. A broken endpoint never reaches the
        // host, so a failed upload leaves nothing stored there.
        return request.Url!.Segments[^1] == Broken
            ? new HttpResponseMessage(HttpStatusCode.InternalServerError)
            : await host.SendAsync(new HttpRequestMessage(HttpMethod.Post, request.Url) { Content = content }, CancellationToken.None);
    }
}
