/*
 * Turns a Popup from the rules into a window on the screen. The style chooses how the window is
 * built, its buttons are added in their given order, and the end of the window is reported through
 * NotifyDismissed.
 */
using Pelmarch.Game.Screens.MissionControl;

namespace Pelmarch.Game.App.Dialogs;

/// <summary>Puts the popups that the rules raise on the screen.</summary>
internal sealed class ColonyPopups : IPopups
{
    /// <summary>
    /// Searched in this order, so a name held by two atlases comes from the earlier one.
    /// </summary>
    private static readonly string[] IconAtlases = ["Atlas_Main", "Atlas_Store", CitySiteInfo.CharacterAtlas];

    public bool IsAnyOpen => ModalWindow.IsWindowActive();

    public void Show(Popup popup)
    {
        var window = popup.Style switch
        {
            PopupStyle.Advisor => ShowAdvisor(popup),
            PopupStyle.Choice => ShowMessage(popup).Insisting(),
            PopupStyle.OfficerCards => OfficerCardsReceivedPopup.Show(popup.Cards, popup.Messages.FirstOrDefault()),
            _ => ShowMessage(popup),
        };

        foreach (var button in popup.Buttons)
        {
            window.AddButton(button.Title, button.Action, isHorizontal: popup.Style != PopupStyle.Choice);
        }

        // A window that goes with its scene is never dismissed, and the rules must not wait for it for ever.
        window.OnDismiss += popup.NotifyDismissed;
        // Posted, so that the rules do not run in the midst of the destruction.
        window.WhenDestroyed(() => Scheduler.Post(popup.NotifyDismissed));
    }

    private static ModalWindow ShowAdvisor(Popup popup)
    {
        var window = ModalWindow.NewModalWindow("UI/TutorialPopup", shouldReset: true);
        window.SetPosition(ModalWindowPosition.BottomLeft);
        window.SetSummary(IconOf(popup), popup.Messages, shouldType: true);
        return window;
    }

    private static PelmarchPopup ShowMessage(Popup popup)
    {
        var window = PelmarchPopup.NewBasicPopup(PelmarchPopup.BasicTemplate);
        if (popup.Title is { } title)
        {
            window.SetTitle(title);
        }

        // A single message goes in as plain text and several go in as a list; with none the
        // summary is left unset, and so is the icon.
        if (popup.Messages is [var message])
        {
            window.SetSummary(IconOf(popup), message);
        }
        else if (popup.Messages.Count > 0)
        {
            window.SetSummary(IconOf(popup), popup.Messages, shouldType: false);
        }

        return window;
    }

    /// <summary>
    /// A name found in no atlas is still asked of the first, Atlas_Main. A popup that names no icon
    /// gets the tutorial character.
    /// </summary>
    private static Sprite? IconOf(Popup popup) => popup.Icon is { } name
        ? Sprites.Get(Array.Find(IconAtlases, atlas => Sprites.Exists(atlas, name)) ?? IconAtlases[0], name)
        : PelmarchPopup.TutorialCharacter;
}
