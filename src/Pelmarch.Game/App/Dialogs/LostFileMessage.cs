namespace Pelmarch.Game.App.Dialogs;

/// <summary>
/// A message about a save file that could not be read. It lies above the scenes and only its "Ok" closes it: the tutorial of a
/// new colony clears the screen for its first step, and the message must still be read. Such messages show one at a time, in
/// the order told, so that none lies half hidden under another.
/// </summary>
internal static class LostFileMessage
{
    private static readonly Queue<Action> Waiting = new();
    private static PelmarchPopup? onScreen;

    static LostFileMessage() => Runtime.OnReset(() =>
    {
        onScreen = null;
        Waiting.Clear();
    });

    /// <param name="keptFile">The path of the file, kept as it is, which the message names under its text.</param>
    public static void Show(LocalizedString title, Sprite? icon, LocalizedString text, string? keptFile)
    {
        if (onScreen is { IsDismissed: false, IsAlive: true })
        {
            Waiting.Enqueue(() => Show(title, icon, text, keptFile));
            return;
        }

        var popup = onScreen = new PelmarchPopup(PopupFrame.Message());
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
            onScreen = null;
            if (!isRead)
            {
                Show(title, icon, text, keptFile);
            }
            else if (Waiting.TryDequeue(out var next))
            {
                next();
            }
        };
        Overlay.Show(popup, Overlay.LostColonyOrder);
    }
}
