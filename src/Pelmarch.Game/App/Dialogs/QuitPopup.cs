namespace Pelmarch.Game.App.Dialogs;

/// <summary>Asks before the game is left.</summary>
public static class QuitPopup
{
    public static void Show()
    {
        var popup = Ask("Are You Sure?", "Are you sure you want to quit Orvanta: Pelmarch?", Glyph.Power);
        popup.AddButton("Cancel");
        popup.AddButton("Quit", () => SaveAndQuit(popup), shouldDismiss: false);
    }

    /// <summary>If the save cannot be written the player is told why, and chooses whether to lose what has not been saved.</summary>
    private static void SaveAndQuit(PelmarchPopup popup)
    {
        if (AppDelegate.instance.SaveFailures.SaveTellingItself(GameContext.Current.SaveProgress) is not { } failure)
        {
            Quit(popup);
            return;
        }

        Log.Error($"The game could not be saved before quitting: {failure}");
        popup.Dismiss();
        OfferToQuitUnsaved(failure);
    }

    private static void OfferToQuitUnsaved(Exception failure)
    {
        var text = new LocalizedString("{0}\n\nQuitting now loses all play since your last save.", SaveFailureReason.Of(failure));
        var popup = Ask("Game Not Saved", text, Glyph.ContentSaveAlert);
        AppDelegate.instance.SaveFailures.CallerTold(popup);
        popup.AddButton("Cancel");
        popup.AddButton("Quit Anyway", () => Quit(popup), shouldDismiss: false);
    }

    /// <summary>The popup stays, inert, until the game has ended.</summary>
    private static void Quit(PelmarchPopup popup)
    {
        popup.popupWindow.Interactable = popup.canDismissFromBackground = popup.canEscFromPanel = false;
        AppLifecycle.Quit();
    }

    private static PelmarchPopup Ask(LocalizedString title, LocalizedString question, Sprite icon)
    {
        var popup = PelmarchPopup.NewBasicPopup(PelmarchPopup.BasicTemplate);
        popup.SetHeaderIcon(icon);
        popup.SetTitle(title);
        popup.SetSummary(question);
        popup.iconText.Centered().FontSize = 18;
        return popup;
    }
}
