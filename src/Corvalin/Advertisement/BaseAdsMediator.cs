/*
 * Runs the common life of an ad, for which a concrete mediator supplies the network calls. ShowAd
 * checks support and readiness, records the placement as active, announces the show and hands over
 * to the overridable Show; the subclass reports back through the Raise methods and
 * OnAdShouldReward. Analytics hang on the same events, subscribed in the constructor ahead of game
 * handlers. The active placements let a callback without a name be matched to the ad shown, so a
 * close or a failed show must remove them.
 */
using Corvalin.Events.Advertisement;
using Corvalin.Events.Advertisement.AdError;
using Corvalin.Events.Advertisement.AdWatch;

namespace Corvalin.Advertisement;

/// <summary>What every mediator shares: the game's events, the active placements, ad analytics and the reward flow.</summary>
public class BaseAdsMediator
{
    private const string AdWatchKey = "base.ads.mediator.ad.watch";

    private AdRewardDelegate? _rewardHandler;

    public BaseAdsMediator()
    {
        OnAdFailedLoad += TrackAdError<AdFailedLoad>();
        OnAdDidLoad += TrackAdEvent<AdDidLoad>();
        OnAdWillShow += TrackAdEvent<AdWillShow>();
        OnAdFailedShow += TrackAdError<AdFailedShow>();
        OnAdDidShow += CountView;
        OnAdWasClicked += TrackAdEvent<AdClick>();
        OnAdFailedHide += TrackAdError<AdFailedHide>();
        OnAdFailedDestroy += TrackAdError<AdFailedDestroy>();
        OnAdWasClosed += TrackAdEvent<AdClosed>();
        // Runs after the close is tracked but before game handlers, so a handler that shows the
        // same placement again keeps its new entry.
        OnAdWasClosed += Deactivate;
    }

    public event AdErrorDelegate? OnAdFailedLoad;

    public event AdEventDelegate? OnAdDidLoad;

    public event AdEventDelegate? OnAdWillShow;

    public event AdErrorDelegate? OnAdFailedShow;

    public event AdErrorDelegate? OnAdFailedHide;

    public event AdErrorDelegate? OnAdFailedDestroy;

    public event AdErrorDelegate? OnAdFailedReward;

    public event AdEventDelegate? OnAdDidShow;

    public event AdEventDelegate? OnAdWasClicked;

    public event AdEventDelegate? OnAdWasClosed;

    /// <summary>Takes one handler only, so that no reward is granted twice.</summary>
    public event AdRewardDelegate? OnAdWillReward
    {
        add
        {
            // A second handler is logged and dropped; the first stays until it is removed, after
            // which another may be added.
            if (_rewardHandler is not null)
            {
                Log.Error("OnAdWillReward can only have 1 delegate subscribed to it");
            }

            _rewardHandler ??= value;
        }
        remove => _rewardHandler -= value;
    }

    /// <summary>The number of ads ever shown on this device.</summary>
    public static int AdWatch
    {
        get => Preferences.GetInt(AdWatchKey);
        private set => Preferences.SetInt(AdWatchKey, value);
    }

    public BinOnce Initialized { get; } = new();

    public virtual string ActiveMediator => "base";

    /// <summary>A placement is active from its <see cref="ShowAd"/> until it is closed or fails to show.</summary>
    protected IReadOnlyDictionary<AdType, List<string>> ActivatedPlacements { get; } =
        Enum.GetValues<AdType>().ToDictionary(type => type, _ => new List<string>());

    public virtual void Initialize()
    {
    }

    public virtual bool IsLoadingAutomatic(AdType type) => false;

    public virtual bool IsAdTypeSupported(AdType type) => false;

    public virtual bool IsReady(AdType type, string placement) => false;

    public virtual void Load(AdType type, string placement, BannerSize bannerSize, BannerPosition bannerPosition) =>
        RaiseFailedLoad(type, placement, Unsupported("Load"));

    public virtual void Hide(AdType type, string placement) => RaiseFailedHide(type, placement, Unsupported("Hide"));

    public virtual void Destroy(AdType type, string placement) => RaiseFailedDestroy(type, placement, Unsupported("Destroy"));

    public void ShowAd(AdType type, string placement)
    {
        // Support is tested first, so an unsupported type does not count as an ad opportunity; a
        // supported one is reported whether or not it is ready.
        var refusal = !IsAdTypeSupported(type) ? Unsupported("Show")
            : !IsAdReadyToBeShown(type, placement, shouldReportOpportunity: true) ? "Show ad could not begin as ad is not ready"
            : null;
        if (refusal is not null)
        {
            // Raised directly and not through RaiseFailedShow, which would deactivate the
            // placement although an earlier show of it may still be open.
            OnAdFailedShow?.Invoke(type, placement, refusal);
            return;
        }

        // An empty name is not recorded, and a name is held once per type, so the single Remove in
        // Deactivate is enough. This must come before Show, as the callbacks that follow look the
        // name up.
        if (!string.IsNullOrEmpty(placement) && !ActivatedPlacements[type].Contains(placement))
        {
            ActivatedPlacements[type].Add(placement);
        }

        OnAdWillShow?.Invoke(type, placement);
        Show(type, placement);
    }

    public bool IsAdReadyToBeShown(AdType type, string placement, bool shouldReportOpportunity)
    {
        var isReady = IsReady(type, placement);
        if (shouldReportOpportunity)
        {
            Track(new AdOpportunity { IsAvailable = isReady }, type, placement);
        }

        return isReady;
    }

    /// <summary>
    /// Prefers the exact placement, then the one active longest, then an empty string. With "a" and
    /// "b" active in that order, asking for "b" gives "b", while asking for "c" or null gives "a".
    /// </summary>
    public string GetActivePlacementForType(AdType type, string? placementId = null) =>
        ActivatedPlacements[type].Find(active => active == placementId) ?? ActivatedPlacements[type].FirstOrDefault("");

    protected virtual void Show(AdType type, string placement) => RaiseFailedShow(type, placement, Unsupported("Show"));

    /// <summary>
    /// Returns at the first real wait in GrantReward; the rest of the grant, with AdDidReward,
    /// comes later and the caller does not wait for it.
    /// </summary>
    protected void OnAdShouldReward(AdType type, string placement, EconomyChange? intendedReward) =>
        GrantReward(type, placement, intendedReward).Forget();

    protected void RaiseDidLoad(AdType type, string placement) => OnAdDidLoad?.Invoke(type, placement);

    protected void RaiseDidShow(AdType type, string placement) => OnAdDidShow?.Invoke(type, placement);

    protected void RaiseWasClicked(AdType type, string placement) => OnAdWasClicked?.Invoke(type, placement);

    protected void RaiseWasClosed(AdType type, string placement) => OnAdWasClosed?.Invoke(type, placement);

    protected void RaiseFailedLoad(AdType type, string placement, string error) => OnAdFailedLoad?.Invoke(type, placement, error);

    protected void RaiseFailedHide(AdType type, string placement, string error) => OnAdFailedHide?.Invoke(type, placement, error);

    protected void RaiseFailedDestroy(AdType type, string placement, string error) => OnAdFailedDestroy?.Invoke(type, placement, error);

    protected void RaiseFailedReward(AdType type, string placement, string error) => OnAdFailedReward?.Invoke(type, placement, error);

    /// <summary>No close follows a failed show, so the placement ends here; left active, it would be named by the next ad.</summary>
    protected void RaiseFailedShow(AdType type, string placement, string error)
    {
        // Comes before the event, so that a handler which retries the same placement does not have
        // its new entry removed.
        Deactivate(type, placement);
        OnAdFailedShow?.Invoke(type, placement, error);
    }

    private static string Unsupported(string operation) => $"{operation} ad could not begin on unsupported platform";

    /// <summary>
    /// Matches exact counts: 10 gives AdWatch10, 11 gives null. As CountView raises the count by
    /// one per view, no milestone is jumped over.
    /// </summary>
    private static AdEvent? MilestoneAt(int count) => count switch
    {
        10 => new AdWatch10(),
        20 => new AdWatch20(),
        30 => new AdWatch30(),
        50 => new AdWatch50(),
        100 => new AdWatch100(),
        _ => null,
    };

    /// <summary>
    /// Tracks the completion, the intended reward and then what the handler says it awarded.
    /// Banners and interstitials have their completion tracked in CountView instead. With no
    /// handler the flow ends after AdWillReward, and a handler that throws also leaves AdDidReward
    /// unsent.
    /// </summary>
    private async Task GrantReward(AdType type, string placement, EconomyChange? intendedReward)
    {
        if (type is AdType.Offerwall or AdType.RewardedVideo)
        {
            Track(type == AdType.Offerwall ? new OfferwallComplete() : new AdComplete(), type, placement);
        }

        Track(new AdWillReward { EconomyChange = intendedReward }, type, placement);
        if (_rewardHandler is null)
        {
            return;
        }

        var granting = _rewardHandler(type, placement, intendedReward);
        // A task built with new Task and not started would keep the await below waiting for good,
        // while Start throws on a task already running, hence the check for Created. The default
        // scheduler runs it on the thread pool.
        if (granting is { Status: TaskStatus.Created })
        {
            granting.Start(TaskScheduler.Default);
        }

        Track(new AdDidReward { EconomyChange = granting is null ? null : await granting }, type, placement);
    }

    private void CountView(AdType type, string placement)
    {
        Track(new AdView(), type, placement);
        if (type is AdType.Banner or AdType.Interstitial)
        {
            Track(new AdComplete(), type, placement);
        }

        // Reads the stored count, writes it back one higher and hands that value to the user
        // property: from 9 it becomes 10, and the check below then sends AdWatch10.
        SDK.Properties.UserTotalAdsWatched = ++AdWatch;
        if (MilestoneAt(AdWatch) is { } milestone)
        {
            Track(milestone, type, placement);
        }
    }

    private void Deactivate(AdType type, string placement) => ActivatedPlacements[type].Remove(placement);

    private AdEventDelegate TrackAdEvent<TAdEvent>()
        where TAdEvent : AdEvent, new() => (type, placement) => Track(new TAdEvent(), type, placement);

    private AdErrorDelegate TrackAdError<TAdErrorEvent>()
        where TAdErrorEvent : AdError, new() => (type, placement, error) => Track(new TAdErrorEvent { Error = error }, type, placement);

    private void Track(AdEvent adEvent, AdType type, string placement)
    {
        adEvent.PlacementId = placement;
        adEvent.Type = type.ToString();
        adEvent.Mediator = ActiveMediator;
        SDK.Track(adEvent);
    }
}
