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
    private readonly Lazy<Sketch> sketch;
    private readonly Lazy<Mesh> body, glass;

    public Blueprint(Action<Modeller> recipe)
    {
        sketch = new(() => Follow(recipe));
        body = new(BuildBody);
        glass = new(BuildGlass);
    }

    /// <summary>Whether the ground at y 0 shades it; not so for what flies, turns or hangs.</summary>
    public bool IsOnGround { get; init; }

    /// <inheritdoc cref="Mesh.FarBelow"/>
    public float FarBelow { get; init; } = 0.14f;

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
        }

        if (Solids(isGlass: true).Any())
        {
            owner.Add(MeshView.Deferred(() => glass.Value, Material.Glass));
        }

        foreach (var (name, placement, furnish) in sketch.Value.Children)
        {
            var child = owner.AddChild(name);
            Matrix4x4.Decompose(placement, out var scale, out var rotation, out var position);
            (child.LocalPosition, child.LocalRotation, child.LocalScale) = (position, rotation, scale);
            furnish?.Invoke(child);
        }
    }

    private static Sketch Follow(Action<Modeller> recipe)
    {
        var sketch = new Sketch();
        recipe(new Modeller(sketch, Matrix4x4.Identity));
        return sketch;
    }

    private IEnumerable<Solid> Solids(bool isGlass) => sketch.Value.Solids.Where(solid => solid.Paint.IsGlass == isGlass);

    private Mesh BuildBody()
    {
        var near = new MeshWriter(Solids(isGlass: false), Detail.Near);
        return Finish(near, new MeshWriter(Solids(isGlass: false), Detail.Far), new Occlusion(near, IsOnGround).Shaded);
    }

    private Mesh BuildGlass() =>
        Finish(new MeshWriter(Solids(isGlass: true), Detail.Near), new MeshWriter(Solids(isGlass: true), Detail.Far), vertex => vertex);

    private Mesh Finish(MeshWriter near, MeshWriter far, Func<Vertex, Vertex> shade) => new([.. near.Vertices.Select(shade)], [.. near.Indices])
    {
        // A far version costs a draw call of its own, so it must save enough to be worth one.
        Far = far.Indices.Count > 0 && near.Indices.Count - far.Indices.Count > 300 ? new([.. far.Vertices.Select(shade)], [.. far.Indices]) : null,
        FarBelow = FarBelow,
    };
}
