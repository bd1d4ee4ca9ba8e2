/*
 * Lets the player grant or withdraw consent to ad targeting and ask for their data to be deleted.
 * The consent itself lives in SDK.AdTargetingConsent; the switch and the opt-out button only
 * mirror it. Changes go through SetConsent, which stores the value and then refreshes both
 * controls. Turning the switch off acts at once, while the other changes and the deletion are
 * confirmed through Question first.
 */
using Corvalin;
using Pelmarch.Game.Screens.Consent;

namespace Pelmarch.Game.Screens.Options;

/// <summary>What the player allows to be done with their data.</summary>
internal sealed class PrivacyOptions : View
{
    private readonly Toggle personalizedAdsToggle;
    private readonly Button dontSellMyDataButton;

    public PrivacyOptions()
    {
        Root = Column(
            Section("Privacy"),
            Card(Switch("Personalized Ads", onChanged: OnPersonalizedAdsToggleChanged).Out(out personalizedAdsToggle)),
            Grid(2,
                SecondaryButton("Do Not Sell My Data", DontSellMyDataTapped, Glyph.HandBackRight).Out(out dontSellMyDataButton),
                DangerButton("Delete My Data", DeleteMyDataTapped, Glyph.DeleteForever),
                PublisherPages.PrivacyPolicyButton(),
                PublisherPages.TermsOfServiceButton()));
        RefreshPrivacyUI();
    }

    private static void DeleteMyDataTapped() => Question.Ask(
        "Delete My Data",
        "This will permanently delete all your game data, revoke third-party permissions, and close the app. "
        + "This action cannot be undone.\n\nAre you sure?",
        "Delete Everything",
        () => DataDeletion.ExecuteDataDeletionAsync().Forget());

    private void RefreshPrivacyUI()
    {
        // Set silently, so that showing the stored consent does not run the change handler and
        // raise its question.
        personalizedAdsToggle.SetSilently(SDK.AdTargetingConsent);
        dontSellMyDataButton.Interactable = SDK.AdTargetingConsent;
    }

    private void SetConsent(bool isGiven)
    {
        SDK.SetAdTargetingConsent(isGiven);
        RefreshPrivacyUI();
    }

    private void OnPersonalizedAdsToggleChanged(bool isOn)
    {
        if (!isOn)
        {
            SetConsent(false);
            return;
        }

        // The switch has already moved to on, so it is put back until the player agrees. Agreement
        // turns it on again through SetConsent; after a cancel it stays off, as the stored consent
        // does.
        personalizedAdsToggle.SetSilently(false);
        Question.Ask(
            "Enable Personalized Ads",
            "Are you sure you want to enable personalized ads? Your data will be used to show you more relevant advertisements.",
            "Enable",
            () => SetConsent(true));
    }

    private void DontSellMyDataTapped()
    {
        // The button is disabled without consent, but only as of the last refresh; this covers
        // consent withdrawn elsewhere since then.
        if (!SDK.AdTargetingConsent)
        {
            PelmarchPopup.NewBasicPopup(
                "Already Opted Out", "You have already opted out of the sale of your personal data. Personalized ads are disabled.");
            return;
        }

        Question.Ask(
            "Do Not Sell My Data",
            "This will disable personalized advertising and opt you out of the sale of your personal data. "
            + "This action takes effect immediately.",
            "Opt Out",
            () => SetConsent(false));
    }
}
