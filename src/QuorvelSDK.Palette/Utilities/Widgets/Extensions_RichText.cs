using Pelmarch.Engine.UI;
using QuorvelSDK.Model;

namespace QuorvelSDK.Utilities;

/// <summary>Puts texts with icon keys on labels.</summary>
public static class Extensions_RichText
{
    /// <summary>Shows a text that is already translated.</summary>
    public static void SetTextWithIcons(this Label label, string? inputString) => label.Text = IconMarkup.Expand(inputString ?? "");

    /// <summary>Translates a text and shows it with its icons.</summary>
    public static void SetText(this Label label, LocalizedString? text) => label.SetTextWithIcons(text?.ToString());

    /// <inheritdoc cref="SetText(Label, LocalizedString)"/>
    public static void SetText(this Label label, string format, object? first, params object?[] rest) =>
        label.SetText(new LocalizedString(format, [first, .. rest]));
}
