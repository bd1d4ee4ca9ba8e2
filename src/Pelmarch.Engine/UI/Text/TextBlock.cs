using System.Numerics;
using System.Text;

namespace Pelmarch.Engine.UI;

/// <summary>A text whose markup has been read, and its lines at the width last asked for.</summary>
internal sealed class TextBlock
{
    // Keeps a text that was measured to fit from wrapping on a rounding error.
    private const float Tolerance = 0.05f;

    private readonly List<TextLine> lines = [];
    private readonly float plainSize;
    private float wrapWidth = float.NaN;

    public TextBlock(string text, TextStyle style, bool isRich) : this(Markup.Read(text, style, isRich), style.Size)
    {
    }

    private TextBlock(List<TextUnit> units, float plainSize)
    {
        Units = units;
        this.plainSize = plainSize;
        NaturalWidth = Wrap(float.PositiveInfinity).X;
        for (var start = 0; start < Units.Count; start = WordEnd(start))
        {
            LongestWord = Math.Max(LongestWord, InkWidth(start, WordEnd(start)));
        }
    }

    public List<TextUnit> Units { get; }
    public IReadOnlyList<TextLine> Lines => lines;
    public float NaturalWidth { get; }
    public float LongestWord { get; }
    public Vector2 Size { get; private set; }

    /// <summary>Breaks the text into lines and returns the room that they take.</summary>
    public Vector2 Wrap(float width)
    {
        if (width == wrapWidth)
        {
            return Size;
        }

        wrapWidth = width;
        lines.Clear();
        Size = Vector2.Zero;
        var start = 0;
        do
        {
            start = AddLine(start, LineEnd(start, width + Tolerance));
        }
        while (start < Units.Count);

        if (Units is [.., { IsLineBreak: true }])
        {
            AddLine(start, start);
        }

        return Size;
    }

    /// <summary>The width of the ellipsis that ends a cut text of this style.</summary>
    public static float EllipsisWidth(TextStyle style) => Ellipsis(style).Advance;

    /// <summary>The first line, cut where it and an ellipsis fill the width and ended with the ellipsis. Blanks before the cut go.</summary>
    public TextBlock CutTo(float width)
    {
        var (kept, used) = (0, 0f);
        while (kept < Units.Count && !Units[kept].IsLineBreak && used + Units[kept].Advance + EllipsisWidth(Units[kept].Style) <= width)
        {
            used += Units[kept++].Advance;
        }

        while (kept > 0 && Units[kept - 1].IsBlank)
        {
            kept--;
        }

        var style = Units.Count == 0 ? new TextStyle(plainSize, FontWeight.Regular) : Units[Math.Max(0, kept - 1)].Style;
        return new TextBlock([.. Units[..kept], Ellipsis(style)], plainSize);
    }

    public float Advance(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Units[i].Advance;
        }

        return width;
    }

    private static TextUnit Ellipsis(TextStyle style)
    {
        var (glyph, advance) = Fonts.Glyph(new Rune('…'), style.Weight, style.Italic);
        return new TextUnit(new Rune('…'), style with { Link = null, Underline = false }, advance * style.Size, glyph);
    }

    private float InkWidth(int start, int end)
    {
        while (end > start && Units[end - 1].IsBlank)
        {
            end--;
        }

        return Advance(start, end);
    }

    private int AddLine(int start, int end)
    {
        var fontSize = start == end ? plainSize : 0;
        for (var i = start; i < end; i++)
        {
            fontSize = Math.Max(fontSize, Units[i].Style.Size);
        }

        var line = new TextLine(start, end, InkWidth(start, end), Size.Y, fontSize);
        lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, line.Width), line.Bottom);
        return end;
    }

    private int LineEnd(int start, float width)
    {
        var (end, used) = (start, 0f);
        while (end < Units.Count && !(end > start && Units[end - 1].IsLineBreak))
        {
            var wordEnd = WordEnd(end);
            if (used + InkWidth(end, wordEnd) > width)
            {
                return end > start ? end : SplitWord(start, wordEnd, width);
            }

            used += Advance(end, wordEnd);
            end = wordEnd;
        }

        return end;
    }

    private int SplitWord(int start, int wordEnd, float width)
    {
        var end = start + 1;
        while (end < wordEnd && InkWidth(start, end + 1) <= width)
        {
            end++;
        }

        return end;
    }

    /// <summary>The next place where a line may end. A picture stays with the word before it.</summary>
    private int WordEnd(int start)
    {
        var end = start + 1;
        while (end < Units.Count && !MayBreakBetween(Units[end - 1], Units[end]))
        {
            end++;
        }

        return end;
    }

    private static bool MayBreakBetween(in TextUnit before, in TextUnit after) =>
        before.IsLineBreak || ((before.IsBlank || before.IsIdeograph) && !after.IsBlank && after.Character != TextUnit.PictureMark);
}
