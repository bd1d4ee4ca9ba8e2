namespace Pelmarch.Game.App.Dialogs;

/// <summary>
/// Tells the player that the game's own save file could not be read, or was missing beside the colonies' files, what starts afresh,
/// and where the file is kept.
/// </summary>
internal static class LostSavePopup
{
    public static void Show(UnreadableSave lost) =>
        LostFileMessage.Show("Game Save Could Not Be Read", Atlases.Main("Alert"), TextOf(lost), lost.KeptFile);

    private static LocalizedString TextOf(UnreadableSave lost) => (lost.KeptFile is null, lost.Relisted > 0) switch
    {
        (false, true) => new(
            "The game's own save file could not be read, and it could not be restored from the cloud save. Your colonies are listed "
            + "again from their own files. Only KP, officers, victory records and settings start afresh.\n\n"
            + "Its file is kept as it is, at:"),
        (false, false) => new(
            "The game's own save file could not be read, and it could not be restored from the cloud save. The game starts again "
            + "from the beginning, with KP, officers, victory records and settings afresh.\n\nIts file is kept as it is, at:"),
        (true, true) => new(
            "The game's own save file is missing, and it could not be restored from the cloud save. Your colonies are listed "
            + "again from their own files. Only KP, officers, victory records and settings start afresh."),
        (true, false) => new(
            "The game's own save file is missing, and it could not be restored from the cloud save. The game starts again "
            + "from the beginning, with KP, officers, victory records and settings afresh."),
    };
}
