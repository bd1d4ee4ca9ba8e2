using System.Numerics;

namespace Pelmarch.Engine.Scenes;

/// <summary>Rotations in degrees. Angles apply as roll (z), then pitch (x, positive looks down), then heading (y, positive turns right).</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float pitch, float heading, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(heading), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(basis.M31, basis.M33);
        var pitch = MathF.Atan2(-basis.M32, level);
        var (heading, roll) = level > 1e-4f
            ? (MathF.Atan2(basis.M31, basis.M33), MathF.Atan2(basis.M12, basis.M22))
            : (MathF.Atan2(-basis.M13, basis.M11), 0f);
        return new Vector3(WrappedDegrees(pitch), WrappedDegrees(heading), WrappedDegrees(roll));
    }

    /// <summary>The rotation whose +Z is <paramref name="forward"/> and whose +Y is as near as can be to <paramref name="up"/>.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var z = Vector3.Normalize(forward);
        var side = Vector3.Cross(up ?? Vector3.UnitY, z);
        if (side.LengthSquared() < 1e-10f)
        {
            side = MathF.Abs(z.X) < 0.9f ? Vector3.UnitX - z * z.X : Vector3.UnitZ - z * z.Z;
        }

        var x = Vector3.Normalize(side);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    private static float WrappedDegrees(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
