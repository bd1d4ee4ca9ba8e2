namespace Pelmarch.Game.Screens.Widgets;

/// <summary>Opens the web links of its label on a short click. The text comes from outside, so nothing else is opened.</summary>
public sealed class TextLinkHandler : Component
{
    private const float MaxDragPixels = 30;
    private const float MaxHoldSeconds = 0.4f;

    private Vector2 downPosition;
    private float downTime;

    protected override void OnCreate()
    {
        var label = Owner.Require<Label>();
        label.PointerDown += () => (downPosition, downTime) = (Mouse.Position, Frame.Time);
        label.LinkClicked += Open;
    }

    private void Open(string link)
    {
        var isClick = Frame.Time - downTime <= MaxHoldSeconds && Vector2.Distance(Mouse.Position, downPosition) <= MaxDragPixels;
        if (isClick && Links.IsWebAddress(link))
        {
            Log.Info($"[TOSUpdate] Opening link: {link}");
            Links.Open(link);
        }
    }
}
