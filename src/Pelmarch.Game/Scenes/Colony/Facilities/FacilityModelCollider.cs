using Pelmarch.Engine.Physics;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The ground that a facility takes up.</summary>
public sealed class FacilityModelCollider(IReadOnlyList<BoxCollider> colliders)
{
    /// <summary>Whether the footprint, where it stands now, overlaps another footprint or a corridor.</summary>
    public bool IsColliding =>
        colliders.Any(box => Collisions.Overlapping(box.WorldBox, FacilityLayers.Obstacles).Any(other => !colliders.Contains(other)));

    /// <summary>The height of the roof.</summary>
    public float TopEdge() => colliders.Select(box => box.Size.Y).DefaultIfEmpty().Max();
}
