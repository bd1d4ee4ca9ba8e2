/*
 * Runs the photo controls over a frozen colony. Activate collects the running particle emitters
 * and tweens, stops them together with the clock, slides the panel in and frees the camera;
 * Deactivate wakes the same items and slides the panel out. In between, the slider sets the sky's
 * hour, and the share button starts Capture, which grabs a frame and passes it to Share for
 * saving. The two lists remember what to wake, so an Activate needs a matching Deactivate, with
 * OnDestroy as the fallback.
 */
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Game.App.Analytics;
using Pelmarch.Game.Scenes;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Animators;
using Pelmarch.Game.Scenes.Weather;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Photo;

/// <summary>Freezes the colony so that the player can frame it, choose the hour and take a picture.</summary>
public sealed class PhotoMode : View
{
    private const string FileName = "shared_img.png";
    private const float HoursPerDay = 24;
    private const float PanelHeight = 76;

    private readonly Element panel;
    private readonly Slider dayNightSlider;
    private readonly Image flash;
    private List<ParticleEmitter> particleSystems = [];
    private List<Tween> tweens = [];

    public PhotoMode()
    {
        var controls = Panel(Row(
            IconButton("Leave Photo Mode", Glyph.Close, DeactivateTapped),
            VerticalDivider(),
            Icon(Glyph.ThemeLightDark).Tint(Colors.Gold),
            SliderBar(0, 1, 0, SliderValueChanged).Named("Time of Day").Width(360).Out(out dayNightSlider),
            PrimaryButton("Share", () => StartRoutine(Capture()), Glyph.Camera)).Gap(12));
        Root = Layers(
            Column(controls).Height(PanelHeight).At(Anchor.Bottom, 0, -PanelHeight).Hidden().Out(out panel),
            Swatch(Color.Clear).PassThrough().Out(out flash)).Named("Photo Mode");
    }

    public void Activate(float duration)
    {
        // Emitters that are already paused are left out, so Thaw does not start them.
        particleSystems.AddRange(Stage.FindAll<ParticleEmitter>().Where(emitter => !emitter.IsPaused));
        // Has to come before SlideTo, whose new tween would otherwise be paused with the rest and
        // leave the panel out of view.
        tweens.AddRange(Tween.PauseAll());
        Freeze(true);
        panel.SetActive(true);
        SlideTo(0, duration);
        CameraSwitcher.instance?.ActivateFreeCamera();
        // Converts the hour to the slider's range of 0 to 1, so 18 becomes 0.75. Setting it
        // silently avoids writing the same hour back to the sky.
        dayNightSlider.SetSilently(EnvironmentManager.instance.HourOfDayLocal24 / HoursPerDay);
    }

    public void Deactivate(float duration)
    {
        Thaw();
        SlideTo(-PanelHeight, duration).OnComplete(() => panel.SetActive(false));
    }

    protected override void OnDestroy()
    {
        // Covers a view destroyed while photo mode is on, which would leave the static pause flags
        // set and time stopped. After Deactivate isPaused is already false, so a panel still
        // sliding out does not cause a second thaw.
        if (panel.IsActive && FacilityAnimator.isPaused)
        {
            Thaw();
        }
    }

    private static void DeactivateTapped() => GameSceneViewController.instance?.SetState(GameSceneState.Normal);

    private static void SliderValueChanged(float value) => WeatherController.instance?.sky.Hour = value * HoursPerDay;

    private static void Share(Texture picture)
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            AtomicFile.WriteBytes(path, picture.ToPng());
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            PelmarchPopup.NewBasicPopup("Photo Not Saved", LiteralText.Protect(exception.Message), Atlases.Main("Alert"));
            return;
        }

        var site = City.Current.citySite;
        var caption = $"{site.Info.FullName(" // ")}\n{AppInfo.Instance.androidURL}".TrimEnd();
        PelmarchPopup.NewBasicPopup("Photo Saved", new LocalizedString("{0}\n\n{1}", caption, LiteralText.Protect(path)), Glyph.Camera);
        Sablewick.Instance.Event("Photo Shared", new() { ["CitySite"] = $"{site}" });
        AnalyticsController.Instance.LogCustom("photo_shared");
    }

    /// <summary>
    /// Wakes what Activate stopped, then empties both lists so that the next round does not touch
    /// items from this one.
    /// </summary>
    private void Thaw()
    {
        Freeze(false);
        tweens.ForEach(tween => tween.Resume());
        (particleSystems, tweens) = ([], []);
    }

    private void Freeze(bool isFrozen)
    {
        particleSystems.ForEach(emitter => emitter.IsPaused = isFrozen);
        FacilityAnimator.isPaused = AppData.instance.forcePause = isFrozen;
        // Unfreezing leaves the scale at 0 if the player had paused the game by hand.
        Scaler.timeScale = isFrozen || AppData.instance.isManuallyPaused ? 0 : 1;
        WeatherController.instance?.shouldResyncClock = !isFrozen;
    }

    private Tween SlideTo(float y, float duration)
    {
        // A slide still under way would compete with the new one for the panel's position, as when
        // the mode is left and quickly entered again.
        Tween.KillAll(panel);
        return Tween.To(panel, panel.AnchoredPosition, new Vector2(0, y), duration, place => panel.AnchoredPosition = place);
    }

    private IEnumerable<Wait> Capture()
    {
        Tween.KillAll(flash);
        // The controls must be invisible for a whole rendered frame, hence the wait before the
        // picture is taken. The alpha is restored before the flash, which lies under the same root
        // and would not be seen otherwise.
        Root.Alpha = 0;
        yield return Wait.EndOfFrame;
        var picture = ScreenCapture.Take();
        Root.Alpha = 1;
        Share(picture);
        Tween.To(flash, Color.White, Color.Clear, 1, color => flash.Color = color).Eased(Ease.InQuad);
    }
}
