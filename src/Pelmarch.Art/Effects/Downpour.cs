using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Effects;

/// <summary>Weather that fills the view, whose particles are born only just ahead of the camera, wherever its own object is.</summary>
public abstract class Downpour : Component
{
    private readonly List<(ParticleEmitter Emitter, float Ahead)> layers = [];

    /// <summary>From 0 for none to 1 for all of it.</summary>
    public float Strength { get; set; } = 1;

    protected void AddLayer(ParticleStyle style, float ahead) =>
        layers.Add((Owner.AddChild("Particles").Add(new ParticleEmitter(style) { RateScale = 0 }), ahead));

    protected override void OnUpdate()
    {
        // Nobody sees it without a window, and it would only slow the frame.
        if (Camera.Main?.Owner is not { } camera || !RenderSettings.HasDevice)
        {
            return;
        }

        foreach (var (emitter, ahead) in layers)
        {
            var center = camera.Position + camera.Forward * ahead;
            emitter.Owner.Position = center with { Y = MathF.Max(center.Y, emitter.Style.Area.Y / 2) };
            emitter.Owner.Rotation = Quaternion.Identity;
            emitter.RateScale = Math.Clamp(Strength, 0, 1);
        }
    }
}
