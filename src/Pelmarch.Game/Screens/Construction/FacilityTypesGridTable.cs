/*
 * Fills one scroll area with either the types to build or the facilities that stand. The tab
 * control reports to `TabIndexChanged`, which remembers the tab and replaces the content.
 * `StandAloneTypes` also gives the build sheet its pages, so a change to its filter or order
 * reaches both.
 */
namespace Pelmarch.Game.Screens.Construction;

/// <summary>The construction menu: the types that can be built, and on a second tab the facilities that stand.</summary>
[Template(Template)]
public sealed class FacilityTypesGridTable : PelmarchPopup, ITabControllerDelegate
{
    public const string Template = "UI/Popup_ConstructionMenu";

    /// <summary>
    /// Must match the position of "Current Facilities" among the constructor's tabs, counted from
    /// 0.
    /// </summary>
    private const int CurrentFacilitiesTab = 1;

    /// <summary>
    /// Static, because each opening makes a new window; it starts on the first tab.
    /// </summary>
    private static readonly RunLocal<int> LastTab = new(() => 0);

    private readonly TabController tabController;
    private readonly ScrollView scroll;

    public FacilityTypesGridTable() : base(PopupFrame.Full("Construction", Atlases.Main("Hammer")))
    {
        HeaderTools.With(SlidingTabs(out tabController, this, isVertical: false, Tab("New Facility"), Tab("Current Facilities")).Width(300));
        Content.With(Scroll().Grow().Out(out scroll));
        // Comes last, since the tap leads to `TabIndexChanged`, which needs `scroll` to be
        // assigned.
        tabController.TabTapped(currentIndex);
    }

    public static FacilityTypesGridTable? currentPopup => activeWindows.OfType<FacilityTypesGridTable>().LastOrDefault();

    /// <summary>The tab shown last, on which the menu reopens.</summary>
    public static int currentIndex { get => LastTab.Value; set => LastTab.Value = value; }

    /// <summary>The types that stand on their own, by laboratory tier.</summary>
    public static IEnumerable<FacilityType> StandAloneTypes() =>
        FacilityManager.instance.ConstructionOptions(removeLockedTypes: false, removeModules: true).OrderBy(type => type.Info.labTier);

    /// <summary>Null unless the first tab shows and lists the type.</summary>
    public FacilityTypeGridCell? CellFor(FacilityType type) =>
        scroll.AllInChildren<FacilityTypeGridCell>().FirstOrDefault(cell => cell.type == type);

    public void TabIndexChanged(TabController controller, int index)
    {
        currentIndex = index;
        scroll.Content.SetChildren(index == CurrentFacilitiesTab ? CurrentFacilitiesTable() : ConstructionTable());
        scroll.ScrollToTop();
    }

    /// <summary>
    /// True sorts before false in descending order, so unlocked types come first. The sort is
    /// stable, and both groups keep their order by laboratory tier.
    /// </summary>
    private static Element ConstructionTable() =>
        Grid(7, StandAloneTypes()
            .OrderByDescending(FacilityManager.instance.HasUnlockedFacilityType)
            .Select(type => new FacilityTypeGridCell(type).Mount()));

    private Element CurrentFacilitiesTable()
    {
        var facilities = FacilityManager.instance.facilities.Values
            .OrderBy(facility => facility.info.listOrder).ThenBy(facility => facility.type);
        // Each cell is given this window, which it dismisses before it opens the inspector.
        return facilities.Any()
            ? Grid(3, facilities.Select(facility => new FacilityGridCell(facility, this).Mount()))
            : EmptyState(Atlases.Main("Hammer"), "Nothing has been built yet.");
    }
}
