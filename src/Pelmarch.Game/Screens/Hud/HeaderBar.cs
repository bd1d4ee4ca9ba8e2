/*
 * Lays out the colony's top bar and keeps its day, pause, trophy and planet states current on each
 * tick. Its static methods open the store and settings and hold the tutorial checks, so other
 * views such as CurrenciesDisplay go through them. The store dot works apart from the tick: it is
 * set from the store's items at creation and switched on when a sale is announced. Other screens
 * reach the live bar through instance.
 */
using Corvalin;
using Pelmarch.Game.Screens.Inventory;
using Pelmarch.Game.Screens.Ticker;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>The top of the colony screen: name, level, day and currencies, and under them the ticker and the pause button.</summary>
public sealed class HeaderBar : View
{
    /// <summary>
    /// ColonyHud insets its side columns by this total, so a change to either part moves them too.
    /// </summary>
    public const float Height = BarHeight + TickerHeight;

    private const float BarHeight = 48;
    private const float TickerHeight = 24;

    public readonly Button planetButton;
    public readonly CurrenciesDisplay currenciesDisplay;

    private readonly Image trophyIcon;
    private readonly Label infoTitle;
    private readonly Label infoSubtitle;
    private readonly Element storeIndicator;
    private readonly PauseButton pauseButton;

    public HeaderBar()
    {
        var colony = Column(
            Row(Strong(out infoTitle).OneLine(), Icon(Glyph.Trophy, 16).Tint(Colors.Gold).Out(out trophyIcon)).Gap(6),
            Row(new DayCycleIndicator(), Caption(out infoSubtitle).Unbroken())).Gap(0);
        var store = IconButton("Store", Glyph.Cart, ShowStorePopup).Hinted("Store")
            .With(Dot(Colors.Alarm).At(Anchor.TopRight, 2, 2).Out(out storeIndicator));

        // The ticker strip is inset by BarHeight, the room that the sheet docked at the top takes
        // up, so the two meet without overlapping.
        Root = Layers(
            Surface(Skin.Strip, Row(new EventTicker().Mount().Grow(), new PauseButton(RefreshUI).Out(out pauseButton))
                .AlignItems(Align.Stretch).Pad(0, 0, Space, 0).Grow()).Fill(0, BarHeight, 0, 0),
            Surface(Skin.Sheet, Row(
                IconButton("Planet", Glyph.Earth, GoToPlanet, 36).Hinted("Worlds").Out(out planetButton),
                new CityLevelDisplay(),
                VerticalDivider(),
                ClickArea("Day Cycle", DayCycleTapped, colony).Hinted("Time Jump"),
                Spacer(),
                new CurrenciesDisplay().Out(out currenciesDisplay),
                store,
                new GearInventoryButton(),
                IconButton("Settings Button", Glyph.Cog, ShowSettingsPopup).Hinted("Settings")).Gap(4).Grow())
                .Pad(Space, 4).Height(BarHeight).Dock(Anchor.Top)).Named("Header Bar").Height(Height);
    }

    /// <summary>Null outside the colony scene.</summary>
    public static HeaderBar? instance => Stage.Find<HeaderBar>();

    private static bool HasFinishedTutorial => ProgressTracker.instance.hasFinishedTutorial;

    public static void ShowStorePopup()
    {
        // Before the tutorial is finished the call returns without opening anything, so callers
        // can't count on a store being there afterwards.
        if (HasFinishedTutorial)
        {
            Templates.Instantiate("UI/Popup_Store", CanvasHelper.SafeArea);
        }
    }

    public static void ShowSettingsPopup()
    {
        // Sandbox mode opens the settings even while the tutorial is unfinished, unlike the store.
        if (Config.SandboxMode || HasFinishedTutorial)
        {
            Templates.Instantiate("UI/Popup_Settings", CanvasHelper.SafeArea);
        }
    }

    public static void DayCycleTapped() => TimeJump.Offer();

    /// <summary>
    /// Also handed to the pause button as its callback, so a pause shows in the subtitle and icon
    /// at once and not at the next tick.
    /// </summary>
    public void RefreshUI()
    {
        var isPaused = AppData.instance.IsPaused;
        // Rounds up so that a day under way has its own number: a progress of 3.2 days reads as
        // Sol 4.
        var day = Math.Ceiling(EnvironmentManager.instance.ProgressThroughDayRatio(includeDayCount: true));
        infoSubtitle.Tint(isPaused ? Colors.Bad : Colors.TextSoft).SetText(isPaused ? "Sol {0} - PAUSED" : "Sol {0}", day);
        planetButton.SetActive(HasFinishedTutorial);
        trophyIcon.SetActive(VictoryTracker.instance.HasAchievedVictoryInGame(City.Current.id));
        pauseButton.Refresh();
    }

    /// <summary>
    /// Lights the dot when at least one featured item is available. The bar asks this once at
    /// creation, so a later change to the items needs another call.
    /// </summary>
    public void CheckStoreIndicatorVisibility() => ToggleStoreIndicatorVisibility(
        PurchaseController.instance.StoreConfig.items.Any(item => item.CategoryId == StoreSection.Featured && item.IsAvailable()));

    public void ToggleStoreIndicatorVisibility(bool visibility) => storeIndicator.SetActive(visibility);

    protected override void OnCreate()
    {
        infoTitle.SetText(City.Current.citySite.Info.FullName(" // "));
        this.RefreshEachTick(RefreshUI);
        CheckStoreIndicatorVisibility();
        // The event is static and outlives the bar, so OnDestroy must remove the same handler or a
        // destroyed bar would still be called.
        SalePopup.OnSaleAnnounced += SaleAnnounced;
    }

    protected override void OnDestroy() => SalePopup.OnSaleAnnounced -= SaleAnnounced;

    /// <summary>
    /// Does nothing when the stage has no view controller.
    /// </summary>
    private static void GoToPlanet() => Stage.Find<ViewControllerBase>()?.GoToPlanet();

    private void SaleAnnounced(StoreItem sale) => ToggleStoreIndicatorVisibility(true);
}
