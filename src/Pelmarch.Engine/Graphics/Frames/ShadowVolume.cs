using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>The box, seen along the sunlight, that a frame's shadow map covers.</summary>
public readonly struct ShadowVolume
{
    /// <summary>How far towards the sun a caster may stand outside the covered sphere.</summary>
    private const float Headroom = 500;

    public ShadowVolume(in Viewpoint view, Vector3 towardsLight, float distance, int resolution)
    {
        // From high up the nearest ground is far away, so the reach counts from there, in steps that keep the texels still.
        var altitude = MathF.Max(Terrains.Terrain.AltitudeOf(view.Position), 0);
        Radius = distance * 0.75f + MathF.Floor(altitude / 40) * 40;
        Resolution = resolution;
        var ahead = view.Forward with { Y = 0 };
        Center = view.Position - Vector3.UnitY * altitude + ahead * Radius * 0.85f;

        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Looking(-towardsLight)));
        var middle = Vector3.Round(Vector3.Transform(Center, toLight) / TexelSize) * TexelSize;
        Matrix = toLight * Matrix4x4.CreateTranslation(-middle + Vector3.UnitZ * Headroom / 2)
            * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / (Radius + Headroom / 2));
        Frustum = new Frustum(Matrix);
    }

    public Vector3 Center { get; }
    public float Radius { get; }
    public int Resolution { get; }
    public float TexelSize => 2 * Radius / Resolution;

    /// <summary>From world space to the cube from -1 to 1.</summary>
    public Matrix4x4 Matrix { get; }

    public Frustum Frustum { get; }
}
