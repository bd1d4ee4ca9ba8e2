/*
 * Falls back to a default for unreadable dates, and spaces labels out by two patterns in turn.
 */
using System.Text.RegularExpressions;

namespace QuorvelSDK.Utilities;

/// <summary>Reads dates in the device's culture, and turns identifiers into labels.</summary>
public static partial class TextFormat
{
    public static DateTimeOffset ToDateTimeOffsetOrDefault(this string? text, DateTimeOffset? defaultValue = null) =>
        DateTimeOffset.TryParse(text, out var time) ? time : defaultValue ?? DateTimeOffset.MinValue;

    /// <summary>
    /// Split keeps the captured word and number, so the join parts them; the second pattern turns
    /// "hotelRoom" into "hotel Room".
    /// </summary>
    public static string ToDisplayName(this string text) => WordBoundary().Replace(string.Join(' ', NumberedWord().Split(text)), "$1 $2");

    [GeneratedRegex(@"([A-Za-z]+)(\d+)")]
    private static partial Regex NumberedWord();

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBoundary();
}
