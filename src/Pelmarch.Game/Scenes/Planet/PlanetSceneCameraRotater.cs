/*
 * Steers the orbit of one world's camera from the pointer. Each frame either follows the drag or
 * coasts, and both only set the speed and the elevation; OnUpdate then adds the speed to the
 * angle.
 */
using Pelmarch.Engine.Cameras;

namespace Pelmarch.Game.Scenes.Planet;

/// <summary>Lets a drag swing a camera round its globe. Released, it spins on for a while, and later returns to the equator.</summary>
public sealed class PlanetSceneCameraRotater(VirtualCamera camera) : Component
{
    private const float Distance = 14;
    private const float DegreesPerPixel = 0.3f;
    private const float GreatestElevation = 70;
    private const float yRecenteringDelay = 3;
    private const float xMomentumDampening = 4;

    private float yRecenteringCountdown;

    /// <summary>Degrees per frame.</summary>
    private float xMovementSpeed;

    private Orbit Orbit => camera.Orbit;

    protected override void OnCreate() => (Orbit.FollowOffset, Orbit.TurnsWithTarget) = (-Vector3.UnitZ * Distance, false);

    protected override void OnUpdate()
    {
        // The frame of the press itself still coasts. Following starts with the next one, and only
        // if the press began off the interface.
        if (UniversalInput.PrimaryButton() && !UniversalInput.PrimaryButtonDown() && !UniversalInput.instance.DidClickBeginOverUI())
        {
            FollowDrag(Mouse.Delta * DegreesPerPixel);
        }
        else
        {
            Coast(Frame.DeltaTime);
        }

        Orbit.Angle += xMovementSpeed;
    }

    private void FollowDrag(Vector2 degrees)
    {
        xMovementSpeed = degrees.X;
        Orbit.Elevation = Math.Clamp(Orbit.Elevation - degrees.Y, -GreatestElevation, GreatestElevation);
        yRecenteringCountdown = yRecenteringDelay;
    }

    private void Coast(float seconds)
    {
        // At 60 frames a second about 93% of the speed survives each frame. The cap at 1 makes a
        // frame longer than a quarter of a second stop the spin instead of reversing it.
        xMovementSpeed *= 1 - Math.Min(seconds * xMomentumDampening, 1);
        yRecenteringCountdown -= seconds;
        if (yRecenteringCountdown < 0)
        {
            Orbit.Elevation *= 1 - Math.Min(seconds, 1);
        }
    }
}
