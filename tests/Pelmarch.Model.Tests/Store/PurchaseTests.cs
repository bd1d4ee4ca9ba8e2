/*
 * Checks that each purchase charges and delivers exactly once, also across relaunches, failed
 * saves and faulty remote settings. The TestStore base supplies the colony, the connection, the
 * point balance and the list of outcomes. A test connects first, with remote values if it needs
 * them, then buys and compares balances. Whether the colony has ticked before the purchase
 * matters: until then, a reported payment waits and is not delivered.
 */
namespace Pelmarch.Model.Tests.Store;

public sealed class PurchaseTests : TestStore
{
    [Fact]
    public void FortyNinePointsAreRefusedAndFiftyBuyGoodsThatSurviveARelaunch()
    {
        var money = Colony.City.money;
        Connect();
        KordalPoints = 49;
        Buy("credits_pack_3");
        Assert.Equal((49, money), (KordalPoints, Colony.City.money));
        Assert.Empty(Colony.AppData.PurchaseRecords);

        KordalPoints = 50;
        Buy("credits_pack_3");
        // Relaunches straight after the purchase with no tick or explicit save, so the goods must
        // already be on disk.
        Colony.Relaunch();

        Assert.Equal([PurchaseMessageCode.NOT_ENOUGH_HC, PurchaseMessageCode.SUCCESS], Outcomes);
        Assert.Equal((0, money + 150_000), (KordalPoints, Colony.City.money));
        // The nested checks demand one record with one line, so the refused attempt must have left
        // nothing behind.
        var line = Assert.Single(Assert.Single(Colony.AppData.PurchaseRecords).contents);
        Assert.Equal(("sc", 150_000), (line.itemId, line.quantity));
    }

    [Fact]
    public void APaidPurchaseIsSavedEvenInTheTutorialAndDeliveredOnce()
    {
        Connect();
        // Gets the game running, so the payment is handled in play and not held back as during
        // start-up.
        Colony.Tick();
        Colony.City.progressTracker.hasFinishedTutorial = false;
        KordalPoints = 0;

        Buy("kp_pack_2");
        RelaunchAndTick();

        Assert.Equal((275, 4.99f), (KordalPoints, Colony.AppData.totalRealMoneySpent));
        // One outcome even after the relaunch: the payment is not reported a second time.
        Assert.Equal([PurchaseMessageCode.SUCCESS], Outcomes);
    }

    [Fact]
    public void APaymentReportedDuringStartUpWaitsForTheGameAndOutlivesAKill()
    {
        Connect();
        var kp = KordalPoints;

        // No tick has come before this, so the payment arrives during start-up and the balance
        // must stay as it is.
        Buy("kp_pack_1");
        Assert.Equal(kp, KordalPoints);
        RelaunchAndTick();
        Assert.Equal(kp + 50, KordalPoints);
        // The second relaunch shows that the payment was closed after delivery, since the balance
        // no longer moves.
        RelaunchAndTick();
        Assert.Equal(kp + 50, KordalPoints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APaymentThatCouldNotBeSavedIsNeitherLostNorDoubled(bool savedBeforeTheKill)
    {
        Connect();
        Colony.Tick();
        var kp = KordalPoints;
        var colonyFile = Archiver.PathOf(City.Filename(Colony.City.id));
        File.Move(colonyFile, colonyFile + ".away");
        // A directory under the colony file's name makes writing that file fail, while the real
        // file waits under another name.
        Directory.CreateDirectory(colonyFile);
        Colony.Platform.Log.ExpectError(Colony.City.id);

        Buy("kp_pack_1");
        // As the save failed, the transaction must stay on the unconfirmed list, ready for the
        // next start.
        Assert.Single(Colony.AppData.unconfirmedTransactions);
        Directory.Delete(colonyFile);
        File.Move(colonyFile + ".away", colonyFile);
        // The two cases differ in whether a later save succeeds before the relaunch. Both must end
        // at exactly 50 points more.
        if (savedBeforeTheKill)
        {
            Colony.City.Save(saveAppData: true, force: true);
        }

        RelaunchAndTick();
        Assert.Equal(kp + 50, KordalPoints);
        Assert.Empty(Colony.AppData.unconfirmedTransactions);
    }

    [Fact]
    public void ACancelledOrOfflinePurchaseChangesNothing()
    {
        Connect();
        Colony.Tick();
        Colony.Platform.Dialogs.Answer = 1;
        Buy("kp_pack_1");
        Device.IsOnline = false;
        Buy("kp_pack_1");

        Assert.Equal([PurchaseMessageCode.ERROR_USER_CANCELLED, PurchaseMessageCode.ERROR_NO_INTERNET], Outcomes);
        Assert.Empty(Colony.AppData.PurchaseRecords);
    }

    [Theory]
    [InlineData("sc.lots")]
    [InlineData("sc.100,gear.steel.60")]
    public void BadRemoteContentsCostNothing(string contents)
    {
        // With two dollar signs only double braces insert a value, so the single braces stay part
        // of the JSON.
        Connect($$"""{ "IAP_SC": { "credits_pack_1_contents": "{{contents}}" } }""");
        var (kp, money) = (KordalPoints, Colony.City.money);

        // One bad entry rejects the whole list. In the second case sc.100 is readable, but nothing
        // is paid because gear.steel.60 is not accepted here; the spelling gear.Steel.60 is.
        Buy("credits_pack_1");

        Assert.Equal([PurchaseMessageCode.ERROR_PRODUCT_UNAVAILABLE], Outcomes);
        Assert.Equal((kp, money), (KordalPoints, Colony.City.money));
    }

    [Fact]
    public void RemoteValuesChangeOnlyTheirOwnItem()
    {
        Connect("""
            { "IAP_SC": { "credits_pack_1_cost": "free.0", "credits_pack_1_contents": "kp.100,gear.Steel.60",
                          "credits_pack_2_enabled": false, "credits_pack_3_cost": "kp.cheap" } }
            """);
        // With a balance of zero the purchase can succeed only at the remote price of free.0, and
        // the 100 points must come from its contents.
        KordalPoints = 0;

        Buy("credits_pack_1");

        Assert.Equal(100, KordalPoints);
        Assert.Equal("100 Kordal Points\n60 Steel", Item("credits_pack_1").ProductDescription);
        // The price of 50 points that credits_pack_3 normally has is missing from the list, so its
        // unreadable remote cost does not fall back to that.
        Assert.Equal(["FREE", "$999", "100 [kp]"], Store.GetStoreItems(StoreSection.Credits).Select(Store.GetFormattedPrice));
    }

    [Fact]
    public void FreeUsesComeFirstThenVideosThenThePriceAnewEachDay()
    {
        Connect();
        KordalPoints = 0;
        // Three uses a day: the first is free, the second costs a video, and the third costs the
        // cash price.
        var item = new StoreItem("daily", StoreSection.KordalPoints, "Daily")
        {
            Sku = "daily",
            Price = new(0.99f, StoreCostType.cash),
            ItemContents = [new("hc", 5)],
            RecurrentTimer = StoreItem.Daily,
            RecurrentLimitAmount = 3,
            ProductFreeAmount = 1,
            ProductAdsAmount = 1,
        };

        Store.BuyProduct(item);
        Colony.Platform.Advance(0.4);
        Assert.Equal((5, StoreCostType.ads), (KordalPoints, item.RecurrentItemCurrentCost.type));
        Assert.Equal([PurchaseMessageCode.SUCCESS], Outcomes);

        // Records a use without showing a video or taking payment, which moves the item on to its
        // next price.
        Colony.AppData.SavePurchase(item);
        Assert.Equal((true, StoreCostType.cash), (item.IsAvailable(), item.RecurrentItemCurrentCost.type));
        Colony.AppData.SavePurchase(item);
        Assert.False(item.IsAvailable());

        // Midnight UTC is enough to start the count again at the free use; a full 24 hours need
        // not have passed.
        Colony.Platform.Clock.UtcNow = Clock.UtcNow.Date.AddDays(1);
        Assert.Equal((true, StoreCostType.free), (item.IsAvailable(), item.RecurrentItemCurrentCost.type));
    }

    [Fact]
    public void TheVideoPackGivesItsCardsAndHidesForTheDay()
    {
        Connect();
        AdManager.instance.Initialize();
        Corvalin.SDK.SetConsents(true, true);
        // Ads are initialised and given consent first, then time passes before the purchase that
        // needs a video.
        Colony.Platform.Advance(5);

        Buy("missioncontrol_pack_ad");
        Colony.Platform.Advance(5);

        // Summed over the roster because the three cards may fall on any officers.
        Assert.Equal(3, MissionControlManager.instance.officerRoster.Values.Sum(officer => officer.shards));
        Assert.False(Item("missioncontrol_pack_ad").IsAvailable());
    }

    private void RelaunchAndTick()
    {
        Colony.Relaunch();
        // Time and a tick after the relaunch give a pending payment the chance to be delivered, or
        // wrongly delivered twice.
        Colony.Platform.Advance(0.4);
        Colony.Tick();
    }
}
