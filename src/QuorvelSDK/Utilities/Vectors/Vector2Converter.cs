using System.Numerics;

namespace QuorvelSDK.Utilities;

/// <summary>Stores a <see cref="Vector2"/> in a cloud document, as a map of its components.</summary>
public static class Vector2Converter
{
    public static Dictionary<string, object> ToFirestore(Vector2 value) => new() { ["x"] = value.X, ["y"] = value.Y };

    public static Vector2 FromFirestore(object? value)
    {
        if (value is IDictionary<string, object> map)
        {
            return new(Convert.ToSingle(map["x"]), Convert.ToSingle(map["y"]));
        }

        Log.Error($"Cannot convert {value} to Vector2");
        return Vector2.Zero;
    }
}
