namespace Pelmarch.Platform;

/// <summary>
/// Keeps text that a player typed from being read as a placeholder, an icon key, a tag or an escape. Its markup characters
/// travel as private-use stand-ins, which survive any number of formatting passes; labels turn them back as they draw.
/// </summary>
public static class LiteralText
{
    private const string MarkupCharacters = @"{}[]<>\";
    private const int StandInOffset = 0xE000;

    public static string Protect(string text) =>
        string.Concat(text.Select(c => MarkupCharacters.Contains(c) ? (char)(c + StandInOffset) : c));

    /// <summary>The text as typed, for wherever it leaves the game's markup: an input field, a system notification, a request.</summary>
    public static string Restore(string text) =>
        text.AsSpan().ContainsAnyInRange((char)StandInOffset, (char)(StandInOffset + 127)) ? string.Concat(text.Select(Restore)) : text;

    public static char Restore(char c) =>
        c >= StandInOffset && MarkupCharacters.Contains((char)(c - StandInOffset)) ? (char)(c - StandInOffset) : c;
}
