using System.Numerics;
using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Engine.Graphics;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView(Mesh? mesh = null, Material? material = null) : Visual
{
    private Func<Mesh>? pendingMesh;

    public Mesh? Mesh
    {
        get => field ??= pendingMesh?.Invoke();
        set => (field, pendingMesh) = (value, null);
    } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Multiplies the light that the surface gives back, so 5 is five times as bright. Alpha fades a see-through material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the glow of emissive vertices: white as modelled, black for lights out.</summary>
    public Color Emission { get; set; } = Color.White;

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    /// <summary>A view that asks for its mesh only when first drawn, so a game without a window never makes it.</summary>
    public static MeshView Deferred(Func<Mesh> mesh, Material? material = null) => new(null, material) { pendingMesh = mesh };

    internal override void Describe(FramePlan plan)
    {
        if (Mesh is not null)
        {
            plan.Add(Mesh, Material, new Instance(Owner.WorldMatrix, Tint.ToVector(), Emission.ToVector().AsVector3()));
        }
    }
}
