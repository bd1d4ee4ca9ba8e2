/*
 * Lets Skia draw straight into a RenderTarget's framebuffer, so the picture never leaves the
 * graphics card. Refresh returns the old texture if neither the target nor the interface has
 * changed; otherwise it wraps a new target if need be, paints and flushes. Skia and the passes
 * change the same GL state unknown to each other, so each repaint opens with ResetContext and
 * closes with RestoreDefaults.
 */
using Pelmarch.Desktop.Rendering.Gpu;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelmarch.Desktop.Rendering;

/// <summary>Paints the interface with the graphics card, in the window's own GL context.</summary>
internal sealed class GpuInterfaceLayer(GL gl, GRContext context) : IInterfaceLayer
{
    private RenderTarget? target;
    private SKSurface? surface;

    /// <summary>
    /// Null if either step fails, upon which Renderer falls back to RasterInterfaceLayer.
    /// </summary>
    public static GpuInterfaceLayer? TryCreate(GL gl) =>
        GRGlInterface.Create() is { } functions && GRContext.CreateGl(functions) is { } context ? new GpuInterfaceLayer(gl, context) : null;

    public GpuTexture Refresh()
    {
        // Begin overwrites the field, so the old reference is kept to tell whether the target was
        // replaced.
        var previous = target;
        var current = RenderTarget.Begin(gl, ref target, new TargetShape(Screen.Width, Screen.Height, HasDepth: true));
        if (current == previous && !UserInterface.NeedsPaint)
        {
            return current.Texture;
        }

        // Skia skips calls that it believes redundant, so it must first forget what it knew of the
        // state.
        context.ResetContext();
        if (current != previous || surface is null)
        {
            surface?.Dispose();
            // The eight stencil bits are those of the target's Depth24Stencil8 buffer.
            using var backend = new GRBackendRenderTarget(
                Screen.Width, Screen.Height, 0, stencilBits: 8, new GRGlFramebufferInfo(current.Framebuffer, (uint)InternalFormat.Rgba8));
            surface = SKSurface.Create(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
        }

        surface.Canvas.Clear();
        UserInterface.Paint(surface.Canvas);
        // Skia puts off its GL calls until the flush, so the state can be restored only after it.
        context.Flush();
        RestoreDefaults();
        return current.Texture;
    }

    public void Dispose()
    {
        // The surface belongs to the context and has to go first.
        surface?.Dispose();
        context.Dispose();
    }

    /// <summary>Undoes the state that Skia leaves behind and the passes do not set for themselves.</summary>
    private void RestoreDefaults()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // Covers units 0 to 9, Picture to Overlay. A sampler object left on a unit would override
        // the filtering and wrapping of the texture bound there.
        foreach (var unit in Enumerable.Range(0, (int)Slot.Scratch))
        {
            gl.BindSampler((uint)unit, 0);
        }
    }
}
