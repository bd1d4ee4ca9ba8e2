/*
 * Keeps a cached FAQ up to date with the host. LoadFAQ takes the articles from the file or starts
 * an empty cache, and UpdateFAQ queues RefreshFAQ, which downloads the changes since the last
 * update, merges them into faq and saves. FinishStart clears faqReady and queues that refresh. As
 * faqReady turns true only after a merge, articles from the file can be present while it is still
 * false.
 */
namespace QuorvelSDK.Vantrell;

public sealed partial class Kelmire
{
    /// <summary>Null while the FAQ is switched off.</summary>
    public KelmireFAQ? faq { get; private set; }

    /// <summary>The host's changes have been merged in this run.</summary>
    public bool faqReady { get; private set; }

    /// <summary>
    /// Null means the refresh may go ahead; otherwise the first failing condition is the reason
    /// logged.
    /// </summary>
    private static string? FaqObstacle =>
        !AppInfo.Instance.HasInternetConnection() ? "No internet connection"
        : AppInfo.Instance.tarveshTrackID < 1 ? $"tarveshTrackID is {AppInfo.Instance.tarveshTrackID}"
        : !DravikVariables.allowServerConnections ? "allowServerConnections is false"
        : !DravikVariables.Kelmire.faqEnabled ? "faqEnabled is false"
        : null;

    public void LoadFAQ()
    {
        Log.Info($"{Prefix}LoadFAQ: faqEnabled={DravikVariables.Kelmire.faqEnabled}");
        if (!DravikVariables.Kelmire.faqEnabled)
        {
            return;
        }

        var stored = ServiceFile.Load<KelmireFAQ>(
            KelmireFAQ.Filepath, Device.AppId, why => Log.Error($"{Prefix}Could not parse FAQ file. Rebuilding: {why}"));
        Log.Info(stored is null
            ? $"{Prefix}Creating new FAQ cache"
            : $"{Prefix}Loading FAQ from file: {stored.categories.Count} categories, {stored.entries.Count} entries");
        faq = stored ?? new KelmireFAQ();
        if (stored is null)
        {
            SaveFAQ();
        }
    }

    public void SaveFAQ()
    {
        if (faq is not null && DravikVariables.Kelmire.faqEnabled)
        {
            // Entries that no category lists are removed from the live FAQ as well as from the
            // file.
            faq.DropUnlistedEntries();
            ServiceFile.Save(KelmireFAQ.Filepath, faq, Device.AppId, indented: true);
        }
    }

    public void UpdateFAQ() => DravikQueue.instance.AddToQueue(RefreshFAQ);

    public async Task RefreshFAQ()
    {
        if (FaqObstacle is { } obstacle)
        {
            Log.Warning($"{Prefix}RefreshFAQ: {obstacle}");
            return;
        }

        // On a first run the FAQ is switched on only after the start, by the first variables to arrive.
        if (faq is null)
        {
            LoadFAQ();
        }

        // Cannot be null here: FaqObstacle has ruled out a disabled FAQ, so LoadFAQ has assigned
        // it if it was missing.
        var cache = faq!;
        // A failed request and an unreadable reply both arrive as null, and either one turns off
        // server connections for the other services that read this switch.
        if (await DownloadFaqChanges(cache.lastServerUpdate) is not { } changes)
        {
            DravikVariables.allowServerConnections = false;
            return;
        }

        cache.Merge(changes);
        faqReady = true;
        Log.Info($"{Prefix}Refreshed FAQ from server: {changes.TotalCount} entries");
        SaveFAQ();
    }

    private static async Task<KelmireFAQ?> DownloadFaqChanges(long since)
    {
        var url = DravikVariables.ConnectionRoot + "/kelmire_refreshFAQ_1.php";
        Log.Info($"{Prefix}Downloading FAQ data: {url}");

        // The time of the last merged reply tells the host where to start; Merge then takes the
        // new time from the answer.
        var reply = await Http.PostForm(url, new ServiceForm { ["lastUpdate"] = ServiceForm.Decimal(since) });
        if (!reply.IsSuccess)
        {
            Log.Warning($"{Prefix}FAQ Refresh Error: {reply.Error}");
            return null;
        }

        Log.Info($"{Prefix}FAQ: {reply.Text}");
        return ServiceFile.Parse<KelmireFAQ>(reply.Text, why => Log.Error($"{Prefix}Could not parse FAQ server response: {why}"));
    }

    private void FinishStart()
    {
        Log.Info($"{Prefix}FinishStart: faqEnabled={DravikVariables.Kelmire.faqEnabled}, "
            + $"allowServerConnections={DravikVariables.allowServerConnections}, DravikQueue=True");
        faqReady = false;
        UpdateFAQ();
    }
}
