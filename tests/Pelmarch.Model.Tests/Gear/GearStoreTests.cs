/*
 * Checks how the gear store adds and removes items and how an inventory is put into words. Each
 * test fills the current city's store or a separate table and compares the amounts or the text,
 * where shortfalls are judged against that store.
 */
using static Pelmarch.Model.Gear.GearType;

namespace Pelmarch.Model.Tests.Gear;

public sealed class GearStoreTests : IDisposable
{
    private readonly TestColony colony = new();

    public void Dispose() => colony.Dispose();

    [Fact]
    public void RemovalIsAllOrNothingAndLeavesNoEmptyEntry()
    {
        var store = colony.City.gearManager;
        var removals = 0;
        store.OnGearRemoved += _ => removals++;
        store.AddGear([Steel, Steel, Ice]);

        Assert.False(store.RemoveGear(Steel, 3));
        // A negative amount with too little in stock changes nothing and raises no event, just
        // like the refused removal above.
        Assert.Equal(-3, store.AddGear(Steel, -3));
        Assert.Equal((2, 0), (store.AmountOfGear(Steel), removals));

        // Each type is settled by itself: the 2 steel go and their entry disappears, while the
        // single ice stays because 2 were asked for. That makes one event.
        store.RemoveGear(new GearInventory { [Steel] = 2, [Ice] = 2 });
        Assert.Equal([Ice], store.KnownGearTypes(includeOwned: true, includeAvailableForProduction: false));
        Assert.Equal(1, removals);
    }

    [Fact]
    public void ADescriptionListsWhatExistsHereInTypeOrderAndMarksShortfalls()
    {
        var table = new GearInventory { [Steel] = 3, [Ice] = 0, [Relic] = 1, [IronOre] = 2 };
        colony.City.gearManager.AddGear(IronOre, 2);

        Assert.Equal("2x [IronOre], 3x [Steel]", table.GearDescription(", "));
        // Halving gives 1 ore, which the store can cover, and 1.5 steel, rounded down to 1 and
        // marked red because none is owned.
        Assert.Equal("1x [IronOre] <color=red>1x</color> [Steel]", table.GearDescription(" ", true, multiplier: 0.5f));

        // Scaled amounts that round down to nothing are left out, not shown as "0x".
        Assert.Equal(("1x [Steel]", true), ((string)table.GearDescription(", ", multiplier: 0.4f), table.AnyLeft(0.4f)));
        Assert.Equal(("", false), ((string)table.GearDescription(", ", multiplier: 0), table.AnyLeft(0)));
        // The relic is skipped here as it is in the description, so even five of them leave
        // nothing to count.
        Assert.False(new GearInventory { [Relic] = 5 }.AnyLeft(1));
    }
}
