/*
 * Draws an L at each corner of the given area from two strokes of fixed length, so a small and a
 * large target get the same corners.
 */
using SkiaSharp;

namespace Pelmarch.Game.Tutorial;

/// <summary>Four corner brackets, which keep their size whatever they frame.</summary>
internal sealed class BracketSprite : Sprite
{
    private const float Arm = 15;
    private const float Stroke = 3;

    public override float? AspectRatio => null;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = Stroke, StrokeCap = SKStrokeCap.Round };
        paint.Color = Brush.ToSkia(tint);
        // A round cap reaches 1.5 past its line, so the inset of 3 keeps strokes within the area.
        area.Inflate(-Stroke, -Stroke);
        // Signs turn the arms inward: an area 100 wide has its right line at 97, and its arm ends
        // at 82.
        foreach (var (x, across) in new[] { (area.Left, Arm), (area.Right, -Arm) })
        {
            foreach (var (y, down) in new[] { (area.Top, Arm), (area.Bottom, -Arm) })
            {
                canvas.DrawLine(x, y, x + across, y, paint);
                canvas.DrawLine(x, y, x, y + down, paint);
            }
        }
    }
}
