/*
 * Builds two child objects when it starts, one for the rain with its looping sound, and one high
 * above whose lightning strikes set off a thunder clip when the world can be heard.
 */
using Pelmarch.Art.Audio;
using Pelmarch.Art.Effects;
using Pelmarch.Engine.Audio;

namespace Pelmarch.Game.Scenes.Weather;

/// <summary>Venus's rain and lightning. The world's record names this class.</summary>
public sealed class WorldController_Venus : Component
{
    private const float CloudHeight = 500;

    protected override void OnStart()
    {
        var rain = Owner.AddChild("Venus_Rain");
        rain.Add<Rain>();
        rain.Add(new WorldSound(Sounds.Rain));

        var clouds = Owner.AddChild("Venus_LightningGenerator");
        clouds.Position = Vector3.UnitY * CloudHeight;
        var thunder = clouds.Add(new AudioSource(Sounds.Thunder));
        clouds.Add<Lightning>().Struck += () => Rumble(thunder);
    }

    private static void Rumble(AudioSource thunder)
    {
        // Tested at each strike, so thunder follows a change in audibility without a new
        // subscription.
        if (AudioManager.ShouldPlayAudio(isDiagetic: true))
        {
            thunder.Play();
        }
    }
}
