/*
 * Converts object metadata to text and back. Parsing gathers the lines in one dictionary, moves
 * the five standard fields out of it and leaves the rest as custom metadata. Writing fills a
 * similar dictionary and joins it; the extra lines written when onlyMutableFields is false, such
 * as Bucket, would be parsed back as custom metadata.
 */
namespace Pelmarch.Online.CloudSave.Archive;

/// <summary>An object's metadata as lines of "key=value".</summary>
public static class MetadataText
{
    /// <summary>Null when no line is well formed.</summary>
    public static MetadataChange? StringToMetadataChange(string text)
    {
        var values = new OrderedDictionary<string, string>();
        foreach (var line in text.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            var tokens = line.Split('=');
            // Exactly one '=' is needed: "a=1" gives two tokens and is kept, "a=b=c" gives three
            // and is skipped. Neither side is trimmed.
            if (tokens is [var key, var value])
            {
                // A repeated key keeps its last value.
                values[key] = value;
            }
            else
            {
                Log.Warning($"Ignoring malformed metadata. Line {line}, tokens {tokens.Length}");
            }
        }

        // The count is taken before Take removes anything, so a text with only ContentType still
        // gives a change, with no custom entries.
        return values.Count == 0 ? null : new()
        {
            ContentType = Take("ContentType"),
            CacheControl = Take("CacheControl"),
            ContentDisposition = Take("ContentDisposition"),
            ContentEncoding = Take("ContentEncoding"),
            ContentLanguage = Take("ContentLanguage"),
            CustomMetadata = values,
        };

        string? Take(string key) => values.Remove(key, out var value) ? value : null;
    }

    public static string MetadataToString(StorageMetadata metadata, bool onlyMutableFields)
    {
        var values = new OrderedDictionary<string, object?>
        {
            ["ContentType"] = metadata.ContentType,
            ["CacheControl"] = metadata.CacheControl,
            ["ContentDisposition"] = metadata.ContentDisposition,
            ["ContentEncoding"] = metadata.ContentEncoding,
            ["ContentLanguage"] = metadata.ContentLanguage,
        };
        if (!onlyMutableFields)
        {
            // The inner assignment runs first, so the Path line comes before the Reference line.
            values["Reference"] = values["Path"] = metadata.Path;
            values["Name"] = Path.GetFileName(metadata.Path);
            values["Bucket"] = metadata.Bucket;
            values["Generation"] = metadata.Generation;
            values["MetadataGeneration"] = metadata.MetadataGeneration;
            values["CreationTimeMillis"] = metadata.CreationTimeMillis;
            values["UpdateTimeMillis"] = metadata.UpdatedTimeMillis;
            values["SizeBytes"] = metadata.SizeBytes;
            values["Md5Hash"] = metadata.Md5Hash;
        }

        foreach (var (key, value) in metadata.CustomMetadata)
        {
            // A custom key that equals a name above replaces that value but keeps its place in the
            // order.
            values[key] = value;
        }

        return string.Join('\n', values.Select(pair => $"{pair.Key}={pair.Value}"));
    }
}
