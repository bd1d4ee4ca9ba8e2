using System.Numerics;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Kit;

/// <summary>
/// A model, given as a recipe. Keep one for all its instances: they share one body mesh and one glass mesh,
/// each made with its far version when first drawn.
/// </summary>
public sealed class Blueprint
{
    private const int LeastTrianglesSaved = 48;

    private const int Builders = 3;

    private static readonly Lock QueueGate = new();
    private static readonly Task[] QueuedBuilds = [.. Enumerable.Repeat(Task.CompletedTask, Builders)];
    private static int nextBuilder;

    private readonly Lazy<Sketch> sketch;
    private readonly Lazy<Mesh> body, glass;
    private bool isBodyBegun, isGlassBegun;

    public Blueprint(Action<Modeller> recipe)
    {
        sketch = new(() => Follow(recipe));
        body = new(() => Build(isGlass: false));
        glass = new(() => Build(isGlass: true));
    }

    /// <summary>Whether the ground at y 0 shades it; not so for what flies, turns or hangs.</summary>
    public bool IsOnGround { get; init; }

    /// <summary>The share of the screen's height below which the far version takes over; by default less for a smaller model.</summary>
    public float? FarBelow { get; init; }

    /// <summary>The opaque shapes, without the parts.</summary>
    public Mesh Body => body.Value;

    public SceneObject Instantiate(string name, SceneObject? parent = null)
    {
        var model = new SceneObject(name, parent);
        AttachTo(model);
        return model;
    }

    /// <summary>Gives the object the model's views, and its parts, markers and lamps as children.</summary>
    public void AttachTo(SceneObject owner)
    {
        if (Solids(isGlass: false).Any())
        {
            owner.Add(MeshView.Deferred(() => body.Value));
            BeginBuilding(body, ref isBodyBegun);
        }

        if (Solids(isGlass: true).Any())
        {
            owner.Add(MeshView.Deferred(() => glass.Value, Material.Glass));
            BeginBuilding(glass, ref isGlassBegun);
        }

        foreach (var (name, placement, furnish) in sketch.Value.Children)
        {
            var child = owner.AddChild(name);
            Matrix4x4.Decompose(placement, out var scale, out var rotation, out var position);
            (child.LocalPosition, child.LocalRotation, child.LocalScale) = (position, rotation, scale);
            furnish?.Invoke(child);
        }
    }

    /// <summary>
    /// Where something draws, queues the mesh for a worker, so that a scene of many models is mostly built by its first frame.
    /// A few workers take turns at the queue, which leaves the others to the scene. The first view to draw a mesh waits for it,
    /// or builds it itself; a recipe that fails does so there too.
    /// </summary>
    private static void BeginBuilding(Lazy<Mesh> mesh, ref bool isBegun)
    {
        if (!RenderSettings.HasDevice || !Scheduler.UsesWorkerThreads || isBegun)
        {
            return;
        }

        isBegun = true;
        lock (QueueGate)
        {
            nextBuilder = (nextBuilder + 1) % Builders;
            QueuedBuilds[nextBuilder] = QueuedBuilds[nextBuilder].ContinueWith(_ => Build(mesh), TaskScheduler.Default);
        }

        static void Build(Lazy<Mesh> mesh)
        {
            try
            {
                _ = mesh.Value;
            }
            catch (Exception)
            {
                // Kept by the mesh, and thrown again where it is drawn.
            }
        }
    }

    private static Sketch Follow(Action<Modeller> recipe)
    {
        var sketch = new Sketch();
        recipe(new Modeller(sketch, Matrix4x4.Identity));
        return sketch;
    }

    private IEnumerable<Solid> Solids(bool isGlass) => sketch.Value.Solids.Where(solid => solid.Paint.IsGlass == isGlass);

    private Mesh Build(bool isGlass)
    {
        var near = new MeshWriter(Solids(isGlass), Detail.Near);
        var span = near.Bounds.Size.Length();
        var far = new MeshWriter(Solids(isGlass), Detail.Far(span, IsOnGround));
        Func<Vertex, Vertex> shade = isGlass ? vertex => vertex : new Occlusion(near, IsOnGround).Shaded;
        var isFarWorthADrawCall = far.Indices.Count > 0 && near.Indices.Count - far.Indices.Count > 3 * LeastTrianglesSaved;
        return new Mesh([.. near.Vertices.Select(shade)], [.. near.Indices])
        {
            Far = isFarWorthADrawCall ? new Mesh([.. far.Vertices.Select(shade)], [.. far.Indices]) : null,
            FarBelow = FarBelow ?? Math.Clamp(span / 280, 0.04f, 0.14f),
        };
    }
}
