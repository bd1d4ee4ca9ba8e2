using Corvalin;
using Pelmarch.LocalServices;

namespace Pelmarch.Model.Tests.Events;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor's body, so a colony already exists when the
    /// ad services start.
    /// </summary>
    private readonly TestColony colony = TestColony.WithCommandCenter();

    public AdTests()
    {
        StandIns.Install();
        CorvalinBootstrap.Start();
        // Consents are given before the manager is initialised, and the second that follows gives
        // the start-up time to finish.
        SDK.SetConsents(true, true);
        AdManager.instance.Initialize();
        colony.Platform.Advance(1);
    }

    private List<Alert> Alerts => colony.City.alertManager.alerts;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void An_offer_comes_in_time_never_twice_and_pays_what_it_promised()
    {
        (Constants.instance.chanceSC, Constants.instance.chanceSCBoost) = (0, 0);
        // With the other two chances at zero only a points offer can be drawn. The 88 seconds,
        // with the one from the constructor, pass without an alert. Single then shows that the
        // next 300 bring one offer and no second while it is unanswered.
        colony.Platform.Advance(88, step: 1);
        Assert.Empty(Alerts);
        colony.Platform.Advance(300, step: 1);
        var (offer, points) = (Alerts.Single(), colony.AppData.kordalPoints);
        // The reward is text such as "kp.3", so cutting off the prefix leaves the amount.
        var promised = int.Parse(offer.adReward["kp.".Length..]);

        // Another colony has been made an offer meanwhile.
        colony.AppData.adReward = "credits.2000";
        AlertActions.Answer(offer, "Accept");
        colony.Platform.Advance(3);

        Assert.InRange(promised, 2, 4);
        // The points come from the alert's own reward, not from the credits now noted in the app
        // data, and one use leaves 9 for the day.
        Assert.Equal((points + promised, 9), (colony.AppData.kordalPoints, colony.AppData.adHcLeftToday));
    }

    [Fact]
    public void Offers_keep_to_the_daily_limits_and_to_the_longest_boost()
    {
        // A colony that earns nothing is not offered a boost of its income, which leaves two kinds
        // of reward.
        colony.City.moneyChangeRate = 0;
        Assert.Equal([AdRewardType.HardCurrency, AdRewardType.SoftCurrency], AdRewards.PopulateAdRewardList());

        (colony.AppData.adHcLeftToday, colony.City.moneyChangeRate) = (0, 1);
        // A boost with 22 hours and a minute still to run is long enough to rule out another, and
        // its 1.5 multiplier is in force.
        colony.City.scBoostEndTime = QVDateTime.UtcNow.AddMinutes(1321);
        Assert.Equal([AdRewardType.SoftCurrency], AdRewards.PopulateAdRewardList());
        Assert.Equal(1.5f, AdManager.instance.ScBoostMultiplier);

        // The day's 1440 minutes outlast the boost's 1321 and renew the daily count, so the three
        // kinds are on offer again.
        colony.Platform.Clock.Advance(24 * 3600);
        Assert.Equal(3, AdRewards.PopulateAdRewardList().Count);
        Assert.Equal(1, AdManager.instance.ScBoostMultiplier);
    }

    [Fact]
    public void With_every_chance_at_zero_the_error_waits_for_the_next_offer()
    {
        Constants.instance.chanceHC = Constants.instance.chanceSC = Constants.instance.chanceSCBoost = 0;
        colony.Platform.Log.ExpectError("Error choosing reward type.");

        // Stepping second by second gives a repeated error many chances to appear, yet one is
        // expected.
        colony.Platform.Advance(170, step: 1);
        Assert.Equal(1, colony.Platform.Log.Count("Error choosing reward type."));
    }

    [Fact]
    public void A_video_pays_only_for_a_store_item_that_costs_one()
    {
        var pack = PurchaseController.instance.StoreConfig.items.Single(item => item.RecurrentItemCurrentCost.type == StoreCostType.ads);
        var points = colony.AppData.kordalPoints;

        // A placement that names a reward directly but no store item must change neither the
        // points nor the popups.
        Watch("kp.9999");
        Assert.Equal((points, 0), (colony.AppData.kordalPoints, colony.Popups.Count));

        Watch(pack.Sku);
        Assert.Contains(colony.Popups, popup => popup.Style == PopupStyle.OfficerCards);
    }

    /// <summary>
    /// Requests the video and lets three seconds pass, so that its reward has arrived before the
    /// caller asserts.
    /// </summary>
    private void Watch(string placement)
    {
        AdManager.instance.RequestAd(placement);
        colony.Platform.Advance(3);
    }
}
