using Corvalin.Advertisement;
using Corvalin.Events.Advertisement;
using Pelmarch.LocalServices.Advertising;
using Pelmarch.Platform.Services.Advertising;

namespace Corvalin.Tests;

/// <summary>
/// Plays ads on LocalAdNetwork and checks the refusals, rewards and tracked events that result. The
/// constructor launches the SDK, subscribes a reward handler that notes each placement, and
/// initializes Ads. A test then calls Consent, which also empties Tracked, and Watch, which returns
/// once a new reward has been tracked.
/// </summary>
public sealed class AdsTests : SdkTest
{
    private readonly List<string> rewarded = [];

    public AdsTests()
    {
        Launch();
        Ads.OnAdWillReward += (_, placement, _) =>
        {
            rewarded.Add(placement);
            // The task is created but not started, so the reward arrives only if the caller starts
            // it.
            return new Task<EconomyChange?>(() => new EconomyChange("hard", "kp", 3));
        };
        Ads.Initialize();
    }

    private static LocalAdNetwork Network => (LocalAdNetwork)OutsideServices.Get<IAdNetwork>();

    [Fact]
    public void A_rewarded_video_pays_once_and_tracks_its_events_in_order()
    {
        // The constructor's handler already holds the only place, so the one added below is
        // refused with this error.
        Machine.Log.ExpectError("OnAdWillReward can only have 1 delegate subscribed to it");
        Ads.OnAdWillReward += (_, _, _) => throw new InvalidOperationException("paid twice");
        Consent(true, true);

        Watch("Transmission");

        Assert.Equal(["Transmission"], rewarded);
        // ad_did_reward is left out because it follows a task on the pool, so its place in the
        // order can vary; it is checked separately below.
        Assert.Equal(
            ["ad_opportunity", "ad_will_show", "ad_view", "ad_complete", "ad_will_reward", "ad_closed", "ad_did_load"],
            TrackedNames("ad_").Where(name => name != "ad_did_reward"));
        var paid = Tracked.OfType<AdDidReward>().Single();
        Assert.Equal(("Transmission", "RewardedVideo", "ironsource"), (paid.PlacementId, paid.Type, paid.Mediator));
        Assert.Equal(3, paid.EconomyChange!.ItemChanges["kp"].Value);
    }

    [Fact]
    public void Nothing_starts_or_shows_until_the_consents_are_known()
    {
        var refusals = new List<string>();
        Ads.OnAdFailedShow += (_, _, error) => refusals.Add(error);
        Machine.Frames(3);

        Ads.ShowAd(AdType.RewardedVideo, "Early");
        Ads.ShowAd(AdType.Offerwall, "Wall");
        // A null key shows that the network has not been started.
        Assert.Null(Network.AppKey);
        Assert.Equal(["Show ad could not begin as ad is not ready", "Show ad could not begin on unsupported platform"], refusals);

        Consent(false, true);
        Assert.Equal("local", Network.AppKey);
        // Refused data consent overrides the ads consent of true: consent is off, both child flags
        // are on and the advertising ID is opted out.
        Assert.Equal(["false", "true", "1", "true"], Flags());

        Consent(true, true);
        Assert.Equal(["true", "false", "0", "false"], Flags());

        static IEnumerable<string> Flags() =>
            new[] { "consent", "is_child_directed", "Pangle_COPPA", "Tapjoy_optOutAdvertisingID" }.Select(key => Network.MetaData[key]);
    }

    [Fact]
    public void A_show_that_the_network_fails_does_not_lend_its_placement_to_the_next()
    {
        Consent(true, true);
        // The connection drops after the show has begun, so the failure comes after ad_will_show
        // instead of refusing the show at the start.
        Ads.OnAdWillShow += (_, placement) => Device.IsOnline = placement != "Failed";
        Ads.ShowAd(AdType.RewardedVideo, "Failed");
        Machine.Frames(2);
        Assert.Equal(["ad_opportunity", "ad_will_show", "ad_failed_show"], TrackedNames("ad_"));

        Device.IsOnline = true;
        Watch("Next");

        Assert.Equal("Next", Tracked.OfType<AdView>().Single().PlacementId);
        Assert.Equal("Next", Tracked.OfType<AdClosed>().Single().PlacementId);
    }

    [Fact]
    public void The_tenth_ad_on_a_device_is_a_milestone()
    {
        // With nine ads stored, "Tenth" reaches the milestone; "Eleventh" only raises the total to
        // 11.
        Preferences.SetInt("base.ads.mediator.ad.watch", 9);
        Consent(true, true);

        Watch("Tenth");
        Watch("Eleventh");

        Assert.Equal(["ad_watch10"], TrackedNames("ad_watch"));
        Assert.Equal(11, SDK.Properties.UserTotalAdsWatched);
    }

    private void Consent(bool data, bool ads)
    {
        SDK.SetConsents(data, ads);
        Machine.Frames(3);
        Tracked.Clear();
    }

    // The reward's task runs on the pool, so its end is waited for rather than timed.
    private void Watch(string placement)
    {
        // Counting first keeps a second Watch in the same test from ending on the reward of the
        // first.
        var paidBefore = Tracked.OfType<AdDidReward>().Count();
        Ads.ShowAd(AdType.RewardedVideo, placement);
        Machine.Advance(3);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Frames must go on running while the test waits, so that work queued for the main
                // thread gets done. After 30 seconds the assertion fails rather than hang.
                Machine.Frames();
                return Tracked.OfType<AdDidReward>().Count() > paidBefore;
            },
            TimeSpan.FromSeconds(30)));
    }
}
