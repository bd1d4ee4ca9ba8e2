/*
 * Maps each graphics preset to the fixed values that GraphicsQualitySettings copies to the
 * renderer. The height is a ceiling for the render scale: a limit of 1080 in a window 2160 pixels
 * high gives 0.5, while a smaller window stays at 1.
 */
namespace Pelmarch.Game.Scenes.Quality;

/// <summary>The values of one graphics preset.</summary>
public sealed record GraphicsQualitySettingsConfig(
    int rendererIndex, int maxHeightResolution, bool bloom, int shadowDistance, float lodBias, int fps)
{
    /// <summary>
    /// None has no values and throws, so a stored None must first pass through GetGraphicsQuality,
    /// which replaces it with High or Low.
    /// </summary>
    public static GraphicsQualitySettingsConfig For(GraphicsPreset quality) => quality switch
    {
        GraphicsPreset.Low => new(rendererIndex: 0, maxHeightResolution: 720, bloom: false, shadowDistance: 0, lodBias: 0.6f, fps: 30),
        GraphicsPreset.High => new(rendererIndex: 1, maxHeightResolution: 1080, bloom: true, shadowDistance: 300, lodBias: 1, fps: 60),
        GraphicsPreset.Ultra => new(rendererIndex: 2, maxHeightResolution: 2160, bloom: true, shadowDistance: 600, lodBias: 2, fps: 60),
        GraphicsPreset.None => throw new ArgumentException("None is not a valid graphic quality", nameof(quality)),
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, null),
    };
}
