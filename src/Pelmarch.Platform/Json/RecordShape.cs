/*
 * Maps a record to a JSON object by reflection over its saved fields, handing each value to the
 * shape of the field's type. Members is kept after first use, and both Write and Read follow it.
 * Reading starts from a default instance and overwrites what the JSON supplies.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Pelmarch.Platform;

/// <summary>Our own classes and structs, and the library's vectors, as JSON objects.</summary>
internal sealed class RecordShape(Type type) : JsonShape
{
    /// <summary>
    /// These live in a System namespace, which TryCreate otherwise refuses. Describe lower-cases
    /// their keys, so X is written as x.
    /// </summary>
    private static readonly Type[] Vectors = [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion)];

    // Found on first use, so that a record may hold a list of its own kind.
    private Member[] Members => field ??= [.. SavedFields(type).Select(Describe)];

    public static JsonShape? TryCreate(Type type)
    {
        var isOurs = type.Namespace?.Split('.')[0] != nameof(System) && !type.IsAbstract && !type.IsSubclassOf(typeof(Delegate));
        return isOurs || Vectors.Contains(type) ? new RecordShape(type) : null;
    }

    /// <summary>
    /// The constructor may be private, but it must take no parameters.
    /// </summary>
    public override object CreateDefault() => Activator.CreateInstance(type, nonPublic: true)!;

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        // A null record is written as a default one, so a record with a field of its own type also
        // ends here, even when that field is null. A list of its own type does not, as a null list
        // is written empty.
        if (writer.CurrentDepth > FieldJson.MaxDepth)
        {
            throw new NotSupportedException($"{type} is part of a cycle, which has no JSON form.");
        }

        // The hook runs before the fields are fetched, so what it prepares is written. For a
        // struct field it works on a boxed copy, and the owner's struct stays as it was.
        value ??= CreateDefault();
        (value as ISaveHooks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var member in Members)
        {
            writer.WritePropertyName(member.Key);
            member.Shape.Write(writer, member.Field.GetValue(value));
        }

        writer.WriteEndObject();
    }

    public override object Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw Mismatch(reader.TokenType, type);
        }

        var record = CreateDefault();
        for (var position = 0; reader.Read() && reader.TokenType == JsonTokenType.PropertyName; position++)
        {
            var member = FindMember(ref reader, position);
            reader.Read();
            // An unknown key has its whole value skipped, nested objects included; a null leaves
            // what the constructor set.
            if (member is null || reader.TokenType == JsonTokenType.Null)
            {
                reader.Skip();
            }
            else
            {
                // The record is held as an object, so a struct is filled inside its box and not in
                // a lost copy.
                member.Field.SetValue(record, member.Shape.Read(ref reader));
            }
        }

        (record as ISaveHooks)?.OnAfterDeserialize();
        return record;
    }

    /// <summary>
    /// GetFields promises no order, so the fields are sorted by metadata token to follow their
    /// declaration. Going up class by class also reaches the private fields of base classes.
    /// </summary>
    private static IEnumerable<FieldInfo> SavedFields(Type? type) => type is null
        ? []
        : SavedFields(type.BaseType).Concat(type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(IsSaved)
            .OrderBy(info => info.MetadataToken));

    /// <summary>
    /// SavedAttribute wins over the other tests, so it also admits a readonly field.
    /// </summary>
    private static bool IsSaved(FieldInfo info) =>
        info.IsDefined(typeof(SavedAttribute)) || (info is { IsPublic: true, IsInitOnly: false } && !info.IsDefined(typeof(NotSavedAttribute)));

    private Member Describe(FieldInfo info)
    {
        // The inner message names only the type, so the record and field are put in front, as for
        // a DateTime field, which has no JSON form.
        try
        {
            var key = Vectors.Contains(type) ? info.Name.ToLowerInvariant() : info.Name;
            return new Member(JsonEncodedText.Encode(key), info, Of(info.FieldType));
        }
        catch (NotSupportedException exception)
        {
            throw new NotSupportedException($"{type.Name}.{info.Name} cannot be saved: {exception.Message}", exception);
        }
    }

    /// <summary>Keys mostly come in the order in which they were written, so the search starts where this one should be.</summary>
    private Member? FindMember(ref Utf8JsonReader reader, int position)
    {
        // With members a, b, c and keys a, c, the second key tries b and then finds c. The
        // remainder wraps the search round, so keys in any order are found.
        for (var offset = 0; offset < Members.Length; offset++)
        {
            var member = Members[(position + offset) % Members.Length];
            if (reader.ValueTextEquals(member.Key.EncodedUtf8Bytes))
            {
                return member;
            }
        }

        return null;
    }

    private sealed record Member(JsonEncodedText Key, FieldInfo Field, JsonShape Shape);
}
