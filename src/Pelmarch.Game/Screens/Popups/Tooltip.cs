namespace Pelmarch.Game.Screens.Popups;

/// <summary>The tooltip popup. It wraps only long texts, and shows a moment after it is made.</summary>
[Template(Template)]
public sealed class Tooltip() : PelmarchPopup(PopupFrame.Tooltip())
{
    public const string Template = "UI/TooltipPopup";

    private const int characterWrapLimit = 44;
    private const float WrappedWidth = 280;
    private const float DelaySeconds = 0.1f;

    public void Setup(int headerLength, int contentLength)
    {
        popupWindow.PreferredWidth = Math.Max(headerLength, contentLength) >= characterWrapLimit ? WrappedWidth : null;
        popupWindow.Alpha = 0;
        After(DelaySeconds, () => popupWindow.Alpha = 1);
    }
}
