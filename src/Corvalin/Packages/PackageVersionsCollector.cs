/*
 * Reads an embedded text resource, turns its lines into name and version pairs, and hands them out
 * as a list or, filtered by name prefix, as a dictionary. GetVersionsDictionary draws on
 * GetVersions, which calls ReadVersions as long as the static cache is null.
 */
namespace Corvalin.Core.Tools;

/// <summary>The versions of the packages in this build, from a text of "name : version" lines.</summary>
public static class PackageVersionsCollector
{
    private const string Path = "Packages/Versions";

    private static IReadOnlyList<(string Name, string Version)>? cachedVersions;

    /// <summary>
    /// A failed read returns null, which is not cached, so the next call reads and logs again.
    /// </summary>
    public static IReadOnlyList<(string Name, string Version)> GetVersions() => (cachedVersions ??= ReadVersions()) ?? [];

    /// <param name="filter">The name prefixes to keep; none keeps every package.</param>
    public static Dictionary<string, string> GetVersionsDictionary(IReadOnlyCollection<string>? filter) => GetVersions()
        .Where(package => filter is not { Count: > 0 } || filter.Any(prefix => package.Name.StartsWith(prefix, StringComparison.Ordinal)))
        .DistinctBy(package => package.Name)
        .ToDictionary();

    private static List<(string, string)>? ReadVersions()
    {
        using var reader = new StreamReader(typeof(PackageVersionsCollector).Assembly.GetManifestResourceStream(Path) ?? Stream.Null);
        if (reader.ReadToEnd() is not { Length: > 0 } text)
        {
            Log.Error($"Can not locate Versions.txt ({Path})");
            return null;
        }

        // A blank line splits into no parts and is dropped; "a : 1 : x" gives (a, 1).
        return text.Split('\n', StringSplitOptions.TrimEntries)
            .Select(line => line.Split(" : ", StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts.Length >= 2)
            .Select(parts => (parts[0], parts[1]))
            .ToList();
    }
}
