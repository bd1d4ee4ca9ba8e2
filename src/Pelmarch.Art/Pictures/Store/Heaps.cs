/*
 * Composes pictures of goods for sale, from a single gem to an overflowing crate. Glowing wraps
 * the goods in a soft light and sparkles, while Pile, Stack and Crate draw onto a pen and return
 * it so that they can be nested. In a nested call the inner one runs first and so lies behind: a
 * crate drawn around a pile hides the pile's lower pieces. StoreGoods also uses Glowing and Crate
 * for its own packs.
 */
using static Pelmarch.Art.Pictures.Hues;

namespace Pelmarch.Art.Pictures.Store;

/// <summary>Growing amounts of each currency.</summary>
internal static class Heaps
{
    public static IReadOnlyList<Picture> KordalPoints { get; } =
    [
        Glowing(Currencies.Violet, pen => pen.Place(Gem, 50, 52, 46)),
        Glowing(Currencies.Violet, pen => pen.Place(Gem, 29, 60, 32, -18).Place(Gem, 71, 60, 32, 18).Place(Gem, 50, 54, 46)),
        Glowing(Currencies.Violet, pen => Pile(pen, Gem, rows: 3, bottom: 72, size: 31)),
        Glowing(Currencies.Violet, pen => Crate(Pile(pen, Gem, rows: 2, bottom: 52, size: 31), Steel, width: 58, Gem)),
        Glowing(Currencies.Violet, pen => Crate(Pile(pen, Gem, rows: 3, bottom: 54, size: 28), Hull, width: 72, Gem)),
        Hoard(Currencies.Violet, Gem, Gold),
    ];

    public static IReadOnlyList<Picture> Credits { get; } =
    [
        Glowing(Gold, pen => Stack(pen, 40, 70, coins: 4).Place(Coin, 62, 62, 34)),
        Glowing(Gold, pen => Stack(Stack(Stack(pen, 50, 66, coins: 8), 27, 75, coins: 5), 73, 73, coins: 4).Place(Coin, 52, 70, 32)),
        Glowing(Gold, pen => Crate(Pile(pen, Coin, rows: 3, bottom: 54, size: 27), Steel, width: 70, Coin)),
        Hoard(Gold, Coin, Hull),
    ];

    /// <summary>
    /// A computed property, not a stored one, because the lists above read it while the class is
    /// still initialising; a field set down here would not have its value yet.
    /// </summary>
    private static Picture Gem => Currencies.KordalPoint;
    private static Picture Coin => Currencies.Credit;

    public static Picture Glowing(Ink glow, Action<Pen> goods) => Picture.Square(pen => pen.Disc(glow.Faint(0.3f).Soft(7), 50, 52, 31))
        .With(goods)
        .With(pen => pen.Sparkle(Ink.White, 84, 22, 6).Sparkle(Ink.White, 15, 32, 4));

    /// <summary>A cargo crate at the foot of the picture, with an emblem on its front.</summary>
    public static Pen Crate(Pen pen, Ink shell, float width, Picture emblem)
    {
        // Centres the crate: a width of 72 runs from x = 14 to 86. The body is inset by 2 on each
        // side, so the lid overhangs it.
        var left = 50 - width / 2;
        return pen.Box(Ink.Fade(shell.Darker(0.15f), shell.Darker(0.4f)), left + 2, 60, width - 4, 30, 4)
            .Mirrored(50, p => p.Box(Slate.Darker(0.3f), left + 7, 60, 6, 30).Box(Orange, left + 7, 70, 6, 5))
            .Box(shell.Lit(), left, 56, width, 8, 2.5f).Disc(Night, 50, 76.5f, 11).Place(emblem, 50, 76.5f, 18);
    }

    /// <summary>
    /// Four rows at size 24 span about x = 10 to 90, just inside the crate's 9 to 91. The loose
    /// pieces come after it to lie in front.
    /// </summary>
    private static Picture Hoard(Ink glow, Picture piece, Ink shell) => Glowing(glow, pen =>
        Crate(Pile(pen, piece, rows: 4, bottom: 55, size: 24), shell, width: 82, piece)
            .Mirrored(50, p => p.Disc(Night.Faint(0.5f).Soft(2), 14, 84, 9))
            .Place(piece, 13, 84, 21, -20).Place(piece, 87, 84, 21, 16).Place(piece, 73, 90, 15, -10));

    private static Pen Pile(Pen pen, Picture piece, int rows, float bottom, float size)
    {
        // Row 1 is the top and holds one piece; each lower row holds one more and overlaps the row
        // above.
        for (var row = 1; row <= rows; row++)
        {
            for (var place = 0; place < row; place++)
            {
                // The offset is measured from the row's middle: three pieces get -1, 0 and 1, two
                // get -0.5 and 0.5. The 2f matters, as whole-number division would push even rows
                // off centre. It also sets the tilt, so outer pieces lean outwards.
                var offset = place - (row - 1) / 2f;
                pen.Place(piece, 50 + offset * size * 0.78f, bottom - (rows - row) * size * 0.56f, size, degrees: offset * 16);
            }
        }

        return pen;
    }

    /// <summary>
    /// Builds from the bottom up, each coin 5.5 higher and covering the last. The sideways shift
    /// repeats 0, 0.8, 1.6 so that the stack looks hand-made.
    /// </summary>
    private static Pen Stack(Pen pen, float x, float bottom, int coins) => pen.Each(Enumerable.Range(0, coins), (p, coin) => p
        .At(x + coin % 3 * 0.8f, bottom - coin * 5.5f, 1, face => face
            .Oval(0xB9740F, 0, 4, 16, 6.5f).Box(0xB9740F, -16, 0, 32, 4).Oval(0xFFDF78, 0, 0, 16, 6.5f).Oval(0xF5B52E, 0, 0, 11.5f, 4.2f)));
}
