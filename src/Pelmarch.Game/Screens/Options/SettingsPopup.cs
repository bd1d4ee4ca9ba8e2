/*
 * Shows the options in two tabs and holds the game paused while it exists. The constructor builds
 * both sections; OnStart then stops time, registers ResumeAndSave, opens the first tab and
 * refreshes the support data. Tab changes arrive in TabIndexChanged, which shows one section and
 * hides the other.
 */
using Corvalin;
using Pelmarch.Game.Scenes;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Options;

/// <summary>The game's options, help, account and privacy. The world stands still while it is open, and closing it saves.</summary>
[Template("UI/Popup_Settings")]
public sealed class SettingsPopup : PelmarchPopup, ITabToggleControllerDelegate
{
    private readonly TabToggleController tabController;
    private readonly Element settingsSection;
    private readonly Element privacySection;

    public SettingsPopup() : base(PopupFrame.Dialog("Settings", Glyph.Cog, width: 640, height: 500)) =>
        Content.With(
            Tabs(out tabController, this, Tab("General", Glyph.Tune), Tab("Account & Privacy", Glyph.ShieldAccount)),
            settingsSection = new GeneralOptions(Dismiss),
            privacySection = Column(new AccountOptions(), new PrivacyOptions()).Gap(16),
            Spacer(),
            Caption(new("Orvanta: Pelmarch {0} ({1}) {2}", GameVersion.VersionNumber, GameVersion.BuildNumber, Device.Platform)).Centered());

    public void TabIndexChanged(TabToggleController controller, int index)
    {
        settingsSection.SetActive(index == 0);
        privacySection.SetActive(index == 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AppData.instance.forcePauseOstrel = true;
        Scaler.timeScale = 0;
        // Tied to destruction, so the pause is lifted and the data saved whichever way the popup
        // is closed.
        WhenDestroyed(ResumeAndSave);
        if (Config.SandboxMode)
        {
            SetTitle(new("Settings - SANDBOX (CT: {0})", Constants.instance.leanplumVariant));
        }

        tabController.TabTapped(0);
        WarmUpSupport();
    }

    private static void ResumeAndSave()
    {
        var appData = AppData.instance;
        appData.forcePauseOstrel = false;
        // Closing does not always restart time: while IsPaused still holds after this popup's own
        // flag is cleared, the scale stays at 0.
        Scaler.timeScale = appData.IsPaused ? 0 : 1;
        appData.Save();
    }

    private static void WarmUpSupport()
    {
        if (Kelmire.Instance is not { } kelmire)
        {
            Log.Warning("[SettingsPopup] Kelmire.Instance is null — FAQ will not load");
            return;
        }

        // A count of -1 marks a null faq, which tells it apart from an empty one, logged as 0.
        Log.Info($"[SettingsPopup] Kelmire found, faq entries: {kelmire.faq?.entries.Count ?? -1}, faqReady: {kelmire.faqReady}");
        kelmire.UpdateFAQ();
        kelmire.UpdateSupport(showPopup: false, downloadImmediately: true);
    }
}
