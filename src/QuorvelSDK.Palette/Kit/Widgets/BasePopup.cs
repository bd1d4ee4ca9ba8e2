/*
 * Covers the canvas with a dimmed background and centres its behaviour on dismissal. A tap on the
 * dimming, or on the panel when tapToDismiss is set, goes through Dismiss to dismissPopup, which
 * subclasses can override and which may refuse for a while. StayOnTop runs each frame and acts
 * only while the palette names this popup as its topmost.
 */
using Pelmarch.Engine.UI;
using QuorvelSDK.Palette.Modals;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>A titled panel on a dimmed screen. A tap on the dimming dismisses it.</summary>
public class BasePopup : Element
{
    protected const float TitleBarHeight = 25;

    private const float FadeSeconds = 0.1f;

    /// <summary>Whether a tap on the panel dismisses it too.</summary>
    public bool tapToDismiss;

    /// <summary>Seconds for which it refuses to be dismissed.</summary>
    public float durationBeforeDismisal;

    public BasePopup(Rect panel)
    {
        // Measured from the safe area but as large as the canvas, so the dimming also covers the
        // screen's margins.
        Palette.SetToRect(Palette.GetCanvas().RectIn(Palette.GetSafeArea()), this);
        background = Palette.AddBackdrop(Kit.ScreenPosition.Fill, this, "Background", Color.Black.WithAlpha(0.67f));
        display = Palette.AddBackdrop(panel, this, "Display", Palette.instance.backgroundColor);
        // Relative to the panel's own corner: in a panel 200 high the bar starts at 175.
        var top = new Rect(0, panel.Height - TitleBarHeight, panel.Width, TitleBarHeight);
        titleBar = Palette.AddBackdrop(top, display, "TitleBar", Palette.instance.headerBarColor);
        titleText = Palette.AddText(Kit.ScreenPosition.Fill, titleBar, "Title");
        (titleText.Name, titleText.FontSize) = ("TitleText", 19);
        BackgroundTaps.Listen(background, Dismiss);
        display.Clicked += PanelTapped;
        Add(new EachFrame(StayOnTop));
    }

    public Image background { get; }
    public Image display { get; }
    public Image titleBar { get; }
    public Label titleText { get; }
    public DateTime shown { get; } = Clock.Now;

    public virtual void SetTitleBarColor(Color color) => titleBar.Color = color;

    public virtual void dismissPopup(bool animated = true, bool ignoreTimer = false)
    {
        // Counted from construction. A refused call returns silently, and the popup stays until it
        // is dismissed again.
        if (!ignoreTimer && Math.Abs((Clock.Now - shown).TotalSeconds) <= durationBeforeDismisal)
        {
            return;
        }

        if (animated)
        {
            Palette.FadeOut(this, FadeSeconds, shouldDestroy: true);
        }
        else
        {
            Destroy();
        }
    }

    protected void Dismiss() => dismissPopup();

    private void PanelTapped()
    {
        if (tapToDismiss)
        {
            Dismiss();
        }
    }

    private void StayOnTop()
    {
        // The order is changed only when another sibling has come in front.
        if (Palette.instance.topMostPopup == this && Parent?.Children[^1] != this)
        {
            MoveToLast();
        }
    }
}
