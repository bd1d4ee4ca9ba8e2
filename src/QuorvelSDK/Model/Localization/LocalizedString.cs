/*
 * Holds an English source text and its arguments, and produces the shown text on demand. ToString
 * looks the source up in LinguaFranca and then fills in the arguments, so a change of language
 * shows at the next call. The arguments themselves were fixed as text by the constructor and are
 * not translated again.
 */
using System.Diagnostics.CodeAnalysis;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Model;

/// <summary>An English format text with its arguments, translated each time it is shown. Arguments become text at construction.</summary>
public class LocalizedString : IComparable
{
    public string? sourceString;
    public List<string> variables = [];

    public LocalizedString()
    {
    }

    public LocalizedString(string? sourceString) => this.sourceString = sourceString;

    /// <summary>Numbers are shown whole. Anything but a text, a number or a date-time is logged and dropped.</summary>
    public LocalizedString(string? sourceString, params object?[] variables) : this(sourceString)
    {
        foreach (object? variable in variables)
        {
            if (ArgumentText(variable) is { } text)
            {
                this.variables.Add(text);
            }
            else
            {
                Log.Error($"Unknown parameter type: {variable?.GetType().Name}");
            }
        }
    }

    public int Length => ToString().Length;

    [return: NotNullIfNotNull(nameof(value))]
    public static implicit operator string?(LocalizedString? value) => value?.ToString();
    /// <summary>
    /// A null text still gives an object, whose source is null and which shows as empty; the
    /// opposite conversion keeps null as null.
    /// </summary>
    public static implicit operator LocalizedString(string? text) => new(text);

    /// <summary>
    /// Both operands are turned into text here, in the language of the moment, so a sum no longer
    /// follows a later change of language.
    /// </summary>
    public static LocalizedString operator +(LocalizedString? a, LocalizedString? b) => new("{0}{1}", a, b);
    public static LocalizedString operator +(LocalizedString? a, string? b) => a + new LocalizedString(b);
    public static LocalizedString operator +(string? a, LocalizedString? b) => new LocalizedString(a) + b;

    /// <summary>Text that a player typed: never translated, and shown as typed wherever it is put.</summary>
    public static LocalizedString Literal(string typed) => new("{0}", LiteralText.Protect(typed));

    /// <summary>
    /// Judges the translated and formatted text, not the source.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] LocalizedString? value) => value is null || value.Length == 0;

    public override string ToString() => Format(LinguaFranca.instance.LocalizeString(sourceString));
    public string ToUnlocalizedString() => Format(sourceString ?? "");
    public string ToUpper() => ToString().ToUpper();
    public string ToLower() => ToString().ToLower();

    public bool Contains(string searchTerm, bool caseSensitive = true) => ToString().Contains(searchTerm, caseSensitive);
    public bool Contains(LocalizedString searchTerm, bool caseSensitive = true) => Contains(searchTerm.ToString(), caseSensitive);

    /// <summary>
    /// Orders by the text as shown, so a sorted list may need sorting again after a change of
    /// language. A null sorts first.
    /// </summary>
    public int CompareTo(object? obj) => string.Compare(ToString(), obj?.ToString(), StringComparison.CurrentCulture);

    /// <summary>
    /// Null becomes empty text rather than being dropped, so the arguments after it keep their
    /// placeholder numbers. Whole numbers take the current culture's grouping: 1234567 is
    /// "1,234,567" in US English.
    /// </summary>
    private static string? ArgumentText(object? argument) => argument switch
    {
        null => "",
        string text => text,
        LocalizedString text => text.ToString(),
        int number => number.ToString("N0"),
        long number => number.ToString("N0"),
        float number => number.ToDisplayString(),
        double number => number.ToDisplayString(),
        DateTime time => time.ToString("o"),
        _ => null,
    };

    private string Format(string format)
    {
        if (!format.AsSpan().ContainsAny('{', '}'))
        {
            return format;
        }

        try
        {
            return string.Format(format, [.. variables]);
        }
        catch (FormatException)
        {
            // A text whose placeholders don't fit its arguments is shown raw: "{0} of {1}" with a
            // single argument comes back unchanged.
            return format;
        }
    }
}
