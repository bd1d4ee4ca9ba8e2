/*
 * Leads the player through up to three questions inside one popup. Show opens it and asks the
 * first; after that each answer either calls Ask with another question or ends the talk. Yes to
 * enjoying the game leads to the review request, and No to either of those leads to the feedback
 * request. The store and support pages are opened by handlers that also close the popup.
 */
using Pelmarch.Game.Screens.Consent;
using Pelmarch.Game.Screens.Support;

namespace Pelmarch.Game.Screens.Rating;

/// <summary>Asks, once to an installation, whether the player is enjoying the game, and then for a review or for feedback.</summary>
[Template(Template)]
public sealed class RateUsPopup : PelmarchPopup
{
    private const string Template = "UI/Popup_RateUs";
    private const string RateUsKey = "rate_us_shown";

    public RateUsPopup() : base(PopupFrame.Message())
    {
    }

    public static bool HasBeenShown
    {
        get => Preferences.GetInt(RateUsKey) == 1;
        set => Preferences.SetInt(RateUsKey, value ? 1 : 0);
    }

    /// <summary>Null when the player has been asked before.</summary>
    public static RateUsPopup? Show()
    {
        if (HasBeenShown)
        {
            return null;
        }

        // Stored before the window opens, so a popup that is closed without an answer still counts
        // as shown and does not come back.
        HasBeenShown = true;
        var popup = NewModalWindow<RateUsPopup>(Template);
        popup.AskIfEnjoying();
        return popup;
    }

    private void AskIfEnjoying() => Ask(
        Glyph.Heart, "Are You Enjoying Pelmarch?",
        "Thanks for playing Orvanta: Pelmarch. Our whole team really values your feedback.\n\nAre you enjoying the game?",
        onYes: AskForReview, onNo: AskForFeedback);

    private void AskForReview() => Ask(
        Glyph.Star, "Can You Leave a Review?",
        "We are a small indie team. We would really appreciate it if you could leave a honest review.\n\n"
        + "It really helps our game reach new people.",
        onYes: VisitStore, onNo: AskForFeedback);

    private void AskForFeedback() => Ask(
        Glyph.MessageText, "Feedback?",
        "We are a small indie team here and really appreciate your feedback. "
        + "It would really help us if you could submit a ticket with any suggestions you have to make the game better.",
        onYes: VisitSupport, onNo: Dismiss);

    /// <summary>
    /// Reuses the open popup for the next question by replacing its icon, title, text and buttons.
    /// </summary>
    private void Ask(Sprite icon, LocalizedString title, LocalizedString question, Action onYes, Action onNo)
    {
        SetHeaderIcon(icon);
        SetTitle(title);
        SetSummary(TutorialCharacter, question);
        // Without this the second question would show four buttons, two of them still bound to the
        // first question's answers.
        ClearButtons();
        // Neither button closes the popup by itself, since the answer may lead to another
        // question; the final handlers call Dismiss.
        AddSecondaryButton("No", onNo, shouldDismiss: false);
        AddButton("Yes", onYes, shouldDismiss: false);
    }

    private void VisitStore()
    {
        PublisherPages.OpenStorePage();
        Dismiss();
    }

    private void VisitSupport()
    {
        SupportPopup.Show();
        Dismiss();
    }
}
