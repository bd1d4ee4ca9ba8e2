/*
 * Wraps the Enum class for generic callers; the value listings and the random picks start from the
 * fresh list that Entries builds, so filtering one does not alter another.
 */
namespace QuorvelSDK.Utilities;

/// <summary>Lists, parses and draws enumeration values. Listings ascend by unsigned value, so a <c>None</c> of -1 comes last.</summary>
public static class EnumUtils
{
    public static List<T> Entries<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];

    public static List<T> EntriesExcluding<T>(params T[] excluded) where T : struct, Enum
    {
        var entries = Entries<T>();
        entries.RemoveMultiple(excluded);
        return entries;
    }

    public static string[] GetNames<T>() where T : struct, Enum => Enum.GetNames<T>();

    /// <summary>
    /// Digits parse too, even for a number that no member has; an unknown name throws.
    /// </summary>
    public static T FromString<T>(string input) where T : struct, Enum => Enum.Parse<T>(input, ignoreCase: true);

    /// <summary>
    /// Compares with the member names only, so the text 1 is not defined here although FromString
    /// accepts it.
    /// </summary>
    public static bool IsDefined<T>(string input, bool ignoreCase = false) where T : struct, Enum =>
        GetNames<T>().Contains(input, ignoreCase ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal);

    /// <summary>Any value, <c>None</c> included.</summary>
    public static T Randomize<T>() where T : struct, Enum => Entries<T>().Random();

    public static T RandomizeExcluding<T>(params T[] excluded) where T : struct, Enum =>
        Entries<T>().FindAll(value => !excluded.Contains(value)).Random();
}
