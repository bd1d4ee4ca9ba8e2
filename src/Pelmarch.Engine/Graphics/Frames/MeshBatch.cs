namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>The copies of one mesh in one material, which take one draw call together.</summary>
public sealed class MeshBatch(Mesh mesh, Material material)
{
    public Mesh Mesh => mesh;
    public Material Material => material;
    public List<Instance> Visible { get; } = [];
    public List<Instance> ShadowCasters { get; } = [];

    /// <summary>From the camera to the nearest visible copy.</summary>
    internal float Distance { get; set; }
}
