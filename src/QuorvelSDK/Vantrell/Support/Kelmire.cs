/*
 * Exchanges support messages with the host and keeps the player's local threads up to date. Start
 * creates the instance and publishes it through Current; its support object holds the threads and
 * read marks. Refreshing is a chain: UpdateSupport queues a request for the latest message ids,
 * that request can call DownloadThreads, and this queues one DownloadThread per outdated thread,
 * whose reply support.UpdateThread stores and saves. Sending does not go through DravikQueue:
 * SendMessageToServer builds a form, awaits the post and reports through its callbacks.
 */
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>Player support: conversations with the studio here, the FAQ and promo codes in their own folders.</summary>
public sealed partial class Kelmire
{
    internal const string Prefix = "<color=#e2adad>[Kelmire]</color> ";

    /// <summary>
    /// Applies to sending only, where a screenshot and the whole log may be attached;
    /// DownloadThread passes no timeout.
    /// </summary>
    private const double SendTimeoutSeconds = 60;

    private static readonly RunLocal<Kelmire?> Current = new();

    private readonly Func<string?>? activeSceneName;

    private Kelmire(Func<string?>? activeSceneName) => this.activeSceneName = activeSceneName;

    /// <summary>Null until the services have started.</summary>
    public static Kelmire? Instance => Current.Value;

    /// <summary>
    /// Read from disk while the instance is being built; a missing or damaged file gives an empty
    /// record, so this is not null.
    /// </summary>
    public KelmireSupport support { get; } = KelmireSupport.Load();

    /// <summary>
    /// Without a scene callback this is false, so RefreshLastMessageIDs does not hold back its
    /// new-message event.
    /// </summary>
    internal bool IsSupportScreenShowing => activeSceneName?.Invoke() is "KelmireViewController" or "ChatViewController";

    /// <summary>The common English words that a search of the FAQ ignores.</summary>
    public static List<string> StopWords() =>
        [.. EmbeddedText.Find("StopWords.txt")!.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// The switch is read when this is called, not when the queued refresh runs.
    /// </summary>
    public void UpdateSupport(bool showPopup, bool downloadImmediately)
    {
        if (DravikVariables.Kelmire.supportEnabled)
        {
            DravikQueue.instance.AddToQueue(() => support.RefreshLastMessageIDs(showPopup, downloadImmediately));
        }
    }

    public void DownloadThreads()
    {
        if (AppInfo.Instance.CanReachHost && DravikVariables.Kelmire.supportEnabled)
        {
            // A thread is queued when the host's latest id is above that of its last local
            // message, or when it is not stored here at all. With 12 on the host, a thread ending
            // at 10 is fetched and one ending at 12 is not.
            support.ThreadsNeedingDownload().ForEach(threadID => DravikQueue.instance.AddToQueue(() => DownloadThread(threadID)));
        }
    }

    public async Task DownloadThread(long threadID)
    {
        var form = new ServiceForm();
        // Escaping keeps an & inside the id from ending the parameter early, which would also end
        // the masking in the log line below too soon.
        var url = $"{DravikVariables.ConnectionRoot}/kelmire_getThread_1.php?threadid={threadID}&playerid={form["playerID"].EscapeURL()}";
        Log.Info($"{Prefix}Updating Thread: {ServiceForm.WithoutPlayerID(url)}");

        var reply = await Http.PostForm(url, form);
        if (!reply.IsSuccess)
        {
            // The stored thread stays as it was and so still counts as outdated, so a later
            // DownloadThreads asks for it again.
            Log.Info($"Kelmire Error: {reply.Error}");
            return;
        }

        Log.Info($"Kelmire Thread: {reply.Text}");
        // A blank reply and one that is not valid JSON both become null, which UpdateThread logs
        // and ignores, so neither can overwrite a stored thread.
        support.UpdateThread(string.IsNullOrWhiteSpace(reply.Text) ? null : ServiceFile.Parse<KelmireThread>(reply.Text, Log.Error));
    }

    /// <summary>Posts a message; a thread without an id is created by it, and comes back as JSON to <paramref name="responseAction"/>.</summary>
    /// <param name="screenShot">A JPEG file.</param>
    /// <param name="additionalDiagnosticInfo">Further form fields: name, value, name, value...</param>
    public async Task SendMessageToServer(
        string? body,
        KelmireThread? thread,
        bool requiresTranslation = false,
        int hiddenFromPlayer = 0,
        byte[]? screenShot = null,
        bool includeLogs = false,
        Action? successAction = null,
        Action? failAction = null,
        Action<string>? responseAction = null,
        IReadOnlyList<string>? additionalDiagnosticInfo = null)
    {
        if (thread is null)
        {
            // Falls through to failAction below, as do an unreachable host and a failed post.
            Log.Error($"{Prefix}Thread is null");
        }
        else if (AppInfo.Instance.CanReachHost)
        {
            var form = MessageForm(body, thread, requiresTranslation, hiddenFromPlayer, additionalDiagnosticInfo ?? []);
            // Only null means failure: an empty reply still counts as sent. The spread runs the
            // Attachments iterator to its end here, so the log text is captured before the post
            // starts.
            if (await Send(form, [.. Attachments(screenShot, includeLogs)]) is { } reply)
            {
                // The caller gets the reply before it is told of success, so successAction can
                // rely on what responseAction stored.
                responseAction?.Invoke(reply);
                successAction?.Invoke();
                return;
            }
        }

        failAction?.Invoke();
    }

    internal static void Start(Dravik variables, Func<string?>? activeSceneName)
    {
        // Published before the calls below, so code they reach can already use Instance.
        // FinishStart runs at once if the variables are ready, otherwise after the next refresh
        // that succeeds.
        var kelmire = Current.Value = new Kelmire(activeSceneName);
        kelmire.LoadFAQ();
        variables.InvokeWhenReady(kelmire.FinishStart);
    }

    private static ServiceForm MessageForm(
        string? body, KelmireThread thread, bool requiresTranslation, int hiddenFromPlayer, IReadOnlyList<string> diagnostics)
    {
        // Diagnostics come last and only fill names still free, so they cannot replace the
        // message's own fields. They are read in pairs and an odd last item is dropped: "Level",
        // "4", "Coins" adds Level=4 only.
        var form = new ServiceForm
        {
            ["threadID"] = ServiceForm.Decimal(thread.threadID),
            ["body"] = body ?? "N/A",
            ["requiresTranslation"] = requiresTranslation ? "1" : "0",
            ["hiddenFromPlayer"] = ServiceForm.Decimal(hiddenFromPlayer),
        }
        .With("DeviceType", "Platform", "AppVersion", "OSVersion")
        .WithExtras(diagnostics.Chunk(2).Where(pair => pair.Length == 2).Select(pair => KeyValuePair.Create(pair[0], pair[1])));

        // Id 0 marks a new conversation, which also needs its heading fields. Language overwrites
        // a diagnostic of the same name, whereas a diagnostic called Subject, IssueCategory or
        // Nickname wins over the thread's value.
        return thread.threadID != 0
            ? form
            : form.With("Language")
                .WithExtras([new("IssueCategory", thread.category), new("Subject", thread.subject), new("Nickname", thread.nickname)]);
    }

    private static IEnumerable<FormFile> Attachments(byte[]? screenShot, bool includeLogs)
    {
        if (screenShot is not null)
        {
            yield return new FormFile("screenshot", "upload.jpg", "image/jpg", screenShot);
        }

        if (includeLogs)
        {
            yield return new FormFile("logs", "log.txt", "text/plain", Sablewick.Instance.GetLogMessageBuffer().GetTextFile());
        }
    }

    /// <summary>The reply, or null on failure.</summary>
    private static async Task<string?> Send(ServiceForm form, IReadOnlyList<FormFile> files)
    {
        // The player id travels in the form and not in this address, so the address is logged
        // unmasked.
        var url = DravikVariables.ConnectionRoot + "/kelmire_sendMessage_1.php";
        Log.Info($"{Prefix}Sending message: {url}");

        var reply = await Http.PostForm(url, form, files, SendTimeoutSeconds);
        if (reply.Error is { } error)
        {
            Log.Error(reply.IsTimeout ? $"{Prefix}SendMessage timeout" : error);
            return null;
        }

        Log.Info($"{Prefix}Message Return: {reply.Text}");
        return reply.Text;
    }
}
