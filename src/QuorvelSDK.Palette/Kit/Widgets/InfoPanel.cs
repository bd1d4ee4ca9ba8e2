/*
 * Builds an element as large as the safe area, holding a background button and a strip at one
 * side, and places it out of view. Show slides the whole element to 0 and wakes the background,
 * whose taps call Hide; Hide slides it back and destroys it, so a panel serves for one showing.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Palette.Modals;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>A panel that slides in from one side. Once it has slid out it is gone.</summary>
public sealed class InfoPanel : Element
{
    private const float SlideSeconds = 0.25f;

    private readonly BackgroundTaps backgroundTaps;

    public InfoPanel(ScreenSide side, float width) : base(nameof(InfoPanel))
    {
        (this.side, this.width) = (side, width);
        Palette.SetToRect(new Rect(HiddenLeft, 0, Palette.safeAreaWidth, Palette.safeAreaHeight), this);
        background = Append(new Button { Name = "Background", Interactable = false });
        backgroundTaps = BackgroundTaps.Listen(background, () => Hide());
        // With a safe area 1000 wide and a right panel of 300, the strip starts at 700; the hidden
        // element stands at 300, which puts the strip at 1000, just past the edge.
        var area = new Rect(side == ScreenSide.Right ? this.Width() - width : 0, 0, width, this.Height());
        panel = Palette.AddBackdrop(area, this, "Panel", Color.Black.WithAlpha(0.67f));
    }

    public enum ScreenSide
    {
        Left,
        Right,
        Unknown,
    }

    public static List<InfoPanel> allPanels => [.. Stage.FindAll<InfoPanel>(includeInactive: true)];

    public ScreenSide side { get; }
    public float width { get; }
    public Button background { get; }
    public Image panel { get; }

    /// <summary>
    /// Unknown is treated as Right, here and in the constructor.
    /// </summary>
    private float HiddenLeft => side == ScreenSide.Left ? -width : width;

    public static void HideAll(InfoPanel? excluding = null, float duration = SlideSeconds) =>
        allPanels.FindAll(other => other != excluding).ForEach(other => other.Hide(duration));

    public void Show(float duration = SlideSeconds, bool shouldHideOthers = true)
    {
        if (shouldHideOthers)
        {
            HideAll(this, duration);
        }

        background.Interactable = true;
        // The panel may have been built long before, so the double-click time is counted from now.
        backgroundTaps.Shown();
        Palette.AnimateLeft(this, 0, duration);
    }

    public void Hide(float duration = SlideSeconds)
    {
        Palette.AnimateLeft(this, HiddenLeft, duration);
        Destroy(duration);
    }
}
