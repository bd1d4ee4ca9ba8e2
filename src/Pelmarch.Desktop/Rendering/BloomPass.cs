/*
 * Makes the glow of a scene in two runs over five render targets. The way down blurs each level
 * into the next smaller one, and the way up adds each level onto the next larger one. The targets
 * are kept between calls, and the texture returned is that of the first level, so the next call
 * draws over it.
 */
using System.Numerics;
using Pelmarch.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Pelmarch.Desktop.Rendering;

/// <summary>Spreads what glows: it is halved in size several times, and the levels are added up again on the way back.</summary>
internal sealed class BloomPass(GraphicsDevice device)
{
    private const int FirstLevelHeight = 240;

    private readonly RenderTarget?[] levels = new RenderTarget[5];

    public GpuTexture Spread(GpuTexture scene)
    {
        device.SetState(testsDepth: false, culls: false);
        var shader = device.Use("Blur");
        var source = scene;
        for (var level = 0; level < levels.Length; level++)
        {
            // The heights are 240, 120, 60, 30 and 15, whatever the scene's size; the width
            // follows its proportions, and a 1920x1080 scene starts at 426.
            var height = FirstLevelHeight >> level;
            var shape = new TargetShape(Math.Max(height * scene.Width / scene.Height, 1), height, InternalFormat.Rgba16f);
            var target = RenderTarget.Begin(device.Gl, ref levels[level], shape);
            Blur(shader, source, new Vector2(level == 0 ? 0.3f : 0.5f) / new Vector2(shape.Width, height), 1, level == 0);
            source = target.Texture;
        }

        // From here on drawing adds to what a target holds from the way down. The smallest level
        // is only a source, so the loop starts at the one above it.
        device.Gl.Enable(EnableCap.Blend);
        device.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        for (var level = levels.Length - 2; level >= 0; level--)
        {
            var target = levels[level]!;
            target.Resume();
            Blur(shader, source, new Vector2(0.5f / source.Width, 0.5f / source.Height), 0.8f, false);
            source = target.Texture;
        }

        return source;
    }

    private void Blur(ShaderProgram shader, GpuTexture source, Vector2 reach, float gain, bool keepsOnlyGlow)
    {
        source.Bind(Slot.Picture);
        shader.Set("blur", new Vector4(reach, gain, keepsOnlyGlow ? 1 : 0));
        device.DrawScreen();
    }
}
