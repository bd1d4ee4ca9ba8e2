/*
 * Holds the tap behaviour that ChallengeInstance and ChallengeTracker share, while they set the
 * objective and draw it. ChallengeButtonHandle completes an objective that is met. For any other,
 * LeadsTo turns its type into leads, each a button text with an action, and SpawnPopup offers them
 * beside the description.
 */
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inspector;

namespace Pelmarch.Game.Screens.Challenges;

/// <summary>A view of one objective. A tap collects it when it is met, and otherwise shows the way to where it is worked on.</summary>
public abstract class ChallengeModel : View
{
    public Challenge? challenge { get; protected set; }

    /// <summary>A tap completes the objective whatever its progress.</summary>
    public bool instantComplete { get; set; }

    /// <summary>
    /// The leads read this when they are followed, not when they are made. If there is no manager
    /// by then, the tap does nothing.
    /// </summary>
    private static SectionButtonsManager? Sections => SectionButtonsManager.instance;

    private static Lead ToRockets => new("Go to Rocket Menu", () => Sections?.RocketsTapped());

    public abstract void RefreshUI();

    /// <summary>False when there is no objective to tap.</summary>
    public bool ChallengeButtonHandle()
    {
        if (challenge is not { } tapped)
        {
            return false;
        }

        if (tapped.CanBeCompleted || instantComplete)
        {
            ChallengeManager.instance.CompleteChallenge(tapped);
        }
        else if (LeadsTo(tapped) is [_, ..] leads)
        {
            SpawnPopup(tapped, leads);
        }

        // This holds even when there were no leads and nothing opened, so the tracker does not
        // open the challenge list instead.
        return true;
    }

    /// <summary>
    /// The guarded arm for Population must stand before the plain OwnResources arm, which has no
    /// leads. FacilityStaffing without a facility falls through to NoLeadFor and is logged, like a
    /// type that is not listed.
    /// </summary>
    private static Lead[] LeadsTo(Challenge goal) => goal.type switch
    {
        ChallengeType.BuildFacilities or ChallengeType.OwnFacilities => [ToFacility(goal.facilityType)],
        ChallengeType.GatherGear or ChallengeType.OwnGear => [new("Go to Production Menu", () => Sections?.ProductionTapped())],
        ChallengeType.RecruitSettlers or ChallengeType.OwnSettlers => [ToRockets],
        ChallengeType.OwnResources when goal.resourceType == ResourceType.Population =>
            [ToRockets, new("Go to Construction Menu", () => Sections?.ConstructionTapped())],
        ChallengeType.EstablishOutpostOfType or ChallengeType.CompleteRegionMission or ChallengeType.CompleteAnyRegionMission =>
            [new("Go to Region Menu", () => SceneLoader.Load(SceneNames.Region))],
        ChallengeType.CompleteResearch or ChallengeType.CompleteAnyResearch => [ToResearch(goal.researchType)],
        ChallengeType.FacilityStaffing when goal.facility is not null =>
            [new("Examine Facility", () => GameSceneViewController.instance?.FacilityTapped(goal.facility))],
        ChallengeType.OwnResources or ChallengeType.GatherResources or ChallengeType.ResourceGatherRate
            or ChallengeType.LastForDuration or ChallengeType.AssignSettlers => [],
        _ => NoLeadFor(goal.type),
    };

    private static Lead[] NoLeadFor(ChallengeType type)
    {
        Log.Error($"Invalid Challenge Type For Completion: {type}");
        return [];
    }

    /// <summary>
    /// Takes the first step that is still open: a site under construction is examined, an unlocked
    /// type leads to construction, and a locked one leads to the research it requires.
    /// </summary>
    private static Lead ToFacility(FacilityType type)
    {
        if (FacilityManager.instance.GetFacilityOfTypeInConstruction(type) is { } site)
        {
            return new("Examine Facility", () => FacilityInfoPanel.ShowFacilityInfoPanel(site));
        }

        // Only a module gets a build action of its own. Other types pass null to the construction
        // menu.
        Action? build = type.Info.isModuleFor == FacilityType.None ? null : () => BuildModule(type);
        return FacilityManager.instance.unlockedFacilityTypes.Contains(type)
            ? new("Go to Construction Menu", () => FacilityTypeGridCell.ConstructionTapped(type, build))
            : ToResearch(type.Info.researchRequired);
    }

    /// <summary>
    /// ResearchType.None has no tree to show, so null is passed in its place.
    /// </summary>
    private static Lead ToResearch(ResearchType type) =>
        new("Go to Research Menu", () => Sections?.ResearchTapped(type == ResearchType.None ? null : type.Info.tree));

    /// <summary>
    /// If Attach finds no place, nothing is charged and the screens stay as they are. Otherwise
    /// building starts at full cost, the view turns to the module, and an open challenge list is
    /// dismissed.
    /// </summary>
    private static void BuildModule(FacilityType type)
    {
        if (ModulePlacement.Attach(type) is { } module)
        {
            module.BeginConstruction(deductMoney: true, deductIngredients: true);
            GameSceneViewController.instance?.FacilityTapped(module);
            ChallengeScreen.currentChallengePanel?.Dismiss();
        }
    }

    private static void SpawnPopup(Challenge goal, Lead[] leads)
    {
        // The reward is added below the description only when there is one.
        var body = goal.HasReward ? goal.description + "\n\n" + new LocalizedString("Reward: {0}", goal.ReadableReward()) : goal.description;
        var popup = PelmarchPopup.NewBasicPopup(goal.name, body, addOkButton: false);
        foreach (var lead in leads)
        {
            popup.AddButton(lead.Text, lead.Follow);
        }
    }

    private sealed record Lead(LocalizedString Text, Action Follow);
}
