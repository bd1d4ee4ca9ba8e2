namespace Pelmarch.Online;

/// <summary>What sign-in and cloud save need to ask of the player. The game provides it through <see cref="OutsideServices"/>.</summary>
public interface IOnlineScreens
{
    /// <summary>Whether a tester is asking for the e-mail sign-in at this moment.</summary>
    bool IsTestSignInGestureHeld { get; }

    /// <summary>Both texts are empty when the tester declines.</summary>
    Task<(string Email, string Password)> AskTestCredentials();

    Task<CloudSaveMetadata> ChooseSave(CloudSaveMetadata[] copies);
}
