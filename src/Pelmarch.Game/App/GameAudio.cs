using Pelmarch.Art.Audio;
using Pelmarch.Engine.Audio;

namespace Pelmarch.Game.App;

/// <summary>Sets up the sounds that outlive every scene, under the switches of whichever save is live.</summary>
internal sealed class GameAudio : IAudioSettings
{
    public bool EnableMusic => AppData.instance.enableMusic;

    public bool EnableSoundEffects => AppData.instance.enableSoundEffects;

    public bool HasAtmosphere => City.Current.citySite.Info.world.Info.hasAtmosphere;

    public static void StartEffects()
    {
        var host = new SceneObject(nameof(AudioManager));
        host.Add(new AudioManager(new GameAudio(), host.Add(new AudioSource(Sounds.Click))));
    }

    /// <summary>Not before the save is loaded, for only that knows whether the player wants music.</summary>
    public static void StartMusic()
    {
        var host = new SceneObject(nameof(MusicPlayer));
        host.Add(new MusicPlayer(new GameAudio(), host.Add(new AudioSource()), Sounds.Songs));
    }
}
