using QuorvelSDK.Utilities;

namespace QuorvelSDK.Names;

/// <summary>Makes up pronounceable words: a start, one or two middle syllables and an end.</summary>
public sealed class WordGenerator(WordGeneratorStyle style)
{
    private const string StartSymbol = "name";
    private const int LongestTerminal = 3;

    private readonly Dictionary<string, string[]> grammar = style switch
    {
        WordGeneratorStyle.Words => WordGrammars.Words,
        WordGeneratorStyle.Species => WordGrammars.Species,
        _ => [],
    };

    public string GenerateResult() => ReplaceKey(StartSymbol);

    private string ReplaceKey(string input) =>
        string.Concat(input.Split(',').Select(item => item.Length <= LongestTerminal ? item : ReplaceKey(Choose(grammar[item]))));

    /// <summary>The draw is rounded, so the first and the last alternative come half as often as the others.</summary>
    private static string Choose(string[] alternatives) =>
        alternatives is [var only] ? only : alternatives[QVConstants.QVRand(alternatives.Length - 1)];
}
