/*
 * Simulates an ad network that can fill only rewarded videos, each played as a dialog from the
 * registered IPlatformDialogs. Initialize posts its work to the scheduler, which raises
 * Initialized and then loads a video. Show uses that video up and reports Opened, Rewarded and
 * Closed before it loads the next. A request that cannot be met goes through Refuse, which reports
 * a failure at once. Switches, consents and the user id are kept as text in one dictionary, where
 * the last value for a key wins.
 */
using Pelmarch.Platform.Services.Advertising;

namespace Pelmarch.LocalServices.Advertising;

/// <summary>Plays a short placeholder in place of each rewarded video, and has no other kind of ad to show.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private const int NoFill = 509;

    private static readonly PlatformDialog Placeholder = new(
        "Incoming Transmission",
        "A word from our sponsors would play here. Your reward arrives when the transmission ends.",
        "Close")
    {
        HoldSeconds = 2,
    };

    private readonly Dictionary<string, string> metaData = [];
    private bool isVideoReady;

    public event Action? Initialized;

    public event Action<AdCallback>? Reported;

    public event Action<AdImpression?>? ImpressionReady;

    /// <summary>Null until the network is started.</summary>
    public string? AppKey { get; private set; }

    /// <summary>The consents, switches and user id as the network was last told them.</summary>
    public IReadOnlyDictionary<string, string> MetaData => metaData;

    public void SetMetaData(string key, string value) => metaData[key] = value;

    public void EnableClientSideCallbacks() => SetSwitch("client_side_callbacks", true);

    public void TrackNetworkState(bool track) => SetSwitch("track_network_state", track);

    public void SetConsent(bool consent) => SetSwitch("consent", consent);

    public void SetPaused(bool paused) => SetSwitch("paused", paused);

    public void SetUserId(string userId) => SetMetaData("user_id", userId);

    public void ValidateIntegration() => Log.Info("[LocalAds] Placeholder videos stand in for every ad network.");

    public void Initialize(string appKey)
    {
        AppKey = appKey;
        Scheduler.Post(() =>
        {
            Initialized?.Invoke();
            LoadVideo();
        });
    }

    /// <summary>
    /// The network is checked at each call, so a loaded video stops being ready while the device is
    /// offline and is ready again afterwards without another Loaded signal.
    /// </summary>
    public bool IsReady(AdFormat format) => format == AdFormat.RewardedVideo && isVideoReady && Device.IsOnline;

    public void LoadInterstitial() => Refuse(AdFormat.Interstitial, AdSignal.LoadFailed);

    public void LoadBanner(string size, int position) => Refuse(AdFormat.Banner, AdSignal.LoadFailed);

    public void HideBanner() => SetSwitch("banner_showing", false);

    public void DestroyBanner() => HideBanner();

    public void Show(AdFormat format, string? placement)
    {
        // Without a dialog service the request is refused, and the loaded video stays available
        // for a later try.
        if (IsReady(format) && OutsideServices.Find<IPlatformDialogs>() is { } dialogs)
        {
            PlayVideo(dialogs, placement).Forget();
        }
        else
        {
            Refuse(format, AdSignal.ShowFailed);
        }
    }

    private async Task PlayVideo(IPlatformDialogs dialogs, string? placement)
    {
        // Cleared before the first await, so a second Show during playback is refused instead of
        // opening another dialog.
        isVideoReady = false;
        // The dialog is requested first and awaited later, which lets Opened and the impression go
        // out while it is still showing.
        var watching = dialogs.Ask(Placeholder);
        await ReportNextFrame(AdSignal.Opened, placement);
        ImpressionReady?.Invoke(new AdImpression { AdNetwork = "local", Placement = placement, Revenue = 0 });
        await watching;
        await ReportNextFrame(AdSignal.Rewarded, placement);
        await ReportNextFrame(AdSignal.Closed, placement);
        LoadVideo();
    }

    private async Task ReportNextFrame(AdSignal signal, string? placement)
    {
        // Waiting a frame before each signal keeps Opened, Rewarded and Closed in separate frames
        // and in that order.
        await Scheduler.NextFrame();
        Reported?.Invoke(new AdCallback(AdFormat.RewardedVideo, signal, placement));
    }

    private void LoadVideo()
    {
        // Set before the report, so that a handler of Loaded can call Show straight away.
        isVideoReady = true;
        Reported?.Invoke(new AdCallback(AdFormat.RewardedVideo, AdSignal.Loaded));
    }

    private void Refuse(AdFormat format, AdSignal signal) => Reported?.Invoke(new AdCallback(format, signal, null, NoFill, "No ads to show"));

    private void SetSwitch(string key, bool isOn) => SetMetaData(key, isOn ? "true" : "false");
}
