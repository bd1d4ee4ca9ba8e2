/*
 * Builds a popup from the type's description and the store's current figures. The result tells the
 * caller whether it opened, which `GearTypeCell` uses to close its list only then.
 */
namespace Pelmarch.Game.Screens.Inventory;

/// <summary>The popup about one type of gear.</summary>
public static class GearDetails
{
    /// <summary>False, and nothing opens, during the tutorial.</summary>
    public static bool TryShow(GearType type)
    {
        if (!ProgressTracker.instance.hasFinishedTutorial)
        {
            return false;
        }

        var (info, store) = (type.Info, GearManager.instance);
        // Read once on opening, so an open popup keeps these numbers.
        var figures = new LocalizedString(
            "\n\nCurrent Inventory: {0} / {1}\nIn Production: {2}x",
            store.AmountOfGear(type), store.MinimumForType(type), store.CountCurrentlyInProduction(type));
        PelmarchPopup.NewBasicPopup(info.name, new LocalizedString("{0}{1}", info.description, figures), info.sprite)
            .SetHeaderIcon(info.outlineSprite);
        return true;
    }
}
