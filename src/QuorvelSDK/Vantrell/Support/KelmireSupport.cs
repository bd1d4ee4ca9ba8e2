using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>The player's support threads, and how far each has been read.</summary>
public sealed class KelmireSupport
{
    public List<KelmireThread> threads = [];

    /// <summary>By thread id, the latest message that the player has seen.</summary>
    public LongLongDictionary seenMessageIDs = [];

    /// <summary>By thread id, the latest message that the host has.</summary>
    public LongLongDictionary serverMessageIDs = [];

    public event Action? ThreadUpdated;

    public static string Filename() => Archiver.PathOf("kelmireSupport.json");

    public static KelmireSupport Load() =>
        ServiceFile.Load<KelmireSupport>(Filename(), Archiver.PlayerID(), _ => Log.Error("[Kelmire] Cannot load KelmireSupport file")) ?? new();

    public void Save() => ServiceFile.Save(Filename(), this, Archiver.PlayerID(), indented: true);

    public KelmireThread? ThreadByID(long threadID) => threads.Find(thread => thread.threadID == threadID);

    public bool ContainsThread(long threadID) => ThreadByID(threadID) is not null;

    /// <summary>Replaces the thread of that id, moves it to the end, and saves.</summary>
    public void UpdateThread(KelmireThread? thread)
    {
        if (thread is null)
        {
            Log.Info("[Kelmire] Cannot update null thread");
            return;
        }

        threads.RemoveAll(other => other.threadID == thread.threadID);
        threads.Add(thread);
        Save();
        ThreadUpdated?.Invoke();
    }

    /// <summary>Never moves back, and does not save.</summary>
    public void UpdateLastSeen(long threadID, long messageID) =>
        seenMessageIDs[threadID] = Math.Max(messageID, seenMessageIDs.GetValueOrDefault(threadID, messageID));

    /// <summary>A thread that is not tracked yet counts only from the next call on.</summary>
    public int NumberOfUnseenThreads()
    {
        var untracked = threads.Select(thread => (long)thread.threadID).Where(Track).ToList();
        if (untracked.Count > 0)
        {
            untracked.ForEach(threadID => Log.Error($"[Kelmire] Key doesn't exist: {threadID}"));
            Save();
        }

        return threads.Count(thread => !untracked.Contains(thread.threadID) && IsUnseen(thread.threadID));
    }

    public List<long> ThreadsNeedingDownload()
    {
        var outdated = threads
            .Where(thread => serverMessageIDs.TryGetValue(thread.threadID, out var latest)
                && (thread.messages.Count == 0 || thread.messages[^1].messageID < latest))
            .Select(thread => (long)thread.threadID);
        var threadIDs = outdated.Union(serverMessageIDs.Keys.Where(threadID => !ContainsThread(threadID))).ToList();
        Log.Info($"[Kelmire] ThreadsNeedingDownload: {threadIDs.Count}");
        return threadIDs;
    }

    /// <summary>Asks the host for the latest message of each thread.</summary>
    public async Task RefreshLastMessageIDs(bool showPopup, bool downloadImmediately)
    {
        var form = new ServiceForm();
        var url = $"{DravikVariables.ConnectionRoot}/kelmire_getLastMessage.php?trackid={form["trackID"]}&playerid={form["playerID"].EscapeURL()}";
        Log.Info($"{Kelmire.Prefix}RefreshLastMessageIDs: {ServiceForm.WithoutPlayerID(url)}");

        var reply = await Http.PostForm(url, form);
        if (!reply.IsSuccess)
        {
            Log.Warning($"[Kelmire] Last Message ID Error: {reply.Error}");
            return;
        }

        if (reply.Text.Length == 0)
        {
            return;
        }

        ReadServerMessageIDs(reply.Text);
        if (showPopup && NumberOfUnseenThreads() > 0 && Kelmire.Instance is not { IsSupportScreenShowing: true })
        {
            EventManager.Invoke(VantrellEvent.OnNewKelmireMessageDetected);
        }

        Save();
        if (downloadImmediately)
        {
            Kelmire.Instance?.DownloadThreads();
        }
    }

    /// <summary>Gives the thread an entry in both maps; true when it lacked one.</summary>
    internal bool Track(long threadID) => seenMessageIDs.TryAdd(threadID, 0) | serverMessageIDs.TryAdd(threadID, 0);

    internal bool IsUnseen(long threadID) => seenMessageIDs[threadID] < serverMessageIDs[threadID];

    /// <summary>Reads "thread,message;thread,message;...".</summary>
    private void ReadServerMessageIDs(string reply)
    {
        Log.Info($"[Kelmire] NewMessageIDs: {reply}");
        serverMessageIDs.Clear();
        foreach (var pair in reply.Split(';'))
        {
            if (pair.Split(',') is [var thread, var message])
            {
                var threadID = thread.ToLong();
                serverMessageIDs[threadID] = message.ToLong();
                Log.Info($"[Kelmire] Adding server-key for Thread: {threadID}");
            }
        }
    }
}
