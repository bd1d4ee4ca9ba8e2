namespace QuorvelSDK.Utilities;

/// <summary>Random picks from sequences.</summary>
public static class Extensions_IEnumerable
{
    /// <summary>A random item, or the default for an empty sequence.</summary>
    public static T? Random<T>(this IEnumerable<T> enumerable)
    {
        var items = enumerable as IReadOnlyList<T> ?? [.. enumerable];
        return items.Count > 0 ? items[Rng.Range(0, items.Count)] : default;
    }
}
