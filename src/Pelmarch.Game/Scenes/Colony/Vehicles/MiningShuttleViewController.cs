using Pelmarch.Art.Vehicles;

namespace Pelmarch.Game.Scenes.Colony.Vehicles;

/// <summary>A mining shuttle in the colony. It holds a landing spot until it leaves, and flies to and from its mine.</summary>
public sealed class MiningShuttleViewController(MiningShuttle shuttle, LandingLocation spot, Craft craft) : VehicleView(shuttle.id, craft)
{
    private const float AnimationDuration = 10;
    private const float SkyThreshold = 500;
    private const float DistanceThreshold = 2000;

    private bool shouldRelaunchAfterLanding;

    /// <summary>Where flights begin and end, from the spot.</summary>
    private Vector3 Horizon => (MineOf(shuttle) == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(MineOf(shuttle))) * DistanceThreshold;

    /// <summary>Stands the shuttle on the free spot that lies nearest to its mine; null when there is none.</summary>
    public static MiningShuttleViewController? Init(MiningShuttle shuttle)
    {
        var spot = LandingLocation.existingLocations
            .Where(each => each is { supportsMiningShuttles: true, vehicleID: null, modelController.facility.isActive: true })
            .MinBy(each => Vector3.Distance(each.Owner.Position, MineOf(shuttle)));
        if (spot is null)
        {
            Log.Warning("[MiningShuttleViewController] Could not find landing location");
            return null;
        }

        var root = new SceneObject("Mining Shuttle") { Position = spot.Owner.Position };
        return root.Add(new MiningShuttleViewController(shuttle, spot, ShuttleModel.Build(root)));
    }

    public void BeginLanding()
    {
        Land(Horizon with { Y = SkyThreshold }, AnimationDuration, Ease.OutQuad, OnRocketLanded);
        FlyTo(Vector3.Zero, Ease.OutExpo);
    }

    /// <summary>A shuttle that is still coming down touches the ground first.</summary>
    public void BeginLaunching()
    {
        shouldRelaunchAfterLanding = Phase == FlightPhase.Landing;
        if (Phase == FlightPhase.Standing)
        {
            shuttle.hasFullyReturned = false;
            LeaveSpot();
            Launch(SkyThreshold, AnimationDuration, Ease.InQuad);
            FlyTo(Horizon, Ease.InExpo);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spot.vehicleID = shuttle.id;
    }

    protected override void OnDestroy() => LeaveSpot();

    private static Vector3 MineOf(MiningShuttle shuttle) => shuttle.outpost?.location3D ?? Vector3.Zero;

    private void FlyTo(Vector3 localPoint, Ease ease)
    {
        rocketBody.MoveLocalTo(Axis.X, localPoint.X, AnimationDuration).Eased(ease);
        rocketBody.MoveLocalTo(Axis.Z, localPoint.Z, AnimationDuration).Eased(ease);
    }

    private void LeaveSpot()
    {
        if (spot.vehicleID == shuttle.id)
        {
            spot.vehicleID = null;
        }
    }

    private void OnRocketLanded()
    {
        shuttle.hasFullyReturned = true;
        if (shouldRelaunchAfterLanding)
        {
            BeginLaunching();
        }
    }
}
