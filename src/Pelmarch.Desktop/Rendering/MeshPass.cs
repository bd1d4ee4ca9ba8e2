using System.Numerics;
using Pelmarch.Desktop.Rendering.Gpu;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Frames;
using Silk.NET.OpenGL;
using Texture = Pelmarch.Engine.Graphics.Texture;

namespace Pelmarch.Desktop.Rendering;

/// <summary>Draws the mesh batches, and their shadows.</summary>
internal sealed class MeshPass(GraphicsDevice device)
{
    private static readonly Texture NoRelief = Texture.Generate(1, 1, _ => Color.Gray);

    private RenderTarget? shadowMap;

    public void DrawShadowMap(FramePlan plan)
    {
        var size = plan.Shadows.Resolution;
        var target = RenderTarget.Begin(device.Gl, ref shadowMap, new TargetShape(size, size, InternalFormat.DepthComponent16));
        device.SetState();
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        device.Gl.PolygonOffset(1.5f, 2);
        device.Use("Shadow");
        foreach (var batch in plan.Meshes)
        {
            if (batch.ShadowCasters.Count > 0)
            {
                device.Switch(EnableCap.CullFace, !batch.Surface.IsDoubleSided);
                device.Draw(batch.Mesh, batch.ShadowCasters);
            }
        }

        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        target.Finish().Bind(Slot.ShadowMap);
    }

    public void DrawSolids(FramePlan plan) => Draw(plan, static surface => surface is { IsAlwaysOnTop: false, Blend: Blend.Opaque });

    public void DrawSeeThrough(FramePlan plan) => Draw(plan, static surface => surface is { IsAlwaysOnTop: false, Blend: not Blend.Opaque });

    /// <summary>These hide only one another, so the world's depth is cleared first.</summary>
    public void DrawOnTop(FramePlan plan)
    {
        if (plan.Meshes is [.., { Surface.IsAlwaysOnTop: true }])
        {
            device.SetState();
            device.Gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(plan, static surface => surface.IsAlwaysOnTop);
        }
    }

    private static ShaderFeatures FeaturesOf(Surface surface, FramePlan plan) =>
        ShaderFeatures.Blended.If(surface.Blend != Blend.Opaque) | ShaderFeatures.Textured.If(surface.Texture is not null) | surface.Shading switch
        {
            Shading.Lit => ShaderFeatures.Lit | ShaderFeatures.Shadows.If(plan.HasShadows) | ShaderFeatures.Lamps.If(plan.GroundLight.HasLamps),
            Shading.Globe => ShaderFeatures.Globe,
            Shading.Halo => ShaderFeatures.Halo,
            _ => ShaderFeatures.None,
        };

    private void Draw(FramePlan plan, Predicate<Surface> isDue)
    {
        Surface? applied = null;
        foreach (var batch in plan.Meshes)
        {
            if (batch.Visible.Count == 0 || !isDue(batch.Surface))
            {
                continue;
            }

            if (batch.Surface != applied)
            {
                Apply(applied = batch.Surface, plan);
            }

            if (applied.Shading == Shading.Hologram)
            {
                DrawDepthOnly(batch);
            }

            device.Draw(batch.Mesh, batch.Visible);
        }
    }

    /// <summary>Leaves only the nearest surface to be drawn, so that a ghost shows its shape and not its insides.</summary>
    private void DrawDepthOnly(MeshBatch batch)
    {
        device.Gl.ColorMask(false, false, false, false);
        device.Gl.DepthMask(true);
        device.Draw(batch.Mesh, batch.Visible);
        device.Gl.ColorMask(true, true, true, true);
    }

    private void Apply(Surface surface, FramePlan plan)
    {
        var isSolid = surface.Blend == Blend.Opaque;
        device.SetState(blends: !isSolid, writesDepth: isSolid, culls: !surface.IsDoubleSided);
        var shader = device.Use("Mesh", FeaturesOf(surface, plan));
        shader.Set("materialColor", surface.Color.ToVector());
        shader.Set("materialRim", surface.Rim.ToVector());
        shader.Set("materialFinish", new Vector4(
            surface.Glow, surface.Gloss, surface.Blend == Blend.Additive ? 0 : 1, surface.Shading == Shading.Hologram ? 1 : 0));
        if (surface.Texture is { } texture)
        {
            device.Bind(Slot.Picture, texture);
        }

        if (surface.Shading == Shading.Globe)
        {
            device.Bind(Slot.Relief, surface.Relief ?? NoRelief);
        }
    }
}
