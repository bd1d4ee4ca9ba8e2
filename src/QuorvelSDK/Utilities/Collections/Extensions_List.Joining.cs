using QuorvelSDK.Model;

namespace QuorvelSDK.Utilities;

// Lists of texts joined into one. In the localized forms every item and every delimiter is translated by itself.
public static partial class Extensions_List
{
    public static string Implode(this List<string> list, string delimiter, string? lastDelimiter = null) =>
        list.Count < 2 ? string.Concat(list) : string.Join(delimiter, list[..^1]) + (lastDelimiter ?? delimiter) + list[^1];

    public static LocalizedString Implode(this List<LocalizedString> list, LocalizedString delimiter, LocalizedString? lastDelimiter = null) =>
        new("{0}", list.ToStringList().Implode(delimiter.ToString(), lastDelimiter?.ToString()));

    /// <summary>"a", "a &amp; b" or "a, b, &amp; c".</summary>
    public static string ToOxfordList(this List<string> list, string andSymbol = "&") =>
        list.Implode(", ", LastOxfordDelimiter(list.Count, andSymbol));

    public static LocalizedString ToOxfordList(this List<LocalizedString> list, string andSymbol = "&") =>
        list is [var only] ? only : list.Implode(", ", LastOxfordDelimiter(list.Count, andSymbol));

    public static List<string> ToStringList(this List<LocalizedString> list) => list.ConvertAll(item => item.ToString());

    private static string LastOxfordDelimiter(int count, string andSymbol) => count == 2 ? $" {andSymbol} " : $", {andSymbol} ";
}
