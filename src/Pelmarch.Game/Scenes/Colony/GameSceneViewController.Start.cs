/*
 * Brings the colony scene to life on its first frame. OnStart puts facilities and vehicles on the
 * ground through ShowColony, sets up the HUD, and only then greets the player, resumes the
 * tutorial and reopens a facility that was selected elsewhere. It sets hasFinishedStart before
 * running the request left in OnStartEnded, so ColonyVehicleViews already accepts landings by
 * then. Saving comes after that request.
 */
using Pelmarch.Game.DevTools.Diagnostics;
using Pelmarch.Game.Scenes.Colony.Animators;
using Pelmarch.Game.Scenes.Colony.Placement;
using Pelmarch.Game.Scenes.Colony.Vehicles;
using Pelmarch.Game.Scenes.Weather;
using Pelmarch.Game.Screens.Inspector;

namespace Pelmarch.Game.Scenes.Colony;

// The scene's first frame, which puts the colony on the ground and greets the player.
public sealed partial class GameSceneViewController
{
    private static readonly RunLocal<Action?> StartRequest = new();

    /// <summary>What a screen in another scene wants done on arriving here. The next start runs it once.</summary>
    public static Action? OnStartEnded { get => StartRequest.Value; set => StartRequest.Value = value; }

    public bool hasFinishedStart { get; private set; }

    protected override void OnStart()
    {
        weatherController.Setup();
        DebugRenderDiagnostic.RunDiagnostic(this);
        WorldScripts.Attach(City.Current, nameof(GameSceneViewController));
        ShowColony();
        StartHud();

        ColonyGreetings.Show();
        TutorialController.instance.ResumeTutorialIfNecessary();
        ReopenSelectedFacility();
        hasFinishedStart = true;

        // Cleared before it is invoked, so that a request which sets OnStartEnded again leaves it
        // for the next start instead of having it wiped here.
        var request = OnStartEnded;
        OnStartEnded = null;
        request?.Invoke();

        GameContext.Current.SaveProgress();
        SalePopup.StartUpPacksDelivery();
    }

    private static void ShowColony()
    {
        // Goes first, so that the loop below gives no model to a leftover ghost.
        Ghosts.DemolishAll();
        FirstLanding.SendIfDue();
        foreach (var facility in FacilityManager.instance.facilities.Values)
        {
            facility.InstantiateModel();
        }

        FacilityAnimator_StorageYard.DistributeGearForStartup();
        ColonyVehicleViews.ShowParkedVehicles();
    }

    private void StartHud()
    {
        constructionUI.Deactivate(0);
        SetState(GameSceneState.Normal);

        var readings = new ResourceBarReadings(progressCtl);
        var context = GameContext.Current;
        // The context is kept in a local so that the handler is removed from the object it was
        // added to, even if GameContext.Current has changed by then.
        context.OnIncrementerEnded += OnIncrementerEnded;
        WhenDestroyed(() => context.OnIncrementerEnded -= OnIncrementerEnded);
        OnIncrementerEnded();

        void OnIncrementerEnded()
        {
            readings.Refresh(City.Current);
            EventEnding.BeginIfDue(City.Current);
        }
    }

    private static void ReopenSelectedFacility()
    {
        if (selectedFacility is not { } facility || FacilityInfoPanel.currentInfoPanel is not null)
        {
            return;
        }

        // The facility is looked up again by id, so the panel gets the object that the manager
        // holds now. If the id is gone, the selection simply stays empty.
        selectedFacility = null;
        if (FacilityManager.instance.facilities.TryGetValue(facility.id, out var here))
        {
            FacilityInfoPanel.ShowFacilityInfoPanel(here);
        }
    }
}
