/*
 * Bakes a list of meshes into one new object and remembers, under the merge's name, that object
 * with its sources. RunCombine replaces whatever the name held before, and the late update of each
 * frame drops entries whose sources are all gone. Both go through DestroyCombined, which keeps the
 * dictionary and the scene in step.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Utilities;

/// <summary>Draws many small meshes as one. A merged object lasts until its name is merged again or its last source is destroyed.</summary>
public sealed class MeshMerger : Component
{
    private readonly Dictionary<string, (SceneObject Merged, MeshView[] Sources)> combinedMeshes = [];

    /// <summary>Merges in world coordinates, in the first source's material, and hides the sources' objects.</summary>
    public void RunCombine(IReadOnlyList<MeshView>? meshFilters, string meshName, SceneObject? parent = null)
    {
        if (meshFilters is not [var first, ..])
        {
            Log.Error("[MeshMerger] Invalid list of meshes to merge.");
            return;
        }

        var startedAt = Clock.Uptime;
        DestroyCombined(meshName);
        // A source without a mesh adds no geometry, yet it is still hidden and still counts as a
        // source that keeps the merged object alive.
        var mesh = Mesh.Combine(meshFilters.Where(view => view.Mesh is not null).Select(view => (view.Mesh!, view.Owner.WorldMatrix)));
        foreach (var source in meshFilters)
        {
            source.Owner.SetActive(false);
        }

        var merged = new SceneObject(meshName);
        merged.Add(new MeshView(mesh, first.Material) { Tint = first.Tint, Emission = first.Emission });
        if (parent is not null)
        {
            // The vertices are already in world coordinates, so the pose must be kept or the
            // parent's own transform would shift them.
            merged.SetParent(parent, keepWorldPose: true);
        }

        combinedMeshes[meshName] = (merged, [.. meshFilters]);
        Log.Info($"[MeshMerger] Time taken to combine meshes: {(int)(Clock.Uptime - startedAt).TotalMilliseconds}ms");
    }

    protected override void OnLateUpdate()
    {
        // Removing entries inside this loop is allowed by Dictionary; adding one here would break
        // the enumeration.
        foreach (var (meshName, (_, sources)) in combinedMeshes)
        {
            if (!Array.Exists(sources, source => source.IsAlive))
            {
                DestroyCombined(meshName);
            }
        }
    }

    private void DestroyCombined(string meshName)
    {
        if (combinedMeshes.Remove(meshName, out var combined))
        {
            combined.Merged.DestroyNow();
        }
    }
}
