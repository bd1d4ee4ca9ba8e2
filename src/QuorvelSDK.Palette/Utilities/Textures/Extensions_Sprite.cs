/*
 * Lays one picture over another on a transparent canvas as large as the larger width and the
 * larger height. Overlay runs CopyPixels twice, source first, so that the overlay's pixels win
 * where both have one.
 */
using Pelmarch.Engine.UI;
using QuorvelSDK.Vantrell;
using SkiaSharp;

namespace QuorvelSDK.Utilities;

/// <summary>Combines pictures.</summary>
public static class Extensions_Sprite
{
    /// <summary>The source with the overlay's mostly opaque pixels copied over it, their lower-left corners together.</summary>
    public static BitmapSprite Overlay(this BitmapSprite source, BitmapSprite overlay)
    {
        var startedAt = Clock.Uptime;
        int width = Math.Max(source.Pixels.Width, overlay.Pixels.Width);
        int height = Math.Max(source.Pixels.Height, overlay.Pixels.Height);
        using var combined = new SKBitmap(width, height);
        combined.Erase(SKColors.Transparent);
        CopyPixels(source, combined, leastAlpha: 0);
        CopyPixels(overlay, combined, leastAlpha: 128);
        Sablewick.Log($"Combining Texture: {(Clock.Uptime - startedAt).TotalMilliseconds} ms");
        return new BitmapSprite(SKImage.FromBitmap(combined));
    }

    private static void CopyPixels(BitmapSprite sprite, SKBitmap target, byte leastAlpha)
    {
        using var bitmap = SKBitmap.FromImage(sprite.Pixels);
        // Rows count from the top, so the shorter picture is pushed down: 60 rows on a canvas of
        // 100 start at row 40.
        int top = target.Height - bitmap.Height;
        // A copied pixel replaces what lies there, with no blending. The index runs row by row: at
        // width 4, index 6 is column 2, row 1.
        foreach (var (index, pixel) in bitmap.Pixels.Index().Where(each => each.Item.Alpha >= leastAlpha))
        {
            target.SetPixel(index % bitmap.Width, top + (index / bitmap.Width), pixel);
        }
    }
}
