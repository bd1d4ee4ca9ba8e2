/*
 * Carries JSON between text and plain values. ReadObject answers null for blank text, for text
 * that does not parse and for a root that is not an object, because the cast then fails; Write
 * simply serialises.
 */
using System.Text.Json;

namespace Corvalin.Tools;

/// <summary>JSON as plain values: maps in document order, lists, texts, booleans, longs, doubles and null.</summary>
internal static class LooseJson
{
    /// <summary>Null unless the text holds a JSON object.</summary>
    public static Dictionary<string, object?>? ReadObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            return ToValue(document.RootElement) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(object? value) => JsonSerializer.Serialize(value);

    /// <summary>
    /// Calls itself for every member and element. A number that fits a long becomes one and any
    /// other a double, so 5 gives 5L and 2.5 gives 2.5. ToList reads arrays at once, as ReadObject
    /// disposes of the document on returning.
    /// </summary>
    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => new Dictionary<string, object?>()
            .Overlay(element.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, ToValue(member.Value)))),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var integer) => integer,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
