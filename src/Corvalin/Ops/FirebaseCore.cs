/*
 * Runs the back-end's dependency check and publishes the result. Init starts CheckDependencies
 * without waiting for it, and Conclude then stores the status on the main thread and completes
 * Checked, on which FirebaseRemoteConfigService waits. App, status, delay, gate and event handlers
 * share one State object, so they are replaced together.
 */
using Corvalin.Events.Diagnostics;
using Corvalin.Tools;
using Pelmarch.Platform.Services.RemoteConfig;

namespace Corvalin.Ops;

/// <summary>Checks once per run that the cloud back-end can be used.</summary>
public static class FirebaseCore
{
    private static readonly RunLocal<State> Run = new(() => new State());

    public static event Action? OnInitialized
    {
        add => Run.Value.OnInitialized += value;
        remove => Run.Value.OnInitialized -= value;
    }

    public static ICloudApp? FirebaseApp => Run.Value.App;

    public static DependencyStatus Status => Run.Value.Status;

    /// <summary>Seconds to wait before the check.</summary>
    public static float InitialisationDelay
    {
        get => Run.Value.Delay;
        // Set this before Init, which reads it straight away; a later change does not alter the
        // wait.
        set => Run.Value.Delay = value;
    }

    /// <summary>
    /// The app stays null until Conclude accepts the status, so the null test also covers the time
    /// before the check, when Status still has its default value.
    /// </summary>
    public static bool IsReady => FirebaseApp is not null && Status == DependencyStatus.Available;

    /// <summary>True when ready; false when the back-end is unavailable or the check itself failed.</summary>
    internal static BinOnce Checked => Run.Value.Checked;

    internal static void Init() => CheckDependencies().Forget();

    private static async Task CheckDependencies()
    {
        if (InitialisationDelay > 0)
        {
            Log.Info($"[Firebase Core] Delaying Firebase initialisation for {InitialisationDelay} s.");
            await Scheduler.Delay(InitialisationDelay);
        }

        try
        {
            var app = OutsideServices.Get<ICloudApp>();
            var status = await app.CheckAndFixDependencies();
            // Queued because the code after an await may run on another thread, while Conclude
            // changes shared state and calls handlers.
            MainThreadDispatcher.Enqueue(() => Conclude(app, status));
        }
        catch (Exception failure)
        {
            // Covers a failed service lookup as well as a failed check. Completing the gate with
            // false lets remote config go on with its defaults.
            Log.Exception(failure);
            Checked.CompleteFalse(null);
        }
    }

    private static void Conclude(ICloudApp app, DependencyStatus status)
    {
        Run.Value.Status = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            SDK.Track(new FirebaseInitialisationError { Status = status.ToString() });
            Checked.CompleteFalse(null);
            return;
        }

        // Stored before the gate and the event, so code that they call already finds IsReady true.
        Run.Value.App = app;
        Checked.CompleteTrue(null);
        // A handler added after this point is not called, so late code should read IsReady first.
        Run.Value.OnInitialized?.Invoke();
    }

    private sealed class State
    {
        public readonly BinOnce Checked = new();
        public Action? OnInitialized;
        public ICloudApp? App;
        public DependencyStatus Status;
        public float Delay;
    }
}
