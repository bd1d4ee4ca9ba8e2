/*
 * Turns a rendering snapshot into the indented text lines of the report, with a public method for
 * each section. Cameras, Lights, Volumes and Terrains put a count first and then flatten their
 * items through the private Describe overload that fits the item's type. Sections in brackets are
 * built in full when called, while the queries and the yield methods run as they are read, so a
 * failure can surface at either moment. Nothing is logged here. Hierarchy is static and goes to
 * the stage itself, so it needs no snapshot.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using static Pelmarch.Game.DevTools.Diagnostics.Report;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>The full report's sections on what stands in the scene.</summary>
internal sealed class SceneSections(RenderingSnapshot snapshot)
{
    /// <summary>
    /// Roots without a mesh view get no line, yet the heading counts them: with three roots, one of
    /// them bare, it says 3 and two lines follow. The heading is made at the call, the rest when
    /// read.
    /// </summary>
    public static IEnumerable<string> Hierarchy() =>
        (from root in Stage.Roots
         let count = root.AllInChildren<MeshView>().Count()
         where count > 0
         select $"  '{root.Name}': {count} renderers, active={root.IsActiveInHierarchy}")
        .Prepend($"  Active scene: {SceneLoader.ActiveScene}, root objects: {Stage.Roots.Count}");

    /// <summary>
    /// Without a main camera the name is null and Text writes NULL, while the count and the list
    /// are still given.
    /// </summary>
    public IEnumerable<string> Cameras() =>
    [
        $"  Camera count: {snapshot.Cameras.Count}",
        $"  Camera.Main: {Text(snapshot.MainCamera?.Owner.Name)}",
        .. snapshot.Cameras.SelectMany(Describe),
    ];

    /// <summary>
    /// The scene-wide lighting comes last and is written even when there are no lights.
    /// </summary>
    public IEnumerable<string> Lights() =>
    [
        $"  Light count: {snapshot.Lights.Count}",
        .. snapshot.Lights.SelectMany(Describe),
        .. Describe(snapshot.Lighting),
    ];

    public IEnumerable<string> Volumes() => [$"  Volume count: {snapshot.Volumes.Count}", .. snapshot.Volumes.SelectMany(Describe)];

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
        yield return $"    cullingMask: {RenderingSnapshot.CullingMaskInFull}";
        // The mask is full, so no layer can hide a renderer and the enabled flag alone decides,
        // with no test of what the camera faces. Of 10 renderers with 3 disabled, the three counts
        // read 7, 0 and 3.
        yield return $"    Renderers visible to camera: {snapshot.Renderers.Count(view => view.Enabled)}";
        yield return "    Renderers on culled layers: 0";
        yield return $"    Renderers disabled: {snapshot.Renderers.Count(view => !view.Enabled)}";
    }

    private static IEnumerable<string> Describe(Camera camera) =>
    [
        $"  Camera '{camera.Owner.Name}':",
        $"    enabled={camera.Enabled}, depth=",
        "    clearFlags=, backgroundColor=",
        "    allowHDR=, allowMSAA=",
        $"    cullingMask={RenderingSnapshot.CullingMask}",
        $"    nearClip={camera.Near}, farClip={camera.Far}",
        $"    fieldOfView={camera.FieldOfView}",
        "    targetTexture=NULL (screen)",
        "    rect=(x:0.00, y:0.00, width:1.00, height:1.00)",
        $"    position={Text(camera.Owner.Position)}, forward={Text(camera.Owner.Forward)}",
    ];

    private static IEnumerable<string> Describe(LightReading light)
    {
        yield return $"  Light '{light.Name}' (GO: {light.Name}):";
        yield return $"    type={light.Type}, color={light.Color}, intensity={light.Intensity}";
        yield return $"    enabled={light.Enabled}, shadows={light.Shadows}";
        yield return $"    range={light.Range}, spotAngle=";
        yield return $"    cullingMask={RenderingSnapshot.CullingMask}";
        yield return "    bounceIntensity=";
        yield return "    renderMode=";
        // Direction can be null, and then the line is dropped instead of left empty.
        if (light.Direction is { } direction)
        {
            yield return $"    direction={Text(direction)}";
        }
    }

    private static IEnumerable<string> Describe(Bloom bloom) =>
    [
        $"  Volume '{bloom.Owner.Name}': enabled={bloom.Enabled}, global=True, priority=, weight=",
        $"    profile: {nameof(Bloom)}",
        $"    component: {nameof(Bloom)} active={bloom.IsRunning}",
        $"      {nameof(Bloom.Intensity)}: {bloom.Intensity}",
    ];

    /// <summary>
    /// The owner's active state and the terrain's own Enabled can differ, so each has its line.
    /// </summary>
    private static IEnumerable<string> Describe(Terrain terrain) =>
    [
        $"  Terrain '{terrain.Owner.Name}':",
        $"    position={Text(terrain.Owner.Position)}",
        $"    layer= ({terrain.Owner.Layer})",
        $"    active={terrain.Owner.IsActiveInHierarchy}",
        $"    drawHeightmap={terrain.Enabled}",
        "    drawTreesAndFoliage=",
        "    heightmapPixelError=",
        $"    data.size={RenderingSnapshot.SizeOf(terrain)}",
        $"    data.heightmapResolution={terrain.Shape.Heights.Resolution}",
        "    data.alphamapLayers=",
        "    data.alphamapResolution=",
        $"    terrainLayers: {RenderingSnapshot.LayersOf(terrain).Count}",
        .. RenderingSnapshot.LayersOf(terrain).SelectMany(DescribeLayer),
        "    material: using default terrain material",
    ];

    /// <summary>
    /// SelectMany supplies the index, which starts at 0, so the first layer is Layer[0].
    /// </summary>
    private static IEnumerable<string> DescribeLayer(GroundDetail layer, int index) =>
    [
        $"    Layer[{index}] '': tileSize={layer.Size}",
        $"      diffuse={Text(layer.Tile)} fmt=",
        "      normal=NULL fmt=",
        "      mask=NULL",
        "      metallic=, smoothness=",
    ];

    /// <summary>
    /// Unlike the other overloads this one is not static, since fog and sky come from the snapshot
    /// and not from the lighting. Without a sky the sun line reads NULL. The Absent calls stand
    /// between the others to hold the order of the lines.
    /// </summary>
    private IEnumerable<string> Describe(Lighting lighting) =>
    [
        "  Lighting.AmbientMode: Hemisphere",
        .. Absent("  Lighting.", "AmbientColor", "AmbientIntensity"),
        $"  Lighting.SkyLight: {Rgb(lighting.SkyLight)}",
        .. Absent("  Lighting.", "EquatorLight"),
        $"  Lighting.GroundLight: {Rgb(lighting.GroundLight)}",
        $"  Lighting.Fog: {snapshot.HasFog}",
        $"  Lighting.Horizon: {Rgb(lighting.Horizon)}",
        $"  Lighting.FogDensity: {lighting.FogDensity}",
        "  Lighting.SkyMaterial: NULL",
        $"  Lighting.Sun: {(snapshot.Sky is { } sky ? $"{sky.Owner.Name} intensity={sky.DayIntensity}" : "NULL")}",
        .. Absent("  Lighting.", "ReflectionMode", "ReflectionResolution", "ReflectionIntensity", "ShadowColor"),
    ];
}
