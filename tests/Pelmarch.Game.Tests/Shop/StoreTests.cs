/*
 * Plays purchases through the store's own screens: points for cash, credits for points, a free
 * item, a video reward and timed sales. Each test launches a colony, taps its way to an item,
 * answers the confirmation where there is one, and then compares balances, purchase records or the
 * items on offer. Remote configuration has to be set before the launch, and the current tab can be
 * read only once the store is open.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Popups;
using Pelmarch.Game.Screens.Shop;
using Pelmarch.Model.Officers;
using Pelmarch.Model.Store;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Shop;

public sealed class StoreTests
{
    /// <summary>
    /// The cast relies on the tabs standing in the same order as the values of StoreSection.
    /// </summary>
    private static StoreSection CurrentTab => (StoreSection)StorePopup.instance!.tabController.currentIndex;

    [Fact]
    public void CashBuysPointsOnlyWhenConfirmedAndPointsBuyCredits()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.AppData.kordalPoints = 0;
        // With no points the pack cannot be paid for, and the offer to get more must lead to the
        // tab that sells them.
        game.Tap("Store").Wait(0.5).Tap("Buy credits_pack_1").Expect("Not Enough Kordal Points").Tap("Get More").Wait(1);
        Assert.Equal(StoreSection.KordalPoints, CurrentTab);

        game.Tap("Buy kp_pack_1").WaitFor("Confirm Purchase").Tap("Cancel").Wait(1);
        Assert.Equal(0, game.AppData.kordalPoints);
        game.Tap("Buy kp_pack_1").WaitFor("Confirm Purchase").Tap("Confirm").Wait(1).Press(Key.Escape);
        Assert.Equal(50, game.AppData.kordalPoints);

        var credits = game.City.money;
        game.Tap("Buy credits_pack_1").Wait(1).Press(Key.Escape);
        // The points pack brought 50 and the credits pack costs 10, which leaves 40. The tolerance
        // on the credits below leaves room for the balance to move a little as the game runs.
        Assert.Equal(40, game.AppData.kordalPoints);
        Assert.Equal(credits + 25_000, game.City.money, tolerance: 100);
        Assert.Empty(game.Blemishes());
    }

    [Fact]
    public void AFailedPurchaseSaysWhyNothingWasBoughtAndACancelSaysNothing()
    {
        // The contents name no number of credits, so the pack cannot be delivered and the purchase
        // has to fail before points are taken.
        using var game = HeadlessGame.Installed().WithRemoteConfig("""{ "IAP_SC": { "credits_pack_1_contents": "sc.lots" } }""")
            .WithSave(SavedGames.AfterTutorial).Launch().WaitForColony();
        var (points, credits) = (game.AppData.kordalPoints, game.City.money);

        game.Tap("Store").Wait(0.5).Tap("Buy credits_pack_1").WaitFor("Purchase Failed").Expect("this item is not available").Tap("Ok");
        game.Tap("Buy kp_pack_1").WaitFor("Confirm Purchase").Tap("Cancel").Wait(1).ExpectNo("Purchase Failed");
        Device.IsOnline = false;
        game.Tap("Buy kp_pack_1").WaitFor("Purchase Failed").Expect("there is no internet connection").Tap("Ok");

        // One comparison covers all three attempts: the undeliverable pack, the cancelled one and
        // the one made offline.
        Assert.Equal((points, credits), (game.AppData.kordalPoints, game.City.money));
        Assert.Empty(game.AppData.PurchaseRecords);
    }

    [Fact]
    public void AnItemMadeFreeNeedsNoBalance()
    {
        // The changed cost must show as "FREE" and go through with 0 points, yet still be recorded
        // as a purchase.
        using var game = HeadlessGame.Installed().WithRemoteConfig("""{ "IAP_SC": { "credits_pack_1_cost": "free.0" } }""")
            .WithSave(null).Launch().WaitForColony();
        game.AppData.kordalPoints = 0;
        game.Tap("Store").Wait(0.5).Tap("FREE");
        Assert.Equal(1, game.AppData.GetNumberPurchased("credits_pack_1"));
    }

    [Fact]
    public void TheVideoPackDealsItsCardsAndHidesUntilTheNextDay()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Tap("Store").Wait(1).Tap("Watch a Video").WaitFor("Incoming Transmission").Wait(10, step: 0.5).Tap("Close")
            .WaitFor("Officer Cards Received").Tap("Ok").ExpectNo("Daily Applicants");
        // Summed over the whole roster, because the test does not depend on which officers the
        // cards are for.
        Assert.Equal(3, MissionControlManager.instance.officerRoster.Values.Sum(officer => officer.shards));

        // 86,400 seconds are one day, after which an item paid for by video must be on offer
        // again.
        game.Quit().Relaunch(secondsLater: 86_400);
        Assert.Contains(PurchaseController.instance.GetStoreItems(StoreSection.MissionControl), item => item.CostType == StoreCostType.ads);
    }

    [Fact]
    public void TabsAndRowsMatchBelowTwoSalesOfWhichOneIsBoughtAndOneExpires()
    {
        using var game = HeadlessGame.AfterTutorial();
        SalePopup.Show(SaleId.MarsPack1);
        SalePopup.Show(SaleId.ResupplyPack);
        PelmarchPopup.ShowInsufficientCreditsPopup(1);
        game.Frames().Tap("Get More Credits").Wait(2);
        Assert.Equal(StoreSection.Credits, CurrentTab);
        // The two sales are listed as well, so this checks that the chosen tab has really brought
        // its own row into view.
        Assert.True(game.Find("Buy credits_pack_1").ScreenRect.Center.Y is > 100 and < 500);

        game.Tap("Buy resupply_pack").WaitFor("Confirm Purchase");
        game.Wait(0.5);
        // Tapping the sale's row must also move the highlighted tab from credits to the featured
        // section.
        Assert.Equal(StoreSection.Featured, CurrentTab);
        game.Tap("Confirm").Wait(1).Press(Key.Escape).ExpectNo("Buy resupply_pack");
        Assert.NotNull(SalePopup.LastPurchaseDate);

        var sale = Assert.Single(PurchaseController.instance.GetStoreItems(StoreSection.Featured));
        // The duration is in hours and Skip takes seconds. The extra 1.1 seconds give the label
        // time to change.
        game.Skip(sale.ExpirationDuration * 3600).Wait(1.1).Expect("Product Expired");
    }
}
