/*
 * Opens the scanner, or explains why it can't be used yet. ScanTapped chooses between the scan
 * popup, the cooldown popup with its paid shortcut, and a pointer to the missing or idle building.
 * The cooldown itself lives in RegionManager; this view only reads it, apart from Hurry, which
 * ends it. Refresh runs each tick to redraw the ring and to start or stop the pulse, and the
 * cooldown popup uses this same view as the source of its progress bar.
 */
using Pelmarch.Game.Scenes.Region;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Scanner;

/// <summary>The region map's scanner button. It shows the cooldown as a ring, and pulses when the scanner is ready.</summary>
public sealed class SurfaceScannerButton : View, IModalWindowProgressBarDataSource
{
    private const float PulseSeconds = 0.5f;

    public readonly Button button;

    private readonly Image icon;
    private readonly Image cooldownProgress;
    /// <summary>
    /// Set only while the icon pulses.
    /// </summary>
    private Tween? tween;

    public SurfaceScannerButton() =>
        Root = button = CardButton(
                ScanTapped,
                Ring(out cooldownProgress, 38, 3).With(Icon(Glyph.Radar, 26).At(Anchor.Center).Out(out icon)),
                Small("Scanner").Centered())
            .Named("Scanner").Styled(ButtonStyle.Glass).Gap(2).Pad(4).Sized(SectionButton.Width, 68)
            .AlignItems(Align.Center).Justify(Align.Center);

    private static RegionManager Region => RegionManager.instance;
    /// <summary>
    /// Ready means strictly below zero: a countdown of exactly 0 still counts as cooling down.
    /// </summary>
    private static bool IsReady => Region.scanningCooldownCountdown < 0;

    public float ProgressBarRatio() => Region.ScannerCooldownProgress();

    /// <summary>
    /// The increments are held at 0 or above, so the text never shows a negative wait.
    /// </summary>
    public string ProgressBarDescription() => new LocalizedString(
        "Next scan available in {0}", Math.Max(Region.ScannerIncrementsUntilAvailable(), 0).ToDuration(DurationStyle.Abbreviated));

    public void ScanTapped()
    {
        if (!Region.IsScanningUnlocked())
        {
            ShowUnavailablePopup();
        }
        else if (IsReady)
        {
            ModalWindow.NewModalWindow<SurfaceScannerPopup>(SurfaceScannerPopup.Template);
        }
        else
        {
            ShowCooldownPopup();
        }
    }

    protected override void OnStart() => this.RefreshEachTick(Refresh);

    /// <summary>
    /// If there is a scanner building, the errand leads to examining it; if there is none, it leads
    /// to research and construction.
    /// </summary>
    private static void ShowUnavailablePopup()
    {
        if (FacilityManager.instance.GetFacilityOfType(FacilityType.SurfaceScanner, false) is { } scanner)
        {
            Explain("Our Surface Scanner is currently non-functional. We must bring it back online before we can begin scanning "
                    + "the surface.")
                .AddExamineErrand(scanner);
        }
        else
        {
            Explain("Before we can begin scanning the surface for potential mines and other points-of-interest, we must first research "
                    + "and build a Surface Scanner.")
                .AddFacilityErrand(FacilityType.SurfaceScanner, ResearchType.SurfaceScanner);
        }

        static PelmarchPopup Explain(string text) => PelmarchPopup.NewBasicPopup("No Surface Scanner", text, addOkButton: false);
    }

    private static void Hurry(int cost)
    {
        // The cooldown may have run out while the popup was open, in which case nothing is
        // charged.
        if (IsReady)
        {
            return;
        }

        if (AppData.instance.kordalPoints < cost)
        {
            PelmarchPopup.ShowInsufficientKPPopup(cost);
            return;
        }

        AppData.instance.ChangeKP(-cost);
        // Any negative value makes IsReady true; 0 would not.
        Region.scanningCooldownCountdown = -1;
    }

    private void ShowCooldownPopup()
    {
        // Priced once from the countdown as the popup opens, so the button's label and the charge
        // match even though the countdown goes on.
        var cost = Constants.instance.HurryPrice(Region.scanningCooldownCountdown);
        var popup = PelmarchPopup.NewBasicPopup(
            "Surface Scanner", "Our Surface Scanner is still recharging. We should be able to fire it again soon.", addOkButton: false);
        popup.SetProgressIndicator(this);
        popup.AddButton(new LocalizedString("Hurry ({0} [kp])", cost), () => Hurry(cost)).Styled(ButtonStyle.Premium);
    }

    private void Refresh()
    {
        // The ring shows what remains, not what is done: a progress of 0.25 fills 0.75 of it, and
        // it empties as the scan nears. It stays empty while scanning is locked.
        cooldownProgress.FillAmount = Region.IsScanningUnlocked() ? 1 - ProgressBarRatio() : 0;
        if (IsReady)
        {
            // Assigned only when null, because this runs each tick and a new tween each time would
            // keep restarting the pulse.
            tween ??= Tween.To(this, Colors.Accent, Colors.Text, PulseSeconds, color => icon.Color = color).Yoyo();
        }
        else
        {
            // The pulse is stopped before the muted color is set, so that it can't paint over it,
            // and the field is nulled so that the next ready state starts a new pulse.
            tween?.Kill();
            (tween, icon.Color) = (null, Colors.TextMuted);
        }
    }
}
