using Pelmarch.Engine.Audio;

namespace QuorvelSDK.Utilities;

/// <summary>Plays the background music, one random song after another.</summary>
public sealed class MusicPlayer(IAudioSettings settings, AudioSource player, IReadOnlyList<AudioClip> songs)
    : PersistentSingleton<MusicPlayer>
{
    /// <summary>Starts another song, or stops the music when it is switched off.</summary>
    public void PlayNextSong()
    {
        // The end of the previous song may still be pending, and would cut this one short.
        StopRoutines();
        player.Stop();
        if (!settings.EnableMusic || songs.Random() is not { } song)
        {
            return;
        }

        player.Clip = song;
        player.Play();
        After(song.Length, AudioPlayerDidFinishPlayingSuccessfully);
    }

    protected override void OnStart() => PlayNextSong();

    private void AudioPlayerDidFinishPlayingSuccessfully() => PlayNextSong();
}
