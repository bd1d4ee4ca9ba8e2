/*
 * Builds a two-button popup in which the agreement button runs the given action and Cancel, having
 * none, merely closes it.
 */
namespace Pelmarch.Game.Screens.Options;

/// <summary>The settings' way of asking before they act.</summary>
internal static class Question
{
    public static void Ask(LocalizedString title, LocalizedString body, LocalizedString agreement, Action onAgreed)
    {
        var popup = PelmarchPopup.NewBasicPopup(title, body, addOkButton: false);
        popup.AddButton(agreement, onAgreed);
        popup.AddSecondaryButton("Cancel");
    }
}
