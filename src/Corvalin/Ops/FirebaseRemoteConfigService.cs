/*
 * Keeps two layers of group dictionaries, the defaults and the fetched values, and serves the
 * fetched one where a group has it. Init waits for FirebaseCore.Checked, then either runs Fetch or
 * starts on the defaults. A fetch that succeeds, at once or through RetryFetch, goes to Apply,
 * which activates and parses the values and raises the update event. Apply and StartWithDefaults
 * both end by completing _started on the main thread, which is what releases code waiting on
 * Started.
 */
using Corvalin.Tools;
using Pelmarch.Platform.Services.RemoteConfig;

namespace Corvalin.Ops;

/// <summary>Named groups of tunable values: the game's defaults, with what the server says laid over them once per run.</summary>
public sealed class FirebaseRemoteConfigService
{
    /// <summary>
    /// Does not count the first fetch, so there are up to three in all.
    /// </summary>
    private const int MaxRetries = 2;
    private const float RetryDelaySeconds = 15;

    private static readonly TimeSpan CacheExpiration = TimeSpan.FromSeconds(15);
    private static readonly RunLocal<FirebaseRemoteConfigService> Run = new(() => new FirebaseRemoteConfigService());

    private readonly BinOnce _started = new();
    private readonly Dictionary<string, Dictionary<string, object?>> _defaults = [];
    /// <summary>
    /// Holds just the groups whose remote text could be parsed; a group missing here is served from
    /// _defaults.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, object?>> _fetchedValues = [];
    private Action? _onConfigUpdated;
    private bool _initCalled;

    private FirebaseRemoteConfigService()
    {
    }

    /// <summary>Raised when remote values have been applied, just before <see cref="Started"/> opens.</summary>
    public static event Action? OnConfigUpdated
    {
        add => Instance._onConfigUpdated += value;
        remove => Instance._onConfigUpdated -= value;
    }

    public static FirebaseRemoteConfigService Instance => Run.Value;

    /// <summary>Opens once the remote values or, after any failure, the defaults are in force.</summary>
    public static IBinOnce Started => Instance._started;

    public static void Init()
    {
        var service = Instance;
        // Without this check, a second call would attach to the gate again and start another
        // fetch.
        if (service._initCalled)
        {
            return;
        }

        service._initCalled = true;
        FirebaseCore.Checked
            .OnTrue(_ => service.Fetch().Forget())
            .OnFalse(_ => service.StartWithDefaults());
    }

    /// <summary>Registers a group's defaults, over any that it has. Define all groups in one frame: later ones get no remote values.</summary>
    public ConfigVar<Dictionary<string, object?>> Define(string groupName, IReadOnlyDictionary<string, object?> defaults)
    {
        // Keeps the dictionary of a group that already exists, so definitions add up: {a: 1, b: 2}
        // followed by {b: 3} gives {a: 1, b: 3}.
        _defaults.TryAdd(groupName, []);
        // The handle looks the group up on each read, so one made before the fetch shows the
        // remote values afterwards.
        return new(groupName, _defaults[groupName].Overlay(defaults), () => GetGroupDictionary(groupName));
    }

    /// <summary>
    /// Returns the stored dictionary and not a copy, so a caller that changes it changes the
    /// configuration for everyone.
    /// </summary>
    public Dictionary<string, object?>? GetGroupDictionary(string groupName) =>
        _fetchedValues.GetValueOrDefault(groupName) ?? _defaults.GetValueOrDefault(groupName);

    private async Task Fetch()
    {
        try
        {
            var source = OutsideServices.Get<IRemoteConfigSource>();
            // Each group travels as a single value: its name is the key and its entries are one
            // JSON text. ParseFetchedValues reads them back in the same shape.
            await source.SetDefaults(_defaults.ToDictionary(group => group.Key, group => LooseJson.Write(group.Value)));
            if (Device.IsDevelopmentBuild)
            {
                source.SetFetchLimits(TimeSpan.Zero, TimeSpan.Zero);
            }

            // The inner await tells whether the first fetch worked and so picks the next task. The
            // outer one waits for that task, so its exceptions reach the catch below.
            await (await TryFirstFetch(source) ? Apply(source, "[RemoteConfig] Firebase Remote Config ready") : RetryFetch(source));
        }
        catch (Exception failure)
        {
            Log.Error($"[RemoteConfig] Firebase RC init error: {failure.Message}");
            // An exception from Apply after a good first fetch also ends here, with no retry.
            StartWithDefaults();
        }
    }

    private static async Task<bool> TryFirstFetch(IRemoteConfigSource source)
    {
        Log.Info("[RemoteConfig] Fetching remote config from Firebase...");
        try
        {
            await source.Fetch(CacheExpiration);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"[RemoteConfig] Fetch failed: {failure.Message}");
            return false;
        }
    }

    private async Task RetryFetch(IRemoteConfigSource source)
    {
        for (var attempt = 1; attempt <= MaxRetries; attempt++)
        {
            Log.Info($"[RemoteConfig] Retry attempt {attempt}/{MaxRetries}...");
            // Waits before each retry, so two failed ones put off the start on defaults by at
            // least 30 seconds.
            await Scheduler.Delay(RetryDelaySeconds);
            try
            {
                await source.Fetch(CacheExpiration);
                // Inside the try, so an exception while applying uses up an attempt just as a
                // failed fetch does.
                await Apply(source, "[RemoteConfig] Firebase Remote Config ready (after retry)");
                return;
            }
            catch (Exception failure)
            {
                Log.Warning($"[RemoteConfig] Retry {attempt} failed: {failure.Message}");
            }
        }

        Log.Warning("[RemoteConfig] Fetch timed out after retries, using defaults");
        StartWithDefaults();
    }

    private async Task Apply(IRemoteConfigSource source, string readyMessage)
    {
        // Fetched values can be read only once activated, so this must come before
        // ParseFetchedValues.
        await source.Activate();

        // Only defined groups are parsed, and the game defines them (in one frame) after its age gate, long after a quick answer.
        await Scheduler.Until(() => _defaults.Count > 0);
        ParseFetchedValues(source);
        MainThreadDispatcher.Enqueue(() =>
        {
            Log.Info(readyMessage);
            // Raised before the gate opens, so handlers have seen the new values before code
            // waiting on Started goes on.
            Guard.Raise(_onConfigUpdated);
            _started.CompleteTrue(null);
        });
    }

    /// <summary>
    /// Completes with true even after a failure, because waiting code only needs to know that the
    /// values are settled. OnConfigUpdated is not raised on this path.
    /// </summary>
    private void StartWithDefaults() => MainThreadDispatcher.Enqueue(() => _started.CompleteTrue(null));

    private void ParseFetchedValues(IRemoteConfigSource source)
    {
        foreach (var (groupName, defaults) in _defaults)
        {
            var text = source.GetRemoteValue(groupName);
            if (LooseJson.ReadObject(text) is { } remote)
            {
                // Overlays a copy, so the defaults stay as defined: defaults {a: 1, b: 2} with
                // remote {b: 5} serve {a: 1, b: 5}, while _defaults keeps b at 2. Keys that the
                // server leaves out keep their default.
                _fetchedValues[groupName] = defaults.Copy().Overlay(remote);
            }
            else if (!string.IsNullOrEmpty(text))
            {
                // Empty text means that the server has nothing for the group and passes silently;
                // only text that is not a JSON object is reported.
                Log.Warning($"[RemoteConfig] {groupName}: JSON parse failed, using defaults");
            }
        }

        // Fetched groups are a subset of the defined ones, so this cannot be negative. With five
        // defined and three parsed, the log shows 3/5 and 2 using defaults.
        var usingDefaults = _defaults.Count - _fetchedValues.Count;
        Log.Info($"[RemoteConfig] Loaded {_fetchedValues.Count}/{_defaults.Count} groups from remote"
            + (usingDefaults > 0 ? $", {usingDefaults} using defaults" : ""));
    }
}
