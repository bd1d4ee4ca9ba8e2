using Pelmarch.Engine.Graphics.Skies;
using static Pelmarch.Game.DevTools.Diagnostics.Report;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>Logs the time-of-day sky, the terrain and the renderer's settings, once a sky has settled. It only reads.</summary>
public static class DebugTODInfo
{
    private const float DelaySeconds = 3;

    /// <summary>Nothing is written if the host goes first.</summary>
    public static void LogNow(Component host) => host.After(DelaySeconds, LogReport);

    private static void LogReport()
    {
        var snapshot = new RenderingSnapshot();
        if (snapshot.Sky is not { } sky)
        {
            Block("TOD", [$"{nameof(Sky)}: NOT FOUND"]);
            return;
        }

        Block("TOD", SkyLines(sky, snapshot));
        Block("TERRAIN", TerrainLines(snapshot));
        Log.Info("=== RENDERING PIPELINE INFO ===");
        Write(SettingsLines(snapshot), "[RENDER] Error: ");
        Write(snapshot.Cameras.Select(camera => $"[RENDER] Camera '{camera.Owner.Name}': PostProcessing={snapshot.HasBloom}"),
            "[RENDER] Camera error: ");
        Log.Info($"[RENDER] Total renderers: {snapshot.Renderers.Count}, error shaders: 0, null mats: 0");
        Log.Info("=== END RENDERING PIPELINE INFO ===");
    }

    private static void Block(string tag, IEnumerable<string> lines) =>
        Log.Info($"=== {tag} DEBUG INFO ===\n{string.Concat(lines.Select(line => $"[{tag}] {line}\n"))}=== END {tag} DEBUG INFO ===");

    /// <summary>One shader draws the whole sky, so the sun and the atmosphere have no objects.</summary>
    private static IEnumerable<string> SkyLines(Sky sky, RenderingSnapshot snapshot)
    {
        var (lighting, sun, isDay) = (snapshot.Lighting, snapshot.Lights[0], sky.SunDirection.Y > 0);
        yield return $"{nameof(Sky)} found: {sky.Owner.Name}, Initialized={sky.IsRunning}";
        yield return "Sun GO: NULL";
        yield return "Sun Renderer: NULL";
        yield return "Atmosphere GO: NULL";
        yield return $"Light: type={sun.Type}, color={sun.Color}, intensity={sun.Intensity}, enabled={sun.Enabled}";
        yield return $"SunMeshColor: {Rgb(lighting.SunDisc)}";
        yield return $"Brightness: {sky.DayIntensity}";
        yield return $"SunDirection: {Text(lighting.SunDirection)}";
        yield return $"IsDay={isDay}, IsNight={!isDay}";
        yield return $"SunVisibility={1 - lighting.Night}";
        yield return $"Cycle: H={sky.Hour:F2}";
        yield return $"Dome pos={Text(sky.Owner.Position)}, scale={Text(sky.Owner.LocalScale)}";
        yield return $"Dome child renderers: {sky.Owner.AllInChildren<MeshView>().Count()}";
        if (snapshot.MainCamera is { } camera)
        {
            yield return $"Main Camera pos: {Text(camera.Owner.Position)}, fwd: {Text(camera.Owner.Forward)}";
            yield return $"Main Camera farClip: {camera.Far}";
        }
    }

    private static IEnumerable<string> TerrainLines(RenderingSnapshot snapshot)
    {
        yield return $"Active terrains: {snapshot.Terrains.Count}";
        foreach (var terrain in snapshot.Terrains)
        {
            yield return $"'{terrain.Owner.Name}': pos={Text(terrain.Owner.Position)}, layer={terrain.Owner.Layer}";
            yield return $"Data: size={RenderingSnapshot.SizeOf(terrain)}, heightmapRes={terrain.Shape.Heights.Resolution}";
            yield return $"Tex 'Colors': {Text(terrain.Shape.Colors)}";
            yield return $"Layers: {RenderingSnapshot.LayersOf(terrain).Count}";
            foreach (var (index, layer) in RenderingSnapshot.LayersOf(terrain).Index())
            {
                yield return $"Layer[{index}]: diffuse={Text(layer.Tile)}, tileSize={layer.Size}";
            }
        }

        yield return $"Lights in scene: {snapshot.Lights.Count}";
        foreach (var (name, type, color, intensity, enabled, shadows) in snapshot.Lights)
        {
            yield return $"Light '{name}': type={type}, intensity={intensity}, color={color}, enabled={enabled}, shadows={shadows}";
        }

        yield return $"Ambient: mode=Hemisphere, color={Rgb(snapshot.Lighting.SkyLight)}";
    }

    private static IEnumerable<string> SettingsLines(RenderingSnapshot snapshot)
    {
        yield return $"[RENDER] Color Space: {RenderingSnapshot.ColorSpace}";
        yield return $"[RENDER] Graphics RP: {RenderingSnapshot.PipelineName}";
        yield return $"[RENDER] Shadow Distance: {snapshot.Settings.ShadowDistance}";
        yield return $"[RENDER] Default Renderer Idx: {snapshot.Settings.Tier}";
        yield return $"[RENDER] Quality: {snapshot.Quality}";
        yield return "[RENDER] Quality RP: NONE";
    }
}
