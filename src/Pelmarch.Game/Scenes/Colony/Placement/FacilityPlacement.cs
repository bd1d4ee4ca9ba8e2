using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Physics;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Scenes.Colony.Placement;

/// <summary>Puts a ghost where the player taps the ground, and lets them drag and turn it.</summary>
public sealed class FacilityPlacement : Component
{
    public const int SnappingStep = 5;

    private const float ModelLift = 0.01f;
    private const float SecondsBetweenSnappedTurns = 0.5f;

    /// <summary>At the full rate of 0.25 a snapped step is 15 degrees.</summary>
    private const float SnappedTurnPerRate = 4f / 24;

    /// <summary>15 degrees, the snapped step at the full rate.</summary>
    private const float StepTurn = 1f / 24;

    private float rotationPerFrame;
    private float snappedRotationCountdown;

    /// <summary>After a step, the seconds for which unsnapped turning waits, so that a click turns the step alone.</summary>
    private float stepCountdown;

    /// <summary>What is being placed, if anything.</summary>
    public FacilityType Type { get; private set; } = FacilityType.None;

    public bool IsDragging { get; private set; }

    private static bool IsSnapping => AppData.instance.enableFacilityPlacementSnapping;

    private Facility? Ghost { get => field is { isPlacementGhost: true, hasBeenDestroyed: false } ? field : null; set; }

    public void Begin(FacilityType type)
    {
        End();
        Type = type;
    }

    public void End()
    {
        Ghosts.DemolishAll();
        (Type, IsDragging, rotationPerFrame) = (FacilityType.None, false, 0);
    }

    /// <param name="rate">Turns per second of scaled time.</param>
    public void Turn(float rate)
    {
        rotationPerFrame = Ghost is null ? 0 : rate;
        stepCountdown = rotationPerFrame == 0 ? 0 : stepCountdown;
    }

    /// <summary>
    /// Turns the ghost one snapped step at once, with Snap to Grid or without. A turn held on from here goes on
    /// half a second later, as between snapped steps.
    /// </summary>
    /// <param name="direction">1 to turn like a positive rate, -1 the other way.</param>
    public void Step(int direction)
    {
        if (Ghost is { } ghost)
        {
            Rotate(ghost, direction * StepTurn);
            snappedRotationCountdown = stepCountdown = SecondsBetweenSnappedTurns;
        }
    }

    public bool IsMouseOverGhost() => Ghost is not null && UnderPointer(FacilityLayers.Ghosts) is not null;

    /// <summary>Proposes the facility at a point of the ground, or moves the ghost there.</summary>
    public void PlaceFacilityGhostAtPoint(Vector3 point)
    {
        var origin = IsSnapping ? new Vector3(Snap(point.X), Snap(point.Y), Snap(point.Z)) : point;
        if (Ghost is { } ghost)
        {
            ghost.origin = origin;
            ghost.Model?.Owner.Position = origin + Vector3.UnitY * ModelLift;
        }
        else
        {
            Ghost = Ghosts.AddFacilityGhost(Type, origin);
        }

        static float Snap(float coordinate) => Mathd.RoundToInt(coordinate, SnappingStep);
    }

    protected override void OnUpdate()
    {
        if (Type == FacilityType.None)
        {
            return;
        }

        FollowPointer();
        if (rotationPerFrame != 0 && Ghost is { } ghost)
        {
            Rotate(ghost, NextTurn());
        }
    }

    private static void Rotate(Facility ghost, float turns)
    {
        var rotation = ghost.rotation + turns;
        ghost.rotation = rotation - MathF.Floor(rotation);
        ghost.Model?.Owner.Angles = new Vector3(0, ghost.rotation * 360, 0);
    }

    private static RayHit? UnderPointer(Layer layer) =>
        Camera.Main is { } camera ? Collisions.Raycast(camera.ScreenToRay(Mouse.Position), layer) : null;

    private void FollowPointer()
    {
        var input = UniversalInput.instance;
        var isTap = UniversalInput.PrimaryButtonUp() && !input.PrimaryClickIsDragging();
        var isDrag = UniversalInput.PrimaryButton() && (IsDragging || IsMouseOverGhost());
        if (!(isTap || isDrag) || input.DidClickBeginOverUI())
        {
            IsDragging = false;
        }
        else if (UnderPointer(FacilityLayers.Ground) is { } ground)
        {
            PlaceFacilityGhostAtPoint(ground.Point);
            IsDragging = isDrag;
        }
    }

    private float NextTurn()
    {
        if (!IsSnapping && stepCountdown > 0)
        {
            stepCountdown -= Scaler.deltaTime;
            return 0;
        }

        if (!IsSnapping)
        {
            return rotationPerFrame * Scaler.deltaTime;
        }

        if (snappedRotationCountdown >= 0)
        {
            snappedRotationCountdown -= Scaler.deltaTime;
            return 0;
        }

        snappedRotationCountdown = SecondsBetweenSnappedTurns;
        return rotationPerFrame * SnappedTurnPerRate;
    }
}
