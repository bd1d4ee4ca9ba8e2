using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>A white ring whose <paramref name="thickness"/> is the same number of units at every size.</summary>
public sealed class RingSprite(float thickness) : Sprite
{
    public override float? AspectRatio => 1;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint) =>
        canvas.DrawOval(SKRect.Inflate(area, -thickness / 2, -thickness / 2), Brush.Stroke(tint, thickness));
}
