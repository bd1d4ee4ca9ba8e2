using Pelmarch.Engine.Audio;

namespace Pelmarch.Game.Scenes.Weather;

/// <summary>A looping sound of the weather, which plays whenever the world can be heard.</summary>
public sealed class WorldSound(AudioClip clip) : Component
{
    public AudioSource Source { get; } = new(clip) { Loops = true };

    protected override void OnCreate() => Owner.Add(Source);

    protected override void OnUpdate() => Source.SetPlaying(AudioManager.ShouldPlayAudio(isDiagetic: true));
}
