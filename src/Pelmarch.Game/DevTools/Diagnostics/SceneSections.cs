using Pelmarch.Engine.Graphics.Terrains;
using static Pelmarch.Game.DevTools.Diagnostics.Report;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>The full report's sections on what stands in the scene.</summary>
internal sealed class SceneSections(RenderingSnapshot snapshot)
{
    public static IEnumerable<string> Hierarchy() =>
        (from root in Stage.Roots
         let count = root.AllInChildren<MeshView>().Count()
         where count > 0
         select $"  '{root.Name}': {count} renderers, active={root.IsActiveInHierarchy}")
        .Prepend($"  Active scene: {SceneLoader.ActiveScene}, root objects: {Stage.Roots.Count}");

    public IEnumerable<string> Cameras()
    {
        yield return $"  Camera count: {snapshot.Cameras.Count}";
        yield return $"  Camera.Main: {Text(snapshot.MainCamera?.Owner.Name)}";
        foreach (var camera in snapshot.Cameras)
        {
            yield return $"  Camera '{camera.Owner.Name}':";
            yield return $"    enabled={camera.Enabled}";
            yield return $"    nearClip={camera.Near}, farClip={camera.Far}";
            yield return $"    fieldOfView={camera.FieldOfView}";
            yield return "    targetTexture=NULL (screen)";
            yield return $"    position={Text(camera.Owner.Position)}, forward={Text(camera.Owner.Forward)}";
        }
    }

    public IEnumerable<string> Lights()
    {
        yield return $"  Light count: {snapshot.Lights.Count}";
        foreach (var light in snapshot.Lights)
        {
            yield return $"  Light '{light.Name}' (GO: {light.Name}):";
            yield return $"    type={light.Type}, color={light.Color}, intensity={light.Intensity}";
            yield return $"    enabled={light.Enabled}, shadows={light.Shadows}";
            yield return light.Direction is { } direction ? $"    direction={Text(direction)}" : $"    range={light.Range}";
        }

        var lighting = snapshot.Lighting;
        yield return $"  Lighting.SkyLight: {Rgb(lighting.SkyLight)}";
        yield return $"  Lighting.GroundLight: {Rgb(lighting.GroundLight)}";
        yield return $"  Lighting.Horizon: {Rgb(lighting.Horizon)}";
        yield return $"  Lighting.FogDensity: {lighting.FogDensity}";
        yield return $"  Sky: {Text(snapshot.Sky?.Owner.Name)}";
    }

    public IEnumerable<string> Volumes()
    {
        yield return $"  Volume count: {snapshot.Volumes.Count}";
        foreach (var bloom in snapshot.Volumes)
        {
            yield return $"  Volume '{bloom.Owner.Name}': enabled={bloom.Enabled}, global=True";
            yield return $"    component: {nameof(Bloom)} active={bloom.IsRunning}";
            yield return $"      {nameof(Bloom.Intensity)}: {bloom.Intensity}";
        }
    }

    public IEnumerable<string> Terrains() =>
        snapshot.Terrains.SelectMany(Describe).Prepend($"  Active terrains: {snapshot.Terrains.Count}");

    /// <summary>A camera sees every layer.</summary>
    public IEnumerable<string> FrameCheck()
    {
        if (snapshot.MainCamera is not { Owner: var camera })
        {
            yield return "  No main camera for frame check";
            yield break;
        }

        yield return "  Main camera culling result:";
        yield return $"    position: {Text(camera.Position)}";
        yield return $"    forward: {Text(camera.Forward)}";
        yield return $"    Renderers visible to camera: {snapshot.Renderers.Count(view => view.Enabled)}";
        yield return "    Renderers on culled layers: 0";
        yield return $"    Renderers disabled: {snapshot.Renderers.Count(view => !view.Enabled)}";
    }

    private static IEnumerable<string> Describe(Terrain terrain)
    {
        var layers = RenderingSnapshot.LayersOf(terrain);
        yield return $"  Terrain '{terrain.Owner.Name}':";
        yield return $"    position={Text(terrain.Owner.Position)}";
        yield return $"    layer={terrain.Owner.Layer}";
        yield return $"    active={terrain.Owner.IsActiveInHierarchy}";
        yield return $"    drawHeightmap={terrain.Enabled}";
        yield return $"    data.size={RenderingSnapshot.SizeOf(terrain)}";
        yield return $"    data.heightmapResolution={terrain.Shape.Heights.Resolution}";
        yield return $"    terrainLayers: {layers.Count}";
        foreach (var (index, layer) in layers.Index())
        {
            yield return $"    Layer[{index}]: tileSize={layer.Size}";
            yield return $"      diffuse={Text(layer.Tile)}";
        }

        yield return "    material: using default terrain material";
    }
}
