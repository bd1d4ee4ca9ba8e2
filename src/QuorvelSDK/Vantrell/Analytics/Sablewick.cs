/*
 * Records analytics events in a stored buffer and uploads them as JSON in batches. Purchase and
 * the session, install and update checks end in Event, which merges the global parameters and
 * hands over to AddEventToBuffer; that stores a record if recording is on and asks
 * TryUploadingBuffer for an upload. The upload runs from DravikQueue as StartLogEvent, which
 * checks the conditions again before the uploader gets the buffer and posts it through Send. Start
 * must load the stored buffer before it reports the first session. Log is a separate path to the
 * text log and does not touch the event buffer.
 */
using System.Globalization;
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

using EventParameters = Dictionary<string, object?>;
using PlatformLog = Pelmarch.Platform.Log;

/// <summary>The studio's own analytics: events, purchases, sessions, installs and updates. It also keeps the rolling text log.</summary>
public sealed class Sablewick
{
    private const string Prefix = "<color=#ade2ad>[Sablewick]</color> ";
    private const string LastVersionKey = "LastSessionAppVersion";
    private const string InstalledKey = "Installed Timestamp";

    private static readonly RunLocal<Sablewick> Current = new(() => new Sablewick());

    private readonly RollingTextLog textLog = new();
    private readonly Uploader uploader = new(Send);
    private bool hasLaunchedFirstSession;

    /// <summary>Usable before the services have started, when it keeps the text log and records no events.</summary>
    public static Sablewick Instance => Current.Value;

    public ISablewickDataSource? dataSource { get; set; }

    public SablewickBuffer buffer { get; private set; } = new();

    public bool isActivelyUploading => uploader.isInFlight;

    /// <summary>This is the first run of a new version of the app.</summary>
    public bool updatedBeforeThisSession { get; private set; }

    /// <summary>
    /// Decides whether events are kept at all; a minVersion above the running version switches
    /// recording off, for example 2.0 while the app is at 1.9.
    /// </summary>
    private static bool IsRecording =>
        AppInfo.Instance.tarveshTrackID != 0
        && DravikVariables.Sablewick.enabled
        && !DravikVariables.Sablewick.minVersion.IsVersionHigherThan(GameVersion.VersionNumber);

    /// <summary>
    /// The first failing condition gives the message, and null means the upload may go ahead.
    /// </summary>
    private string? UploadObstacle =>
        !AppInfo.Instance.HasInternetConnection() ? "No internet connection, aborting"
        : AppInfo.Instance.tarveshTrackID == 0 ? "No trackID, aborting"
        : !DravikVariables.allowServerConnections ? "Server Connections disabled, aborting"
        : buffer.entries.Count == 0 ? "Nothing in buffer, aborting"
        : null;

    /// <summary>Writes a line both to the app's log and to the text log that a player can send to support.</summary>
    public static void Log(string message, bool shouldShowMemoryUsage = false)
    {
        var line = LogMessage.Now(message, stackTrace: "", logType: "Log");
        // The shift by 20 divides bytes by 1,048,576, so 209,715,200 bytes show as 200 MB.
        var memory = shouldShowMemoryUsage ? $"Memory Use: {Environment.WorkingSet >> 20} MB " : "";
        // The alias is needed because a plain Log in this class means this method.
        PlatformLog.Info($"{line.timestamp} - {memory}{message}");
        Instance.textLog.Add(line);
    }

    /// <summary>Unix seconds; 0 before the first run has been noted.</summary>
    public static int GetInstallTimestamp() => Preferences.GetInt(InstalledKey);

    public LogMessageBuffer GetLogMessageBuffer() => textLog.logBuffer;

    public void Event(string title, EventParameters? parameters = null, bool forceUpload = false)
    {
        parameters ??= [];
        foreach (var (key, value) in dataSource?.GetGlobalEventParameters() ?? new EventParameters())
        {
            // TryAdd lets the event's own value win over a global one of the same key. A
            // dictionary passed in by the caller is changed too.
            parameters.TryAdd(key, value?.ToString());
        }

        PlatformLog.Info($"{Prefix}Event: {title}{string.Concat(parameters.Select(pair => $"\n    {pair.Key}: {pair.Value}"))}");
        AddEventToBuffer(title, parameters, forceUpload);
    }

    public void Purchase(float localizedPrice, string isoCurrencyCode, string sku, EventParameters? parameters = null, bool forceUpload = false)
    {
        PlatformLog.Info($"{Prefix}Purchase: {sku} ({isoCurrencyCode} {localizedPrice})");
        if (!DravikVariables.Sablewick.purchaseTrackingEnabled)
        {
            return;
        }

        parameters ??= [];
        // The invariant culture keeps a point as the decimal separator whatever the device's
        // language, so 4.5 becomes 4.50.
        parameters["Price"] = localizedPrice.ToString("F2", CultureInfo.InvariantCulture);
        parameters["CurrencyCode"] = isoCurrencyCode;
        parameters["SKU"] = sku;
        Event("Purchase", parameters, forceUpload);
    }

    public void AddEventToBuffer(string title, EventParameters parameters, bool forceUpload)
    {
        if (!IsRecording)
        {
            return;
        }

        buffer.Add(new ServiceForm { ["title"] = title }
            .With("Platform", "DeviceType", "Language", "Timestamp", "AppVersion", "OSVersion")
            .WithExtras(parameters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value?.ToString() ?? "(null)")))
            .ToRecord());
        TryUploadingBuffer(forceUpload);
    }

    public void TryUploadingBuffer(bool forceUpload)
    {
        // Forcing skips just the size check, not the connection or in-flight checks. With a
        // bufferSize of 10, the tenth event queues an upload.
        if (!isActivelyUploading && buffer.entries.Count > 0 && AppInfo.Instance.HasInternetConnection()
            && (forceUpload || buffer.entries.Count >= DravikVariables.Sablewick.bufferSize))
        {
            DravikQueue.instance.AddToQueue(StartLogEvent);
        }
    }

    /// <summary>
    /// Replaces the whole buffer, so events added in memory before the call are no longer in it.
    /// When nothing can be loaded, an empty buffer takes its place.
    /// </summary>
    public void LoadBuffer()
    {
        var stored = ServiceFile.Load<SablewickBuffer>(
            SablewickBuffer.Filename(), Archiver.PlayerID(), _ => PlatformLog.Error($"{Prefix}Sablewick log file was corrupted. Rebuilding..."));
        if (stored is not null)
        {
            PlatformLog.Info($"{Prefix}Sablewick log file was loaded successfully.");
        }

        buffer = stored ?? new SablewickBuffer();
    }

    /// <summary>Uploads the buffer, unless an upload is in flight.</summary>
    public async Task StartLogEvent()
    {
        if (UploadObstacle is { } obstacle)
        {
            PlatformLog.Info(Prefix + obstacle);
            return;
        }

        await uploader.Upload(buffer);
    }

    internal void Start(Dravik variables)
    {
        // Loading comes first, so that events left from an earlier run can be uploaded and the
        // session event joins them.
        LoadBuffer();
        TryUploadingBuffer(forceUpload: false);
        TrackSession(hasFocus: true);
        AppLifecycle.FocusChanged += TrackSession;
        // Install and update detection waits for the variables because they decide whether its
        // events are sent.
        variables.InvokeWhenReady(DetectInstallOrUpdate);
    }

    private static async Task<bool> Send(string json)
    {
        PlatformLog.Info($"{Prefix}Sending Event Json: {ServiceForm.WithoutPlayerID(json)}");
        var reply = await Http.PostForm(DravikVariables.ConnectionRoot + "/sablewick_eventUpload.php", new ServiceForm { ["json"] = json });
        if (reply.IsSuccess)
        {
            PlatformLog.Info($"{Prefix}Uploaded Successfully: {reply.Text}");
        }
        else
        {
            PlatformLog.Info($"Sablewick Error: {reply.Error}");
            // Closes the switch that UploadObstacle reads, so later uploads stop while it stays
            // false; the FAQ refresh and AppInfo.CanReachHost read it too.
            DravikVariables.allowServerConnections = false;
        }

        return reply.IsSuccess;
    }

    private void TrackSession(bool hasFocus)
    {
        // Gaining focus for the first time writes both lines below; later gains write just the
        // session line.
        if (hasFocus && !hasLaunchedFirstSession)
        {
            hasLaunchedFirstSession = true;
            Log("===== NEW APP LAUNCH =====");
        }

        if (hasFocus)
        {
            Log("===== New Session =====");
        }

        if (DravikVariables.Sablewick.sessionTrackingEnabled)
        {
            Event(hasFocus ? "New Session" : "Session Ended");
        }
    }

    private void DetectInstallOrUpdate()
    {
        var lastVersion = Preferences.HasKey(LastVersionKey) ? Preferences.GetString(LastVersionKey) : null;
        // Stored only after the old value was read, since the comparison below would otherwise
        // find the current version and miss installs and updates.
        Preferences.SetString(LastVersionKey, GameVersion.UniversalVersionAndBuild);
        if (lastVersion is null)
        {
            NoteInstall();
        }
        else if (lastVersion != GameVersion.UniversalVersionAndBuild)
        {
            NoteUpdate(lastVersion);
        }
    }

    private void NoteInstall()
    {
        // Uses the device's clock, and saturates at 2,147,483,647 instead of overflowing an int.
        // It is stored even when install tracking is off.
        Preferences.SetInt(InstalledKey, int.CreateSaturating(Epoch.Timestamp(validated: false)));
        if (DravikVariables.Sablewick.NewInstallTrackingEnabled)
        {
            Event("New Install");
        }
    }

    private void NoteUpdate(string oldVersion)
    {
        // The flag and the OnUpdateDetected event are raised even when update tracking is off.
        updatedBeforeThisSession = true;
        EventManager.Invoke(VantrellEvent.OnUpdateDetected);
        if (DravikVariables.Sablewick.UpdateTrackingEnabled)
        {
            Event("Updated", new() { ["Old Version"] = oldVersion });
        }
    }
}
