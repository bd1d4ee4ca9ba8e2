/*
 * Builds and drives the side panel for one facility, with a single panel current at a time.
 * ShowFacilityInfoPanel replaces the open panel, records the selection and mounts the new one.
 * OnStart then subscribes to the facility's events and draws for the first time. From there those
 * events redraw the whole panel, while each tick redraws the status alone. The blocks inside rely
 * on the panel to call their Refresh. On dismissal, ReleaseSelection gives back the selection and
 * the camera unless another panel has taken over.
 */
using Pelmarch.Game.Scenes.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;

namespace Pelmarch.Game.Screens.Inspector;

/// <summary>The side panel that shows one facility while the camera circles it: its status, staff, modules, effects and actions.</summary>
public sealed partial class FacilityInfoPanel : SidePanel
{
    private static readonly RunLocal<FacilityInfoPanel?> Current = new(() => null);
    private static readonly RunLocal<Action<FacilityInfoPanel>?> Refreshed = new(() => null);

    public readonly Facility facility;
    public readonly FacilityInfoPanel_StatusIcons statusIcons;
    public readonly FacilityInfoPanel_StaffingButtons settlerAssignmentButtons;
    public readonly Button repairButton;

    private readonly Label title, subtitle;
    private readonly EffectDescriptionBlock description;
    private readonly ConstructionProgressBlock progressBlock;
    private readonly ModuleConstructionBlock moduleConstructionBlock;
    private readonly Element redirectButtonGroup, buttonGroup;
    private readonly Button disableButton, upgradeButton, demolishButton;

    /// <summary>
    /// Lays out the elements without their changing content: the title, the status and which
    /// buttons are shown come from RefreshPanel, first called in OnStart.
    /// </summary>
    private FacilityInfoPanel(Facility facility) : base(348)
    {
        this.facility = facility;
        content.Pad(16, 12).With(
            Row(
                IconTile(Icon(facility.info.sprite), 44),
                Column(Title(out title), Caption(out subtitle).Tint(Colors.Accent)).Gap(0).Grow(),
                Row(IconButton("Rename", Glyph.Pencil, RenameTapped, 28).Hinted("Rename Facility"), IconButton("Close", Glyph.Close, Dismiss))
                    .Gap(0)).Gap(10),
            Well(new FacilityInfoPanel_StatusIcons(facility, size: 23).Out(out statusIcons)).Pad(4).AlignItems(Align.Center),
            new ConstructionProgressBlock(facility).Out(out progressBlock),
            Scroll(
                new FacilityInfoPanel_StaffingButtons(facility, RefreshPanel).Out(out settlerAssignmentButtons),
                new ModuleConstructionBlock(facility).Out(out moduleConstructionBlock),
                new EffectDescriptionBlock(facility).Out(out description)).Gap(12).Grow(),
            Column(
                Row().Out(out redirectButtonGroup),
                PrimaryButton("Repair", RepairTapped, Glyph.Wrench).Out(out repairButton),
                Row(
                    SecondaryButton("On / Off", ToggleTapped, Glyph.Power).Pad(4).Grow().Out(out disableButton),
                    SecondaryButton("Upgrade", UpgradeTapped, Glyph.ArrowUpBold).Pad(4).Grow().Out(out upgradeButton),
                    DangerButton("Demolish", DemolishTapped, Glyph.Bulldozer).Pad(4).Grow().Out(out demolishButton)).Out(out buttonGroup),
                Row(
                    ClickArea("Previous", () => StepBy(-1), Icon(Glyph.ChevronLeft, 16), Small("Previous")).Gap(2).Pad(2, 4, Space, 4),
                    Spacer(),
                    ClickArea("Next", () => StepBy(1), Small("Next"), Icon(Glyph.ChevronRight, 16)).Gap(2).Pad(Space, 4, 2, 4))));
    }

    /// <summary>Raised when an inspector has drawn itself anew, which is when the tutorial may have something to point at.</summary>
    public static event Action<FacilityInfoPanel> OnRefreshed
    {
        // Value starts as null, which += accepts; RefreshPanel therefore raises it with a null
        // check.
        add => Refreshed.Value += value;
        remove => Refreshed.Value -= value;
    }

    /// <summary>
    /// Current goes on holding a panel after it is destroyed, so readers come through here, where a
    /// dead one counts as none.
    /// </summary>
    public static FacilityInfoPanel? currentInfoPanel => Current.Value is { IsAlive: true } inspector ? inspector : null;

    public ModalPanel panel => this;

    public Button hurryButton => progressBlock.hurryButton;

    /// <summary>The one door to the inspector. It takes the place of any that is open.</summary>
    public static void ShowFacilityInfoPanel(Facility facility)
    {
        currentInfoPanel?.Dismiss();
        // Set after the dismissal, so that an old panel letting go of its selection during that
        // call can't clear the new one.
        GameSceneViewController.selectedFacility = facility;
        // Current must be set before mounting, since RefreshPanel does nothing for a panel that is
        // not current and the first draw would be lost.
        var inspector = Current.Value = new FacilityInfoPanel(facility);
        CanvasHelper.SafeArea.Append(inspector.Mount());
        inspector.OnDismiss += inspector.ReleaseSelection;
        inspector.SlideIn();
    }

    public void RefreshPanel()
    {
        // Calls can arrive late, from the delayed refresh or from a popup that outlasts the panel.
        // A replaced panel must not draw or pull the camera back to its own facility.
        if (this != currentInfoPanel || facility.hasBeenDestroyed)
        {
            return;
        }

        // A facility without a model leaves the camera where it is, and the rest of the panel is
        // still drawn.
        if (facility.Model is { } model)
        {
            CameraSwitcher.instance?.OrbitFacility(model.Owner, facility.cameraRotationOffset, adjustCameraPosition: true);
        }

        title.SetText(facility.name);
        // Hidden just when the facility can't be upgraded and still bears its kind's name. One
        // that can't be upgraded but was renamed from "Depot" to "Old Yard" shows it. The names
        // are compared as text.
        subtitle.Shown(facility.isUpgradable || facility.name.ToString() != facility.info.name.ToString()).SetText(facility.levelDescription);
        description.Refresh();
        RefreshStatus();
        moduleConstructionBlock.Refresh();
        RefreshButtons();
        // Raised last, when the texts and the visibility of the buttons are settled, so listeners
        // find the finished panel.
        Refreshed.Value?.Invoke(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The delegate type of each event picks the RefreshInfo overload: the one with wasHurried
        // waits a frame, the other redraws at once.
        facility.OnConstructionBegun += RefreshInfo;
        facility.OnConstructionComplete += RefreshInfo;
        facility.OnStatusChanged += RefreshInfo;
        // The tick redraws the status and not the whole panel, so it neither aims the camera again
        // nor rebuilds the section jumps.
        this.RefreshEachTick(RefreshStatus);
        RefreshPanel();
    }

    /// <summary>
    /// Undoes each subscription made in OnStart. A facility can outlive its panel, and would
    /// otherwise keep it in memory and go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        facility.OnConstructionBegun -= RefreshInfo;
        facility.OnConstructionComplete -= RefreshInfo;
        facility.OnStatusChanged -= RefreshInfo;
    }

    private void RefreshInfo(UpgradableObject changed) => RefreshPanel();

    /// <summary>A facility raises its completion before it takes on its new level and is counted as owned, so it is read a frame later.</summary>
    private void RefreshInfo(UpgradableObject changed, bool wasHurried) => After(0, RefreshPanel);

    private void RefreshStatus()
    {
        statusIcons.Refresh();
        progressBlock.Refresh();
        settlerAssignmentButtons.Refresh();
    }

    private void RefreshButtons()
    {
        var hasFinishedTutorial = ProgressTracker.instance.hasFinishedTutorial;
        repairButton.SetActive(facility.NeedsRepair);
        disableButton.SetActive(hasFinishedTutorial && !facility.IsUnderConstruction);
        upgradeButton.SetActive(facility.CanBeUpgraded);
        demolishButton.SetActive(hasFinishedTutorial);
        // Reads what the three lines above have just set, so it must follow them. During the
        // tutorial, a facility that can't be upgraded has none of the three buttons, and the row
        // goes too.
        buttonGroup.SetActive(buttonGroup.Children.Any(button => button.IsActive));
        redirectButtonGroup.SetChildren(SectionJumps());
        // Counted after the jumps are rebuilt, so a facility that leads to no section leaves no
        // empty row.
        redirectButtonGroup.SetActive(redirectButtonGroup.Children.Count > 0);
    }

    /// <summary>An inspector that has been replaced leaves the selection and the camera to its successor.</summary>
    private void ReleaseSelection()
    {
        if (this != currentInfoPanel)
        {
            return;
        }

        // The selection may have moved to another facility by now, so the panel clears it just
        // when it is its own.
        if (GameSceneViewController.selectedFacility == facility)
        {
            GameSceneViewController.selectedFacility = null;
        }

        // The camera leaves when nothing is selected; another facility's selection keeps it where
        // it is.
        if (GameSceneViewController.selectedFacility is null)
        {
            CameraSwitcher.instance?.LeaveFacility();
        }
    }
}
