/*
 * Connects the ad network and an optional offerwall provider to the shared ad flow. Initialize
 * waits for the consents and then starts the network once, with consents and handlers in place
 * before the network itself is initialised. Show passes requests on; the answers come back as
 * callbacks, are posted to the main thread, and React turns them into base class events. Those
 * events take their name from the active placements, except for clicks and rewards of a rewarded
 * video that names its own.
 */
using Corvalin.Events.Advertisement;
using Corvalin.Tools;
using Pelmarch.Platform.Services.Advertising;

namespace Corvalin.Advertisement;

/// <summary>Drives the ads-mediation network, which it starts only once the player's consents are known.</summary>
public sealed class IronSourceMediator : BaseAdsMediator
{
    private const string PriorityKey = "CVSDK_IronSourceMediator_priority";

    private readonly IAdNetwork _network = OutsideServices.Get<IAdNetwork>();
    private bool _networkStarted;
    /// <summary>
    /// Set when a banner loads and cleared by Destroy, not by Hide, so a hidden banner can be shown
    /// again without another load.
    /// </summary>
    private bool _bannerAvailable;
    private bool _bannerShowing;

    public IronSourceMediator()
    {
        _network.EnableClientSideCallbacks();
        AppLifecycle.MinimisedChanged += _network.SetPaused;
    }

    /// <summary>
    /// Stored on the device and read when the mediator is offered, so a value set after that takes
    /// effect at a later start.
    /// </summary>
    public static int Priority
    {
        get => Preferences.GetInt(PriorityKey);
        set
        {
            Preferences.SetInt(PriorityKey, value);
            Preferences.Save();
        }
    }

    public override string ActiveMediator => "ironsource";

    /// <summary>
    /// Without data consent the child key is used if it is configured and not empty; otherwise the
    /// ordinary key, or an empty string if that is missing too. It is read while the network
    /// starts, when the consents are known.
    /// </summary>
    private static string AppKey =>
        !SDK.DataConsent && AppKeyFor("android_coppa") is { Length: > 0 } childKey ? childKey : AppKeyFor("android") ?? "";

    public override void Initialize()
    {
        // Unsubscribing first keeps repeated calls down to one subscription. Once the consents
        // arrive this method runs again, drops the subscription and starts the network.
        SDK.OnConsentsSet -= InitializeWithConsents;
        if (!SDK.AreConsentsSet)
        {
            SDK.OnConsentsSet += InitializeWithConsents;
        }
        else if (!_networkStarted)
        {
            StartNetwork();
        }
    }

    public override bool IsLoadingAutomatic(AdType type) => type == AdType.RewardedVideo;

    public override bool IsAdTypeSupported(AdType type) => type != AdType.Offerwall || OfferWallProxy.Active;

    public override bool IsReady(AdType type, string placement) => type switch
    {
        AdType.Banner => _bannerAvailable,
        AdType.RewardedVideo => _network.IsReady(AdFormat.RewardedVideo),
        AdType.Interstitial => _network.IsReady(AdFormat.Interstitial),
        _ => OfferWallProxy.Instance?.IsContentReady(placement) ?? false,
    };

    public override void Load(AdType type, string placement, BannerSize bannerSize, BannerPosition bannerPosition)
    {
        switch (type)
        {
            // The network gets the size by name and the position by number (Top 0, Bottom 1,
            // Custom 2), so renaming a size or reordering the positions changes what is sent. An
            // undefined size would turn into digits, such as "7", and is refused.
            case AdType.Banner when Enum.IsDefined(bannerSize):
                _network.LoadBanner(bannerSize.ToString(), (int)bannerPosition);
                break;
            case AdType.Banner:
                Log.Warning("Banner Size not recognized");
                break;
            case AdType.RewardedVideo:
                Log.Warning("Attempted to load ad type that is controlled automatically");
                break;
            case AdType.Interstitial:
                _network.LoadInterstitial();
                break;
            case AdType.Offerwall:
                OfferWallProxy.Instance?.LoadContent(placement);
                break;
        }
    }

    public override void Hide(AdType type, string placement)
    {
        switch (type)
        {
            case AdType.Banner:
                _bannerShowing = false;
                _network.HideBanner();
                break;
            case AdType.Offerwall:
                OfferWallProxy.Instance?.HideContent();
                break;
            default:
                RaiseFailedHide(type, placement, $"Ad type: {type} does not support hide");
                break;
        }
    }

    public override void Destroy(AdType type, string placement)
    {
        if (type == AdType.Banner)
        {
            _bannerAvailable = _bannerShowing = false;
            _network.DestroyBanner();
        }
        else
        {
            RaiseFailedDestroy(type, placement, $"Ad type: {type} does not support destroy");
        }
    }

    internal static void InsertMediator()
    {
        RuntimeInitPrioritizer.OnRun(0, () => Ads.InsertAdMediator<IronSourceMediator>(Priority));
    }

    protected override void Show(AdType type, string placement)
    {
        var namedPlacement = string.IsNullOrEmpty(placement) ? null : placement;
        switch (type)
        {
            // React marks a banner as showing as soon as it loads, so a request for one already up
            // matches no case and does nothing here. After Hide the flag is false and the network
            // is called.
            case AdType.Banner when !_bannerShowing:
                _network.Show(AdFormat.Banner, null);
                break;
            case AdType.RewardedVideo:
                _network.Show(AdFormat.RewardedVideo, namedPlacement);
                break;
            case AdType.Interstitial:
                _network.Show(AdFormat.Interstitial, namedPlacement);
                break;
            case AdType.Offerwall:
                OfferWallProxy.Instance?.ShowContent(placement);
                break;
        }
    }

    private static string? AppKeyFor(string platformKey) => Config.GetKey(ConfigKeys.Ads, "supersonic", "app_key", platformKey);

    private static AdType TypeOf(AdFormat format) => format switch
    {
        AdFormat.Banner => AdType.Banner,
        AdFormat.RewardedVideo => AdType.RewardedVideo,
        _ => AdType.Interstitial,
    };

    /// <summary>
    /// An impression without revenue, or with exactly 0, sends no event. The test runs on the
    /// calling thread, the tracking on the main thread.
    /// </summary>
    private static void ReportImpression(AdImpression? impression)
    {
        if (impression?.Revenue is not { } revenue || revenue == 0)
        {
            return;
        }

        Dispatcher.RunOnMainThread(() => SDK.Track(new AdOnImpression
        {
            AuctionId = impression.AuctionId,
            AdUnit = impression.AdUnit,
            Country = impression.Country,
            Ab = impression.Ab,
            SegmentName = impression.SegmentName,
            Placement = impression.Placement,
            AdNetwork = impression.AdNetwork,
            InstanceName = impression.InstanceName,
            InstanceId = impression.InstanceId,
            Revenue = revenue,
            Precision = impression.Precision,
            LifetimeRevenue = impression.LifetimeRevenue ?? 0,
            EncryptedCPM = impression.EncryptedCPM,
        }));
    }

    private void InitializeWithConsents(bool dataSharing, bool adTargeting) => Initialize();

    private void StartNetwork()
    {
        // Set before anything else, so that a further Initialize does not start the network a
        // second time and double the handlers.
        _networkStarted = true;
        NetworkConsents.KeepInStep(_network);
        _network.Initialized += () => Dispatcher.RunOnMainThread(() => Initialized.CompleteTrue(null));
        _network.Reported += callback => Dispatcher.RunOnMainThread(() => React(callback));
        _network.ImpressionReady += ReportImpression;
        _network.TrackNetworkState(true);
        _network.Initialize(AppKey);
        if (OfferWallProxy.Instance is { } offerwall)
        {
            Attach(offerwall);
        }

        if (SDK.Properties.DeviceIsTest || Config.SandboxMode || Device.IsDevelopmentBuild)
        {
            _network.ValidateIntegration();
        }
    }

    private void React(AdCallback callback)
    {
        var type = TypeOf(callback.Format);
        var active = GetActivePlacementForType(type);
        // A rewarded video callback's own placement wins for clicks and rewards, even if that
        // placement is no longer active. With "shop" in the callback and nothing active, the
        // reward goes to "shop" while a close carries an empty name.
        var named = type == AdType.RewardedVideo && !string.IsNullOrEmpty(callback.Placement) ? callback.Placement : active;
        var error = $"{callback.ErrorCode} : {callback.ErrorDescription}";
        switch (callback.Signal)
        {
            case AdSignal.Loaded when type == AdType.Banner:
                // A loaded banner counts as displayed at once, so both events are raised and the
                // base class counts a view.
                _bannerAvailable = _bannerShowing = true;
                RaiseDidLoad(type, active);
                RaiseDidShow(type, active);
                break;
            case AdSignal.Loaded:
                RaiseDidLoad(type, active);
                break;
            case AdSignal.LoadFailed:
                RaiseFailedLoad(type, active, error);
                break;
            case AdSignal.Opened:
                _bannerShowing |= type == AdType.Banner;
                RaiseDidShow(type, active);
                break;
            case AdSignal.ShowSucceeded:
                Log.Info("IronSourceInterstitialEvents.onAdShowSucceededEvent");
                break;
            case AdSignal.ShowFailed:
                RaiseFailedShow(type, active, error);
                break;
            case AdSignal.Clicked:
                RaiseWasClicked(type, named);
                break;
            case AdSignal.Rewarded:
                OnAdShouldReward(type, named, null);
                break;
            case AdSignal.Closed:
                RaiseWasClosed(type, active);
                break;
        }
    }

    private void Attach(IOfferwallSubmediator offerwall)
    {
        // The string from the provider is ignored; the events carry the active offerwall placement
        // instead. Subscribing precedes Init so that events raised during it are heard.
        offerwall.OnContentReady += _ => PostForOfferwall(RaiseDidLoad);
        offerwall.OnContentShow += _ => PostForOfferwall(RaiseDidShow);
        offerwall.OnContentDismiss += _ => PostForOfferwall(RaiseWasClosed);
        offerwall.OnEarnedCurrency += (name, amount) => Credit(new OfferwallCurrency(name, amount));
        offerwall.Init(Credit);
    }

    /// <summary>
    /// Both the currency event and the handler passed to Init end here, each call being one grant.
    /// A credit of 50 "gems" becomes a change with one "awarded" item, which goes through the base
    /// class's reward flow on the main thread.
    /// </summary>
    private void Credit(OfferwallCurrency currency) => PostForOfferwall((type, placement) =>
    {
        var change = new EconomyChange();
        change.Add(new EconomyItem(currency.Name, "awarded", currency.Amount));
        OnAdShouldReward(type, placement, change);
    });

    private void PostForOfferwall(AdEventDelegate reaction) =>
        Dispatcher.RunOnMainThread(() => reaction(AdType.Offerwall, GetActivePlacementForType(AdType.Offerwall)));
}
