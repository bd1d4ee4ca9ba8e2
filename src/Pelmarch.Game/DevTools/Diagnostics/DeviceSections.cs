using System.Runtime.InteropServices;
using Pelmarch.Game.App.Content;
using Pelmarch.Game.Scenes.Quality;
using Pelmarch.Platform.Services.Content;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>The full report's sections on the build, the machine and the renderer's settings.</summary>
internal sealed class DeviceSections(RenderingSnapshot snapshot)
{
    public static IEnumerable<string> BuildInfo()
    {
        yield return $"  Device.IsDevelopmentBuild: {Device.IsDevelopmentBuild}";
        yield return $"  RenderSettings.HasDevice: {RenderSettings.HasDevice}";
        yield return $"  Device.Platform: {Device.Platform}";
        yield return $"  Module.ModuleVersionId: {typeof(DeviceSections).Module.ModuleVersionId}";
        yield return $"  Device.AppVersion: {Device.AppVersion}";
        yield return Device.IsDevelopmentBuild ? "  >>> THIS IS A DEVELOPMENT BUILD <<<" : "  >>> THIS IS A RELEASE BUILD <<<";
        yield return $"  AppContext.BaseDirectory: {AppContext.BaseDirectory}";
        yield return $"  DataFolder.Root: {DataFolder.Root}";
        yield return $"  Scripting Backend: {RuntimeInformation.FrameworkDescription}";
        yield return "  DEVELOPMENT_BUILD define: NO";
    }

    public static IEnumerable<string> Platform()
    {
        yield return $"  Device: {Device.Model}";
        yield return $"  OS: {Device.OperatingSystem}";
        yield return $"  GPU: {RenderSettings.DeviceName}";
        yield return $"  GPU Type: {RenderingSnapshot.GraphicsApi}";
        yield return $"  GPU Version: {RenderSettings.DriverVersion}";
        yield return $"  GPU Vendor: {RenderSettings.DeviceVendor}";
        yield return $"  Screen: {Screen.Width}x{Screen.Height}";
        yield return $"  Color Space: {RenderingSnapshot.ColorSpace}";
        yield return "  Loaded Scenes: 1";
        yield return $"    Scene[0]: {SceneLoader.ActiveScene} (loaded={!SceneLoader.IsLoading})";
    }

    public static IEnumerable<string> RenderGraph() =>
        [$"  {RenderingSnapshot.PipelineTag} GlobalSettings instance is NULL", $"  currentPipeline: {RenderingSnapshot.PipelineName}"];

    public static IEnumerable<string> Content()
    {
        yield return $"  Source[0]: {OutsideServices.Get<IRemoteContent>().GetType().Name}";
        yield return "  Total sources: 1";
        yield return $"  AssetLoader.SceneLoadIsDone: {AssetLoader.Instance.SceneLoadIsDone}";
        yield return $"  AssetLoader.CityTerrain: {Report.Text(AssetLoader.Instance.CityTerrain?.Shape.Colors)}";
        yield return $"  AssetLoader.RegionTerrain: {Report.Text(AssetLoader.Instance.RegionTerrain?.Shape.Colors)}";
    }

    public IEnumerable<string> Pipeline() => Report.Dump(snapshot.Settings, $"  {RenderingSnapshot.PipelineTag.ToLowerInvariant()}Asset.")
        .Prepend($"  --- {RenderingSnapshot.PipelineTag} Asset Public Properties ---")
        .Prepend($"  RenderSettings.Current: {RenderingSnapshot.PipelineName} [{nameof(RenderSettings)}]");

    public IEnumerable<string> Quality()
    {
        yield return $"  Active Level: {snapshot.Quality}";
        yield return $"  shadows: {snapshot.HasShadows}";
        yield return $"  shadowDistance: {snapshot.Settings.ShadowDistance}";
        yield return $"  lodBias: {snapshot.Settings.LodBias}";
    }

    public IEnumerable<string> Renderers() =>
        ["  Renderer count: 1", $"  Renderer[0]: {RenderingSnapshot.PipelineName} (tier={snapshot.Settings.Tier})"];

    public IEnumerable<string> VideoSettings()
    {
        if (snapshot.All<GraphicsQualitySettings>().FirstOrDefault() is not { } video)
        {
            yield return $"  {nameof(GraphicsQualitySettings)}: NOT FOUND in scene!";
            yield break;
        }

        yield return $"  {nameof(GraphicsQualitySettings)} found on: {video.Owner.Name}";
        yield return $"  lowQuality: {GraphicsQualitySettingsConfig.For(GraphicsPreset.Low)}";
        yield return $"  highQuality: {GraphicsQualitySettingsConfig.For(GraphicsPreset.High)}";
        yield return $"  ultraQuality: {GraphicsQualitySettingsConfig.For(GraphicsPreset.Ultra)}";
        yield return $"  AppData.{nameof(AppData.graphicsPreset)}: {snapshot.Preset}";
    }

    public IEnumerable<string> RenderTargets()
    {
        var picture = Screen.Size * snapshot.Settings.RenderScale;
        yield return "  RenderTarget.Active: NULL (backbuffer)";
        yield return $"  Screen.Size: {Screen.Width} x {Screen.Height} @ {snapshot.Settings.TargetFrameRate}Hz";
        yield return $"  RenderTarget.Scene: {picture.X:F0}x{picture.Y:F0}";
    }
}
