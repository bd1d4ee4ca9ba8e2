/*
 * Converts single values between .NET and JSON. Write goes by the value's run-time type, while
 * Read goes by the token found together with the expected type code. Enumerations have the code of
 * their underlying type, so they travel as whole numbers in the same branch as int and char.
 */
using System.Globalization;
using System.Text.Json;

namespace Pelmarch.Platform;

/// <summary>Texts, flags, numbers and enumerations. JSON has no NaN or infinity, so those are written as texts.</summary>
internal sealed class ScalarShape(Type type, TypeCode code) : JsonShape
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private bool IsReal => code is TypeCode.Single or TypeCode.Double;

    /// <summary>
    /// UInt64 is left out because Write passes whole numbers through Int64, which cannot hold its
    /// upper half. Decimal and DateTime have codes past Double and get no scalar shape either.
    /// </summary>
    public static JsonShape? TryCreate(Type type) =>
        Type.GetTypeCode(type) is var code and (TypeCode.String or (>= TypeCode.Boolean and <= TypeCode.Double and not TypeCode.UInt64))
            ? new ScalarShape(type, code)
            : null;

    public override object CreateDefault() => code == TypeCode.String ? "" : Activator.CreateInstance(type)!;

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null or string:
                writer.WriteStringValue((string?)value ?? "");
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            // Only NaN and the infinities get this far, and Read parses their texts back for real
            // types.
            case float or double:
                writer.WriteStringValue(Convert.ToString(value, Invariant));
                break;
            default:
                // An enumeration is written as its number and a char as its code, so 'A' becomes
                // 65.
                writer.WriteNumberValue(Convert.ToInt64(value, Invariant));
                break;
        }
    }

    public override object Read(ref Utf8JsonReader reader)
    {
        try
        {
            // A whole number may come as 3.0 or 1e3, which TryGetInt64 refuses. It then goes
            // through double and loses any fraction, so 2.9 gives 2.
            return reader.TokenType switch
            {
                JsonTokenType.String when code == TypeCode.String => reader.GetString()!,
                JsonTokenType.String when IsReal => Convert.ChangeType(reader.GetString()!, code, Invariant),
                JsonTokenType.True or JsonTokenType.False when code == TypeCode.Boolean => reader.GetBoolean(),
                JsonTokenType.Number when code == TypeCode.Single => reader.GetSingle(),
                JsonTokenType.Number when code == TypeCode.Double => reader.GetDouble(),
                JsonTokenType.Number => FromWhole(reader.TryGetInt64(out var whole) ? whole : (long)reader.GetDouble()),
                _ => throw Mismatch(reader.TokenType, type),
            };
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidOperationException)
        {
            // FieldJson promises a JsonException, so unparsable texts and numbers out of range,
            // such as 300 for a byte, are wrapped. A mismatch is one already and passes the filter
            // by.
            throw new JsonException($"The value is no {type.Name}.", exception);
        }
    }

    /// <summary>
    /// Enum.ToObject does not look for a named member, so an int enumeration keeps a number that
    /// has no name.
    /// </summary>
    private object FromWhole(long number) => type.IsEnum ? Enum.ToObject(type, number) : Convert.ChangeType(number, code, Invariant);
}
