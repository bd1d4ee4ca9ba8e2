/*
 * Acts as the HTTP handler for requests under Root, so the client's ordinary web calls are
 * answered without a network. Install registers the host and routes its address to it; SendAsync
 * then parses the request into a PostedForm, and Answer picks the reply by endpoint name. Support
 * requests go to a SupportDesk, uploads are appended to two rolling files, and the other replies
 * are built on the spot. A null reply becomes a 404 and a file error a 500.
 */
using System.Net;
using System.Text.Json;
using System.Globalization;

namespace Pelmarch.LocalServices.ServiceHost;

/// <summary>Answers every endpoint of the studio's service host inside this process, and keeps what it is sent in a folder.</summary>
public sealed class LocalServiceHost(string folder) : HttpMessageHandler, IServiceHost
{
    private const int MaxUploadBytes = 1024 * 1024;
    /// <summary>
    /// The reply to a promo code that has no entry in the file.
    /// </summary>
    private const string UnknownPromoCode = "1";

    /// <summary>
    /// Variables reports each of these names with the text "True"; a name that is not listed is not
    /// sent at all.
    /// </summary>
    private static readonly string[] Switches =
    [
        "vantrell_allowServerConnections", "vantrell_epoch_enabled", "vantrell_fenwold_enabled",
        "vantrell_kelmire_faqEnabled", "vantrell_kelmire_supportEnabled", "vantrell_sablewick_enabled",
    ];

    private readonly SupportDesk support = new(Path.Combine(folder, "Support"));
    private readonly RollingFile events = new(Path.Combine(folder, "events.jsonl"), MaxUploadBytes);
    private readonly RollingFile errors = new(Path.Combine(folder, "errors.jsonl"), MaxUploadBytes);

    /// <summary>Under a domain that can never resolve.</summary>
    public string Root => "https://services.invalid/endpoints";

    /// <summary>
    /// Unix time in whole seconds, not milliseconds.
    /// </summary>
    private static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>
    /// The route uses the host's own Root, so the address that clients are given and the one that
    /// is intercepted cannot drift apart.
    /// </summary>
    public static void Install()
    {
        var host = new LocalServiceHost(DataFolder.PathOf("ServiceHost"));
        OutsideServices.Provide<IServiceHost>(host);
        Http.Route(host.Root, host);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The form is read before the try block, so a failure to read the request body reaches the
        // caller as an exception instead of a 500 reply.
        var form = await PostedForm.Read(request, cancellationToken);
        try
        {
            // Only the last segment of the path counts, and the query is not part of it: a path
            // ending in "endpoints/timestamp.php?x=1" selects "timestamp.php". An empty string is
            // still a reply and gives a success with an empty body; only null gives a 404.
            return Answer(request.RequestUri!.Segments[^1], form) is { } reply
                ? new HttpResponseMessage { Content = new StringContent(reply) }
                : new HttpResponseMessage(HttpStatusCode.NotFound);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent(exception.Message) };
        }
    }

    private static string Variables() => JsonSerializer.Serialize(new
    {
        lastServerUpdate = Now,
        entries = Switches.Select(name => new { name, value = "True" }),
    });

    /// <summary>"promo-codes.json" in the data folder maps each code to its reward string.</summary>
    private static string RewardsOf(string code)
    {
        // The file is read again for each request, so an edited code works without a restart. The
        // result of TryRead is not checked, since a code that is not found gets the fallback reply
        // anyway.
        JsonObjectFile.TryRead(DataFolder.PathOf("promo-codes.json"), out var codes);
        return codes.ValueOr(code, UnknownPromoCode);
    }

    /// <summary>The records name the player by the id that also unlocks the saves, so that is not kept.</summary>
    private static string Keep(RollingFile file, string records) =>
        file.TryAppendLine(PlayerKeys.Mask(records)) ? "OK" : throw new IOException("The upload could not be kept.");

    /// <summary>
    /// Names are matched exactly, including case. Null comes from an unknown endpoint, and also
    /// from the support desk when the player has no such thread, so the client sees a 404 in both
    /// cases.
    /// </summary>
    private string? Answer(string endpoint, PostedForm form) => endpoint switch
    {
        "dravik_getVariables_1.php" => Variables(),
        "dravik_getLinkIDs_1.php" => """{"contents":[],"error":""}""",
        "dravik_getExternalLinks_1.php" => """{"items":[],"idsToRemove":[]}""",
        "timestamp.php" => Now.ToString(CultureInfo.InvariantCulture),
        "kelmire_refreshFAQ_1.php" => LocalFaq.ToJson(Now),
        "kelmire_validatePromoCode_1.php" => RewardsOf(form["promoCode"]),
        "kelmire_sendMessage_1.php" => support.Receive(form),
        "kelmire_getLastMessage.php" => support.LastMessageIds(form),
        "kelmire_getThread_1.php" => support.ThreadJson(form, form["threadid"]),
        "sablewick_eventUpload.php" => Keep(events, form["json"]),
        "server_fenwoldUpload.php" => Keep(errors, form["json"]),
        _ => null,
    };
}
