using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelmarch.Platform;

/// <summary>Reads an optional file that holds one JSON object and that a person may have edited.</summary>
public static class JsonObjectFile
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>An absent file is an empty object. A broken one is too, but is reported, and gives false.</summary>
    public static bool TryRead(string path, out JsonObject content)
    {
        try
        {
            content = !File.Exists(path) ? [] : JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) as JsonObject
                ?? throw new JsonException("It does not hold a JSON object.");
            return true;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"[JsonObjectFile] Could not read {path}, so defaults are used. {exception.Message}");
            content = [];
            return false;
        }
    }

    /// <summary>The member's value, or the fallback when it is missing or of another type.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static T ValueOr<T>(this JsonObject content, string key, T fallback) =>
        content[key] is JsonValue member && member.TryGetValue<T>(out var value) ? value : fallback;
}
