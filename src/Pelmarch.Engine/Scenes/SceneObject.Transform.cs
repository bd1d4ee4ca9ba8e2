using System.Numerics;

namespace Pelmarch.Engine.Scenes;

public partial class SceneObject
{
    private Matrix4x4 worldMatrix;

    // Invariant: every descendant of a stale object is stale too.
    private bool isMatrixStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down, which ignores shear.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        private set
        {
            var local = value / (Parent?.WorldScale ?? Vector3.One);
            LocalScale = float.IsFinite(local.LengthSquared()) ? local : value;
        }
    }

    /// <summary>Pitch, heading and roll in degrees, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <inheritdoc cref="Angles"/>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
                (local.X, local.Y, local.Z) = (local.X * LocalScale.X, local.Y * LocalScale.Y, local.Z * LocalScale.Z);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isMatrixStale = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(angles));

    /// <inheritdoc cref="Rotate(Vector3)"/>
    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void LookAt(Vector3 worldPoint, Vector3? up = null) => Rotation = Rotations.Looking(worldPoint - Position, up);

    /// <summary>Runs when this object's pose is set, and may run when an ancestor's is.</summary>
    protected virtual void OnPoseChanged()
    {
    }

    private void Moved()
    {
        OnPoseChanged();
        if (isMatrixStale)
        {
            return;
        }

        isMatrixStale = true;
        foreach (var child in children)
        {
            child.Moved();
        }
    }
}
