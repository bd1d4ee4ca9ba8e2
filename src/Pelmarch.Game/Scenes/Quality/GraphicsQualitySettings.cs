namespace Pelmarch.Game.Scenes.Quality;

/// <summary>Applies the player's graphics preset to the scene of the main camera that carries it.</summary>
public sealed class GraphicsQualitySettings : SceneSingleton<GraphicsQualitySettings>
{
    private GraphicsQualitySettingsConfig config = GraphicsQualitySettingsConfig.For(GraphicsPreset.High);

    public required Bloom volume { get; init; }
    public bool sceneCanUseHdrAndBloom { get; init; }

    /// <summary>The stored preset. Until the player has chosen it is High, or Low on a machine without a graphics card.</summary>
    public static GraphicsPreset GetGraphicsQuality()
    {
        if (AppData.instance.graphicsPreset == GraphicsPreset.None)
        {
            AppData.instance.graphicsPreset = RenderSettings.IsSoftwareDevice ? GraphicsPreset.Low : GraphicsPreset.High;
        }

        return AppData.instance.graphicsPreset;
    }

    /// <summary>The render scale that keeps the picture within a height in pixels.</summary>
    public static float SetScaledResolution(int maxResolutionHeight) => MathF.Min(maxResolutionHeight / Screen.Size.Y, 1);

    public void SetGraphicsQuality(GraphicsPreset quality)
    {
        config = GraphicsQualitySettingsConfig.For(quality);
        volume.Enabled = sceneCanUseHdrAndBloom && config.bloom;

        var renderer = RenderSettings.Current;
        renderer.Tier = config.rendererIndex;
        renderer.ShadowDistance = config.shadowDistance;
        renderer.LodBias = config.lodBias;
        renderer.TargetFrameRate = config.fps;
        FitRenderScale();
    }

    protected override void OnStart() => SetGraphicsQuality(GetGraphicsQuality());

    protected override void OnUpdate() => FitRenderScale();

    /// <summary>The window can be resized at any time.</summary>
    private void FitRenderScale() => RenderSettings.Current.RenderScale = SetScaledResolution(config.maxHeightResolution);
}
