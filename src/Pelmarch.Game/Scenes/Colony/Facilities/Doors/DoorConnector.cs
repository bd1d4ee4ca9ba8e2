using Pelmarch.Art.Facilities;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Facilities.Doors;

/// <summary>
/// A door of a facility's model. It is free, or paired for now with a door that a placement ghost faces, or joined to another by a
/// corridor; a pair or a join is always known to both of its doors.
/// </summary>
/// <param name="prefabDoorID">The door's name within its model. Save files hold it.</param>
public sealed class DoorConnector(Facility facility, string prefabDoorID) : Component
{
    public const float defaultMaxDistance = 30;

    /// <summary>The cosine of the angle, about 18 degrees, within which two doors must face each other.</summary>
    public const float defaultDotProdMin = 0.95f;

    private const float LineWidth = 2;

    /// <summary>Doors that stand exactly at the reach must not lose it to the rounding of their positions.</summary>
    private const float RoundingSlack = 0.001f;

    private static readonly RunLocal<OrderedDictionary<string, DoorConnector>> Registry = new(() => []);

    private SceneObject? arrowIndicator;
    private Line? connectionGhost;

    /// <summary>Every live door, oldest first.</summary>
    public static IEnumerable<DoorConnector> allDoors => Registry.Value.Values;

    public Facility facility { get; } = facility;
    public string instanceDoorID { get; } = $"{facility.id}.{prefabDoorID}";

    /// <summary>The only type of facility that the door joins; <c>None</c> for any.</summary>
    public FacilityType connectionType { get; init; } = FacilityType.None;

    /// <summary>The partner of a pending connection.</summary>
    public DoorConnector? hypotheticalConnection { get; private set; }

    /// <summary>The partner of a real connection, while its model exists.</summary>
    public DoorConnector? otherDoor { get; private set; }

    public Facility_Corridor? corridor { get; private set; }

    public bool isConnected => facility.doorConnections.ContainsKey(instanceDoorID);

    public bool IsArrowShown => arrowIndicator?.IsActive == true;

    public static DoorConnector? Find(string instanceID) => OrReport(Registry.Value.GetValueOrDefault(instanceID), "");

    /// <summary>The door at which a module of this type attaches.</summary>
    public static DoorConnector? Find(FacilityType facilityType) =>
        OrReport(allDoors.FirstOrDefault(door => door.connectionType == facilityType), $" for {facilityType}");

    /// <summary>The nearest free door that this one could be joined to.</summary>
    public DoorConnector? SearchForConnections() => isConnected
        ? null
        : allDoors.Where(door => Reaches(door) && door.Reaches(this) && !door.isConnected).MinBy(DistanceTo);

    /// <summary>Records the join on both sides and builds its corridor. Two facilities have one join at most.</summary>
    public void ConnectToDoor(DoorConnector partner)
    {
        if (partner == this)
        {
            Log.Error("Door trying to connect to itself: " + instanceDoorID);
            return;
        }

        if (partner == otherDoor || facility.IsConnectedToFacility(partner.facility, excludeDoorID: instanceDoorID))
        {
            return;
        }

        facility.AddConnection(instanceDoorID, partner.instanceDoorID, partner.facility);
        partner.facility.AddConnection(partner.instanceDoorID, instanceDoorID, facility);
        (otherDoor, partner.otherDoor) = (partner, this);
        corridor = partner.corridor = Facility_Corridor.Between(this, partner);
        DropPendingConnection();
        Refresh();
        partner.Refresh();
    }

    /// <summary>Rebuilds the corridor of the join that the facility has on record for this door.</summary>
    internal void RestoreConnection()
    {
        if (otherDoor is null && facility.doorConnections.TryGetValue(instanceDoorID, out var partnerID) && Find(partnerID) is { } partner)
        {
            ConnectToDoor(partner);
        }
    }

    internal void SeekPendingConnection()
    {
        if (SearchForConnections() is not { } partner || facility.Model is not { } model || model.IsAnyDoorConnectingToDoor(partner))
        {
            return;
        }

        partner.DropPendingConnection();
        (hypotheticalConnection, partner.hypotheticalConnection) = (partner, this);
        SetupConnectionGhost(partner, isBlocked: model.IsColliding);
        RefreshArrow();
        partner.RefreshArrow();
    }

    internal void DropPendingConnection()
    {
        if (hypotheticalConnection is { } partner)
        {
            ForgetPendingPartner();
            partner.ForgetPendingPartner();
        }
    }

    internal void Refresh()
    {
        RefreshArrow();
        corridor?.Refresh();
    }

    protected override void OnCreate() => Registry.Value[instanceDoorID] = this;

    protected override void OnDestroy()
    {
        Registry.Value.Remove(instanceDoorID);
        hypotheticalConnection?.ForgetPendingPartner();
        corridor?.Owner.DestroyNow();
        if (otherDoor is { } partner)
        {
            (partner.otherDoor, partner.corridor) = (null, null);
        }
    }

    private static DoorConnector? OrReport(DoorConnector? door, string detail)
    {
        if (door is null)
        {
            Log.Error("Unable to find DoorConnector" + detail);
        }

        return door;
    }

    private float DistanceTo(DoorConnector other) => Vector3.Distance(Owner.Position, other.Owner.Position);

    private bool Reaches(DoorConnector other)
    {
        var distance = DistanceTo(other);
        return distance is > 0 and <= defaultMaxDistance + RoundingSlack
            && other.facility != facility
            && (connectionType == FacilityType.None || connectionType == other.facility.type)
            && Vector3.Dot(Owner.Forward, other.Owner.Position - Owner.Position) >= defaultDotProdMin * distance;
    }

    private void SetupConnectionGhost(DoorConnector partner, bool isBlocked)
    {
        connectionGhost ??= Owner.AddChild("ConnectionLine").Add(new Line { Width = LineWidth, Glow = 0.4f });
        connectionGhost.Points = [Owner.Position, partner.Owner.Position];
        connectionGhost.Color = (isBlocked ? PlacementGhost.redGhostMaterial : PlacementGhost.blueGhostMaterial).Color.WithAlpha(1);
        connectionGhost.Enabled = true;
    }

    private void ForgetPendingPartner()
    {
        hypotheticalConnection = null;
        connectionGhost?.Enabled = false;
        RefreshArrow();
    }

    private void RefreshArrow()
    {
        var view = SceneView.Current;
        var isShown = view.IsPlacing && hypotheticalConnection is null && !isConnected && Suits(view.Placing);
        if (isShown)
        {
            arrowIndicator ??= Corridors.DoorArrow.Instantiate("arrowIndicator", Owner);
        }

        arrowIndicator?.SetActive(isShown);
    }

    private bool Suits(FacilityType placed) => placed == FacilityType.None || placed.Info.isModuleFor == FacilityType.None
        ? connectionType == FacilityType.None
        : connectionType == placed || facility.type == placed;
}
