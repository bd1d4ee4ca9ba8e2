/*
 * Logs a short rendering report each time SceneLoader announces a loaded scene, once Init has
 * subscribed to it. OnSceneLoaded takes one RenderingSnapshot and passes it to small methods that
 * turn it into lines of text; Block and Write then log these part by part, each with its own error
 * prefix. Some entries are fixed text or have nothing after the equals sign, so they show no
 * measured value.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Terrains;
using static Pelmarch.Game.DevTools.Diagnostics.Report;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>Logs a short account of rendering after each scene load. It only reads.</summary>
public static class DebugRenderingInfo
{
    private static readonly string[] SurfaceWords = ["planet", "ground", "surface", "sphere", "globe"];

    public static void Init()
    {
        // Call this once: a second call would add the handler again and log each report twice.
        SceneLoader.Loaded += OnSceneLoaded;
        Log.Info("[DebugRenderingInfo] Registered for all scene loads");
    }

    private static void OnSceneLoaded(string scene)
    {
        var snapshot = new RenderingSnapshot();
        Log.Info($"=== RENDERING DEBUG INFO (scene: {scene}) ===");
        Write(() => Pipeline(snapshot), "[Rendering] Pipeline error: ");
        Block("Quality", () => Quality(snapshot));
        // The renderer's index is the Tier of the current settings, as it is in the other reports.
        Block("Renderer", () => [$"Active: idx={snapshot.Settings.Tier}, type={nameof(RenderSettings)}, name={RenderingSnapshot.PipelineName}"]);
        // Gpu is an iterator, so its body runs only when the lines are read, and it can be passed
        // without a function around it. The result of TryWrite is dropped here, so this part has
        // no error prefix.
        TryWrite(Gpu());
        Block("Cameras", () => [$"Count: {snapshot.Cameras.Count}", .. snapshot.Cameras.SelectMany(camera => Describe(camera, snapshot))]);
        Block("Lights", () => Lights(snapshot));
        Block("Shaders", () => ["Global keyword count: 0"]);
        Block("Volumes", () => [$"Count: {snapshot.Volumes.Count}", .. snapshot.Volumes.SelectMany(Describe)]);
        // Terrains and surfaces share one part but have different tags, so their lines bring the
        // tags along and go to Write instead of Block.
        Write(() => Terrains(snapshot).Concat(Surfaces(snapshot)), "[Terrain] Error: ");
        Block("Renderers", () => Renderers(snapshot));
        Block("ShaderCheck", ShaderCheck);
        Log.Info($"=== END RENDERING DEBUG INFO (scene: {scene}) ===");
    }

    /// <summary>
    /// Calls lines inside the function it hands to Write, so that making the lines and reading them
    /// both happen there. With the tag Cameras, "Count: 2" becomes "[Cameras] Count: 2", and an
    /// error starts with "[Cameras] Error: ".
    /// </summary>
    private static void Block(string tag, Func<IEnumerable<string>> lines) =>
        Write(() => lines().Select(line => $"[{tag}] {line}"), $"[{tag}] Error: ");

    private static IEnumerable<string> Pipeline(RenderingSnapshot snapshot) =>
    [
        $"[Rendering] Color Space: {RenderingSnapshot.ColorSpace}",
        $"[Rendering] Graphics RP: {RenderingSnapshot.PipelineName} ({nameof(RenderSettings)})",
        .. Absent("[Rendering] ", "HDR", "MSAA", "Color Grading"),
        $"[Rendering] Render Scale: {snapshot.Settings.RenderScale}",
        $"[Rendering] Shadow Distance: {snapshot.Settings.ShadowDistance}",
        .. Absent("[Rendering] ", "Batcher", "Main Light Mode", "Addl Light Mode"),
        $"[Rendering] Default Renderer Index: {snapshot.Settings.Tier}",
    ];

    private static IEnumerable<string> Quality(RenderingSnapshot snapshot) =>
        [$"Level: {snapshot.Quality}", "RP: NONE", $"Shadow Distance: {snapshot.Settings.ShadowDistance}", $"Shadows: {snapshot.HasShadows}"];

    private static IEnumerable<string> Gpu()
    {
        yield return $"[GPU] {RenderSettings.DeviceName} ({RenderingSnapshot.GraphicsApi})";
        yield return $"[GPU] API: {RenderSettings.DriverVersion}";
        yield return $"[GPU] Screen: {Screen.Width}x{Screen.Height} @ dpi";
    }

    /// <summary>
    /// HasBloom looks at the whole scene, so PostProcessing reads the same for each camera.
    /// </summary>
    private static IEnumerable<string> Describe(Camera camera, RenderingSnapshot snapshot) =>
    [
        $"'{camera.Owner.Name}': HDR=, MSAA=, clearFlags=, cullingMask={RenderingSnapshot.CullingMask}",
        $"  PostProcessing: {snapshot.HasBloom}",
        .. Absent("  ", "RenderType", "RendererIndex"),
    ];

    /// <summary>
    /// Follows the snapshot's order, skies first and then lamps. Only the record's positional
    /// values can be taken apart like this; Range and Direction are left out.
    /// </summary>
    private static IEnumerable<string> Lights(RenderingSnapshot snapshot)
    {
        yield return $"Count: {snapshot.Lights.Count}";
        foreach (var (name, type, color, intensity, enabled, shadows) in snapshot.Lights)
        {
            yield return $"'{name}': type={type}, color={color}, intensity={intensity}, enabled={enabled}, shadows={shadows}";
        }

        yield return $"Ambient: {snapshot.Ambient}";
        yield return $"Fog: {snapshot.HasFog}, mode=, density={snapshot.Lighting.FogDensity}";
    }

    private static IEnumerable<string> Describe(Bloom bloom) =>
    [
        $"'{bloom.Owner.Name}': enabled={bloom.Enabled}, global=True, priority=, profile={nameof(Bloom)}",
        $"  {nameof(Bloom)}: active={bloom.IsRunning}",
    ];

    private static IEnumerable<string> Terrains(RenderingSnapshot snapshot) =>
        [$"[Terrain] Active terrains: {snapshot.Terrains.Count}", .. snapshot.Terrains.SelectMany(Describe)];

    /// <summary>
    /// LayersOf gives an empty list without a graphics device, so the count is then 0 and no layer
    /// lines follow.
    /// </summary>
    private static IEnumerable<string> Describe(Terrain terrain) =>
    [
        $"[Terrain] '{terrain.Owner.Name}': pos={Text(terrain.Owner.Position)}, size={RenderingSnapshot.SizeOf(terrain)}",
        "[Terrain]   Material: NULL (!)",
        $"[Terrain]   Tex 'Colors': {Text(terrain.Shape.Colors)}",
        $"[Terrain]   Layers: {RenderingSnapshot.LayersOf(terrain).Count}",
        .. RenderingSnapshot.LayersOf(terrain).Select(layer => $"[Terrain]   Layer '': diffuse={Text(layer.Tile)}, normal=NULL"),
    ];

    /// <summary>
    /// Picks renderers by name, with any of the words anywhere in it and in any case, so
    /// "Background" matches through "ground". Each match gives at least one line, so the fallback
    /// text appears only if nothing matched.
    /// </summary>
    private static IEnumerable<string> Surfaces(RenderingSnapshot snapshot) => snapshot.Renderers
        .Where(view => SurfaceWords.Any(word => view.Owner.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
        .SelectMany(view => DescribeSurface(view.Owner.Name, view.Material))
        .DefaultIfEmpty("[Surface] No planet/ground/surface/sphere/globe renderers found");

    private static IEnumerable<string> DescribeSurface(string name, Material material)
    {
        yield return $"[Surface] '{name}': mat={MaterialSections.NameOf(material)}, shader={material.Shading}, valid=True, queue=";
        (string Slot, Texture? Texture)[] textures = [(nameof(Material.Texture), material.Texture), (nameof(Material.Relief), material.Relief)];
        // Empty slots are dropped, so a material with neither texture yields just its first line.
        foreach (var (slot, texture) in textures.Where(entry => entry.Texture is not null))
        {
            yield return $"[Surface]   Tex '{slot}': {Text(texture)}";
        }
    }

    /// <summary>
    /// Counts renderers per shader, so three objects that share one material add three. Prepend
    /// puts the total above the shader lines.
    /// </summary>
    private static IEnumerable<string> Renderers(RenderingSnapshot snapshot) => snapshot.ByShader
        .Select(views => $"Shader '{views.Key}': {views.Count()} materials")
        .Prepend($"Total active: {snapshot.Renderers.Count}");

    /// <summary>
    /// The answer depends on the graphics device alone, so all kinds of shading read the same.
    /// </summary>
    private static IEnumerable<string> ShaderCheck() =>
        Enum.GetValues<Shading>().Select(name => $"'{name}': {(RenderSettings.HasDevice ? "FOUND" : "MISSING/STRIPPED")}");
}
