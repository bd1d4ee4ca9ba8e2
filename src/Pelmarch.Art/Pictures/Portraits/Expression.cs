/*
 * Holds mouths and eyebrows as path data in the head's coordinates: each mouth is centred on or
 * near x = 50, and each brow string draws two separate strokes.
 */
namespace Pelmarch.Art.Pictures.Portraits;

/// <summary>A mouth and a pair of eyebrows.</summary>
internal sealed record Expression(string Mouth, string Brows, bool ShowsTeeth = false)
{
    public static Expression Smile { get; } = new("M44.5 58.6q5.5 4.6 11 0", "M38.5 39q3.5-2.2 7.5-.6M61.5 39q-3.5-2.2-7.5-.6");
    /// <summary>
    /// The one closed mouth, so it encloses an area, and the one that sets ShowsTeeth.
    /// </summary>
    public static Expression Grin { get; } =
        new("M43.5 57.8q6.5 1.2 13 0q-1.5 6-6.5 6t-6.5-6Z", "M38.5 38.5q3.5-2.8 7.5-1M61.5 38.5q-3.5-2.8-7.5-1", true);
    public static Expression Wry { get; } = new("M45.5 60q6 2 10-2", "M38.5 39.5q3.5-1.2 7.5 0M61.5 38q-3.5-3-7.5-.6");
    public static Expression Calm { get; } = new("M45.5 59.6q4.5 1.8 9 0", "M38.5 38.6q3.5-.8 7.5.9M61.5 38.6q-3.5-.8-7.5.9");
}
