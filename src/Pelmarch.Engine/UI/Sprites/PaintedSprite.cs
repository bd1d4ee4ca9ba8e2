using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>
/// A vector picture that <paramref name="paint"/> draws in a box of the given size, y down.
/// It is rasterised once for each size at which it is shown.
/// </summary>
public sealed class PaintedSprite(float width, float height, Action<SKCanvas> paint) : Sprite
{
    private const int MaxCachedSizes = 8;
    private const int MaxPixels = 2048;

    private readonly Dictionary<int, SKImage> rasters = [];

    public override float? AspectRatio => width / height;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var onScreen = canvas.TotalMatrix.MapRect(area);
        var raster = RasterAt(RoundUp(Math.Max(onScreen.Width, onScreen.Height)));
        canvas.DrawImage(raster, area, new SKSamplingOptions(SKFilterMode.Linear), Brush.Tinted(tint));
    }

    // Sizes come in steps, so that a picture that grows or shrinks is not painted anew in every frame.
    private static int RoundUp(float pixels)
    {
        var step = pixels <= 64 ? 4 : pixels <= 256 ? 16 : 128;
        return Math.Clamp((int)MathF.Ceiling(pixels / step) * step, step, MaxPixels);
    }

    private SKImage RasterAt(int longerSide)
    {
        if (rasters.TryGetValue(longerSide, out var cached))
        {
            return cached;
        }

        if (rasters.Count >= MaxCachedSizes)
        {
            rasters.Clear();
        }

        var scale = longerSide / Math.Max(width, height);
        var info = new SKImageInfo((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / width, info.Height / height);
        paint(surface.Canvas);
        return rasters[longerSide] = surface.Snapshot();
    }
}
