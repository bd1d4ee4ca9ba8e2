/*
 * Gathers the scene's active components once, when it is created, and answers the reports'
 * questions from that list. Lookups of scene objects go through All, which filters the list by
 * type; the cameras, volumes, terrains, renderers and lights are kept after their first use. The
 * set of components is fixed, but the components themselves are live, so their values are those of
 * the moment of reading, and a report should be written right after its snapshot is made.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>What the scene gives the renderer at one moment, found in a single walk. Nothing here makes lazy art be generated.</summary>
internal sealed class RenderingSnapshot
{
    public const string PipelineTag = "FWD";
    public const string PipelineName = "Forward";
    public const string GraphicsApi = "OpenGL";

    /// <summary>The culling mask of every camera and light: all layers.</summary>
    public const int CullingMask = -1;

    /// <summary>The space in which light is summed.</summary>
    public const string ColorSpace = "Linear";

    /// <summary>
    /// Leaves out the trees whose root is an Element, and any node that is switched off itself or
    /// through a parent.
    /// </summary>
    private readonly List<Component> components = [.. Stage.Roots.Where(root => root is not Element)
        .SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActiveInHierarchy).SelectMany(node => node.Components)];

    /// <summary>
    /// A mask of -1 has all 32 bits set, so the binary form is thirty-two ones.
    /// </summary>
    public static string CullingMaskInFull => $"{CullingMask} (binary: {CullingMask:B})";

    public RenderSettings Settings { get; } = RenderSettings.Current;
    public GraphicsPreset Preset { get; } = AppData.instance.graphicsPreset;
    public Camera? MainCamera { get; } = Camera.Main;

    public Sky? Sky => All<Sky>().FirstOrDefault();
    /// <summary>
    /// Disabled cameras are dropped here, whereas Volumes keeps disabled blooms, which is why
    /// HasBloom tests Enabled itself.
    /// </summary>
    public List<Camera> Cameras => field ??= [.. All<Camera>().Where(camera => camera.Enabled)];
    public List<Bloom> Volumes => field ??= [.. All<Bloom>()];
    public List<Terrain> Terrains => field ??= [.. All<Terrain>()];
    public List<MeshView> Renderers => field ??= [.. All<MeshView>()];
    /// <summary>
    /// Skies must stay ahead of lamps, because DebugTODInfo takes the first entry as the light of
    /// its sky.
    /// </summary>
    public List<LightReading> Lights => field ??= [.. All<Sky>().Select(Sun), .. All<PointLight>().Select(Lamp)];
    /// <summary>
    /// Falls back to the studio lighting, so that ambient light and fog can be read in a scene
    /// without a sky.
    /// </summary>
    public Lighting Lighting => Sky is { } sky ? new Lighting(sky) : Lighting.Studio;
    public bool HasShadows => Settings.ShadowDistance > 0;
    public bool HasFog => Lighting.FogDensity > 0;
    public string Ambient => $"mode=Hemisphere, color={Report.Rgb(Lighting.SkyLight)}, intensity=";
    public bool HasBloom => Volumes.Exists(volume => volume.Enabled);
    public string Quality => $"{(int)Preset} ({Preset})";
    public IEnumerable<IGrouping<Shading, MeshView>> ByShader => Renderers.GroupBy(view => view.Material.Shading);

    /// <summary>Without a device the ground is bare, and asking for its layers would generate them.</summary>
    public static IReadOnlyList<GroundDetail> LayersOf(Terrain terrain) => RenderSettings.HasDevice ? terrain.Shape.Details : [];

    /// <summary>
    /// Width and depth are both the map's Size, and the height is the span of the ground: heights
    /// from -5 to 20 give 25.
    /// </summary>
    public static string SizeOf(Terrain terrain)
    {
        var heights = terrain.Shape.Heights;
        return Report.Text(new Vector3(heights.Size, heights.Highest - heights.Lowest, heights.Size));
    }

    public IEnumerable<T> All<T>() => components.OfType<T>();

    private static LightReading Lamp(PointLight lamp) =>
        new(lamp.Owner.Name, "Point", Report.Text(lamp.Color), lamp.Intensity, lamp.Enabled, Shadows: false) { Range = lamp.Range };

    /// <summary>
    /// Builds the lighting from the sky it is given, not from the Lighting property, which knows
    /// only the first one. Shadows follow the settings here, while a lamp reports none.
    /// </summary>
    private LightReading Sun(Sky sky)
    {
        var light = new Lighting(sky);
        return new(sky.Owner.Name, "Directional", Report.Rgb(light.Key), sky.DayIntensity, sky.Enabled, HasShadows)
        {
            Direction = -light.KeyDirection,
        };
    }
}
