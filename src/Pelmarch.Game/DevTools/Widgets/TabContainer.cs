/*
 * Turns a row of tabs into a single choice held as an index, numbered in the order the tabs were
 * added. A tab's click reaches TabClicked, which moves the selection through SelectTab and then
 * raises the event, whereas code that calls SelectTab directly changes the tabs silently.
 */
namespace Pelmarch.Game.DevTools.Widgets;

/// <summary>Keeps exactly one of a row of tabs selected.</summary>
public sealed class TabContainer(int initialIndex = 0, bool collectsAtCreation = true) : Component
{
    private readonly List<Tab> _tabs = [];

    /// <summary>A click has changed the selection.</summary>
    public event Action<int>? OnTabSelected;

    public int LastTabIndex { get; private set; } = -1;
    public int CurrentTabIndex { get; private set; } = -1;
    public Tab? CurrentTab => GetTab(CurrentTabIndex);
    public int TabCount => _tabs.Count;

    /// <summary>Starts afresh with the active tabs under it.</summary>
    public void Init()
    {
        // Set before the tabs are collected, because AddTab compares each new index with it to
        // switch on the tab that starts selected.
        LastTabIndex = CurrentTabIndex = initialIndex;
        _tabs.Clear();
        Owner.AllInChildren<Tab>(includeInactive: false).ToList().ForEach(AddTab);
    }

    public void AddTab(Tab tab)
    {
        var index = _tabs.Count;
        _tabs.Add(tab);
        tab.IsOn = index == CurrentTabIndex;
        tab.OnSelected += () => TabClicked(index);
    }

    public Tab? GetTab(int index) => _tabs.ElementAtOrDefault(index);

    /// <summary>Raises nothing.</summary>
    public void SelectTab(int index)
    {
        if (index != CurrentTabIndex)
        {
            // GetTab gives null for an index without a tab, such as -1, and the assignment is then
            // skipped.
            CurrentTab?.IsOn = false;
            (LastTabIndex, CurrentTabIndex) = (CurrentTabIndex, index);
            CurrentTab?.IsOn = true;
        }
    }

    protected override void OnCreate()
    {
        if (collectsAtCreation)
        {
            Init();
        }
    }

    private void TabClicked(int index)
    {
        if (index != CurrentTabIndex)
        {
            SelectTab(index);
            OnTabSelected?.Invoke(index);
        }
    }
}
