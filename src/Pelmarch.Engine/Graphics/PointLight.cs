using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Engine.Graphics;

/// <summary>A lamp that pools light on the ground and on what stands near it. Hundreds cost about as much as one.</summary>
public sealed class PointLight : Visual
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, the ground right under a low lamp is about half as bright as by day.</summary>
    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 30;

    /// <summary>Whether it comes on at dusk and goes out at dawn.</summary>
    public bool IsNightLight { get; set; }

    internal override void Describe(FramePlan plan)
    {
        var intensity = Intensity * (IsNightLight ? plan.Lighting.Night : 1);
        if (intensity > 0 && plan.View.Frustum.Touches(Owner.Position, Range))
        {
            plan.GroundLight.AddLamp(Owner.Position, Range, Color, intensity);
        }
    }
}
