using System.Collections.Concurrent;
using System.Text.Json;

namespace Pelmarch.Platform;

/// <summary>How values of one type are written and read.</summary>
internal abstract class JsonShape
{
    private static readonly ConcurrentDictionary<Type, JsonShape> Known = new();

    public static JsonShape Of(Type type) => Known.GetOrAdd(type, static type =>
        ScalarShape.TryCreate(type) ?? ListShape.TryCreate(type) ?? RecordShape.TryCreate(type)
        ?? throw new NotSupportedException($"{type} has no JSON form."));

    public abstract void Write(Utf8JsonWriter writer, object? value);

    /// <summary>Reads from the value's first token to its last.</summary>
    public abstract object Read(ref Utf8JsonReader reader);

    /// <summary>What stands in for a null.</summary>
    public abstract object CreateDefault();

    protected static JsonException Mismatch(JsonTokenType found, Type wanted) => new($"Found {found} in place of {wanted.Name}.");
}
