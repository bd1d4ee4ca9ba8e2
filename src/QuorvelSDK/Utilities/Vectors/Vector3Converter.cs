using System.Numerics;

namespace QuorvelSDK.Utilities;

/// <summary>Stores a <see cref="Vector3"/> in a cloud document, as a map of its components.</summary>
public static class Vector3Converter
{
    public static Dictionary<string, object> ToFirestore(Vector3 value) => new() { ["x"] = value.X, ["y"] = value.Y, ["z"] = value.Z };

    public static Vector3 FromFirestore(object? value)
    {
        if (value is IDictionary<string, object> map)
        {
            return new(Convert.ToSingle(map["x"]), Convert.ToSingle(map["y"]), Convert.ToSingle(map["z"]));
        }

        Log.Error($"Cannot convert {value} to Vector3");
        return Vector3.Zero;
    }
}
