/*
 * Asks for confirmation, then runs the deletions one after another. A step that throws ends the
 * run: what follows is skipped, the app stays open and an error popup appears, with the earlier
 * deletions already done.
 */
using Pelmarch.Online.CloudSave;

namespace Pelmarch.Game.DevTools.Sandbox;

/// <summary>Deletes the saves, in the cloud and here, and the preferences, and then quits.</summary>
internal static class SaveWipe
{
    public static void Confirm()
    {
        var popup = PelmarchPopup.NewBasicPopup(
            "Are You Sure?", "<b>ARE YOU SURE YOU WANT TO DELETE ALL SAVE DATA? (debug)</b>", addOkButton: false);
        popup.AddSecondaryButton("Cancel");
        popup.AddButton("<b>PURGE</b>", Purge, shouldDismiss: false).Styled(ButtonStyle.Danger);

        void Purge()
        {
            // The popup stays open during the work, so its buttons are disabled to stop a second
            // purge or a late cancel.
            popup.buttons.ForEach(button => button.Interactable = false);
            ClearSave().Forget();
        }
    }

    private static async Task ClearSave()
    {
        try
        {
            Log.Info("[SAVE FILE DEBUG]  SABBOX DEBUG ClearSave.");
            // Set first, so that no save is written back between the deletions and quitting; after
            // a failure it stays set.
            AppData.instance.sandboxDebugDisableSave = true;

            // The cloud goes first: its back-end reads the list of colonies from the local files.
            await DeleteCloudSaves();
            DeleteSaveFolder();
            SaveBackups.DeleteAll();
            Log.Info("Local Save Deleted!");
            Preferences.DeleteAll();
            Log.Info("Preferences Deleted!");
            Log.Info("Done, quitting.");
            AppLifecycle.Quit();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            PelmarchPopup.NewBasicPopup(
                "ERROR", "Something went wrong with Clearing Save Data, corruption may occur.\nCheck console for details.");
        }
    }

    /// <summary>
    /// Without an active save system the finished task lets the local deletion go on.
    /// </summary>
    private static Task DeleteCloudSaves() => CloudSaveManager.instance.ActiveSaveSystem?.DeleteAllSaveDataAsync() ?? Task.CompletedTask;

    /// <summary>Sub-folders stay.</summary>
    private static void DeleteSaveFolder()
    {
        foreach (var file in SaveFolder.FilesToDelete())
        {
            File.Delete(file);
            Log.Info($"Deleted File: {file}");
        }
    }
}
