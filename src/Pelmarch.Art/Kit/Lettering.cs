namespace Pelmarch.Art.Kit;

/// <summary>Block capitals and digits for signs and deck markings.</summary>
public static class Lettering
{
    private const float LeastFarHeight = 1.85f;
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789+";

    /// <summary>Five rows from the top, each a digit whose three bits are the cells from left to right.</summary>
    private static readonly string[] Glyphs =
        ("75755 65656 74447 65556 74647 74644 74557 55755 72227 11157 55655 44447 57755 75555 75557 75744 75571 75655 74717 "
        + "72222 55557 55552 55775 55255 55722 71247 75557 26227 71747 71317 55711 74717 74757 71111 75757 75717 02720").Split(' ');

    /// <summary>A line of text centred here and facing +Z.</summary>
    public static Modeller Letters(this Modeller m, Paint paint, string text, float height)
    {
        // Seen from the front, text runs towards -X. From afar it is there whole or not at all.
        var cells = (height >= LeastFarHeight ? m.AtAnyDistance : m.NearOnly).Scaled(-height / 5, height / 5, 1);
        return m.Times(text.Length, (_, i) =>
        {
            if (Characters.IndexOf(text[i]) is >= 0 and var glyph)
            {
                Draw(cells.At((i - (text.Length - 1) / 2f) * 4, 0, 0), paint, Glyphs[glyph]);
            }
        });
    }

    /// <summary>Text on a deck, read from the -Z side.</summary>
    public static Modeller DeckLetters(this Modeller m, Paint paint, string text, float height)
    {
        m.Turn(180).Up(Fittings.Proud).Pitch(-90).Letters(paint, text, height);
        return m;
    }

    /// <summary>A dark board that stands here and reads from both sides.</summary>
    public static Modeller Sign(this Modeller m, Paint paint, string text, float height)
    {
        m.Up(height * 0.7f).Around(2, 0.2f + Fittings.Proud, side => side.Letters(paint, text, height));
        return m.Box(Paints.Soot, height * (text.Length * 0.8f + 0.3f), height * 1.4f, 0.4f);
    }

    /// <summary>One panel for each upright run of cells.</summary>
    private static void Draw(Modeller m, Paint paint, string rows)
    {
        for (var column = 0; column < 3; column++)
        {
            var run = 0;
            for (var row = 0; row <= rows.Length; row++)
            {
                if (row < rows.Length && (rows[row] & (4 >> column)) != 0)
                {
                    run++;
                }
                else if (run > 0)
                {
                    m.At(column - 1, 2.5f - row + run / 2f, 0).Panel(paint, 1, run);
                    run = 0;
                }
            }
        }
    }
}
