/*
 * Draws from the generator passed in rather than the shared one, so the results depend on that
 * generator's state and on the order of the draws.
 */
namespace QuorvelSDK.Utilities;

/// <summary>Texts, colours and coordinates drawn from a given generator.</summary>
public static class Extensions_Random
{
    internal const string LettersAndDigits = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    /// <summary>
    /// Leaves out l, o, B, I, O, Z, 0, 1, 2 and 8, so 52 characters remain.
    /// </summary>
    private const string UnmistakableCharacters = "abcdefghijkmnpqrstuvwxyzACDEFGHJKLMNPQRSTUVWXY345679";

    public static string StringOfLength(this RandomSource random, int length, bool readableOnly = false)
    {
        string alphabet = readableOnly ? UnmistakableCharacters : LettersAndDigits;
        // A negative length is raised to 0 and gives an empty text, where Enumerable.Range would
        // throw.
        return string.Concat(Enumerable.Range(0, Math.Max(length, 0)).Select(_ => alphabet[random.Range(0, alphabet.Length)]));
    }

    public static Color Color(this RandomSource random, bool randomizeAlpha = false)
    {
        // Alpha is drawn before the other channels, so asking for it also changes which draws red,
        // green and blue receive.
        float alpha = randomizeAlpha ? Channel() : 1;
        return new Color(Channel(), Channel(), Channel(), alpha);

        float Channel() => random.Range(0, 256) / 255f;
    }

    /// <summary>Both coordinates lie in 0 to the maximum, inclusive.</summary>
    public static (int X, int Y) Vector2Int(this RandomSource random, int maxValue) =>
        (random.Range(0, maxValue + 1), random.Range(0, maxValue + 1));
}
