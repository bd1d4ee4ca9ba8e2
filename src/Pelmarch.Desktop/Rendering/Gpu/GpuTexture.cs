/*
 * Wraps one two-dimensional texture, from its creation to its deletion. The constructor makes a
 * single level with linear filtering and clamped edges, which is enough for height maps and render
 * targets. The factory for pictures adds the smaller levels, made by the device or here on the
 * processor, and then changes the filter and wrapping to suit. Uploads and settings act on
 * whatever is bound to the active unit, so each of them relies on an earlier Bind.
 */
using System.Runtime.InteropServices;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Terrains;
using Silk.NET.OpenGL;
using Texture = Pelmarch.Engine.Graphics.Texture;

namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>A texture on the graphics device.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, InternalFormat format, ReadOnlySpan<byte> pixels = default)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        // Describes the layout of the incoming pixels, not of the storage. Formats not named here
        // are taken as four bytes a pixel.
        var (layout, type) = format switch
        {
            InternalFormat.R32f => (PixelFormat.Red, PixelType.Float),
            InternalFormat.DepthComponent16 => (PixelFormat.DepthComponent, PixelType.Float),
            _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        // Stays bound to the scratch slot afterwards, and both factories and the settings below
        // count on that.
        Bind(Slot.Scratch);
        // An empty span pins as null, and the device then reserves the storage without filling it.
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, type, data);
        }

        // The default filter reads smaller levels, and without them the texture would be
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
        if (layout == PixelFormat.DepthComponent)
        {
            // Sampling then returns the result of a depth comparison instead of the depth.
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        }
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public static GpuTexture Of(GL gl, HeightMap map) =>
        new(gl, map.Resolution, map.Resolution, InternalFormat.R32f, MemoryMarshal.AsBytes(map.Samples));

    public static GpuTexture Of(GL gl, Texture picture)
    {
        var texture = new GpuTexture(gl, picture.Width, picture.Height, InternalFormat.Rgba8, MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        if (RenderSettings.IsSoftwareDevice)
        {
            texture.UploadSmallerLevels(picture.Pixels);
        }
        else
        {
            gl.GenerateMipmap(Target);
        }

        texture.Wrap(picture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Replaces the constructor's linear filter, which would never read the smaller levels. A
        // software device gets the cheaper filter, which reads one level instead of blending two.
        texture.Set(TextureParameterName.TextureMinFilter, RenderSettings.IsSoftwareDevice ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (!RenderSettings.IsSoftwareDevice && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
        {
            gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, 8f);
        }

        return texture;
    }

    public void Bind(Slot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Target, Handle);
    }

    /// <summary>
    /// Overwrites the largest level only, and needs four bytes for each of Width * Height pixels.
    /// </summary>
    public void Replace(ReadOnlySpan<byte> pixels)
    {
        Bind(Slot.Scratch);
        gl.TexSubImage2D(Target, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>
    /// Halves the picture down to one pixel, each pixel the mean of the four below it. A software device takes several times as
    /// long over it. This stays on the one thread: the workers may all be busy, and a wait for one would cost more.
    /// </summary>
    private void UploadSmallerLevels(uint[] pixels)
    {
        var (width, height) = (Width, Height);
        // Goes on until both sides are 1, since the chain must be complete: 8x2 gives 4x1, 2x1 and
        // 1x1.
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (larger, largerWidth, largerHeight) = (pixels, width, height);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            // A new array for each level leaves the caller's picture unchanged.
            pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
            {
                // The limit matters once a side is down to 1: there is no second row, so the first
                // counts twice. The columns below work the same way.
                var (top, bottom) = (Math.Min(2 * y, largerHeight - 1) * largerWidth, Math.Min(2 * y + 1, largerHeight - 1) * largerWidth);
                for (var x = 0; x < width; x++)
                {
                    var (left, right) = (Math.Min(2 * x, largerWidth - 1), Math.Min(2 * x + 1, largerWidth - 1));
                    pixels[y * width + x] = Mean(larger[top + left], larger[top + right], larger[bottom + left], larger[bottom + right]);
                }
            }

            fixed (uint* data = pixels)
            {
                gl.TexImage2D(Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
            }
        }
    }

    /// <summary>
    /// Averages the four bytes of a pixel separately, so that no sum carries into its neighbour.
    /// Adding 2 rounds to the nearest: 0, 0, 1 and 1 give (2 + 2) / 4 = 1, where plain division
    /// would give 0.
    /// </summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        var mean = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var sum = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            mean |= ((sum + 2) / 4) << shift;
        }

        return mean;
    }

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Target, name, (int)value);
}
