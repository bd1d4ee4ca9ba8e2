/*
 * Paints a tinted sprite in the element's area, with an optional outline and a partial fill. Paint
 * strokes the outline first, then clips to the filled share and lets the sprite draw itself. It
 * reads ShownSprite and ShownColor, not the plain properties, so a subclass can substitute either.
 * The setters use Repaint alone, so a change here does not mark layout as stale.
 */
using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>A tinted sprite. Without a sprite it draws nothing; <see cref="BoxSprite.Plain"/> gives a flat colour.</summary>
public class Image : Element
{
    public Image(Sprite? sprite = null) : base("Image")
    {
        Sprite = sprite;
        CatchesPointer = true;
    }

    public Sprite? Sprite { get; set => Repaint(ref field, value); }
    public Color Color { get; set => Repaint(ref field, value); } = Color.White;
    public bool PreservesAspect { get; set => Repaint(ref field, value); } = true;
    public FillMode FillMode { get; set => Repaint(ref field, value); }

    /// <summary>The share that shows, kept within 0 to 1.</summary>
    public float FillAmount { get; set => Repaint(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    /// <summary>A line round the outside of the box.</summary>
    public Color OutlineColor { get; set => Repaint(ref field, value); }

    /// <inheritdoc cref="OutlineColor"/>
    public float OutlineWidth { get; set => Repaint(ref field, value); }

    protected virtual Sprite? ShownSprite => Sprite;

    protected virtual Color ShownColor => Color;

    protected internal override void Paint(SKCanvas canvas, SKRect area, float alpha)
    {
        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            // A stroke is centred on its path, so moving the path out by half the width leaves the
            // inner edge on the box: a width of 4 puts the path 2 outside and the line covers 0 to
            // 4. The radius grows by the same half to keep the corners concentric.
            var line = SKRect.Inflate(area, OutlineWidth / 2, OutlineWidth / 2);
            var radius = CornerRadius(area) + OutlineWidth / 2;
            canvas.DrawRoundRect(line, radius, radius, Brush.Stroke(OutlineColor.WithAlpha(OutlineColor.A * alpha), OutlineWidth));
        }

        var tint = ShownColor.WithAlpha(ShownColor.A * alpha);
        // The outline is already drawn by now, so it shows even without a sprite or at zero fill.
        if (ShownSprite is not { } sprite || tint.A <= 0 || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        canvas.Save();
        ClipToFill(canvas, area);
        if (PreservesAspect)
        {
            sprite.DrawFitted(canvas, area, tint);
        }
        else
        {
            sprite.Draw(canvas, area, tint);
        }

        canvas.Restore();
    }

    private protected float CornerRadius(SKRect area) => (ShownSprite as BoxSprite)?.RadiusIn(area) ?? 0;

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillAmount >= 1)
        {
            return;
        }

        if (FillMode != FillMode.Radial)
        {
            // The area starts at the origin, so its width and height serve as edges. A vertical
            // fill of 0.25 in a height of 80 moves the top to 60 and leaves the lowest quarter.
            var shown = FillMode == FillMode.Horizontal
                ? area with { Right = area.Width * FillAmount }
                : area with { Top = area.Height * (1 - FillAmount) };
            canvas.ClipRect(shown, antialias: true);
            return;
        }

        using var sector = new SKPathBuilder();
        sector.MoveTo(area.MidX, area.MidY);
        // Angles run clockwise from the right, so -90 is the top, and 0.25 sweeps 90 degrees. The
        // oval is three times the area's size so that its arc passes outside the corners and only
        // the straight edges cut the image.
        sector.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, false);
        using var path = sector.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
