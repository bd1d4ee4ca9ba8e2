using Pelmarch.Engine.Cameras;

namespace Pelmarch.Game.Scenes;

/// <summary>Spins its object, or turns it to face the camera.</summary>
public sealed class Rotater : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed { get; init; } = 1;

    public Axis axis { get; init; }
    public bool onlyRotate { get; init; }

    /// <summary>Face the camera, but stay upright.</summary>
    public bool lookAt { get; init; }

    /// <summary>Face the camera squarely.</summary>
    public bool lookAtExtreme { get; init; }

    protected override void OnUpdate()
    {
        if (onlyRotate)
        {
            var direction = axis switch { Axis.X => -Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
            Owner.Rotate(direction * speed * Frame.DeltaTime);
        }

        if ((lookAt || lookAtExtreme) && Camera.Main?.Owner.Position is { } eye)
        {
            Owner.LookAt(lookAtExtreme ? eye : eye with { Y = Owner.Position.Y });
        }
    }
}
