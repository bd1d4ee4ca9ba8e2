/*
 * Opens the colony's management screens, one method for each section button. A tap method tests
 * its guards from left to right, so their order decides which refusal the player reads when
 * several would fail. Require shows that refusal as a side effect of testing its condition. The
 * screens open through Open by template path, whereas SurfaceTapped asks no guard and leaves the
 * colony for the region scene.
 */
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Technology;

namespace Pelmarch.Game.Screens.Hud;

// The ways into the sections. The first guard that fails shows its refusal, and nothing else happens.
public sealed partial class SectionButtonsManager
{
    private const string TutorialIncomplete = "Tutorial Incomplete";

    public void ConstructionTapped()
    {
        // A locked construction section is turned away without a popup, as its flag is tested
        // directly and not through Require.
        if (!PauseButton.RefusesWhilePaused() && Progress.hasUnlockedConstruction)
        {
            GameSceneViewController.instance?.ClearConstructionUI();
            Open(FacilityTypesGridTable.Template);
        }
    }

    public void RocketsTapped()
    {
        if (!PauseButton.RefusesWhilePaused())
        {
            Open("UI/Popup_RocketManagement");
        }
    }

    /// <param name="tree">The tree to show; without one, the tree shown last.</param>
    public void ResearchTapped(ResearchTree? tree = null)
    {
        // With no active Laboratory and the tutorial unfinished, the player sees just "No
        // Laboratories", because && stops before the second Require.
        if (!PauseButton.RefusesWhilePaused()
            && Require(HasActive(FacilityType.Laboratory), "No Laboratories",
                "You do not have any active Laboratories. Before we can begin researching new technologies, we must build or reactivate "
                + "a Laboratory facility.")
            && Require(TutorialAllows(TutorialStep.OpenResearchMenu, TutorialStep.ResearchMenu), TutorialIncomplete,
                "You can't begin additional research until the tutorial is completed."))
        {
            // Open takes nothing but a template path, so the tree is handed over through this
            // static, which is set first.
            ResearchPopup.currentTree = tree ?? ResearchPopup.currentTree;
            Open("UI/Popup_Research");
        }
    }

    public void ProductionTapped()
    {
        if (PauseButton.RefusesWhilePaused())
        {
            return;
        }

        // This runs before the remaining guards, which is why the pause check returns early here:
        // a refusal for want of facilities still leaves the construction interface cleared.
        GameSceneViewController.instance?.ClearConstructionUI();
        if (Require(GearManager.instance.GearTypesAvailableForProduction().Count > 0, "No Production Facilities",
                "We can't start producing things until we have the facilities to do so.")
            && Require(TutorialAllows(TutorialStep.GearProduction, TutorialStep.ShowOffGearPopup), TutorialIncomplete,
                "You can't access this menu again until the tutorial is completed."))
        {
            Open("UI/GearProduction/Popup_GearProduction");
        }
    }

    public void ExportTapped()
    {
        if (!PauseButton.RefusesWhilePaused()
            && Require(HasActive(FacilityType.ExportHub), "No Export Hub", "You need an active Export Hub to manage your exports."))
        {
            Open("UI/Popup_Export");
        }
    }

    public void MissionControlTapped()
    {
        // The debug setting is tested first, so it lets the player in without the victory being
        // looked up.
        if (!PauseButton.RefusesWhilePaused()
            && Require(AppData.instance.sandboxDebugAlwaysAllowMissionControl || HasWonFirstSite, "Mission Control",
                "The Mission Control will be unlocked when you achieve victory in Kasei Valles."))
        {
            Open("UI/Popup_MissionControl");
        }
    }

    public void AdminTapped()
    {
        // No steps are passed, so no moment of the tutorial lets this through; it has to be
        // finished.
        if (!PauseButton.RefusesWhilePaused()
            && Require(TutorialAllows(), TutorialIncomplete, "You can't begin setting laws and policies until the tutorial is completed."))
        {
            Open("UI/Popup_LawsAndPolicies");
        }
    }

    public void SurfaceTapped()
    {
        CameraSwitcher.IsSceneTransition = true;
        SceneLoader.Load(SceneNames.Region);
    }

    /// <summary>
    /// Hands the condition back unchanged, so that calls can be chained with &amp;&amp; and the
    /// caller has nothing more to say on failure.
    /// </summary>
    private static bool Require(bool condition, string title, string refusal)
    {
        if (!condition)
        {
            PelmarchPopup.NewBasicPopup(title, refusal);
        }

        return condition;
    }

    private static bool HasActive(FacilityType type) =>
        FacilityManager.instance.HasFacilityOfType(type, mustBeActive: true, atLeastOperational: false);

    /// <summary>
    /// Once the tutorial is finished the active step is not read. Before that, the step must be
    /// among those given, and an empty list matches none.
    /// </summary>
    private static bool TutorialAllows(params IEnumerable<TutorialStep> steps) =>
        Progress.hasFinishedTutorial || steps.Contains(TutorialController.instance.activeStep);

    private static void Open(string template) => ModalWindow.NewModalWindow(template, shouldReset: false);
}
