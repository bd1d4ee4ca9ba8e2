/*
 * Shows one technology tree at a time. Tab changes, started research and completed research all
 * come to Refresh, which remembers the tree, builds new cells for it and has TreeChart draw them.
 * OnStart subscribes to the completion event and decides from the tutorial's progress how the
 * window may be closed.
 */
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Technology;

/// <summary>The research screen: one technology tree at a time, from the first laboratory tier at the left to the last.</summary>
[Template("UI/Popup_Research")]
public sealed class ResearchPopup : PelmarchPopup, ITabToggleControllerDelegate
{
    private static readonly RunLocal<ResearchTree> ShownTree = new();

    private readonly TabToggleController tabController;
    private readonly Element table;

    public ResearchPopup() : base(PopupFrame.Full("Research", Atlases.Main("Icon_Research")))
    {
        Content.With(
            Tabs(out tabController, this,
                Tab("Life Support", Glyph.HeartPulse),
                Tab("Exploration", Glyph.Compass),
                Tab("Industry", Glyph.Factory),
                Tab("Infrastructure", Glyph.TransmissionTower),
                Tab("Commercial", Glyph.Finance)),
            Scroll(Column().Out(out table)).Grow());
        // Tab index and ResearchTree are cast to each other here and in TabIndexChanged, so the
        // tabs must stay in the order of the enum's values.
        tabController.currentIndex = (int)currentTree;
    }

    /// <summary>The tree on show, which is remembered for the rest of the run.</summary>
    public static ResearchTree currentTree { get => ShownTree.Value; set => ShownTree.Value = value; }

    public static ResearchPopup? instance => Stage.Find<ResearchPopup>();

    public IReadOnlyList<ResearchGridCell> cells { get; private set; } = [];

    private static int TierCount => FacilityType.Laboratory.Info.maximumLevel;

    /// <summary>
    /// Null for a technology outside the tree on show, as cells holds only that tree.
    /// </summary>
    public ResearchGridCell? CellFor(ResearchType type) => cells.FirstOrDefault(cell => cell.type == type);

    public void TabIndexChanged(TabToggleController controller, int index) => Refresh((ResearchTree)index);

    public void Refresh() => Refresh(currentTree);

    public void Refresh(ResearchTree tree)
    {
        currentTree = tree;
        // Technologies above the laboratory's highest level get no cell: with a maximum level of
        // 4, one of tier 5 is left out.
        var technologies = ResearchInfo.AllResearchTypes().Select(type => type.Info).Where(info => info.tree == tree && info.labTier <= TierCount);
        cells = [.. technologies.Select(info => new ResearchGridCell(info, this))];
        table.SetChildren([TreeChart.Draw(cells)]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddCurrenciesToHeader();
        Research.OnAnyResearchComplete += ResearchComplete;
        WhenDestroyed(() =>
        {
            // The event is static and outlives the window; without the removal it would go on
            // refreshing a destroyed popup.
            Research.OnAnyResearchComplete -= ResearchComplete;
            SectionButtonsManager.instance?.researchButton.DismissAlert();
        });

        // Until the tutorial is finished, the background, the escape key and the X button are all
        // closed to the player as ways out.
        var isFree = ProgressTracker.instance.hasFinishedTutorial;
        canDismissFromBackground = canEscFromPanel = isFree;
        ToggleXButton(isFree);
        TutorialController.instance.ShowStep(TutorialStep.ResearchMenu);
    }

    private void ResearchComplete(Research research, bool wasHurried)
    {
        // Other trees need no redraw, since their cells are built anew when their tab is chosen.
        if (research.tree == currentTree)
        {
            Refresh();
        }
    }
}
