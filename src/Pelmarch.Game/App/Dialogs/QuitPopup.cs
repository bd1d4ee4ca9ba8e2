namespace Pelmarch.Game.App.Dialogs;

/// <summary>Asks before the game is left.</summary>
public static class QuitPopup
{
    public static void Show()
    {
        var popup = PelmarchPopup.NewBasicPopup(PelmarchPopup.BasicTemplate);
        popup.SetHeaderIcon(Glyph.Power);
        popup.SetTitle("Are You Sure?");
        popup.SetSummary("Are you sure you want to quit Orvanta: Pelmarch?");
        popup.iconText.Centered().FontSize = 18;
        popup.AddButton("Cancel");
        popup.AddButton("Quit", () => SaveAndQuit(popup), shouldDismiss: false);
    }

    /// <summary>If the save cannot be written the game stays open, so that the player loses nothing unawares.</summary>
    private static void SaveAndQuit(PelmarchPopup popup)
    {
        try
        {
            GameContext.Current.SaveProgress();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The game could not be saved before quitting: {exception}");
            return;
        }

        popup.popupWindow.Interactable = popup.canDismissFromBackground = popup.canEscFromPanel = false;
        AppLifecycle.Quit();
    }
}
