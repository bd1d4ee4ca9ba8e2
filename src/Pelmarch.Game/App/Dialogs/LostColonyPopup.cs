using Pelmarch.Online.CloudSave;

namespace Pelmarch.Game.App.Dialogs;

/// <summary>Tells the player of a colony whose save file could not be read: that the cloud save gave it back, or where its file is kept.</summary>
internal static class LostColonyPopup
{
    /// <summary>It lies above the scenes, over the advisor of a colony founded in place of the lost one.</summary>
    public static void Show(LostColony lost) => LostFileMessage.Show(
        lost.IsRestored ? "Colony Restored" : "Colony Could Not Be Read",
        lost.IsRestored ? Glyph.CloudCheck : Atlases.Main("Alert"),
        TextOf(lost),
        lost.IsRestored ? null : lost.Colony.KeptFile);

    private static LocalizedString TextOf(LostColony lost)
    {
        if (lost.Colony.Meta.citySite == CitySite.None)
        {
            // Nothing listed it: all that is known of it is its file.
            return lost.IsRestored
                ? new("The save file of a colony could not be read.\n\nThe colony has been restored from the cloud save.")
                : new(
                    "The save file of a colony could not be read, and the colony could not be restored from the cloud save. "
                    + "The game goes on without it.\n\nIts file is kept as it is, at:");
        }

        var site = lost.Colony.Meta.citySite.Info.name;
        return (lost.IsRestored, lost.Colony.KeptFile) switch
        {
            (true, _) => new("The save file of {0} could not be read.\n\nThe colony has been restored from the cloud save.", site),
            (false, null) => new(
                "The save file of {0} is missing, and the colony could not be restored from the cloud save. "
                + "The game goes on without it.",
                site),
            _ => new(
                "The save file of {0} could not be read, and the colony could not be restored from the cloud save. "
                + "The game goes on without it.\n\nIts file is kept as it is, at:",
                site),
        };
    }
}
