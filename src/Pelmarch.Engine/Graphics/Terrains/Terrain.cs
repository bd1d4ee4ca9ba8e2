using System.Numerics;
using Pelmarch.Engine.Graphics.Frames;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Graphics.Terrains;

/// <summary>The scene's ground. Its lowest x and z lie at its object, which must be neither turned nor scaled.</summary>
public sealed class Terrain(TerrainShape shape) : Visual
{
    /// <summary>The error that a patch may show, as a share of its distance from the camera.</summary>
    private const float Tolerance = 0.005f;

    /// <summary>The running terrain, if there is one.</summary>
    public static Terrain? Active
    {
        get
        {
            foreach (var terrain in Running<Terrain>.All)
            {
                return terrain;
            }

            return null;
        }
    }

    public TerrainShape Shape => shape;

    /// <summary>A circle, in world space, where the ground is not drawn.</summary>
    public (Vector3 Center, float Radius)? Hole { get; set; }

    /// <summary>How high a point is over the running terrain, or over 0 when there is none.</summary>
    public static float AltitudeOf(Vector3 point) => point.Y - (Active?.HeightAt(point) ?? 0);

    /// <summary>The world height of the ground under or over a world point.</summary>
    public float HeightAt(Vector3 point)
    {
        var corner = Owner.Position;
        return corner.Y + shape.Heights.HeightAt(point.X - corner.X, point.Z - corner.Z);
    }

    internal override void Describe(FramePlan plan)
    {
        plan.Terrain = this;
        Describe(plan, shape.Root, Owner.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running<Terrain>.All.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running<Terrain>.All.Remove(this);
    }

    private void Describe(FramePlan plan, TerrainPatch patch, Vector3 corner)
    {
        var bounds = new Bounds(patch.Bounds.Min + corner, patch.Bounds.Max + corner);
        if (!plan.View.Frustum.Touches(bounds))
        {
            return;
        }

        var distance = bounds.DistanceTo(plan.View.Position);
        if (patch.Error > distance * Tolerance / plan.Settings.LodBias)
        {
            foreach (var quarter in patch.Quarters)
            {
                Describe(plan, quarter, corner);
            }
        }
        else
        {
            (patch.Bounds.Size.Y == 0 ? plan.LevelGround : plan.RoughGround).Add(patch.Tile);
        }
    }
}
