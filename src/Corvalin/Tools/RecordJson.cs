using System.Text.Json;

namespace Corvalin.Tools;

/// <summary>Records as JSON by their field names, for text that comes from outside and may be damaged.</summary>
internal static class RecordJson
{
    /// <summary>Null unless the text holds an object that fits the record.</summary>
    public static T? Read<T>(string? text)
        where T : class
    {
        try
        {
            return text is null ? null : FieldJson.Deserialize<T>(text);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
