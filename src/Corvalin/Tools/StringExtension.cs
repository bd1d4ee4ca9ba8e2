using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Corvalin;

/// <summary>The naming rule of events and properties.</summary>
public static class StringExtension
{
    /// <summary>Every capital starts a word, as does every run of spaces and underscores: "AdWatch10" gives "ad_watch10".</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string? ToSnakeCase(this string? source)
    {
        if (source is null)
        {
            return null;
        }

        var result = new StringBuilder(source.Length + 4);
        var afterSeparator = false;
        foreach (var character in source)
        {
            if (character == '_' || char.IsSeparator(character))
            {
                afterSeparator = true;
                continue;
            }

            var isCapital = char.IsUpper(character);
            if (result.Length > 0 && (afterSeparator || isCapital))
            {
                result.Append('_');
            }

            result.Append(isCapital ? char.ToLowerInvariant(character) : character);
            afterSeparator = false;
        }

        return result.ToString();
    }
}
