/*
 * Searches, trims, splits up and rebuilds texts, returning the result and leaving the input as it
 * is. The list form of ReplaceFirst picks one text and hands it to the single form, the two-sided
 * Trim runs TrimStart and then TrimEnd, and FormatNumberToBase only selects the digits for
 * FormatNumberUsingAlphabet. The regular expressions declared at the end do the work of the
 * spacing and tag-stripping methods.
 */
using System.Text.RegularExpressions;

namespace QuorvelSDK.Utilities;

/// <summary>Searching, reshaping and parsing texts.</summary>
public static partial class Extensions_string
{
    /// <summary>
    /// A character's position is its value as a digit, so base 16 writes lower case and capitals
    /// appear only from base 37.
    /// </summary>
    private const string Digits = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// Ignoring case lowers both texts by the current culture, while the case-sensitive search
    /// compares ordinally.
    /// </summary>
    public static bool Contains(this string source, string search, bool caseSensitive) =>
        caseSensitive ? source.Contains(search) : source.ToLower().Contains(search.ToLower());

    /// <summary>
    /// An empty list of terms gives true.
    /// </summary>
    public static bool ContainsAll(this string source, IEnumerable<string> searchTerms) => searchTerms.All(source.Contains);

    /// <summary>The start of each occurrence; occurrences do not overlap.</summary>
    public static List<int> AllIndexesOf(this string str, string? value) =>
        string.IsNullOrEmpty(value)
            ? throw new ArgumentException("the string to find may not be empty", nameof(value))
            : [.. Regex.Matches(str, Regex.Escape(value)).Select(match => match.Index)];

    /// <summary>
    /// An empty search text is found at 0, so the replacement then lands in front of the text.
    /// </summary>
    public static string ReplaceFirst(this string text, string search, string replace)
    {
        int start = text.IndexOf(search, StringComparison.Ordinal);
        return start < 0 ? text : text[..start] + replace + text[(start + search.Length)..];
    }

    /// <summary>Replaces the occurrence that starts earliest; on a tie, that of the text listed first.</summary>
    public static string ReplaceFirst(this string text, IEnumerable<string> searchStrings, string replace) =>
        searchStrings.Where(text.Contains).MinBy(search => text.IndexOf(search, StringComparison.Ordinal)) is { } earliest
            ? text.ReplaceFirst(earliest, replace)
            : text;

    public static string CapitalizedString(this string stringToConvert) =>
        stringToConvert is [var first, .. var rest] ? char.ToUpper(first) + rest : stringToConvert;

    /// <summary>
    /// The pattern matches a position, not a character, so nothing is lost. Neighbouring capitals
    /// are parted too: "HQLevel" becomes "H Q Level".
    /// </summary>
    public static string InsertSpaceBeforeUpperCase(this string str) => BeforeUnspacedCapital().Replace(str, " ");

    public static string IntersperseString(this string inputString, string interspersedString) =>
        string.Join(interspersedString, inputString.ToCharArray());

    /// <summary>
    /// Line breaks and tabs count as white space; a run at either end shrinks to one blank but is
    /// not removed.
    /// </summary>
    public static string CondenseWhitepace(this string str) => WhiteSpace().Replace(str, " ");

    /// <summary>Removes whole occurrences of a text from both ends.</summary>
    public static string Trim(this string inputString, string target) => TrimEnd(TrimStart(inputString, target), target);

    public static string TrimStart(this string inputString, string target)
    {
        // An empty target matches every text and removes nothing, so the loop below would never
        // end.
        ArgumentException.ThrowIfNullOrEmpty(target);
        while (inputString.StartsWith(target, StringComparison.Ordinal))
        {
            inputString = inputString[target.Length..];
        }

        return inputString;
    }

    public static string TrimEnd(this string inputString, string target)
    {
        ArgumentException.ThrowIfNullOrEmpty(target);
        while (inputString.EndsWith(target, StringComparison.Ordinal))
        {
            inputString = inputString[..^target.Length];
        }

        return inputString;
    }

    /// <summary>
    /// The last Trim removes the blank that a separator of " " leaves behind: "Hab Unit" gives "H
    /// U", while "." gives "H.U.".
    /// </summary>
    public static string ToAbbreviation(this string inputString, string separator = "") =>
        string.Concat(inputString.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word[0] + separator)).Trim();

    public static string StripHTML(this string input) => Tag().Replace(input, "");

    public static string EscapeURL(this string url) => Uri.EscapeDataString(url);

    public static string FormatNumberToBase(this string inputString, int n, int baseNum)
    {
        if (baseNum > Digits.Length)
        {
            Log.Error($"Not enough characters. Use base {Digits.Length} or lower.");
        }

        return inputString.FormatNumberUsingAlphabet(n, Digits[..baseNum]);
    }

    /// <summary>
    /// Writes the higher digits first by recursion: 255 in base 16 splits into 15 and 15, giving
    /// "ff". The number must not be negative, since the remainder serves as an index.
    /// </summary>
    public static string FormatNumberUsingAlphabet(this string inputString, int n, string alphabet)
    {
        // With a single character, dividing by 1 would never shrink the number and the recursion
        // would not end.
        ArgumentOutOfRangeException.ThrowIfLessThan(alphabet.Length, 2);
        var (higher, digit) = Math.DivRem(n, alphabet.Length);
        return (higher > 0 ? inputString.FormatNumberUsingAlphabet(higher, alphabet) : "") + alphabet[digit];
    }

    [GeneratedRegex(@"(?<=[^ ])(?=\p{Lu})")]
    private static partial Regex BeforeUnspacedCapital();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();

    /// <summary>
    /// A tag matches only if made up of these characters: "&lt;b&gt;" is removed, but "&lt;a,
    /// b&gt;" stays because of its comma.
    /// </summary>
    [GeneratedRegex("""<[/a-zA-Z0-9= "'#;:()$_-]*?>""")]
    private static partial Regex Tag();
}
