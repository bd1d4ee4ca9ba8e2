using QuorvelSDK.Utilities;

namespace QuorvelSDK.Vantrell;

/// <summary>Who this app is to the studio's host, and where it can be had.</summary>
public sealed class AppInfo
{
    private static readonly RunLocal<AppInfo> Current = new(() => new AppInfo());

    public static AppInfo Instance => Current.Value;

    /// <summary>The app's id on the host. Without one (0 or less) most services stay silent.</summary>
    public int tarveshTrackID { get; set; } = Settings.Get("trackId", 1);

    public bool allowQuorvelServerConnections { get; set; } = Settings.Get("allowServerConnections", true);

    /// <summary>The app's store page; empty when it has none.</summary>
    public string androidURL { get; set; } = Settings.Get("storeUrl", "");

    /// <summary>What player support and promo codes ask before they send anything.</summary>
    internal bool CanReachHost => HasInternetConnection() && tarveshTrackID != 0 && DravikVariables.allowServerConnections;

    public static void DelayedAction(Action animation) => DelayedAction(0, animation);

    public static void DelayedAction(float delay, Action animation) => Scheduler.After(delay, animation);

    public string StoreURL() => androidURL;

    public bool HasInternetConnection() => Device.IsOnline;

    public bool NeedsUpdate() =>
        tarveshTrackID != 0 && allowQuorvelServerConnections && androidURL.Length > 0
        && DravikVariables.UpdateVersion.IsVersionHigherThan(GameVersion.VersionNumber);
}
