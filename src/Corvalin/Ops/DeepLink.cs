/*
 * Takes a link apart in its constructor with four regular expressions. The code is searched for in
 * the unescaped text, while scheme, route and query are cut from the url as given and so stay
 * percent-encoded. Domain, Path and Action come from Route.
 */
using System.Text.RegularExpressions;

namespace Corvalin.Ops;

/// <summary>A link into the app, taken apart: scheme://domain/path/action?props.</summary>
public sealed partial class DeepLink
{
    public DeepLink(string url)
    {
        RawURL = Uri.UnescapeDataString(url);
        Code = FindCode(RawURL);
        Log.Info($"[DeepLink] DeepLinkCodeFromRawURL {Code}");
        Scheme = SchemePattern().Match(url).Value;
        Route = RoutePattern().Match(url).Value;
        Props = ParseQuery(QueryPattern().Match(url).Value);

        var pieces = Route.Split('/');
        Domain = pieces[0];
        Path = pieces[1..];
    }

    public string RawURL { get; }

    public string Code { get; }

    public string Scheme { get; }

    public string Route { get; }

    public string Domain { get; }

    public IReadOnlyList<string> Path { get; }

    public string Action => Path is [.., var last] ? last : "";

    /// <summary>The query's values, not decoded. A part without "=" is left out.</summary>
    public IReadOnlyDictionary<string, string> Props { get; }

    /// <summary>
    /// Text after "link_code=" wins. Failing that, a url made up of just lowercase ASCII letters
    /// and digits, such as "abc123", is itself the code.
    /// </summary>
    private static string FindCode(string rawUrl) =>
        CodePattern().Match(rawUrl).Value is { Length: > 0 } code ? code
        : rawUrl.All(character => char.IsAsciiLetterLower(character) || char.IsAsciiDigit(character)) ? rawUrl
        : "";

    private static Dictionary<string, string> ParseQuery(string query)
    {
        var props = new Dictionary<string, string>();
        foreach (var part in query.Split('&'))
        {
            // Only the first two pieces count, so "a=b=c" gives "a" the value "b". An empty query
            // is one part without "=" and adds nothing.
            if (part.Split('=') is [var key, var value, ..])
            {
                // The indexer lets a repeated key keep its last value, where Add would throw.
                props[key] = value;
            }
        }

        return props;
    }

    [GeneratedRegex("(?<=link_code=)[^?&]*")]
    private static partial Regex CodePattern();

    [GeneratedRegex("[^:]+")]
    private static partial Regex SchemePattern();

    [GeneratedRegex("(?<=://)[^?]*")]
    private static partial Regex RoutePattern();

    [GeneratedRegex(@"(?<=\?).*")]
    private static partial Regex QueryPattern();
}
