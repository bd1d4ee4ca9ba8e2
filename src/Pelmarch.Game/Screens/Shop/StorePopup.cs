/*
 * Builds the store's rows from PurchaseController and keeps the tabs and the scroll position in
 * step both ways. A tab change sets destination, and OnUpdate glides the list there frame by
 * frame; when the player scrolls, UpdateStoreToggles finds the nearest row and lights its tab. The
 * glide keeps settledOffset equal to the list's offset, so the tab check sees no movement
 * afterwards and leaves the chosen tab lit. RefreshUI and RemoveContainer both end in
 * CalculateToggles, which hides tabs without rows and taps the tab of the first row.
 */
using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Screens.Shop;

/// <summary>The store: one list of all sections, under tabs that scroll to their section and follow the scrolling.</summary>
[Template("UI/Popup_Store")]
public sealed class StorePopup : PelmarchPopup, ITabToggleControllerDelegate
{
    private const float RowGap = 12;
    private const float ScrollSpeed = 10;
    private const float TabUpdateInterval = 0.25f;

    /// <summary>
    /// TabIndexChanged looks sections up here by position, while other methods use a section's
    /// numeric value as its tab index, so the values below Count must run from 0 without gaps.
    /// </summary>
    private static readonly StoreSection[] Sections = [.. Enum.GetValues<StoreSection>().Where(section => section < StoreSection.Count)];

    public readonly TabToggleController tabController;

    private readonly List<StoreListEntryContainer> containerList = [];
    private readonly ScrollView list;

    /// <summary>The row that the list is gliding to.</summary>
    private StoreListEntryContainer? destination;

    /// <summary>Where the list stood when the highlighted tab was last known to be right.</summary>
    private float settledOffset;

    public StorePopup() : base(PopupFrame.Full("Store", Glyph.Cart))
    {
        HeaderTools.With(new CurrenciesDisplay(hideSuffix: true).Mount());
        Content.With(
            Tabs(out tabController, this, Sections.Select(section => Tab(NameOf(section)).Named($"{section} Tab"))),
            Scroll().Gap(RowGap).Grow().Out(out list));
        RefreshUI();
    }

    public static StorePopup? instance => Stage.Find<StorePopup>();

    private float Offset
    {
        get => list.Offset.Y;
        set => list.Offset = new Vector2(0, value);
    }

    public void RefreshUI()
    {
        containerList.Clear();
        containerList.AddRange(Sections.SelectMany(RowsOf));
        list.Content.SetChildren(containerList.Select(row => row.Mount()));
        CalculateToggles();
    }

    public void RemoveContainer(StoreListEntryContainer container)
    {
        // The row leaves the list first, so that CalculateToggles hides the tab if this was the
        // section's last row.
        containerList.Remove(container);
        container.Root.DestroyNow();
        CalculateToggles();
    }

    public void TabIndexChanged(TabToggleController controller, int index) =>
        destination = containerList.Find(row => row.storeSection == Sections[index]);

    protected override void OnStart()
    {
        base.OnStart();
        if (instance is { } open && open != this)
        {
            // Only a "Get More" button can ask for a second store, so the first one turns to the currencies.
            open.tabController.TabTapped(Math.Max(tabController.currentIndex, (int)StoreSection.KordalPoints));
            Dismiss();
            return;
        }

        HeaderBar.instance?.ToggleStoreIndicatorVisibility(false);
        Every(TabUpdateInterval, UpdateStoreToggles);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (destination is null)
        {
            return;
        }

        var distance = OffsetOf(destination) - Offset;
        var hasArrived = Math.Abs(distance) <= 1;
        // Each frame covers a share of what is left, so the glide slows as it nears: 300 away,
        // with a frame of 0.02 s, the step is 300 × 0.2 = 60. The cap of 1 prevents overshooting
        // on frames longer than 0.1 s, and within 1 unit the list snaps to its target.
        Offset += hasArrived ? distance : distance * Math.Min(ScrollSpeed * Scheduler.DeltaTime, 1);
        settledOffset = Offset;
        // A press or a turn of the wheel ends the glide, so that it does not fight the player's
        // own scrolling.
        if (hasArrived || Mouse.WasPressed(MouseButton.Left) || Mouse.Wheel != 0)
        {
            destination = null;
        }
    }

    private static LocalizedString NameOf(StoreSection section) =>
        Array.Find(PurchaseController.instance.GetAllStoreCategories(), category => category.Section == section)?.Name
        ?? section.ToString().ToDisplayName();

    /// <summary>Each sale has a row of its own, the last one on top.</summary>
    private static IEnumerable<StoreListEntryContainer> RowsOf(StoreSection section)
    {
        var items = PurchaseController.instance.GetStoreItems(section);
        if (section == StoreSection.Featured)
        {
            // Called as a static method, Reverse yields a new sequence and leaves the order of
            // items itself alone.
            return Enumerable.Reverse(items).Select(sale => new StoreListEntryContainer(section, [sale]));
        }

        return items.Length > 0 ? [new StoreListEntryContainer(section, items, NameOf(section))] : [];
    }

    private void CalculateToggles()
    {
        foreach (var section in Sections)
        {
            tabController.buttons[(int)section].SetActive(containerList.Exists(row => row.storeSection == section));
        }

        tabController.TabTapped((int)(containerList.FirstOrDefault()?.storeSection ?? StoreSection.Featured));
    }

    /// <summary>
    /// Two rows of 224 above this one give 2 × (224 + 12) = 472. The result is capped at the scroll
    /// range because a row near the end cannot reach the top, and the glide would otherwise aim
    /// beyond the end of the list.
    /// </summary>
    private float OffsetOf(StoreListEntryContainer row) =>
        Math.Min(containerList.TakeWhile(above => above != row).Sum(above => above.Root.Size.Y + RowGap), list.Range.Y);

    private void UpdateStoreToggles()
    {
        if (destination is not null || Offset == settledOffset)
        {
            return;
        }

        settledOffset = Offset;
        // MinBy gives null for an empty list, and then no tab is touched.
        if (containerList.MinBy(row => Math.Abs(OffsetOf(row) - Offset)) is { } nearest)
        {
            tabController.HighlightTab(tabController.currentIndex = (int)nearest.storeSection);
        }
    }
}
