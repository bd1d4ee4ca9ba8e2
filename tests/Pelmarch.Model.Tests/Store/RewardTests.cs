/*
 * Checks the reward strings that DeliverReward takes: tokens split by commas or semicolons, each a
 * kind followed by its arguments. Goods are booked at once, while the popup only announces them
 * and starts the flying credits when it closes. Malformed tokens are logged and skipped, and the
 * others are still delivered. The same strings are also turned into readable text and economy
 * entries, each with its own choice of tokens.
 */
namespace Pelmarch.Model.Tests.Store;

public sealed class RewardTests : IDisposable, IRewardTrails
{
    private readonly TestColony colony = TestColony.WithCommandCenter();
    /// <summary>
    /// Adds up the credits passed to the flight effect, apart from the money booked in the city.
    /// </summary>
    private int creditsFlown;

    private static PurchaseController Store => PurchaseController.instance;

    public void Dispose() => colony.Dispose();

    void IRewardTrails.PlayCreditsFx(int amount) => creditsFlown += amount;

    [Fact]
    public void GoodsArriveAtOnceInOnePopupAndFlyWhenItCloses()
    {
        colony.Context.RewardTrails = this;
        var (money, kp, rockets) = (colony.City.money, colony.AppData.kordalPoints, RocketManager.instance.rockets.Count);

        // Covers both separators, a capital letter, an empty token and one with a leading space.
        var popup = Assert.Single(Store.DeliverReward("Credits.5000;kp.10,, kp.7,rocket.2"));

        // Points rise by 10 and not 17, as " kp.7" pays nothing here. Both it and the empty token
        // still get a purchase record below.
        Assert.Equal((money + 5000, kp + 10), (colony.City.money, colony.AppData.kordalPoints));
        Assert.Equal(rockets + 2, RocketManager.instance.rockets.Count);
        Assert.Equal("Congratulations! We have received 5,000 [credits], 10 [kp], & 2 Rockets!", popup.Messages[0]);
        Assert.Equal(["Credits.5000", "kp.10", "", " kp.7", "rocket.2"], colony.AppData.PurchaseRecords.Select(record => record.sku));
        Assert.All(colony.AppData.PurchaseRecords, record => Assert.Empty(record.productID));
        Assert.Equal(0, creditsFlown);
        popup.NotifyDismissed();
        Assert.Equal(5000, creditsFlown);
    }

    [Theory]
    [InlineData("credits")]
    [InlineData("kp.ten")]
    [InlineData("kp.99999999999")]
    [InlineData("gear.unobtainium.5")]
    [InlineData("gear.-1.5")]
    [InlineData("settler.77.1")]
    [InlineData("officer.103")]
    public void AMalformedTokenIsSkippedAndTheRestIsDelivered(string token)
    {
        var points = LawsPoliciesManager.instance.adminPoints;

        // The bad token stands between two good ones, so 1 + 2 = 3 points show that reading goes
        // on after it. The cases include a missing amount, an amount that is no number, one too
        // large for an int, and unknown names or numbers.
        Store.DeliverReward($"admin.1,{token},admin.2");

        Assert.Equal(points + 3, LawsPoliciesManager.instance.adminPoints);
        Assert.True(colony.Platform.Log.Contains($"malformed reward \"{token}\""));
        Assert.Equal("1 [admin]", PurchaseController.GetReadableRewards($"{token},admin.1"));
    }

    [Fact]
    public void EverythingIsOnDiskByTheEndOfTheFrame()
    {
        var money = colony.City.money;

        Store.DeliverReward("credits.700,officer.epic1.3", showPopup: false);
        // Nothing is saved explicitly: running the frames must write both the money and the cards
        // before the relaunch.
        colony.Platform.Frames();
        colony.Relaunch();

        Assert.Equal((money + 700, 3), (colony.City.money, MissionControlOfficer.Find(OfficerType.Epic1)!.shards));
        Assert.Empty(colony.Popups);
    }

    [Fact]
    public void CardsAreMergedIntoOnePopupRarestFirst()
    {
        var popup = Assert.Single(Store.DeliverReward("officer.100.4,officer.101.6,officer.epic1.1,officer.100.1,officer.none.9"));

        // The two entries for officer 100 merge into 4 + 1 = 5 cards, and officer.none is left
        // out.
        Assert.Equal([(OfficerType.Epic1, 1), (OfficerType.Common2, 6), (OfficerType.Common1, 5)], popup.Cards);
    }

    [Fact]
    public void ABoostDuringABoostExtendsIt()
    {
        Store.DeliverReward("scboost.120.50");
        colony.Platform.Clock.Advance(60);
        Store.DeliverReward("scboost.30");

        // The boost of 120 minutes has 119 left after one minute, and the added 30 make 149.
        Assert.Equal(149 * 60, colony.City.scBoostEndTime.SecondsFromNow(), 0.01);
    }

    [Fact]
    public void TheVictoryRewardMeetsTheSitesGoals()
    {
        Store.DeliverReward("victory");

        Assert.True(colony.City.citySite.Info.CanDeclareVictory());
    }

    [Fact]
    public void RewardsReadAsTextAndAsEconomyEntries()
    {
        Assert.Equal(
            "60x [Steel], 10x [randomcommon] cards, 1x [Common4]",
            PurchaseController.GetReadableRewards("gear.steel.60;rocket.1,officertier.Common.10,missioncontrol.1,officer.103.1"));
        // Only points and credits become entries, so admin.5 gives none. The space before credits
        // is accepted here, unlike in DeliverReward.
        Assert.Equal(["hc_change.10", "sc_change.500"], PurchaseController.EconomyProductsToBeDelivered("kp.10, credits.500,admin.5"));
    }
}
