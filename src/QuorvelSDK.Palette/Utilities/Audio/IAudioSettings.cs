namespace QuorvelSDK.Utilities;

/// <summary>What the game tells its audio: the player's two switches, and whether sound carries where the colony stands.</summary>
public interface IAudioSettings
{
    bool EnableMusic { get; }
    bool EnableSoundEffects { get; }
    bool HasAtmosphere { get; }
}
