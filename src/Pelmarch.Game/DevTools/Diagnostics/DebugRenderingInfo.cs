using static Pelmarch.Game.DevTools.Diagnostics.Report;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>Logs a short account of rendering after each scene load. It only reads.</summary>
public static class DebugRenderingInfo
{
    private static readonly string[] SurfaceWords = ["planet", "ground", "surface", "sphere", "globe"];

    public static void Init()
    {
        SceneLoader.Loaded += OnSceneLoaded;
        Log.Info("[DebugRenderingInfo] Registered for all scene loads");
    }

    private static void OnSceneLoaded(string scene)
    {
        var snapshot = new RenderingSnapshot();
        Log.Info($"=== RENDERING DEBUG INFO (scene: {scene}) ===");
        Write(Pipeline(snapshot), "[Rendering] Pipeline error: ");
        Block("Quality", Quality(snapshot));
        Block("Renderer", [$"Active: idx={snapshot.Settings.Tier}, name={RenderingSnapshot.PipelineName}"]);
        TryWrite(Gpu());
        Block("Cameras", Cameras(snapshot));
        Block("Lights", Lights(snapshot));
        Block("Shaders", ["Global keyword count: 0"]);
        Block("Volumes", Volumes(snapshot));
        Write(Terrains(snapshot).Concat(Surfaces(snapshot)), "[Terrain] Error: ");
        Block("Renderers", Renderers(snapshot));
        Block("ShaderCheck", Enum.GetValues<Shading>().Select(name => $"'{name}': {(RenderSettings.HasDevice ? "FOUND" : "MISSING/STRIPPED")}"));
        Log.Info($"=== END RENDERING DEBUG INFO (scene: {scene}) ===");
    }

    private static void Block(string tag, IEnumerable<string> lines) => Write(lines.Select(line => $"[{tag}] {line}"), $"[{tag}] Error: ");

    private static IEnumerable<string> Pipeline(RenderingSnapshot snapshot)
    {
        yield return $"[Rendering] Color Space: {RenderingSnapshot.ColorSpace}";
        yield return $"[Rendering] Graphics RP: {RenderingSnapshot.PipelineName} ({nameof(RenderSettings)})";
        yield return $"[Rendering] Render Scale: {snapshot.Settings.RenderScale}";
        yield return $"[Rendering] Shadow Distance: {snapshot.Settings.ShadowDistance}";
        yield return $"[Rendering] Default Renderer Index: {snapshot.Settings.Tier}";
    }

    private static IEnumerable<string> Quality(RenderingSnapshot snapshot)
    {
        yield return $"Level: {snapshot.Quality}";
        yield return "RP: NONE";
        yield return $"Shadow Distance: {snapshot.Settings.ShadowDistance}";
        yield return $"Shadows: {snapshot.HasShadows}";
    }

    private static IEnumerable<string> Gpu()
    {
        yield return $"[GPU] {RenderSettings.DeviceName} ({RenderingSnapshot.GraphicsApi})";
        yield return $"[GPU] API: {RenderSettings.DriverVersion}";
        yield return $"[GPU] Screen: {Screen.Width}x{Screen.Height}";
    }

    private static IEnumerable<string> Cameras(RenderingSnapshot snapshot) => snapshot.Cameras
        .Select(camera => $"'{camera.Owner.Name}': fieldOfView={camera.FieldOfView}, PostProcessing: {snapshot.HasBloom}")
        .Prepend($"Count: {snapshot.Cameras.Count}");

    private static IEnumerable<string> Lights(RenderingSnapshot snapshot)
    {
        yield return $"Count: {snapshot.Lights.Count}";
        foreach (var (name, type, color, intensity, enabled, shadows) in snapshot.Lights)
        {
            yield return $"'{name}': type={type}, color={color}, intensity={intensity}, enabled={enabled}, shadows={shadows}";
        }

        yield return $"Ambient: mode=Hemisphere, color={Rgb(snapshot.Lighting.SkyLight)}";
        yield return $"Fog: {snapshot.Lighting.FogDensity > 0}, density={snapshot.Lighting.FogDensity}";
    }

    private static IEnumerable<string> Volumes(RenderingSnapshot snapshot) => snapshot.Volumes
        .Select(bloom => $"'{bloom.Owner.Name}': enabled={bloom.Enabled}, global=True, profile={nameof(Bloom)}")
        .Prepend($"Count: {snapshot.Volumes.Count}");

    private static IEnumerable<string> Terrains(RenderingSnapshot snapshot)
    {
        yield return $"[Terrain] Active terrains: {snapshot.Terrains.Count}";
        foreach (var terrain in snapshot.Terrains)
        {
            yield return $"[Terrain] '{terrain.Owner.Name}': pos={Text(terrain.Owner.Position)}, size={RenderingSnapshot.SizeOf(terrain)}";
            yield return $"[Terrain]   Tex 'Colors': {Text(terrain.Shape.Colors)}";
            yield return $"[Terrain]   Layers: {RenderingSnapshot.LayersOf(terrain).Count}";
        }
    }

    private static IEnumerable<string> Surfaces(RenderingSnapshot snapshot) => snapshot.Renderers
        .Where(view => SurfaceWords.Any(word => view.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
        .Select(view => $"[Surface] '{view.Owner.Name}': shader={view.Material.Shading}, texture={Text(view.Material.Texture)}")
        .DefaultIfEmpty("[Surface] No planet/ground/surface/sphere/globe renderers found");

    private static IEnumerable<string> Renderers(RenderingSnapshot snapshot) => snapshot.ByShader
        .Select(views => $"Shader '{views.Key}': {views.Count()} materials")
        .Prepend($"Total active: {snapshot.Renderers.Count}");
}
