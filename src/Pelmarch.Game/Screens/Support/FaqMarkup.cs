/*
 * Converts FAQ text with regular expressions. ConvertHtmlToRichText has to run before WrapRawUrls:
 * the other way round, the address inside an anchor's href would itself be wrapped and the anchor
 * broken.
 */
using System.Text.RegularExpressions;

namespace Pelmarch.Game.Screens.Support;

/// <summary>Turns the simple HTML of the FAQ into rich text.</summary>
public static partial class FaqMarkup
{
    public static string ConvertHtmlToRichText(string text)
    {
        // Anchors, line breaks and paragraphs are converted first, because the last step strips
        // tags that are not on its list, theirs included.
        text = Anchor().Replace(text, anchor => Link(anchor.Groups[1].Value, anchor.Groups[2].Value));
        text = LineBreak().Replace(text, "\n");
        text = Paragraph().Replace(text, "$1\n");
        return UnknownTag().Replace(text, "");
    }

    /// <summary>
    /// The pattern tries a whole link tag first, so an address inside one is consumed with it and
    /// returned unchanged instead of being wrapped twice.
    /// </summary>
    public static string WrapRawUrls(string text) =>
        LinkOrAddress().Replace(text, found => found.Value.StartsWith('<') ? found.Value : Link(found.Value, found.Value));

    private static string Link(string address, string text) => $"<link=\"{address}\"><u><color=#4A90D9>{text}</color></u></link>";

    [GeneratedRegex("""<a\s+href\s*=\s*["']([^"']+)["'][^>]*>(.*?)</a>""", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex Anchor();

    [GeneratedRegex(@"<br\s*/?>", RegexOptions.IgnoreCase)]
    private static partial Regex LineBreak();

    [GeneratedRegex("<p[^>]*>(.*?)</p>", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex Paragraph();

    /// <summary>
    /// The word boundary makes tag names match whole: s is kept, while strong and span are removed.
    /// </summary>
    [GeneratedRegex(@"<(?!/?(?:b|i|u|s|color|link|size|sprite|mark|margin|align|indent|line-height|sup|sub)\b)[^>]+>")]
    private static partial Regex UnknownTag();

    [GeneratedRegex("""<link=".*?</link>|https?://[^\s<"]+""", RegexOptions.Singleline)]
    private static partial Regex LinkOrAddress();
}
