using Pelmarch.Engine.Cameras;

namespace Pelmarch.Game.Scenes.Cameras;

/// <summary>Chooses which of the scene's virtual cameras is live. It rides on the main camera, which blends from one to the next.</summary>
public sealed class CameraSwitcher : SceneSingleton<CameraSwitcher>
{
    /// <summary>Degrees per second of scaled time.</summary>
    private const float FacilityOrbitSpeed = 6;

    private const float VictoryOrbitSpeed = 10;

    /// <summary>A colony that lies close round the origin is still seen whole.</summary>
    private const float LeastVictoryDistance = 100;

    private static readonly RunLocal<bool> Transition = new();

    /// <summary>Set before loading a scene to have its camera swoop in; the next switcher consumes it.</summary>
    public static bool IsSceneTransition { get => Transition.Value; set => Transition.Value = value; }

    public required VirtualCamera freeCamera { get; init; }
    public required VirtualCamera focusCamera { get; init; }
    public required VirtualCamera facilityCamera { get; init; }
    public required VirtualCamera constructionCamera { get; init; }
    public required VirtualCamera roverCamera { get; init; }
    public required VirtualCamera transitionCamera { get; init; }
    public required VirtualCamera victoryCamera { get; init; }

    public VirtualCamera? currentCamera { get; private set; }

    /// <param name="camera">Null for the free camera.</param>
    public void ActivateCamera(VirtualCamera? camera)
    {
        currentCamera?.Enabled = false;
        currentCamera = camera ?? freeCamera;
        currentCamera.Enabled = true;
    }

    public void ActivateFreeCamera() => ActivateCamera(freeCamera);

    public bool IsShowingCamera(VirtualCamera camera) => currentCamera == camera;

    public bool IsShowingFreeCamera() => IsShowingCamera(freeCamera);

    public void ToggleConstructionCamera(bool isConstructing) => ActivateCamera(isConstructing ? constructionCamera : freeCamera);

    /// <summary>Follows the target with the eye, from where the free camera stands.</summary>
    public void FocusOnObject(SceneObject target)
    {
        focusCamera.Owner.Position = freeCamera.Owner.Position;
        focusCamera.LookAt = target;
        ActivateCamera(focusCamera);
    }

    /// <param name="adjustCameraPosition">Whether the orbit starts from the present heading, or goes on from where it was.</param>
    public void OrbitFacility(SceneObject target, Vector3 offset, bool adjustCameraPosition)
    {
        facilityCamera.Orbit.FollowOffset = offset;
        Orbit(facilityCamera, target, adjustCameraPosition);
    }

    /// <summary>Ends an orbit round a facility, unless another camera has taken over meanwhile.</summary>
    public void LeaveFacility()
    {
        if (IsShowingCamera(facilityCamera))
        {
            ActivateFreeCamera();
        }
    }

    public void OrbitRover(SceneObject target) => Orbit(roverCamera, target, fromPresentHeading: true);

    /// <param name="colonyReach">The greatest distance of any facility from the origin, along x or z.</param>
    public void ActivateVictoryCamera(SceneObject centre, float colonyReach)
    {
        var distance = MathF.Max(colonyReach, LeastVictoryDistance);
        victoryCamera.Orbit.FollowOffset = new Vector3(0, distance / 2, -distance);
        Orbit(victoryCamera, centre, fromPresentHeading: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ActivateCamera(IsSceneTransition ? transitionCamera : freeCamera);
        IsSceneTransition = false;
    }

    protected override void OnUpdate()
    {
        if (currentCamera is null || currentCamera == freeCamera || currentCamera == constructionCamera)
        {
            return;
        }

        var hasTransitionBeenSeen = currentCamera == transitionCamera && Camera.Main?.Shown == transitionCamera;
        if (hasTransitionBeenSeen || currentCamera.LookAt is null)
        {
            ActivateFreeCamera();
        }
        else
        {
            currentCamera.Orbit.Angle += Scaler.deltaTime * (currentCamera == victoryCamera ? VictoryOrbitSpeed : FacilityOrbitSpeed);
        }
    }

    private void Orbit(VirtualCamera camera, SceneObject target, bool fromPresentHeading)
    {
        if (IsShowingCamera(camera) && camera.LookAt == target)
        {
            return;
        }

        camera.LookAt = camera.Follow = target;
        if (fromPresentHeading)
        {
            (camera.Orbit.Angle, camera.Orbit.HeadingBias) = (Owner.Angles.Y, -target.Angles.Y);
        }

        ActivateCamera(camera);
    }
}
