/*
 * Shows three balances, refreshed on each tick, and opens a popup or the store when one is tapped.
 * The same view serves the header bar, where it is interactive and hides behind side panels, and
 * window headers, where hideSuffix makes it passive. PlayCurrencyFx is called from outside when a
 * reward is paid and uses the icons' current place on screen as its target; it changes no balance.
 */
using Pelmarch.Game.Screens.Shop;
using Pelmarch.Game.Screens.Trails;

namespace Pelmarch.Game.Screens.Hud;

/// <summary>The counters of credits, Kordal Points and admin points, to which rewards fly.</summary>
public sealed class CurrenciesDisplay : View
{
    /// <summary>
    /// Converts the change rates, which are held per increment, to the per-minute figures in the
    /// popups: 2.5 per increment is shown as 150.
    /// </summary>
    private const int PerMinute = 60;
    private const double KPPerTrail = 100;
    private const double CreditsPerTrail = 10_000;
    private const int MaxTrails = 200;

    private readonly bool hideSuffix;
    private readonly Label creditsLabel, kpLabel, adminLabel;
    private readonly Image creditsIcon, kpIcon;

    /// <param name="hideSuffix">For a window's header: bare numbers that only inform.</param>
    public CurrenciesDisplay(bool hideSuffix = false)
    {
        this.hideSuffix = hideSuffix;
        Root = Row(
            Counter("Credits", ShowCreditsPopup, Icon(Atlases.Store("Currency_Credits")).Out(out creditsIcon), out creditsLabel),
            Counter("Kordal Points", StoreTapped, Icon(Atlases.Store("Currency_KP")).Out(out kpIcon), out kpLabel),
            Counter("Admin Points", ShowAdminPointsPopup, Icon(Atlases.Store("Currency_AdminPoints")), out adminLabel)).Gap(0);
        // One flag decides both looks and behaviour: without suffixes the counters ignore the
        // pointer and are not hidden by panels.
        Root.IgnoresPointer = hideSuffix;
        if (!hideSuffix)
        {
            Root.Add(new GivesWayToPanels());
        }
    }

    public static void StoreTapped() => HeaderBar.ShowStorePopup();

    public static void ShowCreditsPopup()
    {
        var city = City.Current;
        var text = new LocalizedString("Current total: {0} [credits]\n\nChange Rate: {1}/min", city.money, Rate(city.moneyChangeRate));
        // The default button is left out so that the store button can come first, with a plain Ok
        // added after it.
        var popup = PelmarchPopup.NewBasicPopup("Credits", text, Atlases.Store("Currency_Credits"), addOkButton: false);
        popup.AddButton("Get More Credits", ShowCreditsInStore);
        popup.AddButton("Ok");
    }

    public static void ShowAdminPointsPopup()
    {
        var laws = LawsPoliciesManager.instance;
        var text = new LocalizedString(
            "Current total: {0} [admin]\n\nChange Rate: {1}/min", laws.adminPoints, Rate(laws.adminPointChangeRate));
        PelmarchPopup.NewBasicPopup("Admin Points", text, Atlases.Store("Currency_AdminPoints"));
    }

    public void RefreshUI()
    {
        Show(creditsLabel, City.Current.money, "c");
        Show(kpLabel, AppData.instance.kordalPoints, " KP");
        Show(adminLabel, LawsPoliciesManager.instance.adminPoints, " Admin");
    }

    /// <param name="startPosition">In screen pixels.</param>
    public void PlayCurrencyFx(Vector2 startPosition, ResourceTrailFx.ResourceType resourceType, int amountReceived)
    {
        // A type other than Kp flies to the credits icon and is counted in credits.
        var (icon, amountPerTrail) = resourceType == ResourceTrailFx.ResourceType.Kp ? (kpIcon, KPPerTrail) : (creditsIcon, CreditsPerTrail);
        // Rounding up gives even a small reward one trail: 500 credits make 1, and 25,000 make 3.
        // From 2,000,000 credits or 20,000 points on, the cap of 200 holds, and an amount of zero
        // makes none.
        var trails = Math.Min(MaxTrails, (int)Math.Ceiling(amountReceived / amountPerTrail));
        ResourceTrailFxHandler.PlayMultipleFx(startPosition, icon.ScreenRect.Center, icon.ScreenRect.Height, icon.Sprite, trails);
    }

    protected override void OnCreate() => this.RefreshEachTick(RefreshUI);

    private static Button Counter(string name, Action onClick, Image icon, out Label amount) =>
        ClickArea(name, onClick, icon, Strong(out amount).OneLine()).Gap(5).Pad(7, 6);

    private static void ShowCreditsInStore()
    {
        StoreTapped();
        // The store has to be opened first, as the tab is chosen on its instance. StoreTapped
        // opens nothing before the tutorial is finished, so the instance may be null and the tab
        // choice is then skipped.
        StorePopup.instance?.tabController.TabTapped((int)StoreSection.Credits);
    }

    private static string Rate(double perIncrement) => (perIncrement * PerMinute).ToDirectionalString("N1");

    private void Show(Label label, double amount, string suffix) => label.SetText("{0}{1}", amount, hideSuffix ? "" : suffix);
}
