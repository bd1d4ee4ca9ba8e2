/*
 * Draws the sky as one screen-filling call, with the depth test on and depth writes off. The
 * shader gets the view's axes, scaled so that adding them up gives the direction through any
 * pixel, and the sun, planet and weather as vectors. The cloud texture is made once, on a worker
 * if Prepare was called early enough, and Draw waits for it.
 */
using System.Numerics;
using Pelmarch.Desktop.Rendering.Gpu;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Desktop.Rendering;

/// <summary>Fills in the sky wherever nothing solid has been drawn.</summary>
internal sealed class SkyPass(GraphicsDevice device)
{
    /// <summary>
    /// Lazy lets one thread make the texture while others wait, so Prepare and Draw cannot both do
    /// the work. A failure on the worker is thrown again in Draw.
    /// </summary>
    private static readonly Lazy<Texture> Wisps = new(() => Texture.Generate(256, 256, WispAt, repeats: true));

    /// <summary>Begins the clouds on a worker, while the window is still being set up; the first sky waits for them.</summary>
    public static void Prepare() => Task.Run(() => Wisps.Value);

    public void Draw(FramePlan plan)
    {
        var (view, light, look) = (plan.View, plan.Lighting, plan.Lighting.Look);
        var halfHeight = view.HalfHeightAtUnitDistance;
        device.SetState(writesDepth: false, culls: false);
        device.Bind(Slot.Relief, Wisps.Value);
        device.Bind(Slot.Picture, look.Planet ?? Texture.White);
        var features = ShaderFeatures.Stars.If(light.Stars > 0)
            | ShaderFeatures.Clouds.If(light.Clouds > 0)
            | ShaderFeatures.Planet.If(look.Planet is not null);
        var shader = device.Use("Sky", features);
        // At 1920 by 1080 and a half height of 0.5 this axis is 0.5 * 1920 / 1080 = 0.89 long, and
        // the upward one 0.5.
        shader.Set("viewRight", new Vector4(view.Right * halfHeight * view.ScreenSize.X / view.ScreenSize.Y, 0));
        shader.Set("viewUp", new Vector4(view.Up * halfHeight, 0));
        // The last number is the height of one scene pixel at unit distance: 2 * 0.5 / 1080 =
        // 0.00093 at full scale.
        shader.Set("viewForward", new Vector4(view.Forward, 2 * halfHeight / (view.ScreenSize.Y * plan.Settings.RenderScale)));
        // The size is the full width in degrees. SinPi of size / 360 is the sine of half of it: a
        // size of 2 gives sin 1° = 0.0175.
        shader.Set("sunDisc", new Vector4(light.SunDisc, float.SinPi(look.SunSize / 360)));
        shader.Set("planet", new Vector4(Vector3.Normalize(look.PlanetDirection), float.SinPi(look.PlanetSize / 360)));
        shader.Set("weather", new Vector4(light.Stars, light.Clouds, light.IsInSpace ? 0 : 1, 0));
        device.DrawScreen();
    }

    /// <summary>
    /// Each period equals the factor on uv, 5 and 3, so the noise meets itself at the edges and the
    /// texture repeats without a seam. Change them together.
    /// </summary>
    private static Color WispAt(Vector2 uv) =>
        new(0.5f + 0.5f * Noise.Fractal(uv * 5, 5, seed: 1, period: 5, gain: 0.6f), 0.5f + 0.5f * Noise.Fractal(uv * 3, 3, seed: 2, period: 3), 0);
}
