using System.Text.RegularExpressions;

namespace QuorvelSDK.Model;

/// <summary>The text form of a translation table: a row for each key, with two cells that are quoted when they hold a comma.</summary>
internal static partial class TranslationTable
{
    public static string Escape(string text) => text.Replace("\n", "\\n").Replace("\"", "\\\"");

    public static string Unescape(string text) => text.Replace("\\n", "\n").Replace("\\\"", "\"");

    /// <summary>Faulty rows are logged and skipped. A row without a translation leaves its key in English.</summary>
    public static StringDictionary Parse(string text, SystemLanguage language)
    {
        var table = new StringDictionary();
        foreach (var (row, line) in text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            string[] cells = [.. CellSeparator().Split(line).Select(Unquote)];
            if (cells is not [var key, var translation])
            {
                Log.Error($"[LinguaFranca] {language} Localization Row #{row} has wrong number of columns {cells.Length}: {line}");
            }
            else if (key.Length == 0)
            {
                Log.Error($"[LinguaFranca] {language} Localization Row #{row} has empty key");
            }
            else
            {
                if (table.ContainsKey(key))
                {
                    Log.Error($"[LinguaFranca] Duplicate {language} Localization Key: Row #{row} ({line})");
                }

                table[key] = translation.Length > 0 ? translation : key;
            }
        }
        return table;
    }

    public static string Write(StringDictionary table) =>
        string.Concat(table.OrderBy(row => row.Key, StringComparer.Ordinal).Select(row => $"{Quote(row.Key)},{Quote(row.Value)}\n"));

    private static string Quote(string cell) => cell.Contains(',') ? $"\"{cell}\"" : cell;

    private static string Unquote(string cell) => cell.Trim() switch
    {
        "\"" => "",
        ['"', .. var inner, _] => inner,
        var bare => bare,
    };

    /// <summary>A comma that an even number of double quotes follows.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CellSeparator();
}
