using System.Numerics;
using Pelmarch.Art.Effects;
using Pelmarch.Art.Kit;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Art.Vehicles;

/// <summary>The parts of something that lands on its engines. It is built with them off.</summary>
/// <param name="Body">What flies; its pivot is its foot.</param>
/// <param name="LandingDust">Stays on the ground, beside the body.</param>
/// <param name="Size">Of a box that stands on the pivot and holds the body.</param>
public sealed record Craft(SceneObject Body, ParticleEmitter Tail, PointLight TailLight, ParticleEmitter LandingDust, Vector3 Size)
{
    /// <summary>The name of the marker at which a craft's blueprint has its exhaust.</summary>
    internal const string Nozzle = "nozzle";

    internal static Craft Build(SceneObject root, Blueprint blueprint, Vector3 size, float flameRadius)
    {
        var body = blueprint.Instantiate("Body", root);
        var nozzle = body.Children.First(child => child.Name == Nozzle);
        var dust = new SceneObject("Landing Dust", root) { LocalPosition = new Vector3(0, 0.3f, 0) };
        return new Craft(
            body,
            nozzle.Add(new ParticleEmitter(Plumes.Exhaust(flameRadius)) { PlaysOnEnable = false }),
            nozzle.Add(new PointLight { Color = Color.Hex(0xFFB060), Range = 40 + 22 * flameRadius, Intensity = 2.2f, Enabled = false }),
            dust.Add(new ParticleEmitter(Plumes.Dust(Color.Gray)) { PlaysOnEnable = false }),
            size);
    }
}
