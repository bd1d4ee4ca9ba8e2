using System.Numerics;

namespace Pelmarch.Engine.Cameras;

/// <summary>What a camera sees at one moment.</summary>
public readonly struct Viewpoint
{
    private const float NarrowestAspect = 16f / 9;

    public Viewpoint(Vector3 position, Quaternion rotation, float fieldOfView, float near, float far, Vector2 screenSize)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        (Position, Right, Up, Forward) = (position, basis.X.AsVector3(), basis.Y.AsVector3(), basis.Z.AsVector3());
        ScreenSize = screenSize;
        HalfHeightAtUnitDistance = HalfHeightFor(fieldOfView, screenSize);
        var projection = new Matrix4x4
        {
            M11 = screenSize.Y / screenSize.X / HalfHeightAtUnitDistance,
            M22 = 1 / HalfHeightAtUnitDistance,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip = Matrix4x4.CreateTranslation(-position) * Matrix4x4.Transpose(basis) * projection;
        Frustum = new Frustum(ToClip);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Vector2 ScreenSize { get; }
    public float HalfHeightAtUnitDistance { get; }

    /// <summary>From world space to the cube from -1 to 1, with x right, y up and z away.</summary>
    public Matrix4x4 ToClip { get; }

    public Frustum Frustum { get; }

    /// <summary>
    /// Half the height of the view one unit ahead. The field of view holds from 16:9 outwards; a narrower screen sees higher
    /// rather than narrower, so that it keeps the width of a 16:9 one, as the interface canvas does.
    /// </summary>
    public static float HalfHeightFor(float fieldOfView, Vector2 screenSize) =>
        float.TanPi(fieldOfView / 360) * MathF.Max(1, NarrowestAspect * screenSize.Y / MathF.Max(screenSize.X, 1));

    /// <summary>The world length that one pixel covers at a point's depth.</summary>
    public float PixelSizeAt(Vector3 point) => MathF.Abs(Vector3.Dot(point - Position, Forward)) * 2 * HalfHeightAtUnitDistance / ScreenSize.Y;
}
