using Pelmarch.Engine.Audio;

namespace QuorvelSDK.Utilities;

/// <summary>Holds the interface's click sound, and says whether a sound may play at all.</summary>
public sealed class AudioManager(IAudioSettings settings, AudioSource blipPlayer) : PersistentSingleton<AudioManager>
{
    private readonly IAudioSettings settings = settings;

    /// <summary>A diegetic sound, one that happens in the colony's world, needs an atmosphere to be heard.</summary>
    public static bool ShouldPlayAudio(bool isDiagetic) =>
        instance?.settings is { EnableSoundEffects: true } enabled && (!isDiagetic || enabled.HasAtmosphere);

    /// <summary>Plays whatever the settings say: callers ask <see cref="ShouldPlayAudio"/> first.</summary>
    public void PlayBlip() => blipPlayer.Play();
}
