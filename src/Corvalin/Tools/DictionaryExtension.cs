namespace Corvalin;

/// <summary>Conversions between the SDK's maps and the shapes that outside services take.</summary>
public static class DictionaryExtension
{
    public static Dictionary<TKey, TValue> Copy<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source)
        where TKey : notnull => source is null ? [] : new(source);

    public static Dictionary<string, string?> ToStringValues<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source) =>
        source?.ToDictionary(pair => $"{pair.Key}", pair => TextOf(pair.Value)) ?? [];

    public static string? TryGetString(this IReadOnlyDictionary<string, object?> dictionary, string key) =>
        dictionary.GetValueOrDefault(key)?.ToString();

    /// <summary>Writes the entries over the target's: known keys keep their place, new ones are appended.</summary>
    internal static Dictionary<string, object?> Overlay(
        this Dictionary<string, object?> target, IEnumerable<KeyValuePair<string, object?>>? entries)
    {
        foreach (var (key, value) in entries ?? [])
        {
            target[key] = value;
        }

        return target;
    }

    internal static string? TextOf(object? value) => value is IEnumerable<string> texts ? string.Join(',', texts) : value?.ToString();
}
