/*
 * Compares the emitter's particle count with that of the previous frame and, on a rise, plays one
 * positional clip, however many particles were added.
 */
using Pelmarch.Art.Audio;
using Pelmarch.Engine.Audio;
using Pelmarch.Engine.Graphics.Effects;

namespace Pelmarch.Game.Scenes.Colony.Facilities;

/// <summary>Plays a bang in each frame in which a firework gains particles.</summary>
public sealed class FireworkAudioPlayer(ParticleEmitter particleEmitter) : Component
{
    private const int maxAudioSources = 99;
    private const float volume = 0.5f;

    private int currentNumberOfParticles;

    public int currentAudioSources { get; private set; }

    protected override void OnUpdate()
    {
        var hasBurst = particleEmitter.ParticleCount > currentNumberOfParticles;
        // Stored even when no sound may play, so a silent burst is not heard late.
        currentNumberOfParticles = particleEmitter.ParticleCount;
        if (hasBurst && currentAudioSources < maxAudioSources && AudioManager.ShouldPlayAudio(isDiagetic: true))
        {
            Play(Sounds.Firework);
        }
    }

    private void Play(AudioClip audioClip)
    {
        var source = Owner.Add(new AudioSource(audioClip) { IsPositional = true, Volume = volume });
        source.Play();
        currentAudioSources++;
        // Each source is removed when its clip has run out, which frees its place under
        // maxAudioSources.
        After(audioClip.Length, () =>
        {
            source.Remove();
            currentAudioSources--;
        });
    }
}
