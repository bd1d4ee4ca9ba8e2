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
        var (layout, type) = format switch
        {
            InternalFormat.R32f => (PixelFormat.Red, PixelType.Float),
            InternalFormat.DepthComponent16 => (PixelFormat.DepthComponent, PixelType.Float),
            _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        Bind(Slot.Scratch);
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, type, data);
        }

        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge);
        if (layout == PixelFormat.DepthComponent)
        {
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
        gl.GenerateMipmap(Target);
        texture.Wrap(picture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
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

    public void Replace(ReadOnlySpan<byte> pixels)
    {
        Bind(Slot.Scratch);
        gl.TexSubImage2D(Target, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Wrap(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Target, name, (int)value);
}
