using Pelmarch.Game.Screens.Construction;
using Pelmarch.Game.Screens.Hud;
using Pelmarch.Game.Screens.Inspector;
using static Pelmarch.Game.Tutorial.Walkthrough;
using static Pelmarch.Model.Tutorial.TutorialStep;

namespace Pelmarch.Game.Tutorial;

/// <summary>The controls through which each step leads the player, once the advisor has spoken.</summary>
internal static class Routes
{
    private static SectionButtonsManager? Sections => SectionButtonsManager.instance;
    private static FacilityInfoPanel? Inspector => FacilityInfoPanel.currentInfoPanel;

    public static Waypoint[] After(TutorialStep step) => step switch
    {
        BuildCommandCenter => Build(FacilityType.CommandCenter),
        BuildLab => Build(FacilityType.Laboratory),
        HurryLab => [() => Inspector?.Locked().hurryButton],
        AssignSettlersToLab => InspectorGuidance.StaffSlots(3),
        OpenResearchMenu => [() => Sections?.researchButton.button],
        BuildResourceFacilities => [() => Sections?.constructionButton],
        BuildCafeteria => Build(FacilityType.Cafeteria),
        BuildFirstFactory => Build(FacilityType.OreRefinery),
        GearProduction => [() => Sections?.gearButton.button],
        BuildLandingPad => Build(FacilityType.LandingPlatform),
        OpenRocketPopup => [() => Sections?.rocketButton.button],
        VisitRegionScene => [() => Sections?.regionButton.button],
        RepairingFacilities => [() => Inspector?.repairButton, PopupButton(^1)],
        FacilityStatusIcons => [() => Inspector?.statusIcons.Root],
        _ => [],
    };

    private static Waypoint[] Build(FacilityType type) =>
    [
        () => Sections?.constructionButton,
        () => Open<FacilityTypesGridTable>()?.Locked().CellFor(type)?.cellButton,
        () => Open<BuildFacilityUI>()?.Locked().BuildButton,
    ];
}
