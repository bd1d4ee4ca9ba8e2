/*
 * Gathers a frame's drawing work into batches that are reused from frame to frame. Build empties
 * the old batches, takes the settings and view, settles light and shadows, and then lets each
 * running visual describe itself, which fills the plan through Add, QuadsOf and the settable
 * properties. That order matters, since culling and visuals read the view and light set before
 * them. Last, batches left empty are dropped and mesh batches sorted. Each batch is both in a
 * dictionary, to be found by key, and in a list, to be drawn in order, so the two must change
 * together.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>Everything that a renderer must draw for one frame: culled, at the right level of detail, batched and ordered.</summary>
public sealed class FramePlan
{
    /// <summary>Shares of the screen's height below which a mesh is not worth drawing, or not worth a shadow.</summary>
    private const float LeastVisibleSize = 0.004f, LeastShadowSize = 0.02f;

    private readonly Dictionary<BatchKey, MeshBatch> meshesByKey = [];
    private readonly Dictionary<(Texture, QuadLayer), QuadBatch> quadsByKey = [];
    private readonly List<MeshBatch> meshes = [];
    private readonly List<QuadBatch> quads = [];
    private Viewpoint view;
    private ShadowVolume shadows;
    private float sizeAtUnitDistance;

    public ref readonly Viewpoint View => ref view;
    public ref readonly ShadowVolume Shadows => ref shadows;
    public bool HasShadows { get; private set; }
    public Lighting Lighting { get; private set; }
    public RenderSettings Settings { get; private set; } = new();

    /// <summary>Null when there is to be no bloom.</summary>
    public float? BloomIntensity { get; internal set; }

    public Terrain? Terrain { get; internal set; }

    public List<GroundTile> LevelGround { get; } = [];
    public List<GroundTile> RoughGround { get; } = [];

    /// <summary>Solid batches from near to far, then see-through ones from far to near.</summary>
    public ReadOnlySpan<MeshBatch> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>
    /// In the order in which the batches were made; Build sorts only the meshes.
    /// </summary>
    public ReadOnlySpan<QuadBatch> Quads => CollectionsMarshal.AsSpan(quads);

    public GroundLight GroundLight { get; } = new();

    /// <summary>The colour that white smoke has in this light.</summary>
    internal Color DiffuseLight { get; private set; }

    /// <summary>Plans the frame that <paramref name="camera"/> sees now, reusing the last one's memory.</summary>
    public void Build(Camera camera)
    {
        Forget();
        Settings = RenderSettings.Current;
        view = camera.View;
        sizeAtUnitDistance = 1 / view.HalfHeightAtUnitDistance;
        LightScene();
        GroundLight.Begin(view, HasShadows ? null : Lighting.KeyDirection);
        foreach (var visual in Running<Visual>.All)
        {
            visual.Describe(this);
        }

        DropUnused();
        CollectionsMarshal.AsSpan(meshes).Sort(static (a, b) => DrawOrder(a).CompareTo(DrawOrder(b)));
    }

    internal void Add(Mesh mesh, Material material, in Instance instance)
    {
        var world = instance.World;
        var center = Vector3.Transform(mesh.Bounds.Center, world);
        // The longest axis, squared, so that the sphere holds the mesh under uneven scale too: a 2
        // by 2 by 1 box with scale (1, 1, 2) has a diagonal of 3 and gets a radius of 3.
        var scale = MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));
        var radius = MathF.Sqrt(mesh.Bounds.Size.LengthSquared() * scale) / 2;
        var distance = Vector3.Distance(center, view.Position);
        // The sphere's diameter as a share of the view's height at that distance. With a half
        // height of 0.577, a radius of 1 at a distance of 100 gives 0.017: large enough to draw,
        // too small for a shadow.
        var size = radius * sizeAtUnitDistance / distance;
        var isVisible = size >= LeastVisibleSize && view.Frustum.Touches(center, radius);
        var isSolid = material is { CastsShadows: true, Blend: Blend.Opaque };
        // HasShadows comes first because the shadow volume is renewed only when it is true. A mesh
        // out of view may still cast, if its shadow could fall into view.
        var castsShadow = HasShadows && isSolid && size >= LeastShadowSize && shadows.Frustum.Touches(center, radius)
            && (isVisible || IsShadowInView(center, radius));
        if (isVisible && isSolid)
        {
            GroundLight.AddShade(mesh.Bounds, world);
        }

        if (!isVisible && !castsShadow)
        {
            return;
        }

        // Steps to coarser meshes while the biased size is under the current one's limit, so a
        // higher LodBias keeps detail for longer. The size stays that of the mesh passed in.
        while (mesh.Far is not null && size * Settings.LodBias < mesh.FarBelow)
        {
            mesh = mesh.Far;
        }

        var batch = BatchOf(mesh, material);
        if (isVisible)
        {
            batch.Visible.Add(instance);
            // The nearest visible instance places the whole batch. One that holds only shadow
            // casters keeps float.MaxValue and sorts behind the visible solid ones.
            batch.Distance = MathF.Min(batch.Distance, distance);
        }

        if (castsShadow)
        {
            batch.ShadowCasters.Add(instance);
        }
    }

    internal QuadBatch QuadsOf(Texture texture, QuadLayer layer)
    {
        // The reference points into the dictionary, so the assignment below fills the entry
        // without a second lookup. Nothing may be added to the dictionary in between.
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(quadsByKey, (texture, layer), out _);
        if (batch is null)
        {
            quads.Add(batch = new QuadBatch(texture, layer));
        }

        return batch;
    }

    /// <summary>
    /// Tuples compare from left to right and false comes before true, so what is always on top is
    /// drawn last. Negating the distance puts the far first: -90 sorts before -10.
    /// </summary>
    private static (bool, bool, float) DrawOrder(MeshBatch batch) => batch.Material.Blend == Blend.Opaque
        ? (batch.Material.IsAlwaysOnTop, false, batch.Distance)
        : (batch.Material.IsAlwaysOnTop, true, -batch.Distance);

    /// <summary>
    /// Tests a sphere that holds the mesh and its shadow up to five radii away, for a KeyDirection
    /// of length one: a radius of 10 gives a sphere of 30, centred 20 off against the light's
    /// direction.
    /// </summary>
    private bool IsShadowInView(Vector3 center, float radius) => view.Frustum.Touches(center - Lighting.KeyDirection * radius * 2, radius * 3);

    private MeshBatch BatchOf(Mesh mesh, Material material)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(meshesByKey, new BatchKey(mesh, material), out _);
        if (batch is null)
        {
            meshes.Add(batch = new MeshBatch(mesh, material) { Distance = float.MaxValue });
        }

        return batch;
    }

    private void LightScene()
    {
        Lighting = Lighting.Studio;
        // Where several skies run, the last in the list wins; with none, the studio light stays.
        foreach (var sky in Running<Sky>.All)
        {
            Lighting = new Lighting(sky);
        }

        // Capped at one before the root, so strong light gives plain white at most. The root lifts
        // dim light: 0.25 becomes 0.5.
        var light = Vector3.SquareRoot(Vector3.Min(Lighting.Key * 0.6f + Lighting.SkyLight, Vector3.One));
        DiffuseLight = new Color(light.X, light.Y, light.Z);
        HasShadows = Settings.ShadowDistance > 0 && !(Lighting.IsInSpace && Lighting.Stars > 0);
        if (HasShadows)
        {
            shadows = new ShadowVolume(view, Lighting.KeyDirection, Settings.ShadowDistance, Settings.Tier < 2 ? 2048 : 4096);
        }
    }

    /// <summary>
    /// Empties the batches but leaves them in place, so that what is drawn again finds its batch
    /// ready.
    /// </summary>
    private void Forget()
    {
        (BloomIntensity, Terrain) = (null, null);
        LevelGround.Clear();
        RoughGround.Clear();
        quads.ForEach(static batch => batch.Vertices.Clear());
        foreach (var batch in meshes)
        {
            batch.Visible.Clear();
            batch.ShadowCasters.Clear();
            // Add only ever lowers the distance, so without this a batch would keep the nearest
            // one of earlier frames.
            batch.Distance = float.MaxValue;
        }
    }

    /// <summary>
    /// Has to follow the visuals, as only then is it known which batches stayed empty. It keeps the
    /// plan from holding on to meshes and textures that are no longer drawn.
    /// </summary>
    private void DropUnused()
    {
        // Backwards, so that a removal shifts only batches already looked at.
        for (var i = meshes.Count - 1; i >= 0; i--)
        {
            if (meshes[i] is { Visible.Count: 0, ShadowCasters.Count: 0 } batch)
            {
                meshesByKey.Remove(new BatchKey(batch.Mesh, batch.Material));
                meshes.RemoveAt(i);
            }
        }

        for (var i = quads.Count - 1; i >= 0; i--)
        {
            if (quads[i] is { Vertices.Count: 0 } batch)
            {
                quadsByKey.Remove((batch.Texture, batch.Layer));
                quads.RemoveAt(i);
            }
        }
    }

    /// <summary>Equal materials batch together, but are hashed by mesh alone, which is far cheaper.</summary>
    private readonly record struct BatchKey(Mesh Mesh, Material Material)
    {
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(Mesh);
    }
}
