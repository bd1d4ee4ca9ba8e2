/*
 * Maps a tutorial step to the ordered waypoints that ScreenGuidance hands to Walkthrough. A
 * waypoint runs when its turn comes, after the tap before it, so it can find a window which that
 * tap has opened. Null ends the walk, and so the lookups pass a missing screen on as null. Some
 * waypoints also change things as they run: they lock a window against the back key, empty a
 * rocket, toggle a site's row or ask for another step.
 */
using Pelmarch.Game.Scenes.Region;
using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inspector;
using Pelmarch.Game.Screens.MissionControl;
using Pelmarch.Game.Screens.Production;
using Pelmarch.Game.Screens.Rockets;
using Pelmarch.Game.Screens.Sites;
using Pelmarch.Game.Screens.Technology;
using Pelmarch.Game.Screens.Vehicles;
using static Pelmarch.Game.Tutorial.Walkthrough;
using static Pelmarch.Model.Tutorial.TutorialStep;

namespace Pelmarch.Game.Tutorial;

/// <summary>The controls through which each step leads the player, once the advisor has spoken.</summary>
internal static class Routes
{
    /// <summary>
    /// Each slot is one tap, so a panel with 3 toggles ends the walk at the fourth, before the
    /// mission or outpost is reached.
    /// </summary>
    private const int CrewSize = 5;

    /// <summary>
    /// These are properties so that a waypoint reads the instance of the moment it runs, not the
    /// one that existed when the route was made.
    /// </summary>
    private static SectionButtonsManager? Sections => SectionButtonsManager.instance;
    private static FacilityInfoPanel? Inspector => FacilityInfoPanel.currentInfoPanel;
    private static RegionSceneViewController? Region => RegionSceneViewController.instance;
    private static RegionVehicleButtonPanel? Vehicle => Stage.Find<RegionVehicleButtonPanel>();

    /// <summary>
    /// A step without an entry gets an empty route and no highlight. PopupButton looks at the
    /// newest popup when it runs, so two equal entries in a row can point into two popups, one
    /// after the other; ^1 takes the last button, whatever their number.
    /// </summary>
    public static Waypoint[] After(TutorialStep step) => step switch
    {
        BuildCommandCenter => Build(FacilityType.CommandCenter),
        BuildLab => Build(FacilityType.Laboratory),
        HurryLab => [() => Inspector?.Locked().hurryButton],
        AssignSettlersToLab => InspectorGuidance.StaffSlots(3),
        OpenResearchMenu => [() => Sections?.researchButton.button],
        ResearchMenu => [() => ResearchPopup.instance?.Locked().CellFor(ResearchType.BasicLifeSupport)?.cellButton, PopupButton(0)],
        BuildResourceFacilities => [() => Sections?.constructionButton],
        BuildCafeteria => Build(FacilityType.Cafeteria),
        BuildFirstFactory => Build(FacilityType.OreRefinery),
        GearProduction => [() => Sections?.gearButton.button],
        ShowOffGearPopup => [() => GearProductionPopup.instance?.exitButton],
        BuildLandingPad => Build(FacilityType.LandingPlatform),
        OpenRocketPopup => [() => Sections?.rocketButton.button],
        CallRocket => [() => EmptyRocketOnEarth()?.RowFor(SettlerType.Engineer)?.buttonPlusPlus, () => RocketPopup.instance?.launchButton],
        HurryRocket => [() => RocketPopup.instance?.hurryButton, PopupButton(0)],
        VisitRegionScene => [() => Sections?.regionButton.button],
        WelcomeToRegionScene =>
        [
            () => Region?.hud.vehiclesTable.roverHeader.button,
            () => Stage.Find<RoverTeamCell>()?.button, .. CrewSlots(), FirstMission, PopupButton(0),
        ],
        HurryRover => [() => Vehicle?.hurryButton],
        EstablishMine => [FirstMission, PopupButton(0), PopupButton(0)],
        OreMineEstablished =>
        [
            () => Region?.hud.vehiclesTable.shuttleHeader.button,
            () => Stage.Find<MiningShuttleCell>()?.button, .. CrewSlots(), FirstOutpost, PopupButton(0),
        ],
        MiningShuttleAssigned => [() => Region?.cityButton],
        RepairingFacilities => [() => Inspector?.repairButton, PopupButton(^1)],
        FacilityStatusIcons => [() => Inspector?.statusIcons.Root],
        NextSitePlanetScene => [NextSiteRow, () => PlanetInfoPanel.instance?.button, PopupButton(^1)],
        IntroToMissionControl => [FirstFacilityDesk],
        OfficerAssignment =>
            [() => Open<OfficerSelectionPopup>()?.Root.GetInChildren<OfficerRosterCell>()?.button, GoOnTo(OfficerRoster)],
        OfficerRoster => [() => MissionControlPopup.instance?.tabController.buttons[1]],
        OfficerDetail => [FirstUnlockedOfficer],
        _ => [],
    };

    /// <summary>
    /// Goes from the construction button to the type's cell and on to the build button. Open skips
    /// dismissed windows, so one that is still closing is not mistaken for the new one.
    /// </summary>
    private static Waypoint[] Build(FacilityType type) =>
    [
        () => Sections?.constructionButton,
        () => Open<FacilityTypesGridTable>()?.Locked().CellFor(type)?.cellButton,
        () => Open<BuildFacilityUI>()?.Locked().BuildButton,
    ];

    /// <summary>
    /// Needs both the open popup and a rocket on Earth; without either the walk ends and no cargo
    /// is touched.
    /// </summary>
    private static RocketPopup? EmptyRocketOnEarth()
    {
        if (RocketPopup.instance is not { } popup
            || RocketPopup.rockets.Find(each => each.location == RocketLocation.Earth) is not { } rocket)
        {
            return null;
        }

        // Emptied before the refresh, so that the popup is given the rocket in its cleared state
        // and the row is looked up after that.
        rocket.ClearCargo();
        popup.Refresh(rocket);
        return popup.Locked();
    }

    /// <summary>
    /// The slot number is fixed now but the panel is read at each tap, so toggles rebuilt after one
    /// assignment are still found for the next.
    /// </summary>
    private static IEnumerable<Waypoint> CrewSlots() => Enumerable.Range(0, CrewSize).Select(slot =>
        new Waypoint(() => Vehicle?.Root.AllInChildren<SettlerAssignmentToggle>().ElementAtOrDefault(slot)?.button));

    /// <summary>
    /// Searches inactive rows as well, and toggles the header of the row it finds before handing
    /// out its button. It has this effect each time it runs.
    /// </summary>
    private static Button? NextSiteRow()
    {
        var next = City.Current.citySite.Info.nextSite;
        var row = Stage.FindAll<PlanetsListSiteEntry>(includeInactive: true).FirstOrDefault(each => each.citySite == next);
        row?.ToggleHeader();
        return row?.button;
    }

    private static Button? FirstFacilityDesk() =>
        Stage.FindAll<MissionControlBlockCell>().FirstOrDefault(cell => cell.block.blockType == OfficerBlock.Facility)
            ?.majorOfficerCell1.button;

    /// <summary>
    /// A cell without an officer compares null with 0, which is false, so it is passed over like
    /// one of level 0.
    /// </summary>
    private static Button? FirstUnlockedOfficer() =>
        MissionControlPopup.instance?.officerRosterSection.AllInChildren<OfficerRosterCell>()
            .FirstOrDefault(cell => cell.officer?.level > 0)?.button;

    /// <summary>
    /// The pattern matches a list of one or more, so no missions means null instead of an index
    /// error. A node that is not an Element is framed through Highlight3D.
    /// </summary>
    private static SceneObject? FirstMission() => RegionManager.instance.missions is [var mission, ..] ? Region?.map.NodeOf(mission) : null;

    private static SceneObject? FirstOutpost() => RegionManager.instance.outposts is [var mine, ..] ? Region?.map.NodeOf(mine) : null;
}
