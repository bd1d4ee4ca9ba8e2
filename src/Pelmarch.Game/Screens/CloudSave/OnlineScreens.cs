using Pelmarch.Game.Screens.Consent;
using Pelmarch.Online;
using Pelmarch.Online.CloudSave;

namespace Pelmarch.Game.Screens.CloudSave;

/// <summary>Asks the player what sign-in and cloud save need to know.</summary>
internal sealed class OnlineScreens : IOnlineScreens
{
    public bool IsTestSignInGestureHeld => Keyboard.IsHeld(Key.Tab);

    public Task<(string Email, string Password)> AskTestCredentials() => EditorLoginPopup.Ask();

    public Task<CloudSaveMetadata> ChooseSave(CloudSaveMetadata[] copies) => SaveConflictPopup.ShowConflictUserChoice(copies);
}
