/*
 * Makes one wall flicker and spark when SetState turns it on. It starts with the component and
 * light disabled and the emitter not playing on enable, so the wall stays dark until then. While
 * enabled, each update gives the light a new intensity from the flicker.
 */
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Facilities.Sites;

/// <summary>The welder's arc at one wall of a construction shed: a flickering light, and sparks.</summary>
public sealed class ConstructionWall : Component
{
    private static readonly Color Arc = new(0.6f, 0.8f, 1);

    private static readonly ParticleStyle Sparks = new()
    {
        Rate = 50,
        Lifetime = (0.3f, 0.8f),
        Spread = (0, 110),
        Speed = (3, 9),
        Acceleration = new Vector3(0, -18, 0),
        Size = (0.2f, 0.4f),
        Streak = 0.05f,
        Colors = [Color.White, new Color(1, 0.7f, 0.25f), new Color(1, 0.35f, 0.1f, 0)],
        IsAdditive = true,
    };

    private readonly PointLight pointLight = new() { Color = Arc, Range = 18, Enabled = false };
    private readonly ParticleEmitter sparks = new(Sparks) { PlaysOnEnable = false };
    private readonly Flicker flicker = new(0.9f, 2);

    public ConstructionWall() => Enabled = false;

    public void SetState(bool on)
    {
        // The component drives only the flicker; the light and the sparks have their own switches,
        // so all three change together.
        Enabled = pointLight.Enabled = on;
        sparks.SetEmitting(on);
    }

    protected override void OnCreate()
    {
        Owner.Add(pointLight);
        Owner.Add(sparks);
    }

    protected override void OnUpdate() => pointLight.Intensity = flicker.Next();
}
