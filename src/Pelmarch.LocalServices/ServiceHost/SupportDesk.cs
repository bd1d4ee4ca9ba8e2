/*
 * Stores each player's support threads as JSON files in a folder named by the digest of the player
 * id. Receive opens or finds a thread, appends the message, saves attachments and then the thread;
 * LastMessageIds and ThreadJson only read. No thread is cached, so each request reads the files
 * again. Hidden messages stay in the files but are left out of what is sent back.
 */
using System.Globalization;
using System.Text.Json;

namespace Pelmarch.LocalServices.ServiceHost;

/// <summary>Keeps support threads on this computer, a file each, with their attachments beside them. Nobody reads them but their author.</summary>
internal sealed class SupportDesk(string folder)
{
    /// <summary>
    /// Used for both writing and reading the files, so the property names agree in both directions.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new(JsonSerializerDefaults.Web) { WriteIndented = true };
    /// <summary>
    /// Form field to file extension. Files sent under other field names are not kept.
    /// </summary>
    private static readonly Dictionary<string, string> AttachmentExtensions = new() { ["screenshot"] = "jpg", ["logs"] = "txt" };

    /// <summary>The thread as JSON; null when the player has no such thread.</summary>
    public string? Receive(PostedForm form)
    {
        // The client sends "0" to start a thread; any other value must name an existing one.
        var isNew = form["threadID"] == "0";
        if ((isNew ? Open(form) : Find(form, form["threadID"])) is not { } thread)
        {
            return null;
        }

        // The message is appended first because its id goes into the attachment names: the first
        // screenshot of thread 2 is "thread-2-1.jpg".
        var message = thread.Append(form["body"], isFromPlayer: true, isHidden: form["hiddenFromPlayer"] == "1");
        KeepAttachments(form, $"thread-{thread.ThreadID}-{message.MessageID}");
        if (isNew)
        {
            thread.Append($"This copy of Pelmarch has no support desk to write to, so your message was kept on this computer, in {folder}");
        }

        // Written last, once both messages are in the list. If saving an attachment throws, the
        // thread file keeps its former content.
        AtomicFile.WriteText(Path.Combine(FolderOf(form), $"thread-{thread.ThreadID}.json"), JsonSerializer.Serialize(thread, Readable));
        return ForPlayer(thread);
    }

    /// <summary>"thread,message;thread,message;..."</summary>
    public string LastMessageIds(PostedForm form) => string.Concat(
        ThreadsOf(form).Select(thread => $"{thread.ThreadID},{thread.Messages.FindLast(message => !message.IsHidden)?.MessageID ?? 0};"));

    public string? ThreadJson(PostedForm form, string threadId) => Find(form, threadId) is { } thread ? ForPlayer(thread) : null;

    /// <summary>
    /// The copy gets a filtered list of its own, so the hidden messages remain in the thread that
    /// was passed in.
    /// </summary>
    private static string ForPlayer(SupportThread thread) =>
        JsonSerializer.Serialize(thread with { Messages = thread.Messages.FindAll(message => !message.IsHidden) }, JsonSerializerOptions.Web);

    /// <summary>
    /// Null stands for a file to pass over: malformed JSON, or JSON without a message list. Other
    /// read errors go on to the host, which answers 500.
    /// </summary>
    private static SupportThread? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<SupportThread>(File.ReadAllText(path), Readable) is { Messages: not null } thread ? thread : null;
        }
        catch (JsonException)
        {
            Log.Warning($"[SupportDesk] Passing over the damaged file {path}");
            return null;
        }
    }

    private string FolderOf(PostedForm form) => Path.Combine(folder, PlayerKeys.Of(form["playerID"]));

    /// <summary>
    /// The folder does not exist before a player's first message, hence the check. The pattern
    /// leaves out attachments, which end in jpg or txt.
    /// </summary>
    private string[] FilesOf(PostedForm form) => Directory.Exists(FolderOf(form)) ? Directory.GetFiles(FolderOf(form), "thread-*.json") : [];

    /// <summary>
    /// Sorted by number, since by file name thread 10 would come before thread 2.
    /// </summary>
    private IEnumerable<SupportThread> ThreadsOf(PostedForm form) =>
        FilesOf(form).Select(Read).OfType<SupportThread>().OrderBy(thread => thread.ThreadID);

    /// <summary>
    /// Compared as text, so an empty or non-numeric id simply finds nothing.
    /// </summary>
    private SupportThread? Find(PostedForm form, string threadId) =>
        ThreadsOf(form).FirstOrDefault(thread => thread.ThreadID.ToString(CultureInfo.InvariantCulture) == threadId);

    /// <summary>
    /// Takes the lowest free number: with threads 1 and 3 on disk, the new one is 2. Among one more
    /// candidate than there are files, one must be free, so First cannot fail. File names are
    /// checked rather than parsed threads, so a damaged file keeps its number and is not
    /// overwritten.
    /// </summary>
    private SupportThread Open(PostedForm form)
    {
        var taken = FilesOf(form).Select(Path.GetFileName).ToHashSet();
        var threadId = Enumerable.Range(1, taken.Count + 1).First(number => !taken.Contains($"thread-{number}.json"));
        return new SupportThread(threadId, form["IssueCategory"], form["Subject"], form["Nickname"], []);
    }

    private void KeepAttachments(PostedForm form, string stem)
    {
        foreach (var (field, extension) in AttachmentExtensions)
        {
            if (form.Files.TryGetValue(field, out var content))
            {
                AtomicFile.WriteBytes(Path.Combine(FolderOf(form), $"{stem}.{extension}"), content);
            }
        }
    }
}
