using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>Colours a control's states.</summary>
public static class Extensions_Button
{
    /// <summary>Unless given, it is darker when pressed or disabled, and unchanged under the pointer.</summary>
    public static void SetButtonColors(
        this Control button, Color normal, Color? pressed = null, Color? highlighted = null, Color? disabled = null) =>
        button.StateColors = new StateColors(normal, highlighted ?? normal, pressed ?? normal.DarkerColor(), disabled ?? normal.DarkerColor());
}
