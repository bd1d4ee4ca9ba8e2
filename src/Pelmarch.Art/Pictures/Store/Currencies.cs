/*
 * Draws the currency symbols on a 100-unit square, in full colour and, for two of them, as flat
 * white versions. Each flat version reuses its coloured partner's sign, and the flat gem its
 * outline too, so an edit to those constants changes both. Heaps and StoreGoods place the coloured
 * pictures inside larger ones.
 */
namespace Pelmarch.Art.Pictures.Store;

/// <summary>The three currencies, each with its own shape and colour: a gold coin, a violet gem and a coral seal.</summary>
internal static class Currencies
{
    public static readonly Ink Violet = 0xB866FF;

    private const string Hexagon = "M50 3L91 26V74L50 97L9 74V26Z";
    private const string CreditSign = "M64 38A18 18 0 1 0 64 62M50 23V32M50 68V77";
    private const string KordalSign = "M40 32V68M62 32L42 50L63 68";

    /// <summary>
    /// The two fades run in opposite directions, light to dark on the rim and dark to light on the
    /// face, which makes the face look sunken.
    /// </summary>
    public static Picture Credit { get; } = Picture.Square(pen => pen
        .Disc(Ink.Fade(0xFFEB9C, 0xDB8F1A), 50, 50, 46).Disc(Ink.Fade(0xF0A822, 0xFFD557), 50, 50, 37).Line(0x8A4E08, 9, CreditSign));

    /// <summary>
    /// Five triangles meeting at the centre shade the hexagon, lightest at the upper left. The left
    /// one is not painted and keeps the plain violet beneath.
    /// </summary>
    public static Picture KordalPoint { get; } = Picture.Square(pen => pen
        .Fill(Violet, Hexagon).Fill(Violet.Lighter(0.55f), "M50 3L9 26L50 50Z").Fill(Violet.Lighter(0.3f), "M50 3L91 26L50 50Z")
        .Fill(Violet.Darker(0.2f), "M91 26V74L50 50ZM9 74L50 97V50Z").Fill(Violet.Darker(0.4f), "M91 74L50 97V50Z")
        .Fill(Ink.Fade(0x7B2FE0, 0xC565FF), "M50 15L80 32V68L50 85L20 68V32Z").Line(Ink.White, 9, KordalSign));

    public static Picture AdminPoint { get; } = Picture.Square(pen => pen
        .Mark(((Ink)0xEF6C5E).Lit(), Glyph.Decagram, 50, 50, 106).Ring(0xFFD2C8, 2.5f, 50, 50, 33).Mark(Ink.White, Glyph.Bank, 49, 48, 44));

    public static Picture FlatCredit { get; } = Picture.Square(pen => pen.Disc(Ink.White, 50, 50, 44).Line(Ink.Eraser, 9, CreditSign));

    public static Picture FlatKordalPoint { get; } = Picture.Square(pen => pen.Fill(Ink.White, Hexagon).Line(Ink.Eraser, 10, KordalSign));
}
