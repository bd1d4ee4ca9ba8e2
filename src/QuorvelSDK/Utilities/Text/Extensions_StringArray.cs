/*
 * Drops paths ending in ".meta", in exactly that case, and keeps the others' order.
 */
namespace QuorvelSDK.Utilities;

/// <summary>Filters for folder listings.</summary>
public static class Extensions_StringArray
{
    public static List<string> PruneMetaFiles(this string[] list) =>
        [.. list.Where(path => !path.EndsWith(".meta", StringComparison.Ordinal))];
}
