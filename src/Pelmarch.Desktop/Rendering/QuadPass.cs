/*
 * Draws the plan's quad batches through one stream geometry, which each batch refills, so a batch
 * has to be drawn before the next is filled. DrawGroundLightMap runs before the scene and leaves
 * its texture bound for later passes; Renderer then calls Draw once for each layer, in between the
 * other passes.
 */
using System.Runtime.InteropServices;
using Pelmarch.Desktop.Rendering.Gpu;
using Pelmarch.Engine.Graphics.Frames;
using Silk.NET.OpenGL;

namespace Pelmarch.Desktop.Rendering;

/// <summary>Draws particles, lines, decals and billboards, and the ground light map, which is made of the same quads.</summary>
internal sealed class QuadPass(GraphicsDevice device)
{
    private readonly Geometry stream = new(device.Gl, [3, 2, 4, 2]);
    private RenderTarget? groundLightMap;

    public void DrawGroundLightMap(FramePlan plan)
    {
        var target = RenderTarget.Begin(device.Gl, ref groundLightMap, new TargetShape(GroundLight.Resolution, GroundLight.Resolution));
        // Cleared even when there are no quads, or the lights of an earlier frame would remain.
        device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        if (plan.GroundLight.Quads.Vertices.Count > 0)
        {
            device.SetState(blends: true, testsDepth: false, culls: false);
            // Each light adds to what the others have left: two of 0.5 give 0.5 + 0.5 * (1 - 0.5)
            // = 0.75, so overlapping lights approach 1 without passing it.
            device.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
            device.Use("Quads", ShaderFeatures.Overhead);
            Draw(plan.GroundLight.Quads);
        }

        target.Finish().Bind(Slot.GroundLightMap);
    }

    public void Draw(FramePlan plan, QuadLayer layer)
    {
        foreach (var batch in plan.Quads)
        {
            if (batch.Layer == layer)
            {
                // Quads are hidden by solids but write no depth, so they blend with one another
                // instead of cutting each other out.
                device.SetState(blends: true, testsDepth: layer != QuadLayer.OnTop, writesDepth: false, culls: false);
                device.Use("Quads", ShaderFeatures.Blended);
                Draw(batch);
            }
        }
    }

    private void Draw(QuadBatch batch)
    {
        device.Bind(Slot.Picture, batch.Texture);
        // The span looks into the list's own storage, so the list must not change size until Fill
        // returns.
        device.Draw(stream.Fill<QuadVertex>(CollectionsMarshal.AsSpan(batch.Vertices)));
    }
}
