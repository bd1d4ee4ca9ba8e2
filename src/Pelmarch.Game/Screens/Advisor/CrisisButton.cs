/*
 * Slides a button towards one of two horizontal positions, chosen anew each frame from whether the
 * colony is in crisis and has a Command Center. OnStart places it there at once, OnUpdate eases
 * it, and both go through MoveTo, which also hides and colours it.
 */
using Pelmarch.Game.Scenes;

namespace Pelmarch.Game.Screens.Advisor;

/// <summary>The pulsing button that slides in from the right edge while the colony has run out of something vital.</summary>
public sealed class CrisisButton : View
{
    private const float onPosition = -10;
    private const float offPosition = 60;
    private const float SlideRate = 5;
    private const float PulseSeconds = 0.75f;

    private static readonly Color PulseColor = new(0.87f, 0.23f, 0.23f);

    private readonly Button background;

    public CrisisButton() =>
        Root = Layers(
            IconButton("Crisis", Glyph.Alert, ButtonTapped, 48)
                .Styled(new ButtonStyle(Skin.Bright, Colors.Ember, Colors.Text)).At(Anchor.BottomRight, 0, Space).Out(out background));

    public static bool IsButtonAvailable =>
        ResourceManager.instance.IsInAnyCrisis
        && FacilityManager.instance.HasFacilityOfType(FacilityType.CommandCenter, mustBeActive: false, atLeastOperational: false);

    public static float IdealPosition => IsButtonAvailable ? onPosition : offPosition;

    public static void ButtonTapped()
    {
        if (IsButtonAvailable)
        {
            ModalWindow.NewModalWindow<CrisisPopup>(CrisisPopup.Template);
        }
    }

    protected override void OnStart() => MoveTo(IdealPosition);

    protected override void OnUpdate()
    {
        // A frame of 0.02 seconds closes a tenth of the gap, from 60 to 53 on the way to -10.
        // Easing alone only creeps up on its goal, so the last 0.1 is skipped; MoveTo hides the
        // button only once it reaches 60.
        var x = float.Lerp(background.AnchoredPosition.X, IdealPosition, Math.Clamp(SlideRate * Scaler.deltaTime, 0, 1));
        MoveTo(MathF.Abs(x - IdealPosition) < 0.1f ? IdealPosition : x);
    }

    /// <summary>Out of sight the button is put away, so that its pulse does not have the canvas repainted.</summary>
    private void MoveTo(float x)
    {
        background.AnchoredPosition = background.AnchoredPosition with { X = x };
        background.SetActive(x < offPosition);
        if (background.IsActive)
        {
            // The phase runs from 0 to 2 and folds into 1, 0, 1, so the colour goes from Ember to
            // PulseColor and back in 1.5 seconds.
            var pulse = MathF.Abs((float)(Frame.Time / PulseSeconds % 2) - 1);
            background.Color = Color.Lerp(PulseColor, Colors.Ember, pulse);
        }
    }
}
