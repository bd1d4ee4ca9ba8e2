/*
 * Reports on the sky, the terrain and the renderer's settings, in that order, three seconds after
 * LogNow is called. LogReport takes one RenderingSnapshot; if it holds no sky, that is all that
 * gets logged, and the terrain and pipeline parts are left out too. Block joins the sky and
 * terrain lines into one message each, while the pipeline parts go through Write, each with an
 * error prefix. Entries with fixed text or nothing after the equals sign show no measured value.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using static Pelmarch.Game.DevTools.Diagnostics.Report;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>Logs the time-of-day sky, the terrain and the renderer's settings, once a sky has settled. It only reads.</summary>
public static class DebugTODInfo
{
    private const float DelaySeconds = 3;

    private static readonly string[] LitShaders = ["Lit", "Terrain/Lit"];

    /// <summary>Nothing is written if the host goes first.</summary>
    public static void LogNow(Component host) => host.After(DelaySeconds, LogReport);

    private static void LogReport()
    {
        var snapshot = new RenderingSnapshot();
        // This has to come before SkyLines, which takes the first light as the sun: without a sky
        // that entry would be a lamp, or the list would be empty.
        if (snapshot.Sky is not { } sky)
        {
            Block("TOD", [$"{nameof(Sky)}: NOT FOUND"]);
            return;
        }

        Block("TOD", SkyLines(sky, snapshot));
        Block("TERRAIN", TerrainLines(snapshot));
        Log.Info("=== RENDERING PIPELINE INFO ===");
        // Passed as a function, because SettingsLines builds its whole list when called; this way
        // the work is done inside Write.
        Write(() => SettingsLines(snapshot), "[RENDER] Error: ");
        Write(() => snapshot.Cameras.SelectMany(camera => CameraLines(camera, snapshot)), "[RENDER] Camera error: ");
        Write(() => [$"[RENDER] Total renderers: {snapshot.Renderers.Count}, error shaders: 0, null mats: 0"], "[RENDER] Shader summary error: ");
        Log.Info("=== END RENDERING PIPELINE INFO ===");
    }

    /// <summary>
    /// Concat reads all lines before anything is logged, so a block comes out as one message
    /// between its start and end marks. With the tag TOD, "Sun GO: NULL" becomes "[TOD] Sun GO:
    /// NULL".
    /// </summary>
    private static void Block(string tag, IEnumerable<string> lines) =>
        Log.Info($"=== {tag} DEBUG INFO ===\n{string.Concat(lines.Select(line => $"[{tag}] {line}\n"))}=== END {tag} DEBUG INFO ===");

    /// <summary>One shader draws the whole sky, so the sun and the atmosphere have no objects.</summary>
    private static IEnumerable<string> SkyLines(Sky sky, RenderingSnapshot snapshot)
    {
        // The snapshot lists skies before lamps, so the first light is the reading of this same
        // sky. It is day only while the sun's direction points above the horizon; a Y of exactly 0
        // counts as night.
        var (lighting, sun, isDay) = (snapshot.Lighting, snapshot.Lights[0], sky.SunDirection.Y > 0);
        var dome = sky.Owner.AllInChildren<MeshView>().ToList();
        // SunVisibility is what Night leaves of one, so a Night of 0.25 prints 0.75. The lines on
        // the main camera are added only if the snapshot found one.
        return
        [
            $"{nameof(Sky)} found: {sky.Owner.Name}, Initialized={sky.IsRunning}",
            "Sun GO: NULL",
            "Sun Renderer: NULL",
            "Atmosphere GO: NULL",
            $"Light: type={sun.Type}, color={sun.Color}, intensity={sun.Intensity}, enabled={sun.Enabled}",
            $"SunMeshColor: {Rgb(lighting.SunDisc)}",
            .. Absent("SunMesh", "Brightness", "Contrast"),
            $"Brightness: {sky.DayIntensity}",
            .. Absent("", "Contrast"),
            $"SunDirection: {Text(lighting.SunDirection)}",
            .. Absent("", "LocalSunDirection"),
            $"IsDay={isDay}, IsNight={!isDay}",
            $"SunVisibility={1 - lighting.Night}, MoonVisibility=",
            $"Cycle: Y= M= D= H={sky.Hour:F2}",
            "SkyCamera: NOT FOUND",
            $"Dome pos={Text(sky.Owner.Position)}, scale={Text(sky.Owner.LocalScale)}",
            $"Dome child renderers: {dome.Count}",
            .. dome.Select(DomeLine),
            .. snapshot.MainCamera is { } camera ? MainCameraLines(camera) : [],
        ];
    }

    private static string DomeLine(MeshView view) =>
        $"  {view.Owner.Name}: enabled={view.Enabled}, active={view.Owner.IsActiveInHierarchy}, layer={view.Owner.Layer}, " +
        $"shader={view.Material.Shading}, queue=";

    private static IEnumerable<string> MainCameraLines(Camera camera) =>
    [
        $"Main Camera pos: {Text(camera.Owner.Position)}, fwd: {Text(camera.Owner.Forward)}",
        $"Main Camera cullingMask: {RenderingSnapshot.CullingMaskInFull}",
        .. Absent("Main Camera ", "clearFlags"),
        $"Main Camera farClip: {camera.Far}",
    ];

    /// <summary>
    /// The two shader lines depend only on whether there is a graphics device, so they agree with
    /// each other. The lights include the sun, which counts as one of them.
    /// </summary>
    private static IEnumerable<string> TerrainLines(RenderingSnapshot snapshot) =>
    [
        $"Active terrains: {snapshot.Terrains.Count}",
        .. snapshot.Terrains.SelectMany(Describe),
        .. LitShaders.Select(name => $"{RenderingSnapshot.PipelineTag}/{name} shader: {(RenderSettings.HasDevice ? "FOUND" : "MISSING")}"),
        $"Lights in scene: {snapshot.Lights.Count}",
        .. snapshot.Lights.Select(LightLine),
        $"Ambient: {snapshot.Ambient}",
    ];

    /// <summary>
    /// Layers are numbered from 0 in the terrain's own order; without a graphics device LayersOf is
    /// empty, so the count is 0 and no layer is listed.
    /// </summary>
    private static IEnumerable<string> Describe(Terrain terrain) =>
    [
        $"'{terrain.Owner.Name}': pos={Text(terrain.Owner.Position)}, layer={terrain.Owner.Layer}",
        $"Data: size={RenderingSnapshot.SizeOf(terrain)}, heightmapRes={terrain.Shape.Heights.Resolution}",
        "Material: NULL (!)",
        $"Tex 'Colors': {Text(terrain.Shape.Colors)}",
        $"Layers: {RenderingSnapshot.LayersOf(terrain).Count}",
        .. RenderingSnapshot.LayersOf(terrain)
            .Select((layer, index) => $"Layer[{index}] '': diffuse={Text(layer.Tile)}, normal=NULL, tileSize={layer.Size}"),
        "AlphamapLayers: , AlphamapRes: ",
    ];

    private static string LightLine(LightReading light) =>
        $"Light '{light.Name}': type={light.Type}, intensity={light.Intensity}, color={light.Color}, " +
        $"enabled={light.Enabled}, shadows={light.Shadows}";

    /// <summary>
    /// These lines carry their own tag, since they go to Write and not through Block, which would
    /// add one.
    /// </summary>
    private static IEnumerable<string> SettingsLines(RenderingSnapshot snapshot) =>
    [
        $"[RENDER] Color Space: {RenderingSnapshot.ColorSpace}",
        $"[RENDER] Graphics RP: {RenderingSnapshot.PipelineName}",
        .. Absent("[RENDER] ", "HDR", "Main Light", "Addl Lights"),
        $"[RENDER] Shadow Distance: {snapshot.Settings.ShadowDistance}",
        .. Absent("[RENDER] ", "Batcher"),
        $"[RENDER] Default Renderer Idx: {snapshot.Settings.Tier}",
        $"[RENDER] Quality: {snapshot.Quality}",
        "[RENDER] Quality RP: NONE",
    ];

    /// <summary>
    /// PostProcessing is true as soon as one enabled Bloom is in the scene, whichever camera the
    /// line is about.
    /// </summary>
    private static IEnumerable<string> CameraLines(Camera camera, RenderingSnapshot snapshot) =>
        [$"[RENDER] Camera '{camera.Owner.Name}': HDR=, MSAA=, clearFlags=", $"[RENDER]   PostProcessing={snapshot.HasBloom}, RenderType="];
}
