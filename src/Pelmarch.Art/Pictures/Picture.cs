using Pelmarch.Engine.UI;
using SkiaSharp;

namespace Pelmarch.Art.Pictures;

/// <summary>A vector drawing and the box that it is drawn in. A glyph converts to a white one.</summary>
internal sealed record Picture(float Width, float Height, Action<Pen> Draw)
{
    /// <summary>The side of a picture made by <see cref="Square"/>.</summary>
    public const float Side = 100;

    // Everything turns white, and what was dark turns see-through.
    private static readonly float[] Whitening = [0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0.35f, 0.5f, 0.25f, 1.3f, -1.1f];

    public static implicit operator Picture(Glyph glyph) => new(24, 24, pen => pen.Mark(Ink.White, glyph, 12, 12, 24));

    public static Picture Square(Action<Pen> draw) => new(Side, Side, draw);

    /// <summary>Multiplied by a colour.</summary>
    public Picture Tinted(Ink ink) => Filtered(() => SKColorFilter.CreateBlendMode(Pen.ToSkia(ink.Top), SKBlendMode.Modulate));

    /// <summary>A white version of a coloured picture, for the interface to tint.</summary>
    public Picture Whitened() => Filtered(() => SKColorFilter.CreateColorMatrix(Whitening));

    /// <summary>With more drawn on top.</summary>
    public Picture With(Action<Pen> more) => this with { Draw = Draw + more };

    public Sprite ToSprite() => new PaintedSprite(Width, Height, canvas => Draw(new Pen(canvas)));

    private Picture Filtered(Func<SKColorFilter> makeFilter) => new(Width, Height, pen =>
    {
        using var filter = makeFilter();
        pen.Layer(filter, Draw);
    });
}
