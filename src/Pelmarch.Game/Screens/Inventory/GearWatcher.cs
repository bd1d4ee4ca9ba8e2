/*
 * Turns gear events into a single flag, and runs the callback in the late update if the flag is
 * set.
 */
namespace Pelmarch.Game.Screens.Inventory;

/// <summary>Refreshes a view when the colony's gear changes: at most once a frame, however many changes a catch-up makes.</summary>
public sealed class GearWatcher(Action refresh) : Component
{
    /// <summary>
    /// Kept so that `OnDestroy` unsubscribes from the same object that `OnCreate` subscribed to.
    /// </summary>
    private readonly GearManager store = GearManager.instance;
    private bool isStale;

    protected override void OnCreate()
    {
        store.OnGearAdded += GearChanged;
        store.OnGearRemoved += GearChanged;
        GearProducer.OnAnyGearBegan += GearChanged;
        GearProducer.OnAnyGearComplete += GearChanged;
        GearManager.OnAnyInventoryCleared += MarkStale;
        // Fills the view at once, without waiting for a change.
        refresh();
    }

    protected override void OnLateUpdate()
    {
        if (isStale)
        {
            // Cleared first, so a change raised during the refresh is kept for the next frame.
            isStale = false;
            refresh();
        }
    }

    /// <summary>
    /// Without this the events, three of them static, would keep the destroyed view alive and go on
    /// marking it.
    /// </summary>
    protected override void OnDestroy()
    {
        store.OnGearAdded -= GearChanged;
        store.OnGearRemoved -= GearChanged;
        GearProducer.OnAnyGearBegan -= GearChanged;
        GearProducer.OnAnyGearComplete -= GearChanged;
        GearManager.OnAnyInventoryCleared -= MarkStale;
    }

    private void GearChanged(GearType type) => MarkStale();

    private void MarkStale() => isStale = true;
}
