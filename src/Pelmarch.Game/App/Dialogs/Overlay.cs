namespace Pelmarch.Game.App.Dialogs;

/// <summary>Lifts a window above every scene's interface, where no change of scene takes it away.</summary>
internal static class Overlay
{
    public const int LostColonyOrder = 26_000;
    public const int CheatsOrder = 27_000;
    public const int ConsoleOrder = 28_000;
    public const int PlatformDialogOrder = 29_000;
    public const int TermsOrder = 30_000;
    public const int ForceUpdateOrder = 31_000;

    public static T Show<T>(T window, int sortOrder) where T : PelmarchPopup
    {
        var canvas = new Canvas(typeof(T).Name, sortOrder) { SurvivesSceneLoad = true };
        canvas.Append(window.Insisting().Mount());
        window.OnDismiss += canvas.Destroy;
        return window;
    }
}
