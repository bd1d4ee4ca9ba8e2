/*
 * Walks the plan's mesh batches once for each kind of drawing: shadow casters into a depth
 * texture, then opaque, blended and always-on-top materials into the scene. The last three share
 * Draw, which picks batches by a test on their material and calls Apply when the material changes.
 * The shadow map is left bound to its slot, where the later passes find it, so DrawShadowMap has
 * to run before them.
 */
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
    /// <summary>
    /// Bound for globes that have no relief, which would otherwise read whatever was last left in
    /// that slot.
    /// </summary>
    private static readonly Texture NoRelief = Texture.Generate(1, 1, _ => Color.Gray);

    private RenderTarget? shadowMap;

    public void DrawShadowMap(FramePlan plan)
    {
        var size = plan.Shadows.Resolution;
        // The target is kept from frame to frame and replaced only when the resolution changes.
        var target = RenderTarget.Begin(device.Gl, ref shadowMap, new TargetShape(size, size, InternalFormat.DepthComponent16));
        device.SetState();
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths away from the light, by 1.5 times the slope and two depth steps, so
        // that lit surfaces do not shadow themselves. It is turned off after the loop to leave the
        // scene's own depths alone.
        device.Gl.PolygonOffset(1.5f, 2);
        device.Use("Shadow");
        foreach (var batch in plan.Meshes)
        {
            if (batch.ShadowCasters.Count > 0)
            {
                // Set for each batch, since double-sided meshes must cast from both faces.
                device.Switch(EnableCap.CullFace, !batch.Material.IsDoubleSided);
                device.Draw(batch.Mesh, batch.ShadowCasters);
            }
        }

        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        target.Finish().Bind(Slot.ShadowMap);
    }

    public void DrawSolids(FramePlan plan) => Draw(plan, static material => material is { IsAlwaysOnTop: false, Blend: Blend.Opaque });

    public void DrawSeeThrough(FramePlan plan) => Draw(plan, static material => material is { IsAlwaysOnTop: false, Blend: not Blend.Opaque });

    /// <summary>These hide only one another, so the world's depth is cleared first.</summary>
    public void DrawOnTop(FramePlan plan)
    {
        // Looks only at the last batch and so relies on the plan putting always-on-top materials
        // at the end. Without one there, the world's depth is left as it is.
        if (plan.Meshes is [.., { Material.IsAlwaysOnTop: true }])
        {
            // Clearing depth obeys the depth mask, which the blended passes before this turn off,
            // so the state is reset first.
            device.SetState();
            device.Gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(plan, static material => material.IsAlwaysOnTop);
        }
    }

    /// <summary>
    /// An opaque, textured, lit material in a plan with shadows but no lamps gives Textured | Lit |
    /// Shadows. Holograms fall to the last case and are told apart by materialFinish instead.
    /// </summary>
    private static ShaderFeatures FeaturesOf(Material material, FramePlan plan) =>
        ShaderFeatures.Blended.If(material.Blend != Blend.Opaque) | ShaderFeatures.Textured.If(material.Texture is not null) | material.Shading switch
        {
            Shading.Lit => ShaderFeatures.Lit | ShaderFeatures.Shadows.If(plan.HasShadows) | ShaderFeatures.Lamps.If(plan.GroundLight.HasLamps),
            Shading.Globe => ShaderFeatures.Globe,
            Shading.Halo => ShaderFeatures.Halo,
            _ => ShaderFeatures.None,
        };

    private void Draw(FramePlan plan, Predicate<Material> isDue)
    {
        Material? applied = null;
        foreach (var batch in plan.Meshes)
        {
            if (batch.Visible.Count == 0 || !isDue(batch.Material))
            {
                continue;
            }

            // Neighbors that share a material are drawn with one Apply, so the order of the
            // batches decides how often state changes. The null at the start makes the first batch
            // apply its own.
            if (batch.Material != applied)
            {
                Apply(applied = batch.Material, plan);
            }

            if (applied.Shading == Shading.Hologram)
            {
                // The batch is then drawn again in color. Its nearest surface has the very depth
                // just written, and passes because Renderer sets the depth test to Lequal.
                DrawDepthOnly(batch);
            }

            device.Draw(batch.Mesh, batch.Visible);
        }
    }

    /// <summary>Leaves only the nearest material to be drawn, so that a ghost shows its shape and not its insides.</summary>
    private void DrawDepthOnly(MeshBatch batch)
    {
        device.Gl.ColorMask(false, false, false, false);
        // See-through materials are applied with depth writes off, but this pass exists to write
        // depth.
        device.Gl.DepthMask(true);
        device.Draw(batch.Mesh, batch.Visible);
        device.Gl.ColorMask(true, true, true, true);
    }

    private void Apply(Material material, FramePlan plan)
    {
        var isSolid = material.Blend == Blend.Opaque;
        device.SetState(blends: !isSolid, writesDepth: isSolid, culls: !material.IsDoubleSided);
        var shader = device.Use("Mesh", FeaturesOf(material, plan));
        shader.Set("materialColor", material.Color.ToVector());
        shader.Set("materialRim", material.Rim.ToVector());
        // The third number is 0 for additive blending and the fourth is 1 for holograms: an
        // additive halo with glow 2 and gloss 0.5 sends (2, 0.5, 0, 0).
        shader.Set("materialFinish", new Vector4(
            material.Glow, material.Gloss, material.Blend == Blend.Additive ? 0 : 1, material.Shading == Shading.Hologram ? 1 : 0));
        if (material.Texture is { } texture)
        {
            device.Bind(Slot.Picture, texture);
        }

        if (material.Shading == Shading.Globe)
        {
            device.Bind(Slot.Relief, material.Relief ?? NoRelief);
        }
    }
}
