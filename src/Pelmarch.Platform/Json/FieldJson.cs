using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pelmarch.Platform;

/// <summary>
/// The JSON of the save files: a record's public fields and its <see cref="SavedAttribute"/> ones, base class first, by their
/// declared names and declared types. A null text, list or record is written as an empty or default one.
/// </summary>
public static class FieldJson
{
    internal const int MaxDepth = 64;

    /// <exception cref="NotSupportedException">A field's type has no JSON form, or the records refer to each other in a cycle.</exception>
    public static string Serialize(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            JsonShape.Of(record.GetType()).Write(writer, record);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Builds on the parameterless constructor: lists are replaced, missing keys keep their defaults, unknown ones are ignored.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of this shape.</exception>
    public static T Deserialize<T>(string json) => (T)Deserialize(json, typeof(T));

    /// <inheritdoc cref="Deserialize{T}"/>
    public static object Deserialize(string json, Type type)
    {
        var reader = Open(json);
        var record = JsonShape.Of(type).Read(ref reader);
        reader.Read(); // Throws on anything after the value.
        return record;
    }

    private static Utf8JsonReader Open(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new JsonReaderOptions { MaxDepth = 2 * MaxDepth });
        reader.Read();
        return reader;
    }
}
