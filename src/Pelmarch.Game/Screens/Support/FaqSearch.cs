using System.Text;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Support;

/// <summary>Finds the FAQ entries whose titles hold every word that matters in a question.</summary>
public static class FaqSearch
{
    public static List<string> SearchTerms(string value) =>
        [.. value.ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries).Except(Kelmire.StopWords())];

    /// <summary>Each match's title, with the words lit up, and its body.</summary>
    public static List<(string Title, string Body)> UpdateSearch(string value, IEnumerable<KelmireFAQEntry> entries)
    {
        var terms = SearchTerms(value);
        return [.. entries
            .Where(entry => terms.Count > 0 && entry.isVisible && terms.TrueForAll(term => Position(entry.title, term) >= 0))
            .Select(entry => (Highlight(entry.title, terms), entry.body))];
    }

    private static int Position(string title, string term) => title.IndexOf(term, StringComparison.OrdinalIgnoreCase);

    /// <summary>All positions are found in the plain title, so that no term can match inside another's tag.</summary>
    private static string Highlight(string title, List<string> terms)
    {
        var lit = terms.SelectMany(term => Enumerable.Range(Position(title, term), term.Length)).ToHashSet();
        var text = new StringBuilder();
        foreach (var (index, letter) in title.Index())
        {
            text.Append(lit.Contains(index) && !lit.Contains(index - 1) ? "<color=#ffffffff>" : "")
                .Append(letter)
                .Append(lit.Contains(index) && !lit.Contains(index + 1) ? "</color>" : "");
        }

        return text.ToString();
    }
}
