using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>Sizing and alignment of texts.</summary>
public static class Extension_Text
{
    private const int LargestBestFitSize = 300;

    /// <summary>With best fit the size is the largest that the text may take; without, its fixed size. 0 gives no size.</summary>
    public static void SetToBestFit(this Label label, bool isTrue = true, int fontSize = 0)
    {
        label.MinFontSize = isTrue ? 0 : null;
        if (fontSize > 0)
        {
            label.FontSize = fontSize;
        }
        else if (isTrue)
        {
            label.FontSize = LargestBestFitSize;
        }
    }

    public static void SetAlignment(this InputField field, Anchor alignment) =>
        field.TextLabel.Alignment = field.Placeholder.Alignment = alignment;
}
