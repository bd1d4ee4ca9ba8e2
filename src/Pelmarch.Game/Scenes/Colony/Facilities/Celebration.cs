using Pelmarch.Art.Effects;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>The ring of dust and the fireworks over a facility that has just been finished.</summary>
internal static class Celebration
{
    /// <summary>Long enough for the last spark to fade.</summary>
    private const float Seconds = 12;

    public static void Play(FacilityModelController model)
    {
        var effects = model.Owner.AddChild("Celebration");
        effects.AddChild("dustCloudFx").Add(new ParticleEmitter(SiteDust.Cloud(model.Rig.Design.Radius)));
        var fireworks = Fireworks.Build(effects.AddChild("fireworksFx"));
        fireworks.Owner.Add(new FireworkAudioPlayer(fireworks));
        fireworks.Play();
        effects.Destroy(Seconds);
    }
}
