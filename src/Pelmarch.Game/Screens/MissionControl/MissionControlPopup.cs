/*
 * Holds three tabs, for the control room, the officer roster and the card packs, and shows the
 * section of the chosen one. TabIndexChanged is the centre: it switches the sections, updates the
 * red dots and fills the chosen section from current data. A store refresh takes the same path
 * with the current index. A level change updates only the dots here, since the desk and officer
 * cells listen for it themselves.
 */
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Shop;

namespace Pelmarch.Game.Screens.MissionControl;

/// <summary>Mission control: the control room, the roster of all officers, and the card packs.</summary>
[Template("UI/Popup_MissionControl")]
public sealed class MissionControlPopup : PelmarchPopup, ITabToggleControllerDelegate
{
    /// <summary>
    /// The tab indices follow the order in which the constructor passes the tabs to Tabs. This one
    /// is public because OfficerDetailPopup sends the player back to the control room with it.
    /// </summary>
    public const int ControlRoomTab = 0;

    private const int RosterTab = 1;
    private const int StoreTab = 2;
    private const float PortraitSize = 92;
    private const string FreePackId = "missioncontrol_pack_ad";

    public readonly TabToggleController tabController;
    public readonly ScrollView officerRosterSection;

    private readonly Element controlRoomSection, officerRosterTable, storeObject;
    private readonly Image rosterBubble, storeBubble;
    private readonly StoreListEntryContainer categoryContainer;

    public MissionControlPopup() : base(PopupFrame.Full("Mission Control", Atlases.Main("MissionControl")))
    {
        HeaderTools.With(new CurrenciesDisplay(hideSuffix: true).Mount());
        Content.With(
            Tabs(
                out tabController, this,
                Tab("Control Room"),
                Tab("Officer Roster").With(Dot(Colors.Alarm).Out(out rosterBubble)),
                Tab("Card Packs").With(Dot(Colors.Alarm).Out(out storeBubble))),
            Grid(2).Out(out controlRoomSection),
            Scroll(Tiles(PortraitSize, PortraitSize + 29).Out(out officerRosterTable)).Grow().Hidden().Out(out officerRosterSection),
            new StoreListEntryContainer(StoreSection.MissionControl, []).Out(out categoryContainer).Grow().Hidden().Out(out storeObject));
    }

    /// <summary>
    /// Null while no such popup is on the stage, so callers have to allow for that.
    /// </summary>
    public static MissionControlPopup? instance => Stage.Find<MissionControlPopup>();

    public void TabIndexChanged(TabToggleController controller, int index)
    {
        controlRoomSection.SetActive(index == ControlRoomTab);
        officerRosterSection.SetActive(index == RosterTab);
        storeObject.SetActive(index == StoreTab);
        RefreshRedBubbles();
        if (index == ControlRoomTab)
        {
            SetupControlRoomSection();
        }
        else if (index == RosterTab)
        {
            SetupOfficerRosterSection();
        }
        else
        {
            RefreshStoreContent();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Both events are static, so each handler is paired with its removal on destruction;
        // without that, closed popups would go on reacting.
        PurchaseController.OnStoreShouldRefresh += RefreshCurrentSection;
        MissionControlOfficer.OnAnyLevelChanged += RefreshRedBubbles;
        WhenDestroyed(() => PurchaseController.OnStoreShouldRefresh -= RefreshCurrentSection);
        WhenDestroyed(() => MissionControlOfficer.OnAnyLevelChanged -= RefreshRedBubbles);
        TutorialController.instance.ShowStep(TutorialStep.IntroToMissionControl);
    }

    private void RefreshCurrentSection() => TabIndexChanged(tabController, tabController.currentIndex);

    private void RefreshRedBubbles()
    {
        rosterBubble.SetActive(MissionControlManager.instance.OfficersAwaitingUpgrade().Count > 0);
        // Lit while the count of this pack for today is 0, so the first one taken puts the dot out
        // at the next refresh.
        storeBubble.SetActive(AppData.instance.GetNumberPurchasedToday(FreePackId) == 0);
    }

    private void SetupControlRoomSection() =>
        controlRoomSection.SetChildren(MissionControlManager.instance.blocks.Select(block => new MissionControlBlockCell(block).Mount()));

    private void SetupOfficerRosterSection()
    {
        // True sorts above false in descending order, so unlocked officers come first. The sort is
        // stable, which keeps the roster's own order within both groups.
        var officers = MissionControlManager.instance.officerRoster.Values.OrderByDescending(officer => officer.HasBeenUnlocked());
        officerRosterTable.SetChildren(officers.Select(officer => new OfficerRosterCell(PortraitSize).Setup(officer).Mount()));
        TutorialController.instance.ShowStep(TutorialStep.OfficerDetail);
    }

    private void RefreshStoreContent()
    {
        // Runs on each opening of the tab and each store refresh while it is open, so without
        // clearing first the packs would pile up. Setup comes last, once the packs are in.
        categoryContainer.Clear();
        foreach (var pack in PurchaseController.instance.GetStoreItems(StoreSection.MissionControl))
        {
            categoryContainer.Add(pack);
        }

        categoryContainer.Setup();
    }
}
