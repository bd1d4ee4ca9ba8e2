/*
 * Ties one rocket's game state to its model in the colony. For finds the rocket's view or makes
 * one; on creation the view stands on its spot and becomes tappable. RocketLanding and
 * RocketLaunching hand the flight to the base class, which moves the body while the owner stays on
 * the ground. A landing finishes in OnRocketLanded, or in OnDestroy when the view goes first, and
 * either way the rocket is told that it has arrived.
 */
using Pelmarch.Art.Landscapes;
using Pelmarch.Art.Vehicles;
using Pelmarch.Engine.Physics;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Colony.Vehicles;

/// <summary>A rocket in the colony: coming down, standing on its spot, or climbing away. A tap opens its commands.</summary>
public sealed class RocketViewController(Rocket rocket, Craft craft) : VehicleView(rocket.id, craft)
{
    private const float SkyThreshold = 1000;
    private const float ScorchedRadius = 12;
    private const float LandingSeconds = 6;
    private const float LaunchSeconds = 10;

    /// <summary>Placement and the victory keep their camera.</summary>
    private static CameraSwitcher? SpareCamera =>
        GameSceneViewController.instance?.state == GameSceneState.Construction || ProgressTracker.instance.isPlayingVictoryAnimation
            ? null
            : CameraSwitcher.instance;

    /// <summary>The rocket's view, which is made, standing, if it has none.</summary>
    public static RocketViewController For(Rocket rocket)
    {
        if (Of(rocket.id) is RocketViewController view)
        {
            return view;
        }

        var root = new SceneObject("Rocket");
        var craft = RocketModel.Build(root);
        // The box hangs on the body, so it travels with it in flight. Its centre is raised by half
        // the height, which puts the bottom of the box at the body's origin.
        craft.Body.Add(new BoxCollider { Center = Vector3.UnitY * craft.Size.Y / 2, Size = craft.Size });
        return root.Add(new RocketViewController(rocket, craft));
    }

    public void RocketLanding()
    {
        // The owner has to be placed first, because the flight is local to it: the body starts
        // 1000 above the spot and comes down to local height 0.
        StandOnSpot();
        Land(Vector3.UnitY * SkyThreshold, LandingSeconds, Ease.OutQuart, OnRocketLanded);
        SpareCamera?.FocusOnObject(rocketBody);
    }

    public void RocketLaunching() => Launch(SkyThreshold, LaunchSeconds, Ease.InQuart);

    protected override void OnCreate()
    {
        base.OnCreate();
        StandOnSpot();
        Owner.Add<ClickableObject>().onMouseUpAsButton = _ => Tapped();
    }

    /// <summary>A landing that the player walks out on still ends.</summary>
    protected override void OnDestroy()
    {
        // The base class sets Phase to Standing before it calls OnRocketLanded, so an arrival that
        // has finished is not finished again here. The lookup by id makes sure that this very
        // rocket object is still the one in the game.
        if (Phase == FlightPhase.Landing && rocket.location == RocketLocation.World && Rocket.Find(rocket.id) == rocket)
        {
            rocket.FinishArriving();
        }
    }

    private void StandOnSpot()
    {
        if (rocket.landingPad is { } pad)
        {
            // Considers only spots that take rockets and hold no vehicle. Without a pad model or a
            // free spot, the pad's own origin serves. The choice is written to the rocket, whose
            // stored place is used as it is when there is no pad.
            var spots = pad.Model?.Owner.AllInChildren<LandingLocation>().Where(spot => spot is { supportsRockets: true, vehicleID: null });
            rocket.landingLocation = spots?.Random()?.Owner.Position ?? pad.origin;
            rocket.landingRotation = pad.rotation;
        }

        Owner.Position = rocket.landingLocation;
        // The rotation is stored as a share of a full turn, so 0.25 becomes 90 degrees.
        Owner.Angles = new Vector3(0, rocket.landingRotation * 360, 0);
        Ground.Current?.ClearAround(rocket.landingLocation, ScorchedRadius);
    }

    private void Tapped()
    {
        if (!UniversalInput.IsPointerOverUIObject() && !UniversalInput.instance.PrimaryClickIsDragging())
        {
            GameSceneViewController.instance?.RocketTapped(rocket);
        }
    }

    private void OnRocketLanded()
    {
        rocket.FinishArriving();
        if (GameSceneViewController.selectedFacility is { Model: { } model } selected)
        {
            SpareCamera?.OrbitFacility(model.Owner, selected.cameraRotationOffset, adjustCameraPosition: true);
        }
        else
        {
            SpareCamera?.ActivateFreeCamera();
        }
    }
}
