using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics.Terrains;

namespace Pelmarch.Engine.Graphics.Frames;

/// <summary>
/// A map of the ground before the camera, seen from above: pools of lamplight in its colours, and in its alpha the soft shade
/// round whatever stands there. Shaders read it once, however many lamps there are.
/// </summary>
public sealed class GroundLight
{
    public const int Resolution = 512;

    private Terrain? terrain;
    private Vector3? towardsLight;

    public QuadBatch Quads { get; } = new(Texture.SoftDot, QuadLayer.Ground);
    public Vector3 Center { get; private set; }
    public float Radius { get; private set; }
    public bool HasLamps { get; private set; }

    /// <param name="lightWithoutShadows">The direction to the sun when shade must also stand in for its shadows.</param>
    internal void Begin(in Viewpoint view, Vector3? lightWithoutShadows)
    {
        (terrain, towardsLight, HasLamps) = (Terrain.Active, lightWithoutShadows, false);
        Quads.Vertices.Clear();

        // Size and place change in steps, so that the texels stand still while the camera moves.
        Radius = 360 + MathF.Floor(MathF.Max(Terrain.AltitudeOf(view.Position), 0) / 40) * 80;
        var texel = 2 * Radius / Resolution;
        Center = Vector3.Round((view.Position + view.Forward * Radius * 0.8f) / texel) * texel;
    }

    internal void AddLamp(Vector3 position, float range, Color color, float intensity)
    {
        var height = Terrain.AltitudeOf(position) / range;
        if (height < 1)
        {
            var reach = MathF.Sqrt(1 - MathF.Min(height * height, 1));
            var radius = range * reach * 1.25f;
            var light = color * MathF.Min(MathF.Sqrt(intensity) * reach / 2, 1);
            Quads.Add(position, Vector3.UnitX * radius, Vector3.UnitZ * radius, new Ink(light, Glow: 0, Cover: 0));
            HasLamps = true;
        }
    }

    internal void AddShade(Bounds local, in Matrix4x4 world)
    {
        var foot = Vector3.Transform(local.Center with { Y = local.Min.Y }, world);
        var (across, along) = (world.X.AsVector3() * local.Size.X, world.Z.AsVector3() * local.Size.Z);
        var (width, height) = (MathF.Min(across.Length(), along.Length()), world.M22 * local.Size.Y);
        if (terrain is null || width < 3 || height < 1 || foot.Y - terrain.HeightAt(foot) > 1)
        {
            return;
        }

        // A wide, low thing is mostly open yard, and shades little.
        var depth = MathF.Min(2.5f * height / width, 1);
        Quads.Add(foot, across * 0.85f, along * 0.85f, new Ink(Color.Black, 0.5f * depth, Cover: 0));
        if (towardsLight is { Y: > 0.1f } light)
        {
            var cast = new Vector3(light.X, 0, light.Z) * (-0.5f * MathF.Min(height, 60) / MathF.Max(light.Y, 0.5f));
            Quads.Add(foot + cast, across * 0.75f, along * 0.75f, new Ink(Color.Black, 0.7f * depth, Cover: 0));
        }
    }
}
