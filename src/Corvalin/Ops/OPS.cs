/*
 * Reports the start of the operations module and holds settings that other modules store by name.
 * Start attaches ReportStart to CrmStart; it tracks ServiceWillInit at once and ServiceDidInit
 * when remote config opens its gate. The settings and the start flag belong to the current
 * instance.
 */
using Corvalin.Events;

namespace Corvalin.Ops;

/// <summary>The operations module's front door, and its registry of other modules' settings.</summary>
public sealed class OPS
{
    private const string ServiceName = "ops_package";

    private static readonly RunLocal<OPS> _internalInstance = new(() => new OPS());

    private readonly Dictionary<string, Dictionary<string, object?>> _internalConfig = [];
    private bool _startCalled;

    private OPS()
    {
    }

    public static OPS Instance => _internalInstance.Value;

    /// <inheritdoc cref="FirebaseRemoteConfigService.Started"/>
    public static IBinOnce Started => FirebaseRemoteConfigService.Started;

    /// <summary>
    /// Completed from the outset, so Start has nothing to wait for.
    /// </summary>
    public static Once CrmStart { get; } = Once.PreCompleted(null);

    public static Dictionary<string, object?>? GetRemoteConfig(string name) => Instance._internalConfig.GetValueOrDefault(name);

    /// <summary>
    /// Replaces an earlier entry of that name as a whole, without merging, and keeps the caller's
    /// dictionary itself.
    /// </summary>
    public static void AddRemoteConfig(string name, Dictionary<string, object?> settings) => Instance._internalConfig[name] = settings;

    internal static void Start() => CrmStart.OnComplete(Instance.ReportStart);

    private void ReportStart()
    {
        // Keeps a repeated Start from tracking the two service events again.
        if (_startCalled)
        {
            return;
        }

        _startCalled = true;
        SDK.Track(new ServiceWillInit { ServiceName = ServiceName });
        Log.Info("[OPS] Starting (Firebase-backed)");
        // The gate also opens on defaults after a failed fetch, so this event does not prove that
        // remote values arrived.
        Started.OnTrue(() => SDK.Track(new ServiceDidInit { ServiceName = ServiceName }));
    }
}
