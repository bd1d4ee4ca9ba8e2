/*
 * Writes and reads a list or array item by item through the shape of its item type, which is
 * looked up when this shape is created. Reading collects the items in a growing list for both
 * kinds, as the length is not known beforehand, and AsDeclared copies it into an array where one
 * is declared.
 */
using System.Collections;
using System.Text.Json;

namespace Pelmarch.Platform;

/// <summary>Lists and arrays, as JSON arrays.</summary>
internal sealed class ListShape(Type type, Type itemType) : JsonShape
{
    private readonly JsonShape itemShape = Of(itemType);
    private readonly Type listType = typeof(List<>).MakeGenericType(itemType);

    public static JsonShape? TryCreate(Type type) =>
        type.IsSZArray ? new ListShape(type, type.GetElementType()!)
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? new ListShape(type, type.GenericTypeArguments[0])
        : null;

    public override object CreateDefault() => AsDeclared(NewList());

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        writer.WriteStartArray();
        // A null list is written as [], and IList covers arrays as well as lists.
        foreach (var item in (IList?)value ?? Array.Empty<object>())
        {
            itemShape.Write(writer, item);
        }

        writer.WriteEndArray();
    }

    public override object Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw Mismatch(reader.TokenType, type);
        }

        var items = NewList();
        // The item's shape stops on the item's last token, so the next Read lands on the following
        // item or the closing bracket.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // For a list of int, [1,null,3] becomes 1, 0, 3.
            items.Add(reader.TokenType == JsonTokenType.Null ? itemShape.CreateDefault() : itemShape.Read(ref reader));
        }

        return AsDeclared(items);
    }

    private IList NewList() => (IList)Activator.CreateInstance(listType)!;

    private object AsDeclared(IList items)
    {
        if (!type.IsArray)
        {
            return items;
        }

        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}
