/*
 * Pairs a texture with the framebuffer that draws into it. Begin makes or reuses the target held
 * in the caller's slot and binds it, the caller draws, and Finish hands back the texture. With
 * samples there are two framebuffers: drawing goes to one made of renderbuffers, and Finish
 * resolves it into the one that holds the texture. A target never changes shape; it is replaced.
 */
using Silk.NET.OpenGL;

namespace Pelmarch.Desktop.Rendering.Gpu;

/// <summary>Something to draw into, and afterwards to read as a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GL gl;
    private readonly TargetShape shape;
    private readonly uint framebuffer;
    private readonly uint drawFramebuffer;
    private readonly List<uint> renderbuffers = [];

    private RenderTarget(GL gl, TargetShape shape)
    {
        (this.gl, this.shape) = (gl, shape);
        Texture = new GpuTexture(gl, shape.Width, shape.Height, shape.Format);
        // Without samples both fields name one framebuffer, and Finish knows by that equality that
        // there is nothing to resolve.
        drawFramebuffer = framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, framebuffer);
        var isDepth = shape.Format == InternalFormat.DepthComponent16;
        var attachment = isDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(Both, attachment, TextureTarget.Texture2D, Texture.Handle, 0);
        if (isDepth)
        {
            // A depth target has no color attachment, so color drawing and reading are turned off
            // to keep the framebuffer complete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        if (shape.Samples > 0)
        {
            drawFramebuffer = gl.GenFramebuffer();
            // AttachRenderbuffer attaches to whatever is bound, so this must come before it.
            gl.BindFramebuffer(Both, drawFramebuffer);
            AttachRenderbuffer(shape.Format, FramebufferAttachment.ColorAttachment0);
        }

        if (shape.HasDepth)
        {
            // Lands on the framebuffer bound last, so the depth buffer has as many samples as the
            // color it serves.
            AttachRenderbuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    public GpuTexture Texture { get; }
    public uint Framebuffer => drawFramebuffer;

    /// <summary>Starts drawing into the target in <paramref name="slot"/>, first replacing it if it has another shape.</summary>
    public static RenderTarget Begin(GL gl, ref RenderTarget? slot, TargetShape shape)
    {
        // Shapes compare by value, and an empty slot differs from every shape. Going from 1280 by
        // 720 to 1920 by 1080 therefore deletes the old texture, and a reference kept from an
        // earlier Finish is then of no use.
        if (slot?.shape != shape)
        {
            slot?.Dispose();
            slot = new RenderTarget(gl, shape);
        }

        slot!.Resume();
        return slot;
    }

    public void Resume()
    {
        gl.BindFramebuffer(Both, drawFramebuffer);
        gl.Viewport(0, 0, (uint)shape.Width, (uint)shape.Height);
    }

    /// <summary>What was drawn, with its samples averaged.</summary>
    public GpuTexture Finish()
    {
        if (drawFramebuffer != framebuffer)
        {
            // A multisampled source needs rectangles of equal size. Only color is copied; depth
            // stays behind. The bindings are left changed, so further drawing needs Begin, Resume
            // or a bind of its own.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawFramebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(
                0, 0, shape.Width, shape.Height, 0, 0, shape.Width, shape.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        return Texture;
    }

    public void Dispose()
    {
        Texture.Dispose();
        // Without samples the same name is passed twice, which GL allows: it ignores names that no
        // longer exist.
        gl.DeleteFramebuffers([framebuffer, drawFramebuffer]);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void AttachRenderbuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds of target.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
