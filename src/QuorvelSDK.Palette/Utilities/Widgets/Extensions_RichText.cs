using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>Puts texts with icon keys on labels.</summary>
public static class Extensions_RichText
{
    public static void SetTextWithIcons(this Label label, string inputString) => label.Text = IconMarkup.Expand(inputString);
}
