namespace Pelmarch.Game.App.Dialogs;

/// <summary>
/// A message about a save file that could not be read. It lies above the scenes and only its "Ok" closes it: the tutorial of a
/// new colony clears the screen for its first step, and the message must still be read.
/// </summary>
internal static class LostFileMessage
{
    /// <param name="keptFile">The path of the file, kept as it is, which the message names under its text.</param>
    public static void Show(LocalizedString title, Sprite? icon, LocalizedString text, string? keptFile)
    {
        var popup = new PelmarchPopup(PopupFrame.Message());
        popup.SetHeaderIcon(Atlases.Main("City"));
        popup.SetTitle(title);
        popup.SetSummary(icon, text);
        if (keptFile is not null)
        {
            popup.ActivateEmptySpace().Append(Small(LocalizedString.Literal(keptFile)).OneLine());
        }

        var isRead = false;
        popup.AddButton("Ok", () => isRead = true);
        popup.OnDismiss += () =>
        {
            if (!isRead)
            {
                Show(title, icon, text, keptFile);
            }
        };
        Overlay.Show(popup, Overlay.LostColonyOrder);
    }
}
