namespace QuorvelSDK.Utilities;

/// <summary>Random picks from arrays.</summary>
public static class Extensions_Array
{
    /// <summary>A random element, or the default for an empty array.</summary>
    public static T? Random<T>(this T[] array) => Extensions_IEnumerable.Random(array);
}
