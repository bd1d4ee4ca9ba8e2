/*
 * Holds the colony scene's state and turns taps and the back key into changes of it. A change goes
 * through SetState, which stores the new state, refreshes the overlays and resource buttons, then
 * has Leave take down the old state's UI and Enter put up the new one's. HudSlides does the
 * sliding that Enter asks for. The newest controller and the selected facility are held
 * statically, so that other scenes can reach them.
 */
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Game.App.Crashes;
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony.Facilities.Overlays;
using Pelmarch.Game.Scenes.Colony.Placement;
using Pelmarch.Game.Scenes.Weather;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Game.Screens.Rockets;

namespace Pelmarch.Game.Scenes.Colony;

/// <summary>Runs the colony scene: switches its states, and routes taps and the back key. It never advances the colony.</summary>
public sealed partial class GameSceneViewController(ColonyHud hud, FacilityPlacement placement) : ViewControllerBase
{
    /// <summary>Seconds that the HUD and the panels take to slide.</summary>
    public const float stateTransitionSpeed = 0.5f;

    /// <summary>
    /// Set in OnCreate and read through instance, which checks IsAlive, so a controller that has
    /// been destroyed reads as null without being cleared here.
    /// </summary>
    private static readonly RunLocal<GameSceneViewController?> Newest = new();
    private static readonly RunLocal<Facility?> Selected = new();

    private readonly HudSlides slides = new(hud);

    /// <summary>Null outside the colony scene.</summary>
    public static GameSceneViewController? instance => Newest.Value is { IsAlive: true } live ? live : null;

    /// <summary>The facility whose inspector is open. One that is set from another scene is opened when this one starts.</summary>
    public static Facility? selectedFacility { get => Selected.Value; set => Selected.Value = value; }

    public required Terrain terrain { get; init; }
    public required WeatherController weatherController { get; init; }
    public required SceneObject placementGrid { get; init; }

    public GameSceneState state { get; private set; }

    /// <summary>The type that the settlers view shows; <see cref="SettlerType.None"/> for all.</summary>
    public SettlerType settlerFilter { get; set; } = SettlerType.None;

    public ProgressBarController progressCtl => hud.progressCtl;
    public ConstructionUI constructionUI => hud.constructionUI;

    public bool IsResourceState() => state.IsResourceView();

    /// <param name="bar">The HUD bar to raise, for a resource view.</param>
    public void SetState(GameSceneState newState, ResourceBar? bar = null)
    {
        // The state is replaced before Leave and Enter run, because both compare it with oldState.
        // Setting the state that is already held still has effects: Construction begins placement
        // again and a resource view activates its popup again, while Normal to Normal skips both.
        var oldState = state;
        state = newState;
        FacilityModelOverlay.RefreshAllFacilityOverlays();
        progressCtl.SetResourceButtonState(newState.IsResourceView() ? bar : null);
        Leave(oldState);
        Enter(oldState);
    }

    public void HideMainUI(bool includingLowerUI) => slides.Hide(includingLowerUI, stateTransitionSpeed);

    public void ShowMainUI() => slides.Show(stateTransitionSpeed);

    public void OnResourceTapped(ResourceBar bar)
    {
        if (ProgressTracker.instance.hasFinishedTutorial)
        {
            // Tapping the bar of the open view returns to Normal; tapping another bar switches
            // straight to that bar's view.
            SetState(state == bar.sceneState ? GameSceneState.Normal : bar.sceneState, bar);
        }
    }

    /// <summary>Opens the facility's inspector, or lets go of it if it is the one selected.</summary>
    public void FacilityTapped(Facility? facility)
    {
        if (facility is null || !AcceptsWorldTaps())
        {
            return;
        }

        // Returns to Normal first, so that a tap made in a resource view closes the resource popup
        // before the inspector opens or the selection is dropped.
        SetState(GameSceneState.Normal);
        if (facility != selectedFacility)
        {
            FacilityInfoPanel.ShowFacilityInfoPanel(facility);
        }
        else
        {
            CameraSwitcher.instance?.ActivateFreeCamera();
            selectedFacility = null;
        }
    }

    public void RocketTapped(Rocket rocket)
    {
        if (ProgressTracker.instance.hasFinishedTutorial && AcceptsWorldTaps())
        {
            SetState(GameSceneState.Normal);
            RocketPopup.selectedRocket = rocket;
            SectionButtonsManager.instance?.RocketsTapped();
        }
    }

    public static void ShowLevelPopup()
    {
        var city = City.Current;
        var window = ModalWindow.NewModalWindow("UI/ModalWindow", shouldReset: true);
        window.SetTitle(new LocalizedString("City Level {0}", city.CityLevel));
        window.SetSummary(new LocalizedString(
            "Current Population: {0} settlers\nNext Level: {1} settlers\n\n{2} Facilities",
            city.populationManager.population, city.PopulationForNextLevel, city.facilityManager.facilities.Count));
    }

    /// <summary>Closes the inspector and every window.</summary>
    public static void DismissAllWindows()
    {
        // ToList takes a snapshot, so the loop is not disturbed if dismissing a window changes
        // activeWindows.
        foreach (var window in Stage.FindAll<ModalPanel>().Concat<ModalObject>(ModalWindow.activeWindows).ToList())
        {
            window.Dismiss();
        }
    }

    protected override void OnCreate()
    {
        Newest.Value = this;
        // Claims the pointer while a ghost is dragged or lies under it, so that moving the ghost
        // does not pan the camera as well.
        CameraPan.instance?.IsPointerTaken = () => DraggingGhost || IsMouseOverFacilityGhost();
        CrashlyticsHelper.Log($"City Scene [{City.Current.citySite.Info.name}]");
    }

    protected override void OnUpdate()
    {
        if (BackKey.IsForScene())
        {
            BackButton();
        }
    }

    /// <summary>
    /// Resource views let world taps through, and the tap handlers then go back to Normal.
    /// Construction refuses them because a tap there places a ghost.
    /// </summary>
    private bool AcceptsWorldTaps() =>
        state is not (GameSceneState.Construction or GameSceneState.PhotoMode) && !ProgressTracker.instance.isPlayingVictoryAnimation;

    private void BackButton()
    {
        // Back rejects the placement only once the HurryLab step is completed. Until then
        // Construction falls through to the later branches instead of being cancelled.
        if (state == GameSceneState.Construction && TutorialController.instance.HasCompletedStep(TutorialStep.HurryLab))
        {
            ApproveConstruction(isApproved: false);
        }
        else if (state.IsResourceView() || state == GameSceneState.PhotoMode)
        {
            SetState(GameSceneState.Normal);
        }
        else
        {
            ShowQuitPopup();
        }
    }

    private void Leave(GameSceneState oldState)
    {
        // Going from one resource view to another leaves the popup up, and Enter then activates it
        // for the new view.
        if (oldState.IsResourceView() && !state.IsResourceView())
        {
            hud.resourcePopup.Deactivate();
        }
        else if (oldState == GameSceneState.Construction && state != oldState)
        {
            EndPlacement();
        }
        else if (oldState == GameSceneState.PhotoMode && state != oldState)
        {
            hud.photoMode.Deactivate(stateTransitionSpeed);
        }
    }

    private void Enter(GameSceneState oldState)
    {
        switch (state)
        {
            // The guard matters because FacilityTapped and RocketTapped set Normal even when it
            // already holds; without it each such tap would stop the HUD's tweens and start them
            // again.
            case GameSceneState.Normal when oldState != state:
                ShowMainUI();
                break;
            case GameSceneState.Construction:
                BeginPlacement();
                HideMainUI(includingLowerUI: true);
                break;
            case GameSceneState.PhotoMode:
                hud.photoMode.Activate(stateTransitionSpeed);
                HideMainUI(includingLowerUI: true);
                break;
            case var view when view.IsResourceView():
                CameraSwitcher.instance?.ActivateFreeCamera();
                hud.resourcePopup.Activate(state);
                // Passing false does more than spare the lower side: HudSlides sends it back to
                // rest, so it returns if an earlier state had hidden it.
                HideMainUI(includingLowerUI: false);
                break;
        }
    }
}
