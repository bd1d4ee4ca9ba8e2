using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Physics;

namespace QuorvelSDK.Utilities;

/// <summary>Sizes colliders from what is drawn.</summary>
public static class Extensions_Collider
{
    /// <summary>Encloses the active meshes of the object and its descendants. The object's rotation and scale are not allowed for.</summary>
    public static void FitToChildren(this BoxCollider collider)
    {
        var bounds = collider.Owner.AllInChildren<MeshView>(includeInactive: false)
            .Select(view => view.WorldBounds)
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Union(next));
        collider.Center = bounds.Center - collider.Owner.Position;
        collider.Size = bounds.Size;
    }
}
