/*
 * Brings a run up in a fixed order: pending save work, assets, scenes, the seams between rules and
 * screens, services, and last the launch scene and AppDelegate. The rules reach screens and online
 * services through the GameContext properties filled here, so those must be set before play
 * begins.
 */
using Corvalin;
using Pelmarch.Game.App.Analytics;
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Game.App.Reminders;
using Pelmarch.Game.DevTools.Diagnostics;
using Pelmarch.Game.DevTools.Sandbox;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Vehicles;
using Pelmarch.Game.Scenes.Planet;
using Pelmarch.Game.Scenes.Region;
using Pelmarch.Game.Scenes.Region.Map;
using Pelmarch.Game.Screens;
using Pelmarch.Game.Screens.CloudSave;
using Pelmarch.Game.Screens.Launch;
using Pelmarch.Game.Screens.Trails;
using Pelmarch.Online;
using Pelmarch.Online.CloudSave;
using Pelmarch.Online.Leaderboards;
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.App;

/// <summary>The composition root: the one place that knows every asset, scene and seam of the game.</summary>
public static class PelmarchApp
{
    /// <summary>Begins a run on the launch screen. The host has provided the outside services, and then steps the frames.</summary>
    public static void Launch()
    {
        LaunchScene.Prepare();
        // Finished before the steps below touch the cloud save or AppDelegate.
        SaveCommit.FinishPending();
        RegisterAssets();
        RegisterScenes();
        ConnectSeams(GameContext.Current);
        StartServices();
        SandboxDebugSpawner.Spawn();
        DebugRenderingInfo.Init();
        // Needs the registrations above, for it asks for the scene by name.
        SceneLoader.LoadNow(SceneNames.Launch);
        AppDelegate.instance.Start();
    }

    /// <summary>Makes every sprite and template known by its name.</summary>
    public static void RegisterAssets()
    {
        ScreenTemplates.Register();
    }

    /// <summary>
    /// Hands over the build methods without calling them, so no scene is built here.
    /// </summary>
    private static void RegisterScenes()
    {
        SceneLoader.Register(SceneNames.Launch, LaunchScene.Build);
        SceneLoader.Register(SceneNames.Colony, ColonyScene.Build);
        SceneLoader.Register(SceneNames.Region, RegionScene.Build);
        SceneLoader.Register(SceneNames.Planet, PlanetScene.Build);
    }

    private static void ConnectSeams(GameContext context)
    {
        OutsideServices.Provide<IPlatformDialogs>(new PlatformDialogs());
        OutsideServices.Provide<IOnlineScreens>(new OnlineScreens());
        // Adds a handler where the assignments below replace a value, so a second call would show
        // the indicator twice for one save.
        CloudSaveManager.instance.OnCloudSaving += CloudSaveIndicator.ShowCloudSaveIndicator;
        context.CloudUpload = CloudSaveManager.instance;
        context.Leaderboards = LeaderboardManager.Instance;
        context.Popups = new ColonyPopups();
        context.Analytics = AnalyticsController.Instance;
        context.Scenes = new GameScenes();
        context.FacilityViews = new ColonyFacilityViews();
        context.RewardTrails = new RewardTrails();
        context.VehicleViews = new ColonyVehicleViews();
        context.RegionViews = new RegionViews();
        context.CameraEffects = new SceneCameraEffects();
        context.Victory = new VictoryStage();
        context.Guidance = new ScreenGuidance();
        // The same object that QuitPopup runs its save through, so a failure which that popup
        // tells of itself brings no second notice by way of the context.
        context.SaveFailures = AppDelegate.instance.SaveFailures;
    }

    private static void StartServices()
    {
        // Goes first, so that the reporter is started before the other services. It is given no
        // filter texts, so no report is dropped for its message.
        new SentryRuntimeConfiguration().StartReporter();
        CorvalinBootstrap.Start();
        // Passed as a function, so the name is read at each call; the launch scene is not loaded
        // yet.
        VantrellServices.Start(() => SceneLoader.ActiveScene);
        MobileNotificationsController.instance.SetupDefaultAndroidNotificationChannel();
        // Effects only: music has to wait for the save, which is not loaded at this point.
        GameAudio.StartEffects();
        _ = UniversalInput.instance;
    }
}
