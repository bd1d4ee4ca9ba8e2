using SkiaSharp;

namespace Pelmarch.Engine.UI;

/// <summary>A picture made of pixels.</summary>
public sealed class BitmapSprite(SKImage image) : Sprite
{
    public SKImage Pixels => image;

    public override float? AspectRatio => (float)image.Width / image.Height;

    /// <summary>Reads a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static BitmapSprite? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } decoded ? new BitmapSprite(decoded) : null;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint) =>
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), Brush.Tinted(tint));
}
