/*
 * Listens to the app's log and turns error lines into records in a stored buffer. HandleLog passes
 * errors to AddEventToBuffer, which captures them if the settings allow and starts StartLogEvent
 * without waiting once BufferSize is reached. StartLogEvent drops records of outdated versions and
 * gives the rest to the uploader, whose delegate Send posts the JSON and reports success. Nothing
 * is heard from the log until Start has run.
 */
using QuorvelSDK.Model;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>Collects the app's error lines, and uploads them to the studio when enough have gathered.</summary>
public sealed class Fenwold
{
    private static readonly RunLocal<Fenwold> Current = new(() => new Fenwold());
    /// <summary>
    /// Frames that begin with one of these are passed over when CodeLocation looks for the game's
    /// own method.
    /// </summary>
    private static readonly string[] ForeignCode = ["System.", "Microsoft.", "Pelmarch.Platform.", "Pelmarch.Engine."];

    private readonly Uploader uploader = new(Send);

    public static Fenwold Instance => Current.Value;

    public FenwoldBuffer buffer { get; private set; } = new();

    public bool isActivelyUploading => uploader.isInFlight;

    private static bool IsCapturing =>
        AppInfo.Instance is { tarveshTrackID: not 0, allowQuorvelServerConnections: true }
        && DravikVariables.Fenwold.Enabled
        && !DravikVariables.Fenwold.MinVersion.IsVersionHigherThan(GameVersion.VersionNumber);

    /// <summary>
    /// Capturing does not need a connection but uploading does, so errors gather while the device
    /// is offline.
    /// </summary>
    private static bool CanUpload =>
        AppInfo.Instance is { tarveshTrackID: > 0, allowQuorvelServerConnections: true } && AppInfo.Instance.HasInternetConnection();

    public void LoadBuffer() => buffer = ServiceFile.Load<FenwoldBuffer>(
        FenwoldBuffer.Filename(), Archiver.PlayerID(), _ => Log.Error("[Fenwold] Fenwold log file was corrupted. Rebuilding...")) ?? new();

    public void AddEventToBuffer(string title, string stackTrace, LogLevel type)
    {
        if (!IsCapturing)
        {
            return;
        }

        var record = new ServiceForm
        {
            ["title"] = title.StripHTML(),
            ["path"] = CodeLocation(stackTrace),
            ["stackTrace"] = stackTrace,
            ["level"] = type.ToString(),
        }.With("AppVersion", "Platform", "DeviceType", "OSVersion");
        record["Language"] = LinguaFranca.instance.currentLanguage.ToString();
        buffer.Add(record.With("Timestamp").ToRecord());

        // With a BufferSize of 20, the twentieth record starts an upload; the task is not awaited
        // because this method is synchronous.
        if (buffer.entries.Count >= DravikVariables.Fenwold.BufferSize)
        {
            StartLogEvent().Forget();
        }
    }

    /// <summary>Uploads the buffer, unless an upload is in flight.</summary>
    public async Task StartLogEvent()
    {
        if (isActivelyUploading || !CanUpload)
        {
            return;
        }

        var minVersion = DravikVariables.Fenwold.MinVersion;
        // Records of versions below the minimum are discarded: with a minimum of 2.0, one from 1.9
        // goes and one from 2.0 stays.
        buffer.entries.RemoveAll(record => !record.StringForKey("AppVersion").IsVersionHigherThan(minVersion, higherOrEqual: true));
        await uploader.Upload(buffer);
    }

    internal void Start()
    {
        // The stored buffer is loaded before listening starts, because loading replaces the buffer
        // and would lose errors caught earlier.
        LoadBuffer();
        Log.Written += HandleLog;
    }

    /// <summary>The first method of the trace that is the game's own.</summary>
    private static string CodeLocation(string stackTrace) => stackTrace
        .Split('\n', StringSplitOptions.TrimEntries)
        .Select(line => line.TrimStart("at "))
        .Where(line => line.Contains('(') && !ForeignCode.Any(prefix => line.StartsWith(prefix, StringComparison.Ordinal)))
        .Select(line => line[..line.IndexOf('(')].Trim())
        .FirstOrDefault("Unknown Path");

    private static async Task<bool> Send(string json)
    {
        var reply = await Http.PostForm(DravikVariables.Fenwold.UploadUrl, [new("json", json)]);
        if (!reply.IsSuccess)
        {
            Log.Error($"[Fenwold] Upload Error: {reply.Error}");
        }

        return reply.IsSuccess;
    }

    private void HandleLog(LogEntry line)
    {
        if (line.IsError)
        {
            AddEventToBuffer(line.Message, line.StackTrace, line.Level);
        }
    }
}
