/*
 * Builds the column of section buttons, decides which are shown and badged, and passes notices on
 * to them. The constructor ties each button to its tap method, and OnCreate subscribes to notices
 * and has RefreshUI run on each tick. RefreshUI reads progress and managers afresh and keeps no
 * copy, so a change there appears at the next refresh. InCity lets callers in other scenes reach a
 * section by loading the colony and trying again.
 */
using Pelmarch.Game.Scenes.Colony;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>The column of section buttons. Its operations are the only way into the sections, so their guards always apply.</summary>
public sealed partial class SectionButtonsManager : View
{
    private const string FreePackProduct = "missioncontrol_pack_ad";

    public readonly SectionButton researchButton, gearButton, rocketButton, regionButton, exportButton, adminButton, missionControlButton;

    private readonly SectionButton construction;

    /// <summary>
    /// ResearchTapped needs a lambda, since a method with an optional parameter does not convert to
    /// Action; called this way it keeps the tree shown last.
    /// </summary>
    public SectionButtonsManager() =>
        Root = Column(
            new SectionButton("Construction", Glyph.HammerWrench, ConstructionTapped).Out(out construction),
            new SectionButton("Research", Glyph.Flask, () => ResearchTapped()).Out(out researchButton),
            new SectionButton("Production", Glyph.Factory, ProductionTapped).Out(out gearButton),
            new SectionButton("Rockets", Glyph.RocketLaunch, RocketsTapped).Out(out rocketButton),
            new SectionButton("Region", Glyph.MapMarkerRadius, SurfaceTapped).Out(out regionButton),
            new SectionButton("Exports", Glyph.PackageUp, ExportTapped).Out(out exportButton),
            new SectionButton("Laws", Glyph.ScaleBalance, AdminTapped).Out(out adminButton),
            new SectionButton("Mission Control", Glyph.Headset, MissionControlTapped).Out(out missionControlButton)).Gap(4).Named("Sections");

    /// <summary>Null outside the colony scene.</summary>
    public static SectionButtonsManager? instance => Stage.Find<SectionButtonsManager>();

    public Button constructionButton => construction.button;

    private static ProgressTracker Progress => ProgressTracker.instance;

    private static bool HasWonFirstSite => VictoryTracker.instance.HasAchievedVictoryAtSite(CitySite.Mars_KaseiValles, doLTEsCount: false);

    /// <summary>Opens a section from any scene, going to the colony first if need be.</summary>
    public static void InCity(Action<SectionButtonsManager> open)
    {
        if (instance is { } sections)
        {
            open(sections);
            return;
        }

        // The callback goes through InCity again, so the column is looked up anew after the colony
        // has started. It is set before the load is requested, and a later request replaces one
        // that still waits.
        GameSceneViewController.OnStartEnded = () => InCity(open);
        SceneLoader.Load(SceneNames.Colony);
    }

    public void RefreshUI()
    {
        // The debug setting shows the button even during the tutorial. The first victory is not
        // needed here, so the button can appear before it, and MissionControlTapped then explains
        // what is missing.
        var isMissionControlShown = AppData.instance.sandboxDebugAlwaysAllowMissionControl
            || (Progress.hasFinishedTutorial && Constants.instance.MissionControlEnabled);
        Show(construction, Progress.hasUnlockedConstruction, hasBadge: false);
        Show(researchButton, Progress.hasUnlockedResearch, CanStartResearch());
        Show(gearButton, Progress.hasUnlockedProduction, hasBadge: false);
        Show(rocketButton, Progress.hasUnlockedRockets, RocketManager.instance.RocketsAvailableForOrders().Any());
        Show(regionButton, Progress.hasUnlockedSurface, RegionManager.instance.AvailableMissions(true).Any());
        Show(adminButton, Progress.hasFinishedTutorial, HasLawsToDecide());
        Show(missionControlButton, isMissionControlShown, HasWonFirstSite && HasOfficerBusiness());

        var contracts = ExportManager.instance.contracts;
        var canDeliver = contracts.Any(contract => contract.CanComplete());
        // A contract that can be delivered or has not been seen raises the badge, and delivery
        // wins the colour: one deliverable and two unseen give Good, one unseen alone gives Alarm.
        // With no contracts both tests are false and the badge is hidden.
        Show(exportButton, Progress.hasFinishedTutorial, canDeliver || contracts.Any(contract => !contract.hasBeenSeen));
        exportButton.indicator.Color = canDeliver ? Colors.Good : Colors.Alarm;
    }

    protected override void OnCreate()
    {
        var notices = NotificationCenter.instance;
        notices.OnButtonNotice += ShowNotice;
        // The local keeps the very object that was subscribed to, so the handler is removed from
        // the right one whatever instance returns by then. Left in place, it would send notices to
        // a destroyed column.
        WhenDestroyed(() => notices.OnButtonNotice -= ShowNotice);
        this.RefreshEachTick(RefreshUI);
    }

    private static void Show(SectionButton section, bool isShown, bool hasBadge)
    {
        // The root holds the notice strip as well as the button, so hiding a section hides its
        // notice too.
        section.Root.SetActive(isShown);
        section.indicator.SetActive(hasBadge);
    }

    private static bool CanStartResearch()
    {
        var research = ResearchManager.instance;
        // Both a free place and a technology to fill it are needed: with a maximum of 2 and 2
        // projects running, 2 < 2 is false and there is no badge.
        return research.activeResearchProjects.Count < research.MaximumSimultaneousResearch()
            && research.AvailableResearchTechs().Count > 0;
    }

    private static bool HasLawsToDecide()
    {
        var laws = LawsPoliciesManager.instance;
        // A town hall challenge counts even before laws and policies are unlocked; the other two
        // reasons wait for the unlock.
        return laws.HasTownhallChallenge()
            || (Progress.hasUnlockedLawsAndPolicies && (laws.UndecidedPolicies().Any() || laws.CanAffordNewLawChoice()));
    }

    /// <summary>
    /// Either an officer awaiting an upgrade or a day without a purchase of the pack is enough.
    /// RefreshUI tests HasWonFirstSite first, so neither is looked up before that victory.
    /// </summary>
    private static bool HasOfficerBusiness() =>
        MissionControlManager.instance.OfficersAwaitingUpgrade().Any() || AppData.instance.GetNumberPurchasedToday(FreePackProduct) == 0;

    private void ShowNotice(NotificationLocation location, LocalizedString text)
    {
        // A location without an arm of its own falls to the region button, as a newly added one
        // would.
        var section = location switch
        {
            NotificationLocation.RocketButton => rocketButton,
            NotificationLocation.ResearchButton => researchButton,
            NotificationLocation.GearButton => gearButton,
            _ => regionButton,
        };
        section.AddAlert(text);
    }
}
