using System.Numerics;
using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Engine.Graphics.Effects;

/// <summary>A picture at an object that faces the camera, unlit and clear of fog. It grows with the object's x scale.</summary>
public class Billboard : Visual
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; the width follows from the picture.</summary>
    public float Height { get; set; } = 10;

    /// <summary>The point of the picture that lies at the object, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool IsAdditive { get; set; }
    public bool IsAlwaysOnTop { get; set; }

    internal override void Describe(FramePlan plan)
    {
        if (Texture is null)
        {
            return;
        }

        var view = plan.View;
        var height = Height * Owner.WorldScale.X;
        var (right, up) = (view.Right * height * Texture.Width / Texture.Height, view.Up * height);
        var center = Owner.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        plan.QuadsOf(Texture, IsAlwaysOnTop ? QuadLayer.OnTop : QuadLayer.World)
            .Add(center, right / 2, up / 2, IsAdditive ? Ink.Additive(Color) : new Ink(Color));
    }
}
