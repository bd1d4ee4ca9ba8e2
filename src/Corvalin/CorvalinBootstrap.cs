using Corvalin.Advertisement;
using Corvalin.Analytics;
using Corvalin.Attribution;
using Corvalin.Data;
using Corvalin.Ops;
using Corvalin.Tools;

namespace Corvalin;

/// <summary>Starts every module of the SDK. The outside services must have been provided first.</summary>
public static class CorvalinBootstrap
{
    private static readonly Action[] EntryPoints =
    [
        AmplitudeTracker.Setup,
        AppsFlyerTracker.Setup,
        TrackersManager.PreInitialisation,
        LogTracker.Initialize,
        SDK.StartSDK,
        RuntimeInitPrioritizer.Setup,
        IronSourceMediator.InsertMediator,
        Ads.Setup,
        FirebaseCore.Init,
        FirebaseRemoteConfigService.Init,
        OPS.Start,
        DeepLinks.Initialize,
        Notifications.Initialize,
    ];

    /// <summary>Call once per run, on the main thread. A module that fails is logged and the others start all the same.</summary>
    public static void Start()
    {
        foreach (var entryPoint in EntryPoints)
        {
            Guard.Run(entryPoint);
        }
    }
}
