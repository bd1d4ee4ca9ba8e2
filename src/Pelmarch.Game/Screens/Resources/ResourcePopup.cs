/*
 * Shows the ResourceReport of the current GameSceneState in two panels. Activate stores the state
 * and switches the root on before it calls RefreshUI, which does nothing while the root is off.
 * From then on the tick and tab changes redraw everything from a new report. The close button
 * merely asks GameSceneViewController for the Normal state; hiding the view is left to Deactivate.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Screens.Settlers;

namespace Pelmarch.Game.Screens.Resources;

/// <summary>The overview of a resource view: figures at the left and their sources at the right, with the colony in sight between.</summary>
public sealed class ResourcePopup : View, ITabToggleControllerDelegate
{
    private const float PanelWidth = 270;
    private const float MaxPanelHeight = 470;

    private readonly Label title;
    private readonly Element tabs;
    private readonly TabToggleController tabController;
    private readonly Element figures;
    private readonly ScrollView settlers;
    private readonly Label infoTooltipText;
    private readonly Image rightPanel;
    private readonly Label unit;
    private readonly ScrollView rightPanelTable;

    public ResourcePopup()
    {
        // The two tabs start without titles, because ShowPages writes them from the report's
        // pages.
        var overview = Panel(
            Row(Title(out title).Grow(), IconButton("Close Overview", Glyph.Close, Close, 28)),
            Tabs(out tabController, this, Tab(""), Tab("")).Out(out tabs),
            Column().Gap(4).Out(out figures),
            Scroll(new SettlerInventoryTable(), Divider(), new SettlerFilters()).Out(out settlers),
            Small(out infoTooltipText));
        rightPanel = Panel(Row(Strong("SOURCE").Grow(), Strong(out unit)), Divider(), Scroll().Out(out rightPanelTable));
        rightPanelTable.Content.Gap(3);
        WorldAnchor.HideUnder(overview);
        WorldAnchor.HideUnder(rightPanel);
        Root = Layers(Place(overview, Anchor.TopLeft), Place(rightPanel, Anchor.TopRight)).Named("Resource Overview").Hidden();
    }

    public bool isActive => Root.IsActive;

    public GameSceneState state { get; private set; }

    public void Activate(GameSceneState view)
    {
        state = view;
        Root.SetActive(true);
        RefreshUI();
        // Scrolls to the top on opening only. Doing this in RefreshUI would throw the reader back
        // to the top on every tick.
        rightPanelTable.Offset = Vector2.Zero;
    }

    public void Deactivate() => Root.SetActive(false);

    public void TabIndexChanged(TabToggleController controller, int index) => RefreshUI();

    public void RefreshUI()
    {
        // The tick keeps calling while the overview is hidden, and this spares it the work of
        // building a report.
        if (!isActive)
        {
            return;
        }

        var report = ResourceReport.For(state);
        title.Tint(report.Color).SetText($"{state}");
        infoTooltipText.SetText(report.Info);
        ShowPages(report);
        settlers.SetActive(state == GameSceneState.Settlers);
        // A report without sources hides the whole right panel, and its old rows are cleared
        // below.
        rightPanel.SetActive(report.Sources is not null);
        unit.Text = report.Unit;
        rightPanelTable.Content.SetChildren(report.Sources?.Select(RowFor) ?? []);
    }

    protected override void OnCreate() => this.RefreshEachTick(RefreshUI);

    private static void Close() => GameSceneViewController.instance?.SetState(GameSceneState.Normal);

    private static Element Place(Element panel, Anchor corner) =>
        panel.Pad(12).Width(PanelWidth).MaxSize(height: MaxPanelHeight).At(corner, Space, Space);

    /// <summary>
    /// A row without a value becomes a group heading. Otherwise the colour is read from the
    /// finished text: a minus sign anywhere in it makes the value bad, so source names must not be
    /// mixed into it.
    /// </summary>
    private static Element RowFor(SourceRow row) => row.Value is { } value
        ? Row(
            Small(row.Source).Grow(),
            Small(new LocalizedString("{0}", value)).Bold().Unbroken().Tint(value.Contains('-') ? Colors.Bad : Colors.Good))
        : Section(row.Source).Pad(0, 4, 0, 0);

    private void ShowPages(ResourceReport report)
    {
        var hasTabs = report.Pages.Length > 1;
        tabs.SetActive(hasTabs);
        // Zip stops at the shorter side, so a report with a single page sets just the first title,
        // and the tab bar is hidden then anyway.
        foreach (var (tab, page) in tabController.buttons.Zip(report.Pages))
        {
            tab.Label.SetText(page.Title);
        }

        // The tab index may still be 1 from an earlier view with two pages, which would be out of
        // range for a single page, so index 0 is used there. A report therefore needs at least one
        // page.
        var shown = report.Pages[hasTabs ? tabController.currentIndex : 0].Figures;
        figures.Shown(shown.Length > 0).SetChildren(shown.Select(figure => Well(Body(figure).Tint(report.Color)).Pad(10, 5)));
    }
}
