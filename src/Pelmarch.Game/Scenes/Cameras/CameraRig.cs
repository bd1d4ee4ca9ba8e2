/*
 * Assembles a scene's cameras and the components that drive them. Build takes the remembered view,
 * hangs the free, construction and transition cameras under a movable anchor, leaves the others
 * without a parent, and hands them all to a switcher on the main camera. The virtual cameras start
 * disabled, and the switcher enables one of them in its OnCreate.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Game.Scenes.Quality;

namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>Puts together the cameras of a scene that is seen from above the ground.</summary>
public static class CameraRig
{
    /// <summary>Degrees to the right, so that what the inspector shows stands beside its panel.</summary>
    private const float InspectorFraming = 16;

    private static readonly Vector3 RoverOffset = new(0, 60, -110);

    /// <summary>The eye of any 3D scene, drawn at the player's graphics preset.</summary>
    public static SceneObject BuildMainCamera()
    {
        var eye = new SceneObject("Main Camera");
        eye.Add<Camera>();
        eye.Add(new GraphicsQualitySettings { volume = eye.Add<Bloom>(), sceneCanUseHdrAndBloom = true });
        return eye;
    }

    public static CameraSwitcher Build(CameraRigSettings settings)
    {
        var memory = CameraMemory.OfThisScene(settings);
        var anchor = new SceneObject("Camera Anchor");
        // The zoom component below gets the same memory, so anchor, distance and heading are
        // remembered together.
        anchor.Add(new CameraPan(memory) { maxRadius = settings.PanRadius });

        var free = NewCamera("Free Camera", anchor);
        free.Owner.Add(new CameraZoomAndRotate(anchor, memory) { minDistance = settings.MinDistance, maxDistance = settings.MaxDistance });
        free.Owner.Add(new CameraTerrainAvoider { buffer = settings.TerrainClearance });

        var construction = NewCamera("Construction Camera", anchor);
        construction.Owner.Add<ConstructionCameraZoom>();

        var transition = NewCamera("Transition Camera", anchor);
        // Relies on CameraZoomAndRotate having put the free camera at the remembered distance. The
        // two vectors are then equally long, so their sum points halfway between the player's view
        // and straight up: a view 60 degrees off the vertical gives a transition 30 degrees off
        // it.
        var fromAbove = Vector3.Normalize(free.Owner.LocalPosition + Vector3.UnitY * memory.Distance);
        transition.Owner.LocalPosition = fromAbove * settings.TransitionDistance;
        // The switcher drops a live transition camera whose LookAt is null, so without a target
        // the swoop would be cut short.
        transition.LookAt = anchor;

        var facility = NewCamera("Facility Camera");
        facility.Framing = new Vector2(InspectorFraming, 0);

        var rover = NewCamera("Rover Camera");
        rover.Orbit.FollowOffset = RoverOffset;

        return BuildMainCamera().Add(new CameraSwitcher
        {
            freeCamera = free,
            focusCamera = NewCamera("Focus Camera"),
            facilityCamera = facility,
            constructionCamera = construction,
            roverCamera = rover,
            transitionCamera = transition,
            victoryCamera = NewCamera("Victory Camera"),
        });
    }

    private static VirtualCamera NewCamera(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new VirtualCamera { Enabled = false });
}
