/*
 * Supplies the parts of the full report on the build, the machine, the content source and the
 * renderer's settings. Each section method returns its lines and logs nothing itself;
 * DebugRenderDiagnostic passes it to LogSection and so decides the order. The static sections read
 * state that belongs to the whole process, while the others read the snapshot given to the
 * constructor, the same one that the scene and material sections use. Entries such as "NULL" or
 * "Renderer count: 1" are fixed text, not the result of a lookup.
 */
using System.Runtime.InteropServices;
using Pelmarch.Game.App.Content;
using Pelmarch.Game.Scenes.Quality;
using Pelmarch.Platform.Services.Content;
using static Pelmarch.Game.DevTools.Diagnostics.Report;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>The full report's sections on the build, the machine and the renderer's settings.</summary>
internal sealed class DeviceSections(RenderingSnapshot snapshot)
{
    private const string Tag = RenderingSnapshot.PipelineTag;
    private const string PipelineName = RenderingSnapshot.PipelineName;

    /// <summary>
    /// The module version id belongs to the assembly that holds this class, so it can tell apart
    /// two builds of different code that share an AppVersion. The development and release banner
    /// follows the same flag as the first line.
    /// </summary>
    public static IEnumerable<string> BuildInfo() =>
    [
        $"  Device.IsDevelopmentBuild: {Device.IsDevelopmentBuild}",
        .. Absent("  Device.", "IsEditor"),
        $"  RenderSettings.HasDevice: {RenderSettings.HasDevice}",
        $"  Device.Platform: {Device.Platform}",
        $"  Module.ModuleVersionId: {typeof(DeviceSections).Module.ModuleVersionId}",
        $"  Device.AppVersion: {Device.AppVersion}",
        $"  Engine.Version: {typeof(Stage).Assembly.GetName().Version}",
        .. Absent("  Device.", "Installer", "InstallMode"),
        Device.IsDevelopmentBuild ? "  >>> THIS IS A DEVELOPMENT BUILD <<<" : "  >>> THIS IS A RELEASE BUILD <<<",
        $"  AppContext.BaseDirectory: {AppContext.BaseDirectory}",
        .. Absent("  DataFolder.", "Assets"),
        $"  DataFolder.Root: {DataFolder.Root}",
        $"  Scripting Backend: {RuntimeInformation.FrameworkDescription}",
        "  DEVELOPMENT_BUILD define: NO",
    ];

    /// <summary>
    /// The list of scenes has one fixed entry, the active scene, which counts as loaded whenever
    /// SceneLoader is not busy loading.
    /// </summary>
    public static IEnumerable<string> Platform() =>
    [
        $"  Device: {Device.Model}",
        $"  OS: {Device.OperatingSystem}",
        $"  GPU: {RenderSettings.DeviceName}",
        $"  GPU Type: {RenderingSnapshot.GraphicsApi}",
        $"  GPU Version: {RenderSettings.DriverVersion}",
        $"  GPU Vendor: {RenderSettings.DeviceVendor}",
        "  GPU Memory: MB",
        .. Absent("  ", "Max Texture Size", "NPOT Support"),
        $"  Screen: {Screen.Width}x{Screen.Height} @ dpi",
        $"  Color Space: {RenderingSnapshot.ColorSpace}",
        .. Absent("  ", "Desired Color Space", "Graphics Multithreaded", "Copy Texture Support"),
        .. Absent("  Supports ", "Compute", "Instancing", "3D Textures", "Raw Shadow Depth"),
        "  Loaded Scenes: 1",
        $"    Scene[0]: {SceneLoader.ActiveScene} (loaded={!SceneLoader.IsLoading}, path=)",
    ];

    /// <summary>
    /// Needs no snapshot, because both lines are made of constants.
    /// </summary>
    public static IEnumerable<string> RenderGraph() => [$"  {Tag} GlobalSettings instance is NULL", $"  currentPipeline: {PipelineName}"];

    /// <summary>The presets are code, so no source serves them.</summary>
    public static IEnumerable<string> Content() =>
    [
        $"  Source[0]: {nameof(IRemoteContent)} (type={OutsideServices.Get<IRemoteContent>().GetType().Name})",
        .. Absent("    ", "Keys count"),
        "  Total sources: 1",
        .. Enum.GetNames<GraphicsPreset>().Prepend(PipelineName).Select(key => $"  Entry '{key}': NOT FOUND in any locator"),
        $"  AssetLoader.SceneLoadIsDone: {AssetLoader.Instance.SceneLoadIsDone}",
        $"  AssetLoader.CityTerrain: {Text(AssetLoader.Instance.CityTerrain?.Shape.Colors)}",
        $"  AssetLoader.RegionTerrain: {Text(AssetLoader.Instance.RegionTerrain?.Shape.Colors)}",
    ];

    /// <summary>The window owns the running renderer, which the game cannot see.</summary>
    public IEnumerable<string> Pipeline() =>
    [
        $"  RenderSettings.Current: {PipelineName} [{nameof(RenderSettings)}]",
        "  RenderSettings.Current instanceID: N/A",
        $"  --- {Tag} Asset Public Properties ---",
        .. Dump(snapshot.Settings, $"  {Tag.ToLowerInvariant()}Asset."),
        "  Renderer.Current: NULL",
    ];

    /// <summary>
    /// Whether there are shadows is derived from their distance: a ShadowDistance of 0 prints
    /// "shadows: False", any distance above it "shadows: True". The level is the player's chosen
    /// preset, as a number and a name.
    /// </summary>
    public IEnumerable<string> Quality() =>
    [
        $"  Active Level: {snapshot.Quality}",
        "  GraphicsPreset.Pipeline: NULL",
        $"  shadows: {snapshot.HasShadows}",
        $"  shadowDistance: {snapshot.Settings.ShadowDistance}",
        $"  lodBias: {snapshot.Settings.LodBias}",
        .. Absent("  ", "pixelLightCount", "anisotropicFiltering", "globalTextureMipmapLimit", "skinWeights"),
    ];

    /// <summary>
    /// Tier is shown as the single renderer's property, while the other reports print it as the
    /// renderer's index.
    /// </summary>
    public IEnumerable<string> Renderers() =>
    [
        "  Renderer count: 1",
        $"  Renderer[0]: {PipelineName} (type={nameof(RenderSettings)}, id=)",
        $"    {nameof(RenderSettings.Tier)}: {snapshot.Settings.Tier}",
    ];

    public IEnumerable<string> VideoSettings()
    {
        // Searches only the active objects that the snapshot gathered, so settings on an inactive
        // object count as not found. If there are several, the first is described.
        if (snapshot.All<GraphicsQualitySettings>().FirstOrDefault() is not { } video)
        {
            yield return $"  {nameof(GraphicsQualitySettings)}: NOT FOUND in scene!";
            yield break;
        }

        yield return $"  {nameof(GraphicsQualitySettings)} found on: {video.Owner.Name}";
        // All three presets are written out, whichever is in use; the last line tells which one
        // the player's data held when the snapshot was taken.
        yield return $"  lowQuality: {GraphicsQualitySettingsConfig.For(GraphicsPreset.Low)}";
        yield return $"  highQuality: {GraphicsQualitySettingsConfig.For(GraphicsPreset.High)}";
        yield return $"  ultraQuality: {GraphicsQualitySettingsConfig.For(GraphicsPreset.Ultra)}";
        yield return $"  AppData.{nameof(AppData.graphicsPreset)}: {snapshot.Preset}";
    }

    public IEnumerable<string> RenderTargets()
    {
        // The scene's size is calculated, not read from a target: a 1920x1080 screen at a
        // RenderScale of 0.5 gives 960x540, and F0 rounds any fraction to whole pixels. The rate
        // in Hz is likewise the target from the settings, not a measured one.
        var picture = Screen.Size * snapshot.Settings.RenderScale;
        yield return "  RenderTarget.Active: NULL (backbuffer)";
        yield return $"  Screen.Size: {Screen.Width} x {Screen.Height} @ {snapshot.Settings.TargetFrameRate}Hz";
        yield return $"  RenderTarget.Scene: {picture.X:F0}x{picture.Y:F0}";
    }
}
