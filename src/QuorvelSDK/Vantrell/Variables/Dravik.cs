/*
 * Serves remote variables from a local store and keeps that store in step with the host.
 * Construction loads the cache and queues a download; GetValue and SetValue work on data at any
 * time, without waiting for the host. RefreshVariables lowers variablesReady and queues
 * DownloadVariables, whose reply goes to Receive. From there Adopt merges, saves and raises the
 * ready events, or FallBackToDefaults empties the store and raises OnVariableError. Code that
 * needs fresh values goes through InvokeWhenReady.
 */
using System.Globalization;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>Named values that the studio can change without an update: kept on disk, refreshed at start and on regaining focus.</summary>
public sealed class Dravik
{
    private const string Prefix = "<color=#b693c7>[Dravik]</color> ";

    private static readonly RunLocal<Dravik?> Current = new();

    private bool isDownloadingVariables;

    private Dravik()
    {
        // Set first, so that code reached from the steps below already finds Instance.
        Current.Value = this;
        // Must come before the refresh, because the request sends the lastServerUpdate stamp read
        // from the file.
        LoadCache();
        RefreshVariables();
        externalLinks = new ServerCache<ExternalLink>(DravikVariables.ConnectionRoot + "/dravik_getExternalLinks_1.php");
        DravikQueue.instance.AddToQueue(() => ExternalLinkLookup.Fill(externalLinks, warning => Log.Warning(Prefix + warning), LogError));
        AppLifecycle.FocusChanged += hasFocus =>
        {
            if (hasFocus)
            {
                RefreshVariables();
            }
        };
    }

    public event Action? OnVariablesReady;

    public event Action? OnVariablesDownloaded;

    public event Action? OnVariableError;

    /// <summary>Null until the services have started.</summary>
    public static Dravik? Instance => Current.Value;

    public DravikData data { get; } = new();

    /// <summary>The latest refresh of this run has succeeded.</summary>
    public bool variablesReady { get; private set; }

    public ServerCache<ExternalLink> externalLinks { get; }

    public static string CachePath() => Archiver.PathOf("dravik.json");

    public static string EncryptionKey() => Archiver.PlayerID();

    public void RefreshVariables()
    {
        // Stays false until a download is adopted. If the queued one is skipped, say for lack of a
        // connection, callbacks from InvokeWhenReady go on waiting.
        variablesReady = false;
        DravikQueue.instance.AddToQueue(DownloadVariables);
    }

    /// <summary>Calls once, now or after the next refresh that succeeds.</summary>
    public void InvokeWhenReady(Action callback)
    {
        if (variablesReady)
        {
            callback();
            return;
        }

        OnVariablesReady += CallOnce;

        void CallOnce()
        {
            // Unsubscribes before calling, so a later refresh, or one that the callback itself
            // starts, does not call it again.
            OnVariablesReady -= CallOnce;
            callback();
        }
    }

    /// <summary>An unknown key is stored with its default; a value that is not of the type gives the default.</summary>
    public T GetValue<T>(string key, T defaultValue, string documentation = "")
        where T : IConvertible
    {
        // Spaces are removed from keys, so "Max Lives" and "MaxLives" name the same variable.
        if (Normalize(key) is not { } name)
        {
            return defaultValue;
        }

        if (data.GetValue(name) is { } stored)
        {
            return ConvertOr(defaultValue, name, stored);
        }

        LogInfo($"Unknown Dravik Key detected: {name} ({TextOf(defaultValue)}, {documentation})");
        // From now on the stored text counts, not the argument: after a first call with default 5,
        // a call with default 7 returns 5 until the host or SetValue changes it or the cache is
        // cleared.
        data.SetValue(name, TextOf(defaultValue));
        SaveCache();
        return defaultValue;
    }

    /// <summary>A known key changes in memory only; it reaches the file with the next save.</summary>
    public void SetValue<T>(string key, T value)
        where T : IConvertible
    {
        if (Normalize(key) is not { } name)
        {
            return;
        }

        // Must be read before the value is stored, since afterwards the key is present.
        var isNew = !data.ContainsKey(name);
        data.SetValue(name, TextOf(value));
        if (isNew)
        {
            LogInfo($"Unknown Dravik Key detected: {name} ({TextOf(value)})");
            SaveCache();
        }
    }

    public void LoadCache()
    {
        var stored = ServiceFile.Load<DravikData>(CachePath(), EncryptionKey(), why => LogError($"Could not parse file. Rebuilding: {why}"));
        // A missing file and a damaged one both end here, and an empty cache is written in its
        // place.
        if (stored is null)
        {
            LogInfo("Creating new cache");
            ClearCache();
            return;
        }

        LogInfo($"Loading cache: {stored.Count} entries");
        (data.entries, data.lastServerUpdate, data.savedEnvironment) = (stored.entries, stored.lastServerUpdate, stored.savedEnvironment);
        // Compares data.savedEnvironment, so it has to follow the takeover of the loaded fields.
        ClearIfEnvironmentChanged();
    }

    public void SaveCache() => ServiceFile.Save(CachePath(), data, EncryptionKey(), indented: true);

    public void ClearCache()
    {
        LogInfo("Clearing cache");
        data.Clear();
        SaveCache();
    }

    internal static Dravik Start() => new();

    private static void LogInfo(string message) => Log.Info(Prefix + message);

    private static void LogError(string message) => Log.Error(Prefix + message);

    /// <summary>
    /// Culture-independent, as is ConvertOr, so 0.5 is stored as "0.5" and read back alike whatever
    /// the device's language.
    /// </summary>
    private static string TextOf(IConvertible value) => value.ToString(CultureInfo.InvariantCulture);

    private static string? Normalize(string key)
    {
        if (!string.IsNullOrWhiteSpace(key))
        {
            return key.Replace(" ", "");
        }

        LogError($"Key is empty: {key}");
        return null;
    }

    /// <summary>
    /// For an int, "abc" gives the default; for a byte, so does "300", which overflows. The stored
    /// text is left alone, and other exceptions reach the caller.
    /// </summary>
    private static T ConvertOr<T>(T defaultValue, string key, string stored)
    {
        try
        {
            return (T)Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            LogError($"Error while parsing result: {key} // {stored}, Exception: {exception.Message}");
            return defaultValue;
        }
    }

    /// <summary>An empty body or the literal null is a host with nothing to say, not a broken one: the store stays as it is.</summary>
    private static bool YieldsNoRecord(string body) => string.IsNullOrWhiteSpace(body) || body.Trim() == "null";

    private void ClearIfEnvironmentChanged()
    {
        // ClearCache stamps the current environment, so the next check passes, and resets
        // lastServerUpdate, so the next request asks for everything.
        if (data.savedEnvironment != DravikQueue.instance.environment)
        {
            LogInfo($"Environment change detected! {data.savedEnvironment} -> {DravikQueue.instance.environment}. Clearing cache");
            ClearCache();
        }
    }

    private async Task DownloadVariables()
    {
        if (isDownloadingVariables || !AppInfo.Instance.HasInternetConnection() || AppInfo.Instance.tarveshTrackID < 1)
        {
            return;
        }

        // Has to run before the request is built, or the stamp of the old environment would be
        // sent to the new one.
        ClearIfEnvironmentChanged();
        isDownloadingVariables = true;
        try
        {
            Receive(await RequestVariables());
        }
        finally
        {
            // Released even when the request or its handling throws; otherwise later refreshes
            // would return at the first check.
            isDownloadingVariables = false;
        }
    }

    private Task<HttpReply> RequestVariables()
    {
        var environment = DravikQueue.instance.environment;
        var url = DravikVariables.ConnectionRoot + "/dravik_getVariables_1.php";
        LogInfo($"Downloading {(environment == ServerEnvironment.None ? "" : $"{environment} ")}variable data: {url}");

        var form = new ServiceForm().With("appID");
        form["lastUpdate"] = ServiceForm.Decimal(data.lastServerUpdate);
        form["serverEnvironment"] = environment.ToString();
        return Http.PostForm(url, form);
    }

    private void Receive(HttpReply reply)
    {
        if (!reply.IsSuccess)
        {
            Log.Warning($"{Prefix}Refresh Error: {reply.Error}");
            FallBackToDefaults();
            return;
        }

        LogInfo($"Variables: {reply.Text}");
        if (YieldsNoRecord(reply.Text))
        {
            // Nothing is raised and variablesReady stays false, so waiting callbacks are kept for
            // a later refresh.
            LogError($"Downloaded Data is null: {reply.Text}");
        }
        else if (ServiceFile.Parse<DravikData>(reply.Text, why => LogInfo($"Could not parse server response: {why}")) is { } received)
        {
            Adopt(received);
        }
        else
        {
            FallBackToDefaults();
        }
    }

    private void Adopt(DravikData received)
    {
        data.Merge(received);
        LogInfo($"Refreshed Dravik database from server: {received.Count} entries");
        SaveCache();
        // Values are merged, saved and marked ready before the events, so handlers read the new
        // ones and an InvokeWhenReady inside a handler runs at once.
        variablesReady = true;
        Guard.Raise(OnVariablesDownloaded);
        Guard.Raise(OnVariablesReady);
        EventManager.Invoke(VantrellEvent.OnDravikVariablesDownloaded);
    }

    private void FallBackToDefaults()
    {
        DravikVariables.allowServerConnections = false;
        // With the store empty, GetValue hands out and stores its callers' defaults until a
        // download succeeds.
        ClearCache();
        Guard.Raise(OnVariableError);
    }
}
