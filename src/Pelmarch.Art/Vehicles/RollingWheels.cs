/*
 * Rolls the wheels without slipping: each late update takes the owner's movement since the last
 * one along its forward axis, so sideways movement turns nothing and reversing turns the wheels
 * back.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Vehicles;

/// <summary>Turns wheels by as much as their vehicle has moved.</summary>
internal sealed class RollingWheels(SceneObject[] wheels, float radius) : Component
{
    private Vector3 lastPosition;

    protected override void OnLateUpdate()
    {
        // Dividing by the scale gives the distance in the model's own units, in which the radius
        // is measured.
        var travel = Vector3.Dot(Owner.Position - lastPosition, Owner.Forward) / Owner.WorldScale.Z;
        lastPosition = Owner.Position;
        foreach (var wheel in wheels)
        {
            wheel.Rotate(float.RadiansToDegrees(travel / radius), 0, 0);
        }
    }
}
