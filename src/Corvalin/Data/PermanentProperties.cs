using System.Globalization;

namespace Corvalin;

/// <summary>How a property is kept in the preferences: a value entry, and beside it the name of the value's type.</summary>
internal static class PermanentProperties
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The stored type's name, or null when nothing is stored.</summary>
    public static string? TypeNameOf(string key, Type expectedType)
    {
        if (!Preferences.HasKey(ValueKey(key)))
        {
            return null;
        }

        var typeName = Preferences.GetString(TypeKey(key));
        return string.IsNullOrWhiteSpace(typeName) ? UpdateOldPermanent(ValueKey(key), TypeKey(key), expectedType) : typeName;
    }

    /// <summary>The stored value, or null when it cannot be read.</summary>
    public static object? Read(string key, string typeName)
    {
        var fullKey = ValueKey(key);
        switch (typeName)
        {
            case nameof(String):
                return Preferences.GetString(fullKey);
            case nameof(Int32):
                return Preferences.GetInt(fullKey);
            case nameof(Int16):
                return (short)Preferences.GetInt(fullKey);
            case nameof(Single):
                return Preferences.GetFloat(fullKey);
            case nameof(Int64):
                return long.TryParse(Preferences.GetString(fullKey), Invariant, out var integer) ? integer : null;
            case nameof(Double):
                return double.TryParse(Preferences.GetString(fullKey), NumberStyles.Float, Invariant, out var number) ? number : null;
            default:
                Log.Error($"Attempted to get '{key}' from permanent storage with the unsupported type '{typeName}'.");
                return null;
        }
    }

    public static void Write(string key, object? value)
    {
        if (value is not (string or int or short or float or long or double))
        {
            Log.Error($"Attempted to set {key} to permanent storage with the unsupported type.");
            return;
        }

        Preferences.SetString(TypeKey(key), value.GetType().Name);
        WriteValue(ValueKey(key), value);
    }

    private static void WriteValue(string fullKey, object value)
    {
        switch (value)
        {
            case int or short:
                Preferences.SetInt(fullKey, Convert.ToInt32(value, Invariant));
                break;
            case float number:
                Preferences.SetFloat(fullKey, number);
                break;
            default:
                Preferences.SetString(fullKey, string.Create(Invariant, $"{value}"));
                break;
        }
    }

    /// <summary>Tags an entry that an earlier version wrote without its type, widening it when a wider type is expected.</summary>
    private static string UpdateOldPermanent(string fullKey, string typeKey, Type expectedType)
    {
        var number = ReadUntaggedNumber(fullKey, expectedType);
        if (number is long or double)
        {
            WriteValue(fullKey, number);
        }

        var typeName = number?.GetType().Name ?? nameof(String);
        Preferences.SetString(typeKey, typeName);
        Preferences.Save();
        return typeName;
    }

    /// <summary>The preferences do not tell integers from floats, so a whole number counts as an integer unless a float is expected.</summary>
    private static object? ReadUntaggedNumber(string fullKey, Type expectedType)
    {
        var single = Preferences.GetFloat(fullKey, float.NaN);
        var integer = Preferences.GetInt(fullKey);
        var isInteger = integer == single && expectedType != typeof(float);
        return Type.GetTypeCode(expectedType) switch
        {
            _ when float.IsNaN(single) => null,
            TypeCode.Int64 when isInteger => (long)integer,
            TypeCode.Int16 when isInteger => (short)integer,
            TypeCode.Double => (double)single,
            _ => isInteger ? integer : (object)single,
        };
    }

    private static string ValueKey(string key) => $"corvalin.sdk.{key}";

    private static string TypeKey(string key) => $"{ValueKey(key)}.type";
}
