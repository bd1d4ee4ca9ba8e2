/*
 * Wraps a Skia canvas in short drawing calls. Shapes end in the private Draw, for paths, or the
 * private Box, for rounded rectangles and ovals, and both get their paint from PaintOf. Moves,
 * turns, reflections and clips go through Apart, which restores the canvas afterwards. The canvas
 * is the only state, and callbacks receive this same pen, so whatever they draw obeys the
 * transform and clip in force at that moment.
 */
using Pelmarch.Engine.UI;
using SkiaSharp;

namespace Pelmarch.Art.Pictures;

/// <summary>Draws flat vector shapes, y down, each over the last. Outlines are SVG path data; every call chains.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    private const float GlyphSize = 24;

    public Pen Fill(Ink ink, string outline) => Draw(ink, Parse(outline));

    /// <summary>
    /// The width must be above zero, since PaintOf takes zero to mean a fill. Round caps reach half
    /// the width past each end.
    /// </summary>
    public Pen Line(Ink ink, float width, string course) => Draw(ink, Parse(course), width);

    public Pen Disc(Ink ink, float x, float y, float radius) => Oval(ink, x, y, radius, radius);

    public Pen Oval(Ink ink, float x, float y, float radiusX, float radiusY) =>
        Box(ink, SKRect.Create(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY), radiusX, radiusY);

    /// <summary>
    /// The line is centred on the radius: width 3 at radius 44 covers 42.5 to 45.5.
    /// </summary>
    public Pen Ring(Ink ink, float width, float x, float y, float radius) =>
        Box(ink, SKRect.Create(x - radius, y - radius, 2 * radius, 2 * radius), radius, radius, width);

    public Pen Box(Ink ink, float left, float top, float width, float height, float radius = 0) =>
        Box(ink, SKRect.Create(left, top, width, height), radius, radius);

    public Pen Frame(Ink ink, float lineWidth, float left, float top, float width, float height, float radius) =>
        Box(ink, SKRect.Create(left, top, width, height), radius, radius, lineWidth);

    /// <summary>A glyph of the icon set, centred on the point.</summary>
    public Pen Mark(Ink ink, Glyph glyph, float x, float y, float size) =>
        At(x - size / 2, y - size / 2, size / GlyphSize, pen => pen.Draw(ink, GlyphSprite.PathOf(glyph)));

    /// <summary>A four-pointed glint.</summary>
    public Pen Sparkle(Ink ink, float x, float y, float radius) =>
        At(x, y, radius / 10, pen => pen.Fill(ink, "M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z"));

    /// <summary>A sunburst of twelve wedges.</summary>
    public Pen Rays(Ink ink, float x, float y, float radius) =>
        Each(Enumerable.Range(0, 12), (_, ray) => At(x, y, radius / 100, pen => pen.Fill(ink, "M0 0L-13-100H13Z"), degrees: ray * 30));

    /// <summary>Another picture, centred on the point, at the given width. Its eraser leaves this picture alone.</summary>
    public Pen Place(Picture picture, float x, float y, float width, float degrees = 0) =>
        At(x, y, width / picture.Width,
            pen => pen.At(-picture.Width / 2, -picture.Height / 2, 1, inner => inner.Layer(null, picture.Draw)), degrees);

    /// <summary>Draws with the origin moved to the point, scaled and turned clockwise.</summary>
    public Pen At(float x, float y, float scale, Action<Pen> draw, float degrees = 0) => Apart(draw, () =>
    {
        // Skia applies the latest call to the points first, so they are scaled, then turned, then
        // moved. This keeps x and y in the caller's units. Line widths are scaled along with the
        // shapes.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
    });

    /// <summary>Draws once as given and once reflected in the upright line at <paramref name="axis"/>.</summary>
    public Pen Mirrored(float axis, Action<Pen> draw)
    {
        draw(this);
        // A point at x lands at 2 * axis - x, so with axis 50 an eye at 42 is repeated at 58.
        return Apart(draw, () => canvas.Scale(-1, 1, axis, 0));
    }

    public Pen Within(string outline, Action<Pen> draw) => Apart(draw, () =>
    {
        using var path = Parse(outline);
        // Narrows any clip already in force, and lasts until Apart restores the canvas.
        canvas.ClipPath(path, antialias: true);
    });

    public Pen Each<T>(IEnumerable<T> items, Action<Pen, T> draw)
    {
        foreach (var item in items)
        {
            draw(this, item);
        }

        return this;
    }

    /// <summary>Draws on a clear sheet, and lays that over the picture through the filter.</summary>
    public Pen Layer(SKColorFilter? filter, Action<Pen> draw)
    {
        using var paint = new SKPaint { ColorFilter = filter };
        // An eraser used from here on rubs out only this sheet. Restore then lays the sheet over
        // the picture, with the filter applied.
        canvas.SaveLayer(paint);
        draw(this);
        canvas.Restore();
        return this;
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The caller owns the path. Unreadable data throws, with the text in the message, instead of
    /// leaving a shape out.
    /// </summary>
    private static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not a path.");

    private static SKPaint PaintOf(Ink ink, SKRect bounds, float lineWidth)
    {
        // Equal ends need no shader. For a fade, the bounds set where it starts and stops, in the
        // shape's own coordinates.
        var isFade = ink.Top != ink.Bottom;
        using var blur = ink.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ink.Blur) : null;
        using var fade = isFade
            ? SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [ToSkia(ink.Top), ToSkia(ink.Bottom)],
                SKShaderTileMode.Clamp)
            : null;
        // The paint keeps its own references to the shader and blur, so disposing the local ones
        // on return does no harm. Under a shader the colour is opaque white because its alpha
        // would thin the fade. DstOut removes what is beneath in proportion to the ink's alpha.
        return new SKPaint
        {
            IsAntialias = true,
            Color = isFade ? SKColors.White : ToSkia(ink.Top),
            Shader = fade,
            MaskFilter = blur,
            BlendMode = ink.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private Pen Apart(Action<Pen> draw, Action prepare)
    {
        canvas.Save();
        prepare();
        draw(this);
        canvas.Restore();
        return this;
    }

    private Pen Box(Ink ink, SKRect area, float radiusX, float radiusY, float lineWidth = 0)
    {
        using var paint = PaintOf(ink, area, lineWidth);
        canvas.DrawRoundRect(area, radiusX, radiusY, paint);
        return this;
    }

    /// <summary>
    /// Takes over the path and disposes it, so callers must pass one that nothing else will use.
    /// </summary>
    private Pen Draw(Ink ink, SKPath path, float lineWidth = 0)
    {
        using (path)
        {
            // Tight bounds follow the curve itself, not its control points, which could stretch a
            // fade beyond the visible shape.
            using var paint = PaintOf(ink, path.TightBounds, lineWidth);
            canvas.DrawPath(path, paint);
            return this;
        }
    }
}
