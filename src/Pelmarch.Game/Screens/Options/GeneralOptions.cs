/*
 * Offers sound, graphics, game and help options in one column. The settings live in AppData,
 * reached through Options: a handler changes the value there and calls RefreshUI, which writes the
 * new state onto the labels. Both graphics arrows go through Apply, which also hands the preset to
 * GraphicsQualitySettings. The closeSettings action comes from the caller and is run only by Photo
 * Mode and Developer, after they have opened what they lead to.
 */
using Corvalin;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Quality;
using Pelmarch.Game.Screens.Promo;
using Pelmarch.Game.Screens.Support;

namespace Pelmarch.Game.Screens.Options;

/// <summary>The first tab of the settings. Every option acts at once.</summary>
internal sealed class GeneralOptions : View
{
    private readonly Action closeSettings;
    private readonly Button pauseButton;
    private readonly Toggle musicSwitch;
    private readonly Toggle soundEffectsSwitch;
    private readonly Label graphicButtonLabel;

    public GeneralOptions(Action closeSettings)
    {
        this.closeSettings = closeSettings;
        Root = Column(
            Section("Sound and Picture"),
            Grid(2,
                Card(Switch("", Options.enableMusic, _ => MusicTapped()).Out(out musicSwitch)),
                Card(Switch("", Options.enableSoundEffects, _ => SoundEffectsTapped()).Out(out soundEffectsSwitch))),
            Card(Row(
                IconText(Glyph.Monitor, Body("Graphics")).Grow(),
                IconButton("Lower Graphics", Glyph.ChevronLeft, GraphicsButtonLeftTapped, 28),
                Strong(out graphicButtonLabel).Centered().Width(72),
                IconButton("Higher Graphics", Glyph.ChevronRight, GraphicsButtonRightTapped, 28))),
            Section("Game"),
            Grid(2,
                SecondaryButton("Pause", PauseTapped, Glyph.PlayPause).Out(out pauseButton),
                SecondaryButton("Language", LanguageTapped, Glyph.Translate),
                SecondaryButton("Restart", RestartTapped, Glyph.Restart),
                SecondaryButton("Photo Mode", PhotoModeTapped, Glyph.Camera).Shown(GameSceneViewController.instance is not null)),
            Section("Help"),
            Grid(2,
                SecondaryButton("Support", () => SupportPopup.Show(), Glyph.Lifebuoy),
                SecondaryButton("Promo Code", () => PromoCodeController.Show(), Glyph.TicketPercent),
                SecondaryButton("Developer", SandboxDebugTapped, Glyph.Bug).Shown(Config.SandboxMode)));
        // Fills the labels left empty above. Whether Photo Mode and Developer are shown is settled
        // once, during construction, and not looked at again here.
        RefreshUI();
    }

    private static AppData Options => AppData.instance;

    private static void LanguageTapped() => Templates.Instantiate("UI/Popup_Language", CanvasHelper.SafeArea);

    private static void RestartTapped() => Templates.Instantiate("UI/Popup_Restart", CanvasHelper.SafeArea);

    /// <summary>
    /// Sets nothing, despite its name: it returns the text for the current preset, which RefreshUI
    /// puts on the label.
    /// </summary>
    private static string SetGraphicsButtonText() => Options.graphicsPreset switch
    {
        GraphicsPreset.None => "NONE",
        GraphicsPreset.Low => "LOW",
        GraphicsPreset.High => "HIGH",
        GraphicsPreset.Ultra => "ULTRA",
        _ => "???",
    };

    private void RefreshUI()
    {
        pauseButton.Label.SetText(Options.isManuallyPaused ? "Unpause" : "Pause");
        musicSwitch.Label.SetText(Options.enableMusic ? "Music: ENABLED" : "Music: DISABLED");
        soundEffectsSwitch.Label.SetText(Options.enableSoundEffects ? "Sound Effects: ENABLED" : "Sound Effects: DISABLED");
        graphicButtonLabel.SetText(SetGraphicsButtonText());
    }

    private void PauseTapped()
    {
        Options.isManuallyPaused = !Options.isManuallyPaused;
        RefreshUI();
    }

    private void MusicTapped()
    {
        // The value reported by the switch is ignored and the stored option is flipped instead.
        // The two agree because the switch was built from the same option.
        Options.enableMusic = !Options.enableMusic;
        // Called on turning music off as well as on, and after the flip, so the option already has
        // its new value by then.
        MusicPlayer.instance?.PlayNextSong();
        RefreshUI();
    }

    private void SoundEffectsTapped()
    {
        Options.enableSoundEffects = !Options.enableSoundEffects;
        RefreshUI();
    }

    /// <summary>
    /// Steps down by enum arithmetic, which relies on Low, High and Ultra having consecutive
    /// values: Ultra becomes High and High becomes Low. Low and None stay as they are, but are
    /// still applied again.
    /// </summary>
    private void GraphicsButtonLeftTapped() =>
        Apply(Options.graphicsPreset is GraphicsPreset.High or GraphicsPreset.Ultra ? Options.graphicsPreset - 1 : Options.graphicsPreset);

    private void GraphicsButtonRightTapped()
    {
        // Low becomes High and High becomes Ultra, while None and Ultra stay, so neither arrow
        // leads away from None.
        Apply(Options.graphicsPreset is GraphicsPreset.Low or GraphicsPreset.High ? Options.graphicsPreset + 1 : Options.graphicsPreset);
        // Looks at the preset after Apply, not at whether it changed, so a tap while already on
        // Ultra brings up the warning too if it is still due. The stored flag then keeps it from
        // coming again.
        if (Options is { graphicsPreset: GraphicsPreset.Ultra, hasShownPerformanceWarning: false })
        {
            Options.hasShownPerformanceWarning = true;
            PelmarchPopup.NewBasicPopup(
                "Performance Warning",
                "You have set the graphics to ULTRA, this can lead to thermal throttling and shorter battery life."
                + "\n\n This is intended for high end devices only.");
        }
    }

    private void Apply(GraphicsPreset preset)
    {
        Options.graphicsPreset = preset;
        // The preset is stored first, so the choice is kept even when there is no quality settings
        // instance to act on it.
        GraphicsQualitySettings.instance?.SetGraphicsQuality(preset);
        RefreshUI();
    }

    private void PhotoModeTapped()
    {
        // The button is shown only if the scene controller existed at construction; the null check
        // covers its having gone since.
        GameSceneViewController.instance?.SetState(GameSceneState.PhotoMode);
        closeSettings();
    }

    private void SandboxDebugTapped()
    {
        Templates.Instantiate("UI/Sandbox/Popup_SandboxDebug", CanvasHelper.SafeArea);
        closeSettings();
    }
}
