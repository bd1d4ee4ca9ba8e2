/*
 * Shows start-up progress and a rotating text until the next scene takes over. Progress is set as
 * a target, by callers or by the routine that follows the scene load, and `OnUpdate` eases the
 * visible bar towards it. The texts run on their own timer, each swapped while it is faded out.
 */
using Pelmarch.Art.Branding;
using Pelmarch.Game.App.Content;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Launch;

/// <summary>The launch screen: the title, the progress of start-up, and something to read meanwhile.</summary>
public sealed class LaunchSceneViewController : View
{
    private const float FadeDuration = 0.5f;
    /// <summary>
    /// Covers both fades, so a text stands at full strength for about 5 of the 6 seconds.
    /// </summary>
    private const float CountdownDuration = 6;
    private const float BarEasingSeconds = 0.2f;
    private const float Inset = 64;
    private const float ColumnWidth = 440;

    /// <summary>
    /// Wraps icon, header and text, so that one alpha fades them together; the bar lies outside it.
    /// </summary>
    private readonly Element description;
    private readonly Image descriptionIcon;
    private readonly Label descriptionHeader;
    private readonly Label descriptionLabel;
    private readonly Image progressBar;
    private readonly Label playerIDLabel;
    private readonly Label versionLabel;
    /// <summary>
    /// The target from 0 to 1, not what the bar shows at the moment.
    /// </summary>
    private float progress;

    public LaunchSceneViewController() => Root = Layers(
        Picture(Wordmark.Sprite).Sized(ColumnWidth, ColumnWidth * Wordmark.Height / Wordmark.Width).At(Anchor.Left, Inset, 72),
        Column(
            Column(
                Row(Icon(out descriptionIcon, 18).Tint(Colors.Accent), Strong(out descriptionHeader).Tint(Colors.Accent)).Gap(6),
                Body(out descriptionLabel).Tint(Colors.Text).Shadowed().TopAligned().Height(52)).Gap(6).Out(out description),
            Bar(out progressBar, 4)).Width(ColumnWidth).At(Anchor.BottomLeft, Inset, 84),
        Column(Caption(out versionLabel), Caption(out playerIDLabel)).Gap(2).At(Anchor.BottomLeft, Inset, 24));

    /// <summary>Only while the launch scene is loaded.</summary>
    public static LaunchSceneViewController instance =>
        Stage.Find<LaunchSceneViewController>() ?? throw new InvalidOperationException("The launch scene is not loaded.");

    public void UpdateProgressBar(float value) => progress = value;

    /// <summary>Loads the current colony's scene, while the bar runs on from where it stands to full.</summary>
    public Task LoadNextScene()
    {
        // Started before the routine, which polls the loader and not this task.
        var load = AssetLoader.Instance.LoadNewPlanet(City.Current);
        StartRoutine(FollowSceneLoad(soFar: progress));
        return load;
    }

    protected override void OnStart()
    {
        // The first text appears without a fade.
        SetupRandomFact();

        // The player id is the key to the saves and to support threads: its start is enough to tell players apart.
        playerIDLabel.Text = $"{string.Concat(Archiver.PlayerID().Take(6))}… - {Archiver.DeviceID()}";
        versionLabel.SetText("Orvanta: Pelmarch {0} ({1}) {2}", GameVersion.VersionNumber, GameVersion.BuildNumber, Device.Platform);
        Kelmire.Instance?.UpdateSupport(showPopup: false, downloadImmediately: true);
        Every(CountdownDuration, RefreshFunFact);
    }

    /// <summary>
    /// The exponential is the share of the gap that remains after this frame, which keeps the speed
    /// independent of the frame rate: after 0.2 seconds about 37% is left.
    /// </summary>
    protected override void OnUpdate() =>
        progressBar.FillAmount = float.Lerp(progress, progressBar.FillAmount, MathF.Exp(-Frame.DeltaTime / BarEasingSeconds));

    /// <summary>
    /// `soFar` stays fixed because the loop overwrites `progress`. From 0.6, a load that is half
    /// done gives 0.8.
    /// </summary>
    private IEnumerable<Wait> FollowSceneLoad(float soFar)
    {
        while (!AssetLoader.Instance.SceneLoadIsDone)
        {
            UpdateProgressBar(float.Lerp(soFar, 1, AssetLoader.Instance.SceneLoadProgress));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The new text is drawn only when the old one is invisible.
    /// </summary>
    private void RefreshFunFact() => FadeDescription(to: 0).OnComplete(() =>
    {
        SetupRandomFact();

        FadeDescription(to: 1);
    });

    private Tween FadeDescription(float to) => Tween.To(this, description.Alpha, to, FadeDuration, alpha => description.Alpha = alpha);

    private void SetupRandomFact() => (descriptionIcon.Sprite, descriptionHeader.Text, descriptionLabel.Text) = LaunchTexts.Draw();
}
