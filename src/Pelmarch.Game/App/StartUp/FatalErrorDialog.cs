/*
 * Shows a popup whose only ways on are quitting and copying a report of the exception to the
 * clipboard. Copying leads to a second popup of the same kind, so the player is never led back
 * into the game.
 */
using Pelmarch.Online.Accounts;

namespace Pelmarch.Game.App.StartUp;

/// <summary>Tells the player that the game cannot start, and offers a report to send to support.</summary>
internal static class FatalErrorDialog
{
    /// <summary>
    /// Start-up can fail before anyone is signed in, so the report has to do without a user.
    /// </summary>
    private static string UserId => OAuthManager.instance.GetUser()?.UserId ?? "N/A";

    public static void Show(Exception exception) =>
        ShowDeadEnd("Error", "Sorry, a fatal error occured!", Glyph.AlertOctagon)
            .AddSecondaryButton("Copy Crash Report To Clipboard", () => CopyReport(exception));

    private static void CopyReport(Exception exception)
    {
        Clipboard.Text = $"\n\nFirebase ID: {UserId} | {Device.AppVersion} | {exception}";
        ShowDeadEnd("Success", "Report copied to clipboard!", Glyph.ClipboardCheck);
    }

    private static PelmarchPopup ShowDeadEnd(LocalizedString title, LocalizedString body, Sprite icon)
    {
        var popup = PelmarchPopup.NewBasicPopup(PelmarchPopup.BasicTemplate).Insisting();
        popup.SetHeaderIcon(icon);
        popup.SetTitle(title);
        popup.SetSummary(body);
        popup.iconText.FontSize = 18;
        popup.AddButton("Quit", AppLifecycle.Quit);
        return popup;
    }
}
