using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Cameras;

/// <summary>Where a virtual camera stands relative to what it follows. Angles are in degrees.</summary>
public sealed class Orbit
{
    /// <summary>From the target to the camera, before any turning.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 50, -100);

    /// <summary>How far round the target the camera has gone.</summary>
    public float Angle { get; set; }

    /// <summary>Added to <see cref="Angle"/>.</summary>
    public float HeadingBias { get; set; }

    /// <summary>Raises a camera that stands behind its target (towards -Z) along its arc.</summary>
    public float Elevation { get; set; }

    /// <summary>Whether the target's own heading is added too, so that the camera turns with it.</summary>
    public bool TurnsWithTarget { get; set; } = true;

    internal Vector3 PositionAround(SceneObject target)
    {
        var heading = Angle + HeadingBias + (TurnsWithTarget ? target.Angles.Y : 0);
        return target.Position + Vector3.Transform(FollowOffset, Rotations.FromAngles(Elevation, heading, 0));
    }
}
