using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>Reads, averages and crops the pixels of a texture.</summary>
public static class Extensions_Texture2D
{
    /// <summary>The pixel at a place, which wraps round at every edge.</summary>
    public static Color GetPixel(this Texture texture, int x, int y)
    {
        uint packed = texture.Pixels[(Wrap(y, texture.Height) * texture.Width) + Wrap(x, texture.Width)];
        return Color.Rgb((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

        static int Wrap(int value, int size) => ((value % size) + size) % size;
    }

    public static (byte R, byte G, byte B, byte A) AverageColorFromTexture(this Texture tex)
    {
        return (Mean(0), Mean(8), Mean(16), Mean(24));

        byte Mean(int shift) => (byte)tex.Pixels.DefaultIfEmpty().Average(pixel => (int)((pixel >> shift) & 0xFF));
    }

    /// <summary>A rectangle that runs past an edge is moved back inside; a negative y counts as positive.</summary>
    public static Texture CropAtRect(this Texture texture, Rect rect)
    {
        int width = (int)rect.Width;
        int height = (int)rect.Height;
        int left = Math.Clamp((int)rect.X, 0, texture.Width - width);
        int bottom = Math.Clamp((int)Math.Abs(rect.Y), 0, texture.Height - height);
        return FromPixels(width, height, (x, y) => texture.GetPixel(left + x, bottom + y));
    }

    internal static Texture FromPixels(int width, int height, Func<int, int, Color> colorAt) =>
        Texture.Generate(width, height, uv => colorAt((int)(uv.X * width), (int)(uv.Y * height)));
}
