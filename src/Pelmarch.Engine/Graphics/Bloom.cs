using Pelmarch.Engine.Graphics.Frames;

namespace Pelmarch.Engine.Graphics;

/// <summary>While one runs, glowing things bleed light into their surroundings.</summary>
public sealed class Bloom : Visual
{
    /// <summary>From 0, a faint halo fit for daylight, to about 3 for night.</summary>
    public float Intensity { get; set; }

    internal override void Describe(FramePlan plan) => plan.BloomIntensity = Intensity;
}
