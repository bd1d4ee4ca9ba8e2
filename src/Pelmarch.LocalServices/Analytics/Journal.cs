using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmarch.LocalServices.Analytics;

/// <summary>What an outside service would have been sent: one JSON object a line, in a bounded file of the data folder.</summary>
public sealed class Journal(string name)
{
    private const int MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Options = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly RollingFile file = new(PathOf(name), MaxBytes);

    public static string PathOf(string name) => DataFolder.PathOf(Path.Combine("journals", $"{name}.jsonl"));

    /// <summary>A line that the disk refuses is lost without a word, since an error line would be reported here in turn.</summary>
    public void Write(string kind, string? subject, object? data = null) =>
        file.TryAppendLine(JsonSerializer.Serialize(new { time = Clock.UtcNow, kind, subject, data = Plain(data) }, Options));

    /// <summary>Callers pass whatever they like as a value; what JSON has no form for is written as its text.</summary>
    private static object? Plain(object? value) => value switch
    {
        null or string or bool or int or long or short or float or double or decimal => value,
        IDictionary map => map.Keys.Cast<object>().ToDictionary(key => $"{key}", key => Plain(map[key])),
        IEnumerable items => items.Cast<object?>().Select(Plain).ToList(),
        _ => value.ToString(),
    };
}
