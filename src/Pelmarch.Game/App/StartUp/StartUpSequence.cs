/*
 * Takes the game from its first frame to the loaded colony, one awaited step after another. Most
 * steps may fail and are passed over; the age gate, the cloud save check and the final setup halt
 * the game instead. The tick is held until FinishInitialSetup releases it, so whatever must be
 * settled before time moves on belongs ahead of that. Popups about lost saves follow, and then the
 * checks that depend on remote configuration.
 */
using Corvalin.Ops;
using Pelmarch.Game.App.Analytics;
using Pelmarch.Game.App.Content;
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Game.App.Remote;
using Pelmarch.Game.Screens.Consent;
using Pelmarch.Game.Screens.Launch;
using Pelmarch.Online.Accounts;
using Pelmarch.Online.CloudSave;
using static Pelmarch.Game.App.StartUp.LoadingSteps;

namespace Pelmarch.Game.App.StartUp;

/// <summary>Everything between the first frame and the colony, in order.</summary>
internal sealed class StartUpSequence(AppDelegate app)
{
    public async Task StartAsync()
    {
        await Scheduler.NextFrame();
        await RunLoadingStep(AgeGatePopup.AgeGate, "Age Gate", 0, stopOnError: true);
        await RunLoadingStep(CheckASTCSupport, "ASTC Support", 1);
        // This step gives up after a minute and start-up goes on without it, so later code cannot
        // take remote values for granted.
        await RunLoadingStep(LeanplumVariablesManager.Instance.Initialize, "LeanplumVariablesManager Initialize", 2);
        await RunLoadingStep(OAuthManager.instance.InitializeSignIn, "OAuthManager.InitializeSignIn", 2);
        await RunLoadingStep(OAuthManager.instance.InitializeFirebaseAsync, "OAuthManager.InitializeFireBase", 3);
        LogSignedInUser();
        await RunLoadingStep(AnalyticsController.Instance.Initialize, "AnalyticsController Initialize", 3);
        await RunLoadingStep(AdManager.instance.Initialize, "AdManager Initialize", 3);
        await RunLoadingStep(FacebookManager.Initialize, "Facebook Initialize", 3);
        await RunLoadingStep(CloudSaveManager.instance.CloudSaveCheck, "Cloud Save Check", 5, stopOnError: true);
        // Has to follow the save check, which settles the app data that this writes the pause
        // into, and come before the tick is released, or the time away would be counted under the
        // wrong pause.
        TOSUpdateController.GiveBackPauseLeftUnderTerms();
        AssetLoader.PrepareTerrain(app.currentCity);
        await RunLoadingStep(AssetDownloadManager.Instance.Initialize, "Asset Downloads", 6);
        await RunLoadingStep(AssetLoader.Instance.Initialize, "Asset Loader", 6);
        await RunLoadingStep(SaveMaintenance.Run, "Cloud Save Maintenance", 6);
        // Called without RunLoadingStep, so it does not move the bar; the last value set by the
        // steps above is 6 / 10 = 0.6.
        await RunOrHalt(FinishInitialSetup, "Finish Initial Setup");

        // Over the colony that the game goes on with; the lost save, which tells what became of all the colonies, is read first.
        if (CloudSaveManager.instance.LostSave is { } lostSave)
        {
            LostSavePopup.Show(lostSave);
        }

        foreach (var lost in CloudSaveManager.instance.LostColonies)
        {
            LostColonyPopup.Show(lost);
        }

        // The service may start only after the step that waited for it has timed out, so both
        // checks hang on its start and not on this point in the sequence.
        OPS.Started.OnTrue(ForceUpdateController.CheckAndShow).OnTrue(TermsOfService.CheckTOSVersion);
    }

    /// <summary>Every texture is generated uncompressed, so no graphics device lacks the format.</summary>
    private static void CheckASTCSupport() => Log.Debug("Textures are uncompressed; no compressed format is needed.");

    private static void LogSignedInUser()
    {
        if (OAuthManager.instance.GetUser() is { } user)
        {
            Log.Info($"We're signed in with user {user.Email ?? user.UserId}");
        }
    }

    /// <summary>
    /// The callbacks are registered before the tick is released, so that they are in place when the
    /// first tick runs.
    /// </summary>
    private async Task FinishInitialSetup()
    {
        await Scheduler.NextFrame();
        app.currentCity.regionManager.miningShuttles.ForEach(shuttle => shuttle.RegisterForCallbacks());
        TutorialTriggers.RegisterForCallbacks();
        app.appData.localNotificationManager.CancelAllNotifications();
        GameAudio.StartMusic();

        // The first tick catches up on the time away while the launch screen still shows.
        var sceneLoad = LaunchSceneViewController.instance.LoadNextScene();
        // Released between starting the load and awaiting it: released earlier, the tick could run
        // before the load has begun, and released later, the catching up would happen after the
        // launch screen has gone.
        app.Tick.Release(TickHold.StartUp);
        await sceneLoad;
    }
}
