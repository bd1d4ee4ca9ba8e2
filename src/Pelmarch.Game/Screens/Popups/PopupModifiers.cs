namespace Pelmarch.Game.Screens.Popups;

/// <summary>Chained after a new popup, these say how it behaves.</summary>
public static class PopupModifiers
{
    /// <summary>Takes away the close button, the back key and the tap on the background: only one of its own buttons closes it.</summary>
    public static T Insisting<T>(this T popup) where T : PelmarchPopup
    {
        popup.canDismissFromBackground = popup.canEscFromPanel = false;
        popup.ToggleXButton(false);
        return popup;
    }
}
