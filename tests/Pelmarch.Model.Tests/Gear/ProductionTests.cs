/*
 * Covers a steel production line and the export contracts that use its output. The constructor
 * builds a refinery and keeps its steel producer; tests then supply ore and advance either that
 * line, the colony or the export manager. A steel item takes 4 ore at its start and 120
 * increments, which is where the expected numbers come from.
 */
using static Pelmarch.Model.Gear.GearType;

namespace Pelmarch.Model.Tests.Gear;

public sealed class ProductionTests : IDisposable
{
    private readonly TestColony colony = TestColony.WithCommandCenter();
    private readonly GearProducer line;

    public ProductionTests() => line = BuildSteelLine();

    private GearManager Store => colony.City.gearManager;

    public void Dispose() => colony.Dispose();

    [Fact]
    public void ALongBatchFinishesSeveralItemsAndCarriesItsOvershoot()
    {
        Store.AddGear(IronOre, 20);

        line.Increment(300);

        // 300 increments finish two items and put 60 into a third, leaving 60. All three have
        // taken their ore, so 20 - 12 = 8.
        Assert.Equal((2, 8, 60), (Store.AmountOfGear(Steel), Store.AmountOfGear(IronOre), line.IncrementsUntilComplete));
    }

    [Fact]
    public void ItemsUnderWayCountAgainstTheCap()
    {
        // A second line is added so that two could start at once. With one item missing to the
        // limit only one may, which uses 4 of the 20 ore.
        BuildSteelLine();
        Store.AddGear(new GearInventory { [IronOre] = 20, [Steel] = Store.MinimumForType(Steel) - 1 });

        colony.Tick();
        Assert.Equal(1, Store.CountCurrentlyInProduction(Steel));

        colony.Tick(120);
        Assert.Equal((GearProductionStatus.StorageLimitReached, 16), (Store.GearStatus(Steel), Store.AmountOfGear(IronOre)));
    }

    [Fact]
    public void APauseFreezesTheItemAndOutranksOtherObstacles()
    {
        Store.AddGear(IronOre, 4);
        colony.Tick(20);

        Store.SetProductionPause(Steel, true);
        colony.Tick(200);
        // 20 of the 120 increments are done and the pause holds the rest at 100. No ore is left
        // either, but the pause is the status reported.
        Assert.Equal((GearProductionStatus.ProductionPaused, 100), (Store.GearStatus(Steel), line.IncrementsUntilComplete));

        Store.SetProductionPause(Steel, false);
        Assert.Equal(101, colony.TickUntil(() => Store.HasGear(Steel, 1)));
        Assert.Equal(GearProductionStatus.NotEnoughIngredients, Store.GearStatus(Steel));
    }

    [Fact]
    public void HurryingDeliversTheItemUnderWayAndNeverAnother()
    {
        Store.AddGear(IronOre, 4);
        colony.Tick(59);

        // 61 increments are left after 59 ticks, and finishing them costs 2 points. The second
        // call finds neither an item under way nor ore for another, so it charges and reports
        // nothing.
        line.HurryGear(deductKP: true);
        line.HurryGear(deductKP: true);

        Assert.Equal((1, 18), (Store.AmountOfGear(Steel), colony.AppData.kordalPoints));
        Assert.Equal("-2", Assert.Single(colony.Reported("gear_hurry"))["hc_change"]);
    }

    [Fact]
    public void AnExportHubsContractAsksForWhatIsMadeHereAndPaysForIt()
    {
        var exports = colony.City.exportManager;
        colony.Build(FacilityType.ExportHub);
        colony.TickUntil(() => exports.contracts.Count == 1, limit: 10);
        var (contract, credits) = (exports.contracts[0], colony.City.money);
        var marketValue = contract.gearRequired.Sum(entry => entry.Key.Info.marketPrice * entry.Value);
        // The contract may ask only for goods from this list, and the reward must stay between 0.9
        // and 1.35 times their market value.
        Assert.Subset(new HashSet<GearType> { Steel, CopperWire }, contract.gearRequired.Keys.ToHashSet());
        Assert.InRange(contract.RewardCredits() / marketValue, 0.9, 1.35);

        // Without the goods this changes nothing. Once they are in the store, completing takes
        // them all and pays the reward.
        contract.Complete();
        Assert.Equal(credits, colony.City.money);

        Store.AddGear(contract.gearRequired);
        contract.Complete();
        Assert.Equal((credits + contract.RewardCredits(), 0, 1), (colony.City.money, Store.itemCount, exports.completedContracts));
    }

    [Fact]
    public void ContractsComeOneAStepUntilThreeAreOpen()
    {
        var exports = colony.City.exportManager;
        colony.Build(FacilityType.ExportHub);
        colony.TickUntil(() => exports.contracts.Count == 1, limit: 10);

        // Even 900 increments bring no second contract. Each longer step then adds one at most,
        // however far it overshoots, and with three open the last step leaves the countdown
        // standing at 900.
        exports.Increment(900);
        Assert.Single(exports.contracts);
        exports.Increment(5000);
        Assert.Equal(2, exports.contracts.Count);
        exports.Increment(5000);
        exports.Increment(5000);
        Assert.Equal((3, 900), (exports.contracts.Count, exports.newContractCountdown));
    }

    private GearProducer BuildSteelLine()
    {
        var refinery = colony.Build(FacilityType.OreRefinery);
        // The refinery has to settle before use, so that it is supplied and working when a test
        // advances its producer.
        colony.Settle();
        return refinery.gearProducers.Single(producer => producer.gearType == Steel);
    }
}
