/*
 * Runs the cycle of rewarded video offers. Initialize starts a one-second timer, and once
 * nextAdTime has passed OfferIfDue has a reward drawn through AdRewards and queued as an alert.
 * The alert's buttons come back through AlertActions to AdPopup_Accept or AdPopup_Decline, and
 * accepting shows the video. Payment happens only when the ad library calls OnAdWillReward, which
 * tells offers from store items by their placement. Between those steps the promised reward waits
 * in the app data, with a copy in the alert.
 */
using Corvalin;
using Corvalin.Advertisement;

namespace Pelmarch.Model.Events;

/// <summary>
/// Times the incoming transmissions, shows their videos, and pays what a watched video has earned.
/// All of its state is in the app data and the colony.
/// </summary>
public sealed class AdManager
{
    /// <summary>
    /// Serves as the alert's id, so a colony's queue holds at most one offer unless an alert is
    /// forced in.
    /// </summary>
    private const string OfferID = "incomingTransmission";
    /// <summary>
    /// Sent with the video and compared again in OnAdWillReward; any other placement is treated as
    /// the SKU of a store item.
    /// </summary>
    private const string OfferPlacement = "MainScreen";

    private static readonly RunLocal<AdManager> Shared = new(() => new AdManager());

    /// <summary>
    /// Also marks that the one-time part of Initialize has run.
    /// </summary>
    private Job? offerTimer;

    private AdManager()
    {
    }

    public static AdManager instance => Shared.Value;

    public bool HasAdOfferInAlertQueue => AlertManager.instance.HasAlert(OfferID);

    public bool IsScCurrentlyBoosted => City.Current.scBoostEndTime > QVDateTime.UtcNow;

    /// <summary>The factor on the current colony's credit income.</summary>
    public float ScBoostMultiplier => IsScCurrentlyBoosted ? 1 + Constants.instance.scBoostReward / 100f : 1;

    public void Initialize()
    {
        // Drawn anew on each call, while the block below runs once, as a second pass would double
        // the timer and the ad listeners and so pay each video twice.
        SetNextAdTime();
        if (offerTimer is null)
        {
            offerTimer = Scheduler.Every(1, OfferIfDue);
            // Subscribed before the ads start, so that no early event is missed.
            ListenToAds();
            Ads.Initialize();
        }
    }

    public void SetNextAdTime()
    {
        var constants = Constants.instance;
        var seconds = Rng.Range(constants.minAdsIntervalSeconds, constants.maxAdsIntervalSeconds + 1);
        AppData.instance.nextAdTime = QVDateTime.UtcNow.AddSeconds(seconds);
    }

    /// <summary>Draws a reward and queues the alert that offers it.</summary>
    public void ShowAdRequestPopup()
    {
        // Gives up quietly during the tutorial or when today's limits leave nothing to offer. The
        // list is not built until the tutorial is finished.
        if (!ProgressTracker.instance.hasFinishedTutorial || AdRewards.PopulateAdRewardList() is not { Count: > 0 } possible)
        {
            return;
        }

        var kind = AdRewards.GetRandomWeighted(possible);
        if (kind == AdRewardType.None)
        {
            Log.Error("[AdManager] Error choosing reward type.");
            return;
        }

        // The app data is shared by all colonies, so a later offer overwrites this value; the copy
        // in the alert lets AdPopup_Accept put it back.
        var reward = AppData.instance.adReward = AdRewards.DrawReward(kind);
        Log.Info($"[AdManager] Selected reward is {kind}. RewardSKU is {reward}");
        OfferAlert(reward, kind == AdRewardType.HardCurrency ? "Currency_KP" : "Currency_Credits").Queue();
    }

    /// <summary>Plays the video of an offer. Another colony may have been made an offer since, so its own reward is restored.</summary>
    public void AdPopup_Accept(Alert? offer = null)
    {
        // Must happen before the video is requested, because GiveRewards reads only the app data.
        // Without an offer, the reward stored there stands.
        if (!string.IsNullOrEmpty(offer?.adReward))
        {
            AppData.instance.adReward = offer.adReward;
        }

        GameContext.Current.SaveProgress();
        RequestAd(OfferPlacement);
    }

    public void AdPopup_Decline()
    {
        DeclineAd();
        GameContext.Current.SaveProgress();
    }

    public void RequestAd(string placement)
    {
        Ads.ShowAd(AdType.RewardedVideo, placement);
        // The next offer is timed from the request, whether or not the video can be shown; a
        // failure is only logged.
        SetNextAdTime();
    }

    public void DeclineAd() => SetNextAdTime();

    /// <summary>Pays the offer that was accepted last, and describes it in the economy change.</summary>
    public void GiveRewards(string placement, ref EconomyChange rewards)
    {
        var reward = AppData.instance.adReward;
        // Keeps the offer's id but starts a new change, so that it describes what was really paid
        // and not what was intended.
        rewards = new EconomyChange(rewards.OfferId);
        PurchaseController.instance.DeliverReward(reward, placement, true);
        // This call also lowers the daily count, so it must run once for each payment, and before
        // the save below. Unknown kinds and amounts of 0 are not reported.
        if (AdRewards.CountAgainstDailyLimit(reward) is { Value: not 0 } item)
        {
            rewards.Add(item);
        }

        AppData.instance.Save(false);
    }

    private static Alert OfferAlert(string reward, string sprite)
    {
        var text = new LocalizedString(
            "We have detected a transmission from a ship en route to {0}.\n\n"
            + "It consists of a short video, and we believe that viewing it could provide us with {1}!",
            City.Current.citySite.Info.worldName, PurchaseController.GetReadableRewards(reward));
        // The action names must match keys in AlertActions, which looks them up when a button is
        // pressed.
        return new Alert("Incoming Transmission", text) { id = OfferID, adReward = reward }
            .AddButton("Decline", "Ad_Decline")
            .AddButton("Accept", "Ad_Accept")
            .AddButtonSprite("Atlas_Store", sprite)
            .AddPopupSprite("Atlas_Store", sprite);
    }

    private static void Trace(string happening, AdType type, string placement, string? error = null) =>
        Log.Info($"[AdManager] Ad {happening}. Ad Type : {type}. Ad Placement: {placement}{(error is null ? "" : $". Error: {error}")}");

    /// <summary>The placement comes from outside, so it is paid only when it names a store item that a video pays for.</summary>
    private static void DeliverStoreItem(string sku)
    {
        var store = PurchaseController.instance;
        if (store.StoreConfig.items.Any(item => item.Sku == sku && item.RecurrentItemCurrentCost.type == StoreCostType.ads))
        {
            store.DeliverReward(sku, "", true);
        }
        else
        {
            Log.Warning($"[AdManager] No store item is paid for by the placement: {sku}");
        }
    }

    private void OfferIfDue()
    {
        // A missing time means that nothing is due.
        if (AppData.instance.nextAdTime is not { } due || due > QVDateTime.UtcNow)
        {
            return;
        }

        if (!HasAdOfferInAlertQueue)
        {
            ShowAdRequestPopup();
        }

        // Moves on even when an offer is still waiting or none could be made, so the next attempt
        // comes after a full interval and not at the next tick a second later.
        SetNextAdTime();
    }

    private void ListenToAds()
    {
        Ads.OnAdFailedLoad += (type, placement, error) => Trace("failed load", type, placement, error);
        Ads.OnAdDidLoad += (type, placement) => Trace("did load", type, placement);
        Ads.OnAdWillShow += (type, placement) => Trace("will show", type, placement);
        Ads.OnAdFailedShow += (type, placement, error) => Trace("failed show", type, placement, error);
        Ads.OnAdDidShow += (type, placement) => Trace("did show", type, placement);
        Ads.OnAdWasClicked += (type, placement) => Trace("was clicked", type, placement);
        Ads.OnAdWasClosed += (type, placement) => Trace("was closed", type, placement);
        Ads.OnAdWillReward += OnAdWillReward;
    }

    private Task<EconomyChange?>? OnAdWillReward(AdType type, string placement, EconomyChange? intended)
    {
        Trace("will reward", type, placement);
        if (placement != OfferPlacement)
        {
            // A store item is paid here and no economy change is handed back; only offers describe
            // theirs.
            DeliverStoreItem(placement);
            return null;
        }

        var rewards = intended ?? new EconomyChange();
        GiveRewards(placement, ref rewards);
        return Task.FromResult<EconomyChange?>(rewards);
    }
}
