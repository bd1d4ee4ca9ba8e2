/*
 * Builds and shows the corridor of one join. DoorConnector.ConnectToDoor calls Between, which
 * places a container midway between the doors, gives it a collider and lays the pieces under it;
 * both doors then hold the same corridor. Refresh, reached through either door, updates visibility
 * and tint from both facilities. Destroying either door destroys the container with all its
 * pieces.
 */
using Pelmarch.Art.Facilities;
using Pelmarch.Art.Landscapes;
using Pelmarch.Engine.Physics;
using Pelmarch.Game.Scenes.Colony.Facilities.Tints;

namespace Pelmarch.Game.Scenes.Colony.Facilities.Doors;

/// <summary>The corridor between two joined doors. It claims its ground even while it is not shown.</summary>
public sealed class Facility_Corridor : Component
{
    /// <summary>Of one piece, unstretched.</summary>
    public const float corridorLength = 4.950247f;

    private const float Width = 4, RockClearance = 5;

    private static readonly RunLocal<SceneObject?> MasterParent = new();

    private readonly Facility one, other;

    private Facility_Corridor(Facility one, Facility other, SceneObject pieces)
    {
        (this.one, this.other, Pieces) = (one, other, pieces);
        corridorTint = new FacilityModelTinter(one, other);
        corridorTint.Include(pieces);
    }

    public SceneObject Pieces { get; }
    public FacilityModelTinter corridorTint { get; }

    /// <summary>
    /// A parent that is no longer alive is replaced here, because the slot can still hold it.
    /// </summary>
    private static SceneObject corridorMasterParent =>
        MasterParent.Value is { IsAlive: true } parent ? parent : MasterParent.Value = new SceneObject("Corridors");

    internal static Facility_Corridor Between(DoorConnector door, DoorConnector partner)
    {
        var (start, end) = (door.Owner.Position, partner.Owner.Position);
        var length = Vector3.Distance(start, end);
        var container = new SceneObject("Corridor Connection", corridorMasterParent) { Layer = FacilityLayers.Placed };
        // The container is placed and turned before anything is laid: its Z axis must run along
        // the span, for the collider's length and the pieces' offsets both use Z.
        container.Position = (start + end) / 2;
        container.LookAt(end);
        container.Add(new BoxCollider { Size = new Vector3(Width, Width, length), IgnoresMouse = true });
        return container.Add(new Facility_Corridor(door.facility, partner.facility, LayPieces(container, length)));
    }

    internal void Refresh()
    {
        // Only the pieces are switched, so the collider on the container stays active. Both models
        // must exist and be ready.
        Pieces.SetActive(one.Model?.ShowsCorridors == true && other.Model?.ShowsCorridors == true);
        corridorTint.Refresh();
    }

    /// <summary>As many as fit best, stretched to fill the span exactly.</summary>
    private static SceneObject LayPieces(SceneObject container, float length)
    {
        var pieces = container.AddChild("Pieces");
        // A span of 12 gives 2.42, so 2 pieces, each stretched about 1.21 times. A span of 2
        // rounds to 0 and is raised to 1 piece, shrunk to about 0.4.
        var count = Math.Max((int)MathF.Round(length / corridorLength), 1);
        for (var i = 0; i < count; i++)
        {
            var piece = Corridors.Piece.Instantiate("Corridor", pieces);
            // Centers each piece in its share of the span: with 2 pieces over 12, at -3 and +3
            // from the middle.
            piece.LocalPosition = Vector3.UnitZ * length * ((i + 0.5f) / count - 0.5f);
            piece.LocalScale = new Vector3(1, 1, length / count / corridorLength);
            Ground.Current?.ClearAround(piece.Position, RockClearance);
        }

        return pieces;
    }
}
