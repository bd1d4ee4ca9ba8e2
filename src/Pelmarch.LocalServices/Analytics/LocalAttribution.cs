/*
 * Journals attribution calls and answers each one immediately with HTTP status 200 through
 * RequestAnswered. Send is the common path for the user id, the start and events, and while
 * IsStopped is set it neither writes nor answers. Initialize only stores the listener, which Start
 * later calls from a posted callback.
 */
using System.Net;
using Pelmarch.Platform.Services.Analytics;

namespace Pelmarch.LocalServices.Analytics;

/// <summary>Writes attribution events to a journal, and reports every install as organic.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string JournalName = "attribution";

    private readonly Journal journal = new(JournalName);
    private IAttributionListener? listener;

    public event Action<int, string?>? RequestAnswered;

    public bool IsStopped { get; private set; }

    public string InstallId => "local";

    public void SetDebug(bool debug) => journal.Write("debug", null, debug);

    public void SetCustomerUserId(string? userId) => Send("user", userId);

    public void Initialize(string? developerKey, string? appId, IAttributionListener listener) => this.listener = listener;

    public void Start()
    {
        Send("start", null);
        // The listener is looked up when the callback runs, not when it is posted; with none set,
        // nothing is called.
        Scheduler.Post(() => listener?.onConversionDataSuccess("{}"));
    }

    public void SetStopped(bool stopped) => IsStopped = stopped;

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> values) => Send("event", name, values);

    private void Send(string kind, string? subject, object? data = null)
    {
        if (!IsStopped)
        {
            journal.Write(kind, subject, data);
            RequestAnswered?.Invoke((int)HttpStatusCode.OK, null);
        }
    }
}
