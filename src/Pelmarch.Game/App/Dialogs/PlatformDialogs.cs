namespace Pelmarch.Game.App.Dialogs;

/// <summary>Lends the game's popups to the outside services, which have no screen of their own.</summary>
internal sealed class PlatformDialogs : IPlatformDialogs
{
    public Task<int> Ask(PlatformDialog dialog) => Overlay.Show(new PlatformDialogPopup(dialog), Overlay.PlatformDialogOrder).Answer;
}
