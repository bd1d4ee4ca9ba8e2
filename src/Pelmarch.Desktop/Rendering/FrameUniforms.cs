/*
 * Gathers a frame's camera, shadow, light and ground values from its plan into one block of plain
 * data for the shaders. The fields' order and sizes are the contract with the shader block, so a
 * change here needs the same change there. Only matrices and four-part vectors are used, which
 * leaves no gaps to pad, and a spare fourth part often carries a single number.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Pelmarch.Engine.Graphics.Frames;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Desktop.Rendering;

/// <summary>What every shader knows of the frame, in the order of the block of this name in Common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(FramePlan plan)
{
    public readonly Matrix4x4 ToClip = plan.View.ToClip;
    public readonly Matrix4x4 ToShadow = plan.Shadows.Matrix;
    public readonly Vector4 Eye = new(plan.View.Position, Frame.Time);
    public readonly Vector4 KeyDirection = new(plan.Lighting.KeyDirection, 0);
    public readonly Vector4 KeyLight = new(plan.Lighting.Key, 0);
    public readonly Vector4 SkyLight = new(plan.Lighting.SkyLight, plan.Lighting.Night);
    public readonly Vector4 BounceLight = new(plan.Lighting.GroundLight, 0);
    public readonly Vector4 Horizon = new(plan.Lighting.Horizon, plan.Lighting.FogDensity);
    public readonly Vector4 Zenith = new(plan.Lighting.Zenith, 0);
    public readonly Vector4 Aureole = new(plan.Lighting.Aureole, 0);
    public readonly Vector4 SunDirection = new(plan.Lighting.SunDirection, 0);

    public readonly Vector4 ShadowFilter = new(
        (0.5f + 1.3f * plan.Lighting.Look.ShadowSoftness) / plan.Shadows.Resolution, plan.Shadows.TexelSize, 0, 0);

    /// <summary>
    /// X and Y are the area's low corner and Z is one over its width: with a centre at 100 and a
    /// radius of 50, a position of 150 gives (150 - 50) * 0.01 = 1. W is the ground height at the
    /// eye, or 0 without terrain.
    /// </summary>
    public readonly Vector4 GroundArea = new(
        plan.GroundLight.Center.X - plan.GroundLight.Radius,
        plan.GroundLight.Center.Z - plan.GroundLight.Radius,
        0.5f / plan.GroundLight.Radius,
        plan.Terrain?.HeightAt(plan.View.Position) ?? 0);
}
