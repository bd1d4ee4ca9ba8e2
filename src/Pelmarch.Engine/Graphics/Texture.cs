using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmarch.Engine.Graphics;

/// <summary>A picture that never changes: rows of packed colours (<see cref="Color.Pack"/>) with straight alpha, v = 0 first.</summary>
public sealed class Texture(int width, int height, uint[] pixels)
{
    public static Texture White { get; } = new(1, 1, [uint.MaxValue]);

    /// <summary>A white dot that fades out to its rim.</summary>
    public static Texture SoftDot { get; } =
        Generate(64, 64, uv => Color.White.WithAlpha(MathF.Pow(MathF.Max(0, 1 - (uv * 2 - Vector2.One).LengthSquared()), 2)));

    public int Width => width;
    public int Height => height;
    public uint[] Pixels => pixels;

    /// <summary>Whether it tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Asks for the colour at the centre of each pixel, with u and v from 0 to 1, on several threads at once.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var pixels = new uint[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).Pack();
            }
        });
        return new Texture(width, height, pixels) { Repeats = repeats };
    }

    /// <summary>Paints on a clear canvas, whose top row is v = 0.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new Texture(width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }

    /// <summary>The direction that a point of a world map stands for on a <see cref="Primitives.Sphere"/>.</summary>
    public static Vector3 DirectionAt(Vector2 uv)
    {
        var (longitudeSin, longitudeCos) = float.SinCosPi(2 * uv.X - 1);
        var (ring, up) = float.SinCosPi(uv.Y);
        return new Vector3(ring * longitudeCos, up, ring * longitudeSin);
    }

    public byte[] ToPng()
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var data = image.Encode();
        return data.ToArray();
    }
}
