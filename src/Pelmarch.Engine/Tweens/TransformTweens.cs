using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Tweens;

/// <summary>Tweens of an object's place, turn and size, owned by the object. Single-axis moves can run side by side.</summary>
public static class TransformTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.From(target, () => target.Position, seconds, (from, t) => target.Position = Vector3.Lerp(from, position, t));

        public Tween MoveTo(Axis axis, float value, float seconds) =>
            Tween.From(target, () => target.Position, seconds, (from, t) => target.Position = Along(target.Position, axis, from, value, t));

        public Tween MoveLocalTo(Axis axis, float value, float seconds) =>
            Tween.From(target, () => target.LocalPosition, seconds,
                (from, t) => target.LocalPosition = Along(target.LocalPosition, axis, from, value, t));

        /// <summary>Turns by the shortest way to the local angles, in degrees.</summary>
        public Tween RotateLocalTo(Vector3 angles, float seconds) =>
            Tween.From(target, () => target.LocalRotation, seconds,
                (from, t) => target.LocalRotation = Quaternion.Slerp(from, Rotations.FromAngles(angles), t));

        public Tween PunchScale(Vector3 strength, float seconds, int swings = 3, float elasticity = 1) =>
            Tween.Punch(target, () => target.LocalScale, value => target.LocalScale = value, strength, seconds, swings, elasticity);
    }

    private static Vector3 Along(Vector3 current, Axis axis, Vector3 from, float to, float t) =>
        current.WithElement((int)axis, float.Lerp(from[(int)axis], to, t));
}
