/*
 * Checks when sounds may play and how the music player moves between songs. StartMusic puts a
 * source and a MusicPlayer on a new scene object, and the shared settings field lets a test switch
 * music off while it runs. AudioManager and MusicPlayer are reached through static members, so
 * what a test constructs is what those members then answer for.
 */
using Pelmarch.Engine.Audio;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using QuorvelSDK.Utilities;

namespace QuorvelSDK.Palette.Tests.Utilities;

public sealed class AudioTests : IDisposable
{
    private readonly Switches settings = new();
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Switching effects off silences both kinds; lacking an atmosphere silences only world sounds.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void WorldSoundsNeedAnAtmosphere(bool effects, bool atmosphere, bool interfaceSounds, bool worldSounds)
    {
        var host = new SceneObject();
        host.Add(new AudioManager(new Switches { EnableSoundEffects = effects, HasAtmosphere = atmosphere }, host.Add(new AudioSource())));
        Assert.Equal((interfaceSounds, worldSounds), (AudioManager.ShouldPlayAudio(false), AudioManager.ShouldPlayAudio(true)));
    }

    [Fact]
    public void MusicSwitchedOffAndOnPlaysItsNewSongToTheEnd()
    {
        Rng.Source = new ScriptedRandom(0, 0.5f, 1);
        var source = StartMusic();
        player.Wait(6);

        settings.EnableMusic = false;
        MusicPlayer.instance!.PlayNextSong();
        Assert.False(source.IsPlaying);

        settings.EnableMusic = true;
        MusicPlayer.instance.PlayNextSong();
        // Songs last 10 seconds. Nine seconds in, the second must still play, although 6 + 9 would
        // exceed the first song's length if its time were carried over; two more seconds bring the
        // third.
        player.Wait(9);
        Assert.Equal("second", source.Clip?.Name);
        player.Wait(2);
        Assert.Equal("third", source.Clip?.Name);
    }

    [Fact]
    public void ASecondMusicPlayerDestroysItself()
    {
        var first = StartMusic();
        var second = StartMusic();
        player.Frames();
        Assert.Equal((true, false), (first.IsPlaying, second.IsAlive));
    }

    /// <summary>
    /// Music is on by default, so the first song starts without further calls.
    /// </summary>
    private AudioSource StartMusic()
    {
        var source = new SceneObject().Add(new AudioSource());
        source.Owner.Add(new MusicPlayer(settings, source, [Song("first"), Song("second"), Song("third")]));
        return source;

        static AudioClip Song(string name) => new(name, 10, () => []);
    }

    private sealed class Switches : IAudioSettings
    {
        public bool EnableMusic { get; set; } = true;
        public bool EnableSoundEffects { get; init; }
        public bool HasAtmosphere { get; init; }
    }
}
