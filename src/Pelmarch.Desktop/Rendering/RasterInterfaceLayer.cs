/*
 * Paints with Skia in main memory and uploads the whole picture to a texture. Refresh makes the
 * surface and texture anew, as a pair, when the screen's size changes, and returns the old texture
 * when nothing needs painting.
 */
using Pelmarch.Desktop.Rendering.Gpu;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelmarch.Desktop.Rendering;

/// <summary>Paints the interface on the processor, which is the faster way when there is no graphics card.</summary>
internal sealed class RasterInterfaceLayer(GL gl) : IInterfaceLayer
{
    private SKSurface? surface;
    private GpuTexture? texture;

    public GpuTexture Refresh()
    {
        // Also true on the first call. A new pair is empty, so this branch goes on to paint
        // without asking NeedsPaint.
        if (surface is null || texture?.Width != Screen.Width || texture.Height != Screen.Height)
        {
            Dispose();
            surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            texture = new GpuTexture(gl, Screen.Width, Screen.Height, InternalFormat.Rgba8);
        }
        else if (!UserInterface.NeedsPaint)
        {
            return texture;
        }

        surface.Canvas.Clear();
        UserInterface.Paint(surface.Canvas);
        // Looks into the surface's own memory, whose rows already run from the top as
        // IInterfaceLayer demands.
        using var pixels = surface.PeekPixels();
        texture.Replace(pixels.GetPixelSpan());
        return texture;
    }

    public void Dispose()
    {
        surface?.Dispose();
        texture?.Dispose();
    }
}
