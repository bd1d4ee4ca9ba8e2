/*
 * Checks the screens that handle gear: production lines, export contracts and the gear list. The
 * tests set stocks, contracts and countdowns straight in the model and then tap, which allows
 * exact sums for what a tap gives and costs. Where several controls share a label, near picks the
 * one beside the given text. The last two tests use the gear list to check that Escape closes one
 * layer at a time.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Screens.Exports;
using Pelmarch.Game.Tests.Facilities;
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Model.Gear;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Operations;

public sealed class GearScreenTests
{
    [Fact]
    public void AProductionLineIsPausedResumedAndHurried()
    {
        using var game = Building.GrownColony().Skip(2);
        var store = game.City.gearManager;

        game.Tap("Production").Tap("Pause", near: "Steel");
        Assert.True(store.HasProductionBeenPaused(GearType.Steel));

        // Without iron ore the resumed line cannot work, which tells its state apart from a line
        // that simply runs again.
        store.RemoveGear(GearType.IronOre, store.AmountOfGear(GearType.IronOre));
        game.Tap("Resume").ExpectNo("Resume");
        Assert.Equal(GearProductionStatus.NotEnoughIngredients, store.GearStatus(GearType.Steel));

        var (steel, points) = (store.AmountOfGear(GearType.Steel), game.AppData.kordalPoints);
        // The cost is read before the tap, since hurrying finishes this piece and the next one has
        // a cost of its own.
        var cost = store.NextProducerToComplete(GearType.Steel)!.HurryNextGearCost();
        // Even a line short of ingredients can be hurried: one steel is gained and the cost is
        // paid in points.
        game.Tap("Hurry", near: "Steel");
        Assert.Equal((steel + 1, points - cost), (store.AmountOfGear(GearType.Steel), game.AppData.kordalPoints));
    }

    [Fact]
    public void ContractsAreDeliveredDeclinedAndCalledIn()
    {
        using var game = Building.GrownColony();
        var (exports, store) = (game.City.exportManager, game.City.gearManager);
        var order = new ExportContract { description = "Girders", gearRequired = new() { [GearType.Steel] = 5 } };
        // The order for 5 steel can be met from the 5 added below, while 500 electronics are out
        // of reach, so one contract can be delivered and the other only declined.
        exports.contracts = [order, new() { description = "Chips", gearRequired = new() { [GearType.Electronics] = 500 } }];
        store.AddGear(GearType.Steel, 5);

        game.Tap("Exports");
        var credits = game.City.money;
        Assert.False(game.CanTap("Insufficient Supplies"));
        game.Tap("Deliver").ExpectNo("Girders").Tap("Decline").ExpectNo("Chips");
        // The reward may have a fraction, hence the tolerance.
        Assert.Equal(credits + order.RewardCredits(), game.City.money, 0.01);

        // A countdown of 61 costs 2 points to skip. The list is empty by now, so the contract
        // called in is the only one, and the next is due in 15 minutes.
        exports.newContractCountdown = 61;
        var points = game.AppData.kordalPoints;
        game.Tap("Hurry").Tap("Confirm").Expect("New contract in 15m");
        Assert.Equal((1, points - 2), (exports.contracts.Count, game.AppData.kordalPoints));
    }

    [Fact]
    public void AColonyThatMakesNoGearIsOfferedNoContract()
    {
        using var game = HeadlessGame.Installed().WithSave(_ => Abandon(WorkingColony.Build(3))).Launch().WaitForColony();
        var exports = game.City.exportManager;
        Assert.Empty(game.City.gearManager.GearTypesAvailableForProduction());

        // The countdown of 2 runs out within these five steps. It must rest at 0 without bringing
        // a contract.
        game.Skip(5);
        Assert.Equal((0, 0), (exports.contracts.Count, exports.newContractCountdown));

        var points = game.AppData.kordalPoints;
        game.Tap("Exports").Expect("No contracts until we produce gear to export").ExpectNo("New contract in");
        Assert.False(game.CanTap("Hurry"));
        // The button cannot be tapped, so its handler is called directly: it too must offer no
        // confirmation and take no points.
        ExportContractCellEmpty.HurryTapped();
        Assert.False(game.Frames().CanTap("Confirm"));
        Assert.Equal((0, points), (exports.contracts.Count, game.AppData.kordalPoints));

        // The mines are given up, and with them the contract that their ore brought.
        static void Abandon(City city)
        {
            // ToList takes a copy first, because removing outposts while going through the same
            // collection would break the loop.
            city.regionManager.outposts.ToList().ForEach(city.regionManager.RemoveOutpost);
            (city.exportManager.contracts, city.exportManager.newContractCountdown) = ([], 2);
        }
    }

    [Fact]
    public void TheGearListFollowsTheStoreAndGivesWayToDetails()
    {
        using var game = HeadlessGame.AfterTutorial(city => city.gearManager.ClearInventory());
        game.Tap("Gear Button").ExpectNo("Electronics");
        // The gear arrives while the list is open, so its row must appear without reopening.
        game.City.gearManager.AddGear(GearType.Electronics, 7);
        game.Frames(2).Tap("Electronics").Expect("Current Inventory: 7").ExpectNo("Gear List");
    }

    [Fact]
    public void EscapeClosesTheOpenGearListAndNothingElse()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Tap("Gear Button").Expect("Gear List");

        // The first Escape is used up by the list. Only the next one, with nothing open, asks
        // about leaving, and a third takes that question back.
        game.Press(Key.Escape).Wait(1).ExpectNo("Gear List").ExpectNo("Are You Sure?");
        game.Press(Key.Escape).Expect("Are You Sure?").Press(Key.Escape).Frames().ExpectNo("Are You Sure?");
    }

    [Fact]
    public void EscapeClosesTheNoticeOverTheGearListBeforeTheList()
    {
        using var game = HeadlessGame.AfterTutorial();
        game.Tap("Gear Button").Expect("Gear List");
        // Reports a failed save by hand, which brings up a notice over the open list.
        GameContext.Current.SaveFailures.Failed(new UnauthorizedAccessException());

        // Escape goes to the topmost layer: the notice closes and the list stays until the next
        // press.
        game.Frames().Expect("Game Not Saved").Press(Key.Escape).Wait(1).ExpectNo("Game Not Saved").Expect("Gear List");
        game.Press(Key.Escape).Wait(1).ExpectNo("Gear List").ExpectNo("Are You Sure?");
    }
}
