/*
 * Holds the first start until the player has confirmed age and terms, and records both choices.
 * `AgeGate` reads a stored flag: at 1 it returns a finished task, otherwise it opens the popup and
 * returns the task that `ContinueClicked` completes. The confirmation box enables the button,
 * while the ads box may stay empty.
 */
using Corvalin;
using Pelmarch.Game.App.Remote;

namespace Pelmarch.Game.Screens.Consent;

/// <summary>The first start's consent screen, which only "Continue" closes.</summary>
[Template(Template)]
public sealed class AgeGatePopup : PelmarchPopup
{
    private const string Template = "UI/Popup_AgeGate";

    private readonly TaskCompletionSource continueClickedTcs = new();
    private readonly Toggle confirmToggle;
    private readonly Toggle adsConsentToggle;
    private readonly Button continueButton;

    public AgeGatePopup() : base(PopupFrame.Dialog("Welcome to Pelmarch", Glyph.RocketLaunch, width: 420))
    {
        // It stands beside the launch screen's title, which stays in full view.
        popupWindow.At(Anchor.Right, 40);
        background.Color = Color.Clear;
        Content.With(
            Body("Before you set out, please confirm your age and choose what happens to your data."),
            Row(
                PublisherPages.TermsOfServiceButton().Grow(),
                PublisherPages.PrivacyPolicyButton().Grow()),
            Well(
                Checkbox("I am 16 or older, and I accept the Terms of Service and the Privacy Policy.")
                    .Named("Confirm Age").Out(out confirmToggle),
                Checkbox("Personalize my ads with my data (optional).")
                    .Named("Ads Consent").Out(out adsConsentToggle)).Pad(Space).Gap(4),
            PrimaryButton("Continue", ContinueClicked).Out(out continueButton));

        // Follows the box both ways, so clearing it again disables the button.
        confirmToggle.Changed += isConfirmed => continueButton.Interactable = isConfirmed;
        // The handler above runs on a change, so the starting state has to be set by hand.
        continueButton.Interactable = false;
    }

    /// <summary>Ends when the player has passed the gate, in this run or an earlier one.</summary>
    public static Task AgeGate() => Preferences.GetInt(Constants.instance.AgeGatePlayerPrefsKey) == 1
        ? Task.CompletedTask
        : NewModalWindow<AgeGatePopup>(Template).Insisting().continueClickedTcs.Task;

    private void ContinueClicked()
    {
        SDK.SetConsents(dataSharing: confirmToggle.IsOn, adTargeting: adsConsentToggle.IsOn);
        // The same key and value that `AgeGate` tests; with another value the popup would come
        // back at the next start.
        Preferences.SetInt(Constants.instance.AgeGatePlayerPrefsKey, 1);
        Preferences.Save();
        TermsOfService.SaveCurrentVersion(TermsOfService.RemoteVersion);
        Dismiss();
        // Completed last, so that whoever awaits the gate goes on with consents, flag and terms
        // version already stored. A second call is ignored, where `SetResult` would throw.
        continueClickedTcs.TrySetResult();
    }
}
