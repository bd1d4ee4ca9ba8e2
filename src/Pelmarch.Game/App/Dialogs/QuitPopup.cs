namespace Pelmarch.Game.App.Dialogs;

/// <summary>Asks before the game is left.</summary>
public static class QuitPopup
{
    private static readonly RunLocal<PelmarchPopup?> Question = new();
    private static readonly RunLocal<PelmarchPopup?> Notice = new();

    public static void Show()
    {
        var popup = Ask("Are You Sure?", "Are you sure you want to quit Orvanta: Pelmarch?", Glyph.Power);
        Question.Value = popup;
        popup.AddButton("Cancel");
        popup.AddButton("Quit", () => SaveAndQuit(popup), shouldDismiss: false);
    }

    /// <summary>
    /// A quit the player asked for without the question, as the window's close button: it goes as "Quit" in the question does.
    /// Asked again while the notice of its failed save is up, it tries the save again and lays no second notice over it.
    /// </summary>
    public static void SaveAndQuit() => SaveAndQuit(OpenOrNull(Notice.Value) ?? OpenOrNull(Question.Value));

    /// <summary>If the save cannot be written the player is told why, and chooses whether to lose what has not been saved.</summary>
    private static void SaveAndQuit(PelmarchPopup? asking)
    {
        if (AppDelegate.instance.SaveFailures.SaveTellingItself(GameContext.Current.SaveProgress) is not { } failure)
        {
            Quit(asking);
            return;
        }

        Log.Error($"The game could not be saved before quitting: {failure}");
        if (asking is not null && asking == Notice.Value)
        {
            return;
        }

        asking?.Dismiss();
        OfferToQuitUnsaved(failure);
    }

    private static void OfferToQuitUnsaved(Exception failure)
    {
        var text = new LocalizedString("{0}\n\nQuitting now loses all play since your last save.", SaveFailureReason.Of(failure));
        var popup = Ask("Game Not Saved", text, Glyph.ContentSaveAlert);
        Notice.Value = popup;
        AppDelegate.instance.SaveFailures.CallerTold(popup);
        popup.AddButton("Cancel");
        popup.AddButton("Quit Anyway", () => Quit(popup), shouldDismiss: false);
    }

    /// <summary>The popup stays, inert, until the game has ended.</summary>
    private static void Quit(PelmarchPopup? popup)
    {
        if (popup is not null)
        {
            popup.popupWindow.Interactable = popup.canDismissFromBackground = popup.canEscFromPanel = false;
        }

        AppLifecycle.Quit();
    }

    /// <summary>A scene that ends takes its popups along.</summary>
    private static PelmarchPopup? OpenOrNull(PelmarchPopup? popup) =>
        popup is { IsDismissed: false } && ModalWindow.activeWindows.Contains(popup) ? popup : null;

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
