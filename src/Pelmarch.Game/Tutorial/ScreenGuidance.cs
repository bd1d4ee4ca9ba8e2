/*
 * Carries out the tutorial's demands on the screen. OpenWindow shows a step's messages and reports
 * back through onDismiss, Introduce clears away windows that would be in the way, Lead starts the
 * walk along the route from Routes, and Restore reopens the screen that a step relies on.
 * Interrupt takes down both window and highlight. The field currentPopup links these: it marks the
 * window to close on an interruption and to spare when others are closed.
 */
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Region;
using Pelmarch.Game.Screens.Alerts;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Game.Screens.Rockets;
using Pelmarch.Game.Screens.Vehicles;
using static Pelmarch.Model.Tutorial.TutorialStep;

namespace Pelmarch.Game.Tutorial;

/// <summary>Puts the tutorial on the screen: the advisor's window, the screens that a step needs, and the highlights that follow.</summary>
internal sealed class ScreenGuidance : IGuidance
{
    /// <summary>
    /// Stays set after the window has closed, hence the IsAlive test before it is used.
    /// </summary>
    private ModalWindow? currentPopup;

    public ScreenGuidance() => InspectorGuidance.Listen();

    public bool IsSkipping => AppDelegate.instance.skipTutorialPrompt;

    public void Interrupt()
    {
        if (currentPopup is { IsAlive: true } earlier)
        {
            earlier.Dismiss();
        }

        // Comes after the window's dismissal, so a highlight raised while it closes goes too,
        // without its follow-up.
        TutorialGuardrail.Withdraw();
    }

    /// <summary>
    /// Steps without a case need no screen and leave things as they are.
    /// </summary>
    public void Restore(TutorialStep step)
    {
        var colony = FacilityManager.instance;
        switch (step)
        {
            // Without a lab the guard fails and nothing opens. An inactive lab counts, as HurryLab
            // deals with one that is not finished.
            case HurryLab or AssignSettlersToLab when colony.GetFacilityOfType(FacilityType.Laboratory, mustBeActive: false) is { } lab:
                FacilityInfoPanel.ShowFacilityInfoPanel(lab);
                break;
            case ResearchMenu:
                SectionButtonsManager.instance?.ResearchTapped();
                break;
            case RotateCafeteria when !colony.HasFacilityOfType(FacilityType.Cafeteria, mustBeActive: false, atLeastOperational: false):
                GameSceneViewController.instance?.EnterConstructionState(FacilityType.Cafeteria);
                break;
            case ShowOffGearPopup:
                SectionButtonsManager.instance?.ProductionTapped();
                break;
            case CallRocket or HurryRocket:
                // Chosen before the popup is opened, so that the selection is in place by then; it
                // is null if no rocket is on its way.
                RocketPopup.selectedRocket = RocketPopup.rockets.Find(rocket => rocket.location == RocketLocation.HeadedToWorld);
                SectionButtonsManager.instance?.RocketsTapped();
                break;
        }
    }

    public void OpenWindow(TutorialStepInfo info, Action onDismiss)
    {
        CrashlyticsHelper.Log($"Tutorial Step [{info.step}]");
        // A step without messages counts as dismissed at once, so the caller goes on the same way
        // and no window appears.
        if (info.messages.Count == 0)
        {
            onDismiss();
            return;
        }

        var window = currentPopup = ModalWindow.NewModalWindow("UI/TutorialPopup", shouldReset: true);
        window.Root.Add<KeepUIOnTop>();
        window.SetPosition(ModalWindowPosition.BottomLeft);
        window.OnDismiss += onDismiss;

        var portrait = Sprites.Get(CitySiteInfo.CharacterAtlas, info.characterSpriteName);
        if (info.actionButtons.Count == 0)
        {
            window.SetSummary(portrait, info.messages, shouldType: true);
        }
        else
        {
            // Beside answers just the first message is shown; the check above ensures that there
            // is one.
            window.SetSummary(portrait, info.messages[0], shouldType: true);
            OfferAnswers(window, info.actionButtons);
        }
    }

    public void Introduce(TutorialStep step)
    {
        if (step is Welcome or BuildLab or BuildResourceFacilities or VisitRegionScene)
        {
            DismissAllOtherPopups();
        }
        else if (step is OpenResearchMenu)
        {
            DismissInspector();
        }
    }

    public void Lead(TutorialStep step)
    {
        switch (step)
        {
            case BuildLab or BuildResourceFacilities or BuildCafeteria or BuildFirstFactory or BuildLandingPad:
                // Set back to the start before the route looks for a cell in the grid, which could
                // otherwise open where the player left it.
                FacilityTypesGridTable.currentIndex = 0;
                DismissInspector();
                break;
            case GearProduction or OpenRocketPopup:
                DismissInspector();
                break;
            case WelcomeToRegionScene or OreMineEstablished:
                FoldVehicles();
                break;
            case GoodLuck:
                AlertRow.instance?.CheckForRateUsPopup();
                break;
        }

        // Must follow the preparations above, because Through runs the first waypoint immediately.
        Walkthrough.Through(Routes.After(step));
    }

    /// <summary>Only an answer leads on, so nothing else may close the window.</summary>
    private static void OfferAnswers(ModalWindow window, IEnumerable<PopupButton> answers)
    {
        window.canDismissFromBackground = window.canEscFromPanel = false;
        foreach (var answer in answers)
        {
            window.AddButton(answer.Title, answer.Action, isHorizontal: false).Styled(ButtonStyle.Secondary);
        }
    }

    /// <summary>The way leads through a header and then a row, and a tap on either would close it if it were open.</summary>
    private static void FoldVehicles()
    {
        // Flags and selections are cleared before the refresh, so that the table is redrawn
        // folded.
        RegionVehiclesTable.expandRovers = RegionVehiclesTable.expandShuttles = false;
        RegionSceneViewController.instance?.DeselectRoverTeam();
        RegionSceneViewController.instance?.DeselectMiningShuttle();
        RegionSceneViewController.instance?.hud.vehiclesTable.Refresh();
    }

    private static void DismissInspector() => FacilityInfoPanel.currentInfoPanel?.Dismiss();

    private void DismissAllOtherPopups()
    {
        // Copied to a list first, because a dismissal may change activeWindows during the loop.
        // With no current popup, every window goes.
        ModalWindow.activeWindows.Where(window => window != currentPopup).ToList().ForEach(window => window.Dismiss());
        DismissInspector();
    }
}
