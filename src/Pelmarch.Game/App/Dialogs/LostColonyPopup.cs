using Pelmarch.Online.CloudSave;

namespace Pelmarch.Game.App.Dialogs;

/// <summary>Tells the player of a colony whose save file could not be read: that the cloud save gave it back, or where its file is kept.</summary>
internal static class LostColonyPopup
{
    public static PelmarchPopup Show(LostColony lost)
    {
        var site = lost.Colony.Meta.citySite.Info.name;
        if (lost.IsRestored)
        {
            return PelmarchPopup.NewBasicPopup(
                "Colony Restored",
                new LocalizedString("The save file of your colony at {0} could not be read, so the colony has been restored from the cloud save.", site),
                Glyph.CloudCheck);
        }

        var text = lost.Colony.KeptFile is { } file
            ? new LocalizedString(
                "The save file of your colony at {0} could not be read, and the colony could not be restored from the cloud save. "
                + "The game goes on without it. Its file is kept as it is, at:\n\n{1}",
                site,
                LiteralText.Protect(file))
            : new LocalizedString(
                "The save file of your colony at {0} is missing, and the colony could not be restored from the cloud save. "
                + "The game goes on without it.",
                site);
        return PelmarchPopup.NewBasicPopup("Colony Could Not Be Read", text, Atlases.Main("Alert"));
    }
}
