/*
 * Lists the stored gear under a total, and leaves it to a `GearWatcher` to say when to rebuild.
 * The watcher calls `RefreshTable` once on creation, which gives the first fill, and again after
 * changes.
 */
namespace Pelmarch.Game.Screens.Inventory;

/// <summary>The colony's gear: the total against the room for it, and a cell for each type held.</summary>
public sealed class GearInventoryTable : View
{
    private readonly Label headerTotal;
    private readonly Element grid;
    /// <summary>
    /// Handed to each cell, which calls it after a details popup has opened.
    /// </summary>
    private readonly Action? onDetailsShown;

    public GearInventoryTable(int columns = 1, Action? onDetailsShown = null)
    {
        this.onDetailsShown = onDetailsShown;
        Root = Column(KeyValue("Gear", out headerTotal).Pad(4, 0), Scroll(Grid(columns).Gap(4).Out(out grid))).Gap(6);
    }

    public static GearInventoryTable? instance => Stage.Find<GearInventoryTable>();

    public void RefreshTable()
    {
        var store = GearManager.instance;
        // Free space below zero means more is held than fits, and turns the total red.
        headerTotal.Tint(store.storageSpaceFree < 0 ? Colors.Bad : Colors.Text).SetText("{0} / {1}", store.itemCount, store.storageSpaceTotal);
        // A cell reads its amount only when constructed, so all are replaced.
        grid.SetChildren(store.CurrentInventory().Select(stock => new GearTypeCell(stock.Key, onDetailsShown).Mount()));
    }

    public void PlayGearFx(Vector2 startPosition, GearType gearType, int amountReceived) =>
        GearTrail.Play(startPosition, headerTotal, gearType, amountReceived);

    protected override void OnCreate() => Root.With(new GearWatcher(RefreshTable));
}
