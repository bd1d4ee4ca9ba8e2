/*
 * Shows the controls for placing a facility and passes their input to the current scene.
 * `Activate` fills the bar and slides it in; `Deactivate` slides it out and then hides it.
 * Dragging the joystick or holding a turn button changes the joystick's value, which starts a
 * rotation at the matching speed, and `OnUpdate` ends it when the pointer is released. The scene
 * is looked up at each use, and without one these calls are skipped.
 */
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;

namespace Pelmarch.Game.Screens.Construction;

/// <summary>The bar that slides up while a facility is being placed. The scene does the placing.</summary>
public sealed class ConstructionUI : View
{
    private const float ZoomedOutHeight = 250;
    private const float ZoomedInHeight = 100;
    /// <summary>
    /// The speed at either end of the joystick. Its range is -1 to 1, so halfway right gives 0.125
    /// and fully left -0.25.
    /// </summary>
    private const float TurnsPerSecond = 0.25f;

    public readonly Button confirmButton;
    public readonly Button cancelButton;
    public readonly Slider rotationJoystick;

    private readonly Label title;
    private readonly Image icon;
    private readonly Image joystickBar;
    private readonly Image zoomToggleIcon;
    private readonly Toggle snapToGridToggle;
    private bool isZoomedOut;

    public ConstructionUI()
    {
        rotationJoystick = SliderBar(-1, 1, 0, _ => JoystickValueChanged()).Named("Rotation Slider").Width(136);
        // The slider's own fill is hidden in favour of `joystickBar`, which can grow from the
        // middle to both sides.
        rotationJoystick.Fill.SetActive(false);
        joystickBar = rotationJoystick.Track.Append(Picture(Skin.Pill).Tint(Colors.Accent));

        Root = Column(Panel(Row(
            IconTile(Icon(out icon), 40),
            Column(Strong(out title).OneLine(), Caption("Click the ground to place it, drag to move it").OneLine()).Gap(0).Grow(),
            VerticalDivider(),
            Column(
                Caption("Rotation").Centered(),
                Row(TurnButton("Rotate Left", Glyph.RotateLeft, -1), rotationJoystick, TurnButton("Rotate Right", Glyph.RotateRight, 1))
                    .Gap(4)).Gap(0),
            VerticalDivider(),
            Switch("Snap to Grid", onChanged: isOn => AppData.instance.enableFacilityPlacementSnapping = isOn).Out(out snapToGridToggle),
            ClickArea("Zoom", () => ToggleZoom(!isZoomedOut), Icon(out zoomToggleIcon).Tint(Colors.AccentLight)).Pad(6).Hinted("Zoom"),
            VerticalDivider(),
            SecondaryButton("Cancel", () => Scene?.ConstructionCancel()).Out(out cancelButton),
            PrimaryButton("Confirm", () => Scene?.ConstructionConfirm(), Glyph.Check).Out(out confirmButton))).Pad(10, Space))
            .Named("Construction Bar").Width(920).Pad(0, Space).At(Anchor.Bottom);
    }

    private static GameSceneViewController? Scene => GameSceneViewController.instance;

    public void Activate(FacilityType constructionType, float duration)
    {
        title.SetText("BUILD MODE: {0}", constructionType.Info.name);
        icon.Sprite = constructionType.Info.sprite;
        // Set silently, so that showing the stored setting does not run the handler that writes
        // it.
        snapToGridToggle.SetSilently(AppData.instance.enableFacilityPlacementSnapping);
        cancelButton.SetActive(TutorialController.instance.HasCompletedStep(TutorialStep.HurryLab));
        // Otherwise a change of value draws the bar, and before the first one there has been none.
        RefreshJoystickBar();
        // The starting zoom depends on the type alone, not on how the bar was last left.
        ToggleZoom(constructionType is FacilityType.SpaceElevator_HubAndTerminal1 or FacilityType.ThemePark_Base);
        Root.SetActive(true);
        SlideTo(0, duration);
    }

    /// <summary>
    /// The bar moves down by its own height. Hiding waits for the end of the slide, which would
    /// otherwise not be seen.
    /// </summary>
    public void Deactivate(float duration) => SlideTo(-Root.Size.Y, duration).OnComplete(() => Root.SetActive(false));

    public void ToggleZoom(bool isZoomedOut)
    {
        this.isZoomedOut = isZoomedOut;
        // The icon shows what the next tap does, not the present state.
        zoomToggleIcon.Sprite = Atlases.Main(isZoomedOut ? "Zoom_In" : "Zoom_Out");
        ConstructionCameraZoom.instance?.Height = isZoomedOut ? ZoomedOutHeight : ZoomedInHeight;
    }

    protected override void OnUpdate()
    {
        // Reacts to a release anywhere, so a turn also ends when the pointer has left the
        // joystick. The value is reset first, because its change handler starts a rotation at
        // speed 0, and the end must come after that.
        if (UniversalInput.PrimaryButtonUp())
        {
            rotationJoystick.Value = 0;
            Scene?.ConstructionRotateEnd();
        }
    }

    /// <summary>
    /// An end of the joystick as a button: a press turns one step at once, and while it is held the joystick is held at that end.
    /// </summary>
    private Button TurnButton(string name, Sprite glyph, int end) =>
        IconButton(name, glyph, size: 30).Styled(ButtonStyle.Secondary).Configured(button =>
        {
            button.PointerDown += () =>
            {
                // The step comes before the value, whose change starts the continuous turn; even a
                // short press thus turns one step.
                Scene?.ConstructionRotateStep(end);
                rotationJoystick.Value = end;
            };
            button.PointerUp += () => rotationJoystick.Value = 0;
        });

    private void JoystickValueChanged()
    {
        Scene?.ConstructionRotateStart(rotationJoystick.Value * TurnsPerSecond);
        RefreshJoystickBar();
    }

    /// <summary>The fill grows from the middle of the track towards the knob.</summary>
    private void RefreshJoystickBar()
    {
        // Maps -1 to 1 onto 0 to 1, with rest at 0.5. A value of 0.5 puts the knob at 0.75 and the
        // bar spans 0.5 to 0.75; at -1 it spans 0 to 0.5.
        var knob = (rotationJoystick.Value + 1) / 2;
        (joystickBar.AnchorMin, joystickBar.AnchorMax) = (new Vector2(Math.Min(knob, 0.5f), 0), new Vector2(Math.Max(knob, 0.5f), 1));
    }

    private Tween SlideTo(float y, float seconds)
    {
        // Two slides at once would both write the position, and an old slide out could hide a bar
        // that has just been shown again.
        Tween.KillAll(this);
        return Tween.To(this, Root.AnchoredPosition, new Vector2(0, y), seconds, position => Root.AnchoredPosition = position)
            .Eased(Ease.OutCubic);
    }
}
