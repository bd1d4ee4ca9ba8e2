/*
 * Fits a TextBlock into a box by shrinking its scale, then answers caret, hit and link questions
 * and draws it. Lines and runs are kept in unscaled units, where the room is the box divided by
 * the scale. Points and boxes that go in or out are in box units, and Draw scales the canvas
 * instead. Runs are built once, when Links or Draw first needs them.
 */
using System.Numerics;
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>A text set in a box and ready to draw. Points are measured from the box's top left, y down.</summary>
internal sealed class PlacedText
{
    private static readonly Color ShadowColor = new(0, 0, 0, 0.7f);

    private readonly TextBlock block;
    private readonly TextLine[] lines;
    private readonly Vector2 room;
    private readonly float scale;
    private readonly float alignX;
    private readonly float top;
    private List<Run>? runs;

    /// <param name="alignment">0 to 1 on each axis, from the left and from the top.</param>
    public PlacedText(TextBlock block, Vector2 box, Vector2 alignment, bool wraps, float minScale)
    {
        this.block = block;
        scale = 1;
        // FitsAt wraps the block anew on each try and is tested before the scale, so the block
        // ends up wrapped for the final scale. With a minimum of 0.9 the tries are 1, 0.96, 0.92
        // and 0.9; if the last fails, Fits stays false.
        while (!(Fits = FitsAt(box / scale, wraps)) && scale > minScale)
        {
            scale = Math.Max(minScale, scale - 0.04f);
        }

        // Copied, because the label wraps the same block again when it measures its height.
        lines = [.. block.Lines];
        room = box / scale;
        alignX = alignment.X;
        // Text 40 high in a room of 100, centred, starts at 30. Text that is too tall gets a
        // negative top and sticks out on both sides.
        top = (room.Y - block.Size.Y) * alignment.Y;
    }

    public bool Fits { get; }

    /// <summary>The characters as they are drawn, which may be cut short.</summary>
    public string Text => string.Concat(block.Units.Select(unit => unit.Character));

    /// <summary>The line that a caret before the given unit makes.</summary>
    public SKRect CaretAt(int index)
    {
        // An index at which a line starts belongs to that line, not to the end of the one before.
        var line = Array.FindLast(lines, candidate => candidate.Start <= index);
        var x = LeftOf(line) + block.Advance(line.Start, Math.Min(index, line.End));
        return new SKRect(x * scale, (top + line.Top) * scale, x * scale, (top + line.Bottom) * scale);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        point /= scale;
        var line = lines.FirstOrDefault(candidate => point.Y < top + candidate.Bottom, lines[^1]);
        // Above the last line the index stops short of End, since CaretAt would show an index that
        // starts the next line down there.
        var last = line == lines[^1] ? line.End : line.End - 1;
        var (index, x) = (line.Start, LeftOf(line));
        // The caret passes a unit once the point is beyond its middle: for one 10 wide, 4 stays
        // before it and 6 goes behind.
        while (index < last && x + block.Units[index].Advance / 2 < point.X)
        {
            x += block.Units[index++].Advance;
        }

        return index;
    }

    /// <summary>One box for each line that the units from start up to end touch.</summary>
    public IEnumerable<SKRect> BoxesOf(int start, int end) =>
        from line in lines
        where line.Start < end && line.End > start
        let first = Math.Max(start, line.Start)
        let caret = CaretAt(first)
        select SKRect.Create(caret.Left, caret.Top, block.Advance(first, Math.Min(end, line.End)) * scale, caret.Height);

    /// <summary>
    /// A run lies within one line, so it has just one box. A link that spans lines or styles comes
    /// out as several entries with the same id.
    /// </summary>
    public IEnumerable<(string Id, SKRect Box)> Links() =>
        from run in runs ??= SplitIntoRuns()
        where run.Style.Link is not null
        select (run.Style.Link, BoxesOf(run.Start, run.End).First());

    public void Draw(SKCanvas canvas, Color color, float alpha, int visibleUnits, bool hasShadow)
    {
        canvas.Save();
        canvas.Scale(scale);
        foreach (var run in runs ??= SplitIntoRuns())
        {
            if (run.Start >= visibleUnits)
            {
                break;
            }

            // A partly revealed run is clipped rather than rebuilt. The clip cannot harm later
            // runs, because the next one starts at or past visibleUnits and ends the loop.
            if (run.End > visibleUnits)
            {
                var reach = run.Style.Size * Fonts.LineHeight;
                canvas.ClipRect(SKRect.Create(run.X, run.Y - reach, block.Advance(run.Start, visibleUnits), 2 * reach));
            }

            // A colour from a tag replaces the label's colour but still fades with it: 1 * 0.5 *
            // 0.5 gives 0.25.
            var ink = run.Style.Color is { } own ? own.WithAlpha(own.A * color.A * alpha) : color.WithAlpha(color.A * alpha);
            DrawRun(canvas, run, ink, hasShadow);
        }

        canvas.Restore();
    }

    private void DrawRun(SKCanvas canvas, Run run, Color ink, bool hasShadow)
    {
        var size = run.Style.Size;
        // The first unit speaks for the whole run, since RunEnd never joins a picture to its
        // neighbours.
        if (block.Units[run.Start].Picture is { } picture)
        {
            picture.DrawFitted(canvas, SKRect.Create(run.X, run.Y - size * 0.94f, run.Width, size * 1.18f), ink);
        }
        else if (run.Blob is { } blob)
        {
            if (hasShadow)
            {
                // Drawn before the text so that it lies underneath.
                canvas.DrawText(blob, run.X, run.Y + 1, Brush.Fill(ShadowColor * ink));
            }

            canvas.DrawText(blob, run.X, run.Y, Brush.Fill(ink));
        }

        if (run.Style.Underline)
        {
            canvas.DrawRect(run.X, run.Y + size * 0.12f, run.Width, size / 14, Brush.Fill(ink));
        }
    }

    private bool FitsAt(Vector2 box, bool wraps)
    {
        var size = block.Wrap(wraps ? box.X : float.PositiveInfinity);
        // Half a unit of tolerance on each axis. Wrapped text is judged by its longest word, which
        // is what wrapping cannot make narrower.
        return size.Y <= box.Y + 0.5f && (wraps ? block.LongestWord : size.X) <= box.X + 0.5f;
    }

    private float LeftOf(TextLine line) => (room.X - line.Width) * alignX;

    private List<Run> SplitIntoRuns()
    {
        var split = new List<Run>();
        foreach (var line in lines)
        {
            var x = LeftOf(line);
            // RunEnd returns at least start + 1, so the loop always moves on.
            for (var start = line.Start; start < line.End; start = split[^1].End)
            {
                var end = RunEnd(start, line.End);
                var width = block.Advance(start, end);
                split.Add(new Run(start, end, x, top + line.Baseline, width, block.Units[start].Style, BlobOf(start, end)));
                x += width;
            }
        }

        return split;
    }

    private int RunEnd(int start, int lineEnd)
    {
        var (first, end) = (block.Units[start], start + 1);
        // A run shares one style, so that one font, colour and link hold for all of it.
        while (end < lineEnd && !IsPicture(first) && !IsPicture(block.Units[end]) && block.Units[end].Style == first.Style)
        {
            end++;
        }

        return end;
    }

    /// <summary>
    /// The mark alone counts too, so a picture whose sprite is missing leaves a gap instead of a
    /// glyph.
    /// </summary>
    private static bool IsPicture(in TextUnit unit) => unit.Picture is not null || unit.Character == TextUnit.PictureMark;

    private SKTextBlob? BlobOf(int start, int end)
    {
        if (IsPicture(block.Units[start]))
        {
            return null;
        }

        var style = block.Units[start].Style;
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateHorizontalRun(Fonts.Get(style.Size, style.Weight, style.Italic), end - start, 0);
        var x = 0f;
        for (var i = start; i < end; i++)
        {
            buffer.Glyphs[i - start] = block.Units[i].Glyph;
            // Positions count from the run's start and use the same advances as the carets, so
            // glyphs and carets line up.
            buffer.Positions[i - start] = x;
            x += block.Units[i].Advance;
        }

        return builder.Build();
    }

    /// <summary>
    /// End is exclusive, and Y is the baseline, not the top.
    /// </summary>
    private sealed record Run(int Start, int End, float X, float Y, float Width, TextStyle Style, SKTextBlob? Blob);
}
