/*
 * Deletes the player's data in a fixed order, online data first, then consents, save files and
 * preferences, and quits at the end. Saving is switched off meanwhile, and a failure decides by
 * how far the deletion got whether it comes back on.
 */
using Corvalin;
using Pelmarch.Online.Accounts;
using Pelmarch.Platform.Services.Analytics;

namespace Pelmarch.Game.Screens.Options;

/// <summary>Removes everything that is kept about the player, here and in the cloud, and ends the game.</summary>
internal static class DataDeletion
{
    public static async Task ExecuteDataDeletionAsync()
    {
        var wait = PelmarchPopup.NewBasicPopup("Deleting Data", "Please wait while we delete your data...\n\nThe app will close when complete.")
            .Insisting();
        var appData = AppData.instance;
        var staysUnsaved = appData.sandboxDebugDisableSave;
        appData.sandboxDebugDisableSave = true;
        try
        {
            // Comes first so that a failure online leaves the consents, save files and preferences
            // untouched.
            await OnlineData.DeleteAsync();
            WithdrawConsents();
            // Changes the value that the catch block restores. If the second of three files fails,
            // the first is already gone, so saving stays off; if the first fails, the earlier
            // setting returns.
            DeleteLocalFiles(onDeleted: () => staysUnsaved = true);
            Preferences.DeleteAll();
            Note("Preferences cleared.");
            AppLifecycle.Quit();
        }
        catch (Exception exception)
        {
            // While the save is still whole, play goes on and must be saved.
            appData.sandboxDebugDisableSave = staysUnsaved;
            Log.Error($"[DataDeletion] Error during data deletion: {exception.Message}");
            wait.Dismiss();
            PelmarchPopup.NewBasicPopup(
                "Error", "An error occurred while deleting your data. Some data may not have been fully removed. Please contact support.");
        }
    }

    private static void Note(string progress) => Log.Info($"[DataDeletion] {progress}");

    private static void WithdrawConsents()
    {
        OutsideServices.Find<ICloudAnalytics>()?.SetCollectionEnabled(false);
        Note("Firebase Analytics disabled.");
        SDK.ResetAllConsents();
        Note("SDK consents reset.");
    }

    private static void DeleteLocalFiles(Action onDeleted)
    {
        foreach (var path in SaveFolder.FilesToDelete())
        {
            File.Delete(path);
            onDeleted();
            Note($"Deleted: {path}");
        }
    }
}
