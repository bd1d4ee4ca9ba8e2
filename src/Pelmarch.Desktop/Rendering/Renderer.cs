/*
 * Runs a whole frame. Draw sweeps if due, has DrawScene build the plan and draw light maps and
 * world off screen, refreshes the interface, spreads the bloom, and joins them all in the
 * Composite shader, into the window or Capture's target. The passes share one GraphicsDevice and
 * hand results on through bound texture slots and a uniform buffer, so their order matters.
 * Everything here needs the GL context current on the calling thread.
 */
using System.Numerics;
using Pelmarch.Desktop.Rendering.Gpu;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Frames;
using Pelmarch.Engine.Input;
using Silk.NET.OpenGL;
using Texture = Pelmarch.Engine.Graphics.Texture;

namespace Pelmarch.Desktop.Rendering;

/// <summary>
/// Draws the engine's plan of a frame, and the interface over it. Shaders tone-map as they go, so the picture needs only
/// eight bits to a channel; its alpha says what glows.
/// </summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>
    /// Half a minute at sixty frames a second.
    /// </summary>
    private const int FramesBetweenSweeps = 1800;

    private readonly FramePlan plan = new();
    /// <summary>
    /// Runs before the constructor's body, so the window's context must be current before a
    /// Renderer is made.
    /// </summary>
    private readonly GL gl = OpenGlLoader.Load();
    private readonly GraphicsDevice device;
    private readonly MeshPass meshes;
    private readonly TerrainPass terrain;
    private readonly SkyPass sky;
    private readonly QuadPass quads;
    private readonly BloomPass bloom;
    private readonly IInterfaceLayer interfaceLayer;
    private readonly uint uniformBuffer;
    private RenderTarget? sceneTarget;
    private Camera? lastCamera;
    private int framesToSweep;

    public Renderer()
    {
        SkyPass.Prepare();
        RenderSettings.DeviceName = gl.GetStringS(StringName.Renderer);
        RenderSettings.DeviceVendor = gl.GetStringS(StringName.Vendor);
        RenderSettings.DriverVersion = gl.GetStringS(StringName.Version);
        // Case matters in this search. The answer decides below how the interface is painted, and
        // in IsMultisampled which tier earns multisampling.
        RenderSettings.IsSoftwareDevice = ((string[])["llvmpipe", "softpipe", "SwiftShader", "Software"]).Any(RenderSettings.DeviceName.Contains);
        device = new GraphicsDevice(gl);
        (meshes, terrain, sky, quads, bloom) = (new(device), new(device), new(device), new(device), new(device));
        interfaceLayer = (RenderSettings.IsSoftwareDevice ? null : GpuInterfaceLayer.TryCreate(gl)) ?? (IInterfaceLayer)new RasterInterfaceLayer(gl);
        uniformBuffer = gl.GenBuffer();
    }

    /// <summary>Of the last frame, without the interface's own.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>
    /// Tier 1 is multisampled on a graphics card, but a software device needs tier 2.
    /// </summary>
    private static bool IsMultisampled => RenderSettings.Current.Tier > (RenderSettings.IsSoftwareDevice ? 1 : 0);

    public void DrawToWindow() => Draw(framebuffer: 0);

    /// <summary>Draws a frame off screen, so it may be larger than the window.</summary>
    public Texture Capture()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        RenderTarget? slot = null;
        using var target = RenderTarget.Begin(gl, ref slot, new TargetShape(width, height));
        Draw(target.Framebuffer);
        // Draw ends with the target still bound, so that is what ReadPixels reads. GL gives the
        // bottom row first, and reversing the rows sets it upright: in a picture two pixels wide,
        // a b c d becomes c d a b.
        var bottomUp = new uint[width * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        return new Texture(width, height, [.. bottomUp.Chunk(width).Reverse().SelectMany(row => row)]);
    }

    public void Dispose() => interfaceLayer.Dispose();

    private void Draw(uint framebuffer)
    {
        device.DrawCalls = 0;
        SweepWhenDue();
        var scene = DrawScene(Camera.Main);
        device.Submit();
        var overlay = interfaceLayer.Refresh();
        // Without a camera the plan was not built this frame and may still hold an older one's
        // bloom.
        var bloomIntensity = Camera.Main is null ? null : plan.BloomIntensity;
        if (bloomIntensity is not null)
        {
            bloom.Spread(scene).Bind(Slot.Bloom);
        }

        // The scene, interface and bloom bind framebuffers and viewports of their own, so the
        // final one is bound only now, at the screen's size and not the scene's scaled one.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        device.SetState(testsDepth: false, culls: false);
        scene.Bind(Slot.Picture);
        overlay.Bind(Slot.Overlay);
        // Smoothing stands in for multisampling where that is off. The first two numbers are the
        // size of one scene pixel in texture coordinates; an intensity of 0.5 makes the third 0.25
        // + 0.15 = 0.4.
        device.Use("Composite", ShaderFeatures.Bloom.If(bloomIntensity is not null) | ShaderFeatures.Smoothed.If(!IsMultisampled))
            .Set("composite", new Vector4(1f / scene.Width, 1f / scene.Height, 0.25f + 0.3f * bloomIntensity.GetValueOrDefault(), 0));
        device.DrawScreen();
    }

    private GpuTexture DrawScene(Camera? camera)
    {
        // Set every frame, since RestoreDefaults does not bring these back after Skia. The clear
        // color also serves the ground light map, and its zero alpha means no glow.
        gl.ClearColor(0, 0, 0, 0);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        if (camera is not null)
        {
            plan.Build(camera);
            // The light maps bind their own targets, so they are finished before the scene's
            // target is begun.
            DrawLightMaps();
        }

        // A screen of 1920 by 1080 at scale 0.75 is drawn at 1440 by 810. The lower bound of one
        // pixel keeps the target valid when the screen has no size.
        var size = Vector2.Max(Vector2.Round(Screen.Size * RenderSettings.Current.RenderScale), Vector2.One);
        var shape = new TargetShape((int)size.X, (int)size.Y, HasDepth: true, Samples: IsMultisampled ? 4 : 0);
        var target = RenderTarget.Begin(gl, ref sceneTarget, shape);
        // Comes before the clear, which the depth mask would otherwise limit.
        device.SetState();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (camera is not null)
        {
            DrawWorld();
        }

        return target.Finish();
    }

    private void DrawLightMaps()
    {
        // Filled and bound before the first pass, and left at binding point 0 for the rest of the
        // frame.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        gl.BufferData<FrameUniforms>(BufferTargetARB.UniformBuffer, [new FrameUniforms(plan)], BufferUsageARB.StreamDraw);
        quads.DrawGroundLightMap(plan);
        // When this is skipped the slot may hold an old map, but the passes test the same
        // HasShadows before they switch Shadows on.
        if (plan.HasShadows)
        {
            meshes.DrawShadowMap(plan);
        }
    }

    /// <summary>The ground comes first: its many pixels keep the device busy while the solids' many vertices are worked out.</summary>
    private void DrawWorld()
    {
        terrain.Draw(plan);
        device.Submit();
        meshes.DrawSolids(plan);
        // Follows the opaque drawing, whose depth keeps the sky out of covered pixels, and
        // precedes all that blends, which needs the sky behind it.
        sky.Draw(plan);
        quads.Draw(plan, QuadLayer.Ground);
        meshes.DrawSeeThrough(plan);
        quads.Draw(plan, QuadLayer.World);
        meshes.DrawOnTop(plan);
        quads.Draw(plan, QuadLayer.OnTop);
    }

    /// <summary>A new camera means a new scene, and the end of most of what the old one drew.</summary>
    private void SweepWhenDue()
    {
        // The count falls only while the camera stays the same. It starts at zero, so the first
        // frame sweeps; after that the 1800th frame on the same camera does.
        if (Camera.Main != lastCamera || --framesToSweep <= 0)
        {
            device.Sweep();
            NativeHeap.GiveBack();
            (lastCamera, framesToSweep) = (Camera.Main, FramesBetweenSweeps);
        }
    }
}
