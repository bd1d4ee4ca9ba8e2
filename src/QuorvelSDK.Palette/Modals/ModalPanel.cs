/*
 * Moves a container between two horizontal positions: 0, where it is in view, and the width of its
 * underlay, where it is out at the right. SlideIn and Dismiss both go through SlideTo, which keeps
 * a single tween in slide. The base dismissal, which raises the event and destroys the root, waits
 * for the end of the slide out.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Tweens;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Modals;

/// <summary>A side panel of full height that slides in from the right, over a clear background.</summary>
public class ModalPanel : ModalObject
{
    /// <summary>Seconds that a slide takes.</summary>
    public float animationSpeed = 0.2f;

    private static readonly RunLocal<List<ModalPanel>> Shown = new(() => []);

    private Tween? slide;
    private bool isSlidingOut;

    public ModalPanel(float width, Sprite backing) : base(Color.Clear)
    {
        // Anchored and pivoted on the right edge, so a positive X moves it off to the right.
        container = Root.Append(new Element("Container") { AnchorMin = Vector2.UnitX, Pivot = new(1, 0.5f), SizeDelta = new(width, 0) });
        underlay = container.Append(new Image(backing) { Name = "Underlay" });
        content = container.Append(new Element("Content"));
    }

    public Element container { get; }
    public Image underlay { get; }
    public Element content { get; }

    /// <summary>The panels on screen now, sliding ones included.</summary>
    public static IReadOnlyList<ModalPanel> OnScreen => Shown.Value;

    public static ModalPanel NewModalPanel(string path, bool shouldSlideIn, float animationSpeed) =>
        NewModalPanel<ModalPanel>(path, shouldSlideIn, animationSpeed);

    public static T NewModalPanel<T>(string path, bool shouldSlideIn, float animationSpeed) where T : ModalPanel
    {
        var panel = Templates.Instantiate<T>(path, CanvasHelper.SafeArea);
        if (shouldSlideIn)
        {
            // Set before SlideIn, since the tween takes its duration as it is made.
            panel.animationSpeed = animationSpeed;
            panel.SlideIn();
        }

        return panel;
    }

    public void SlideIn()
    {
        // The underlay's width, not the container's, as it also covers the inset at the right: 300
        // with an inset of 20 needs 320.
        MoveTo(underlay.Size.X);
        SlideTo(0);
    }

    /// <summary>Slides out, deaf to input, and only then raises <see cref="ModalObject.OnDismiss"/>.</summary>
    public override void Dismiss()
    {
        if (!isSlidingOut)
        {
            // IsDismissed stays false during the slide, so this flag is what stops a second call
            // from starting over.
            isSlidingOut = true;
            container.Interactable = false;
            background.IgnoresPointer = true;
            SlideTo(underlay.Size.X).OnComplete(base.Dismiss);
        }
    }

    protected override void OnCreate()
    {
        var canvas = CanvasHelper.instance;
        // Stretches the backing past the safe area to the screen's edges, while content stays
        // inside it.
        underlay.OffsetMin = new Vector2(0, -canvas.offsetBottom);
        underlay.OffsetMax = new Vector2(canvas.offsetRight, canvas.offsetTop);
        Shown.Value.Add(this);
    }

    protected override void OnDestroy() => Shown.Value.Remove(this);

    private Tween SlideTo(float x)
    {
        slide?.Kill();
        // Starts from the present position, so a dismissal halfway through sliding in turns round
        // without a jump.
        return slide = Tween.To(this, container.AnchoredPosition.X, x, animationSpeed, MoveTo).Eased(Ease.OutCubic);
    }

    private void MoveTo(float x) => container.AnchoredPosition = new Vector2(x, 0);
}
