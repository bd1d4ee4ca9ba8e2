/*
 * Shows a window with one tab per cheat set and, below the tabs, the controls of the selected set.
 * Init adds the tabs in the order of the list, so a tab's index is also its set's position, and
 * TabSelected and Refresh rely on that. Selecting a tab throws away the old controls and builds
 * new ones.
 */
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Game.DevTools.Widgets;

namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>The cheat panel, which F9 opens in any scene. Each cheat set has a tab with a control for each of its marked members.</summary>
public sealed class CheatUi : View
{
    private readonly IReadOnlyList<object> cheats;
    private readonly TabContainer tabsContainer = new(collectsAtCreation: false);
    private readonly Element canvas;
    private readonly Element cheatContent;

    public CheatUi(params IReadOnlyList<object> cheats)
    {
        this.cheats = cheats;
        Root = new Canvas("Cheats", Overlay.CheatsOrder) { SurvivesSceneLoad = true }.With(
            Surface(Skin.Window,
                Row(Title("Cheats").Grow(), IconButton("Close", Glyph.Close, Close)),
                Row().With(tabsContainer),
                Scroll(Column().Gap(4).Out(out cheatContent)).Grow()).Pad(12).Sized(380, 476).At(Anchor.Center).Out(out var window).Hidden());
        // Holds the window inside the canvas, not the canvas itself, so closing the panel leaves
        // Root active.
        canvas = window;
    }

    public event Action? OnOpen;

    public event Action? OnClose;

    public bool IsOpened => canvas.IsActive;

    public void Open() => Show(true, OnOpen);

    public void Close() => Show(false, OnClose);

    public void Toggle() => (IsOpened ? Close : (Action)Open)();

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        // F9 only opens: if the window is already open, Show finds no change and raises no event.
        if (Keyboard.WasPressed(Key.F9))
        {
            Open();
        }
    }

    private void Init()
    {
        tabsContainer.Init();
        tabsContainer.OnTabSelected += TabSelected;
        foreach (var set in cheats)
        {
            var tab = new CheatTab(set.GetType().Name);
            tab.Mount().SetParent(tabsContainer.Owner);
            tabsContainer.AddTab(tab.tab);
        }

        // Distinct keeps a set that is listed twice from being subscribed twice and rebuilding its
        // controls twice. The handler is removed on destruction, because the set may outlive the
        // panel.
        foreach (var refresher in cheats.OfType<ICheatUiRefresher>().Distinct())
        {
            refresher.NeedsRefresh += Refresh;
            WhenDestroyed(() => refresher.NeedsRefresh -= Refresh);
        }

        if (cheats.Count > 0)
        {
            TabSelected(0);
        }
    }

    private void Show(bool isOpen, Action? announce)
    {
        if (IsOpened != isOpen)
        {
            canvas.SetActive(isOpen);
            announce?.Invoke();
        }
    }

    private void TabSelected(int index)
    {
        cheatContent.DestroyChildrenNow();
        cheatContent.With(new CheatControls(cheats[index]).All());
    }

    private void Refresh(object cheat)
    {
        // Only the set on show is rebuilt; another one gets fresh controls anyway when its tab is
        // selected.
        if (cheats[tabsContainer.CurrentTabIndex] == cheat)
        {
            TabSelected(tabsContainer.CurrentTabIndex);
        }
    }
}
