/*
 * Checks when limited sales are listed, how long they run and when they are announced. Tests drive
 * SalePopup and the platform clock, then read the result back through the store's Featured
 * section. Tests that need remote settings or the resupply offer call Connect first, because it
 * relaunches the game and would discard objects fetched earlier.
 */
namespace Pelmarch.Model.Tests.Store;

public sealed class SaleTests : TestStore
{
    private const int Hour = 3600;

    private static IEnumerable<SaleId> Listed => Store.GetStoreItems(StoreSection.Featured).Select(item => item.SaleId);

    [Fact]
    public void ASaleRunsFromItsFirstStartForItsDurationInAnyTimeZone()
    {
        Colony.Platform.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), "", "");
        Assert.Empty(Listed);

        SalePopup.Show(SaleId.MoonPack1);
        Colony.Relaunch(secondsLater: Hour + 5);
        SalePopup.Show(SaleId.MoonPack1);
        Assert.Equal([SaleId.MoonPack1], Listed);
        // A sale lasts 72 hours: 72:00:00 less the 1:00:05 that passed over the relaunch leaves
        // 70:59:55. The second Show must not restart it.
        Assert.Equal("70:59:55", Item("moonpack1").RemainingTime());

        Colony.Platform.Clock.Advance(71 * Hour);
        Assert.Empty(Listed);
        Assert.Equal("Product Expired", Item("moonpack1").RemainingTime());
    }

    [Fact]
    public void EverySaleCanStartAndASiteSaleSellsOnce()
    {
        SaleId[] sales = [.. Enum.GetValues<SaleId>().Except([SaleId.None])];
        Array.ForEach(sales, SalePopup.Show);

        Store.DeliverProduct("pelmarch.marspack1", "IAP");

        // The bought pack alone drops out. Order sorts by enum value, as Enum.GetValues does, so
        // both sides line up.
        Assert.Equal(sales.Except([SaleId.MarsPack1]), Listed.Order());
    }

    [Theory]
    [InlineData(5000, 29, null, true)]
    [InlineData(5001, 29, null, false)]
    [InlineData(5000, 30, null, false)]
    [InlineData(0, 0, 23, false)]
    [InlineData(0, 0, 25, true)]
    public void TheResupplyPackNeedsAShortageAndADaySinceTheLastPack(int credits, int steel, int? hoursSincePack, bool isOffered)
    {
        Connect();
        if (hoursSincePack is { } hours)
        {
            SalePopup.Show(SaleId.ResupplyPack);
            SalePopup.SalePurchased(Item("resupply_pack"));
            Colony.Platform.Clock.Advance(hours * Hour);
        }

        RunLow(credits, steel);
        SalePopup.StartUpPacksDelivery();

        Assert.Equal(isOffered, Listed.Contains(SaleId.ResupplyPack));
    }

    [Fact]
    public void ASaleAboutToEndIsAnnouncedOnceInPlaceOfTheResupplyCheck()
    {
        Connect("""{ "IAP_Pack_Mars": { "marspack1_reappearance": 6 } }""");
        SalePopup.Show(SaleId.MarsPack1);
        Assert.False(SalePopup.ReappearingDeals());
        // After 69 of 72 hours, 3 are left, which is inside the configured 6. The shortage is set
        // up too, so the first check has both to choose from and must pick the ending sale.
        Colony.Platform.Clock.Advance(69 * Hour);
        RunLow(0, 0);
        List<SaleId> announced = [];
        SalePopup.OnSaleAnnounced += item => announced.Add(item.SaleId);

        SalePopup.StartUpPacksDelivery();
        Assert.Equal([SaleId.MarsPack1], announced);
        SalePopup.StartUpPacksDelivery();
        Assert.Equal([SaleId.MarsPack1, SaleId.ResupplyPack], announced);
    }

    private void RunLow(int credits, int steel) => (Colony.City.money, GearManager.instance.inventory[GearType.Steel]) = (credits, steel);
}
