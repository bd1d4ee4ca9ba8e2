namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>The copies of one mesh in one surface, which take one draw call together.</summary>
public sealed class MeshBatch(Mesh mesh, Surface surface)
{
    public Mesh Mesh => mesh;
    public Surface Surface => surface;
    public List<Instance> Visible { get; } = [];
    public List<Instance> ShadowCasters { get; } = [];

    /// <summary>From the camera to the nearest visible copy.</summary>
    internal float Distance { get; set; }
}
