/*
 * Builds a screen of buttons that drive the purchasing API, beside a log panel that shows what
 * comes back. Launch sets up the services and loads the scene that holds the view. The view hears
 * nothing of a purchase until Initialize is pressed, since InitPurchasing attaches the four
 * handlers. A bought product is either completed at once or kept in a list for the Consume
 * buttons, as the switch stands when the purchase arrives. The handlers come off when the view is
 * destroyed.
 */
using Corvalin;
using Corvalin.Purchasing;
using Pelmarch.Game.App.Dialogs;
using Pelmarch.Platform.Services.Billing;

namespace Pelmarch.Game.DevTools.Purchasing;

/// <summary>A bench for the publisher's purchasing: buys its test products, and confirms them at once or one by one.</summary>
public sealed class PurchaseSampleRunner : View
{
    public const string SceneName = "PurchaseSample";

    /// <summary>
    /// The first argument is the name that the Buy handlers pass to PurchaseProduct, so the two
    /// must match. Only "ten" has a separate identifier for each store; for the others Product uses
    /// the first one for both.
    /// </summary>
    private static readonly CrossPlatformProduct[] TestCatalogue =
    [
        Product("smallapple", ProductType.Consumable, "com.corvalin.smallapple"),
        Product("ten", ProductType.Consumable, "com.corvalin.apples_10.sku99", "com.corvalin.apples_10.sku299"),
        Product("twenty", ProductType.Consumable, "com.corvalin.apples_20.sku199"),
        Product("nonconsumable", ProductType.NonConsumable, "com.corvalin.test_nc_1"),
        Product("nonconsumable2", ProductType.NonConsumable, "com.corvalin.test_nc_2"),
        Product("monthly", ProductType.Subscription, "com.corvalin.test_monthly_sub_1"),
        Product("weekly", ProductType.Subscription, "com.corvalin.test_weekly_sub_1"),
    ];

    /// <summary>
    /// Products answered with Pending, oldest first, until a Consume button confirms them. The list
    /// lives only as long as this view.
    /// </summary>
    private readonly List<StoreProduct> _nonConsumedProducts = [];
    private readonly Label debugText;
    private readonly ScrollView logView;
    private bool _consumeOnPurchase;

    /// <summary>
    /// Building the tree also fills debugText and logView through the out arguments, and LogToUI
    /// needs both. The constructor is private, so the view is made only through Launch.
    /// </summary>
    private PurchaseSampleRunner() => Root = Surface(Skin.Sheet,
        Title("Purchasing Sample"),
        Panes(
            Column(
                PrimaryButton("Initialize", InitPurchasing),
                Section("Buy"),
                Grid(2,
                    SecondaryButton("Small Apple", OnPurchasingBuySmallAppleBtn),
                    SecondaryButton("10 Apples", OnPurchasingBuy10AppleBtn),
                    SecondaryButton("20 Apples", OnPurchasingBuy20ApplesBtn),
                    SecondaryButton("Non-Consumable", OnPurchasingNonConsumable),
                    SecondaryButton("Non-Consumable 2", OnPurchasingNonConsumable2),
                    SecondaryButton("Monthly Subscription", OnPurchasingMonthlySub),
                    SecondaryButton("Weekly Subscription", OnPurchasingWeeklySub),
                    SecondaryButton("Restore Purchases", RestorePurchasesBtn)),
                Section("Finish"),
                Switch("Consume on Purchase", onChanged: ConsumeOnPurchaseTgl),
                Grid(2,
                    SecondaryButton("Consume First", ConsumeFirstProductBtn),
                    SecondaryButton("Consume Last", ConsumeLastProductBtn),
                    DangerButton("Clean Cache", CleanCacheBtn),
                    SecondaryButton("Clear Log", ClearLog))).Width(400),
            Well(Scroll(Small(out debugText).TopAligned().Configured(log => log.IsRich = false)).Out(out logView)).Grow()).Grow()).Pad(24);

    /// <summary>Begins a run on this screen in place of the game, whose own store would take the one chance to initialise.</summary>
    public static void Launch()
    {
        PelmarchApp.RegisterAssets();
        OutsideServices.Provide<IPlatformDialogs>(new PlatformDialogs());
        CorvalinBootstrap.Start();
        // The name must be registered before LoadNow asks for it. The view itself is made in the
        // callback, after the services above are in place.
        SceneLoader.Register(SceneName, () => CanvasHelper.SafeArea.Append(new PurchaseSampleRunner().Mount()));
        SceneLoader.LoadNow(SceneName);
    }

    /// <summary>
    /// Purchaser holds the handlers, so without this it would keep the destroyed view reachable and
    /// call into it.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private static CrossPlatformProduct Product(string name, ProductType type, string appleId, string? googleId = null) =>
        new(type, name, appleId, googleId ?? appleId);

    private static void OnPurchasingBuySmallAppleBtn() =>
        Purchaser.PurchaseProduct("smallapple", new EconomyChange("item", "smallapple", 1), "customOfferIdSmallApple");

    private static void OnPurchasingBuy10AppleBtn() =>
        Purchaser.PurchaseProduct("ten", new EconomyChange("item", "apple", 10), "customOfferIdTen");

    private static void OnPurchasingBuy20ApplesBtn()
    {
        var change = new EconomyChange();
        change.Add(new EconomyItem("item", "apple", 20, new Dictionary<string, string> { ["Trigger"] = "IAP Sample button" }));
        Purchaser.PurchaseProduct("twenty", change, "customOfferIdTwenty");
    }

    private static void OnPurchasingNonConsumable() => Purchaser.PurchaseProduct("nonconsumable", offerId: "customOfferIdNonConsumable");

    private static void OnPurchasingNonConsumable2() => Purchaser.PurchaseProduct("nonconsumable2", offerId: "customOfferIdNonConsumable2");

    private static void OnPurchasingMonthlySub() => Purchaser.PurchaseProduct("monthly", offerId: "customOfferIdMonthly");

    private static void OnPurchasingWeeklySub() => Purchaser.PurchaseProduct("weekly", offerId: "customOfferIdWeekly");

    private void InitPurchasing()
    {
        LogToUI("[Purchasing] Initializing purchases");
        // Without this a second press would attach the handlers twice, and one purchase would be
        // logged and listed twice. Removing a handler that is not attached does nothing, so the
        // first press needs no check.
        StopListening();
        Purchaser.OnPurchasingInitializeSuccess += OnPurchasingInitialized;
        Purchaser.OnPurchasingInitializeFailed += OnPurchasingInitializeFailure;
        Purchaser.OnProductPurchaseSuccess += OnPurchaseSuccess;
        Purchaser.OnProductPurchaseFailed += OnPurchaseFailed;
        // The handlers go on first, so that a result raised during this call is heard.
        Purchaser.Initialize(TestCatalogue);
    }

    private void StopListening()
    {
        Purchaser.OnPurchasingInitializeSuccess -= OnPurchasingInitialized;
        Purchaser.OnPurchasingInitializeFailed -= OnPurchasingInitializeFailure;
        Purchaser.OnProductPurchaseSuccess -= OnPurchaseSuccess;
        Purchaser.OnProductPurchaseFailed -= OnPurchaseFailed;
    }

    private void RestorePurchasesBtn() =>
        Purchaser.RestorePurchases(result => LogToUI($"[Purchasing] Purchase restoration result: {result}"));

    private void ConsumeOnPurchaseTgl(bool isEnabled) => _consumeOnPurchase = isEnabled;

    private void ConsumeFirstProductBtn() => Consume("first", _nonConsumedProducts.FirstOrDefault());

    private void ConsumeLastProductBtn() => Consume("last", _nonConsumedProducts.LastOrDefault());

    /// <summary>
    /// The word in "which" serves only the log. With A, B and C pending, Consume Last confirms C
    /// and leaves A and B; with one product both buttons take the same one, and an empty list
    /// arrives as null.
    /// </summary>
    private void Consume(string which, StoreProduct? product)
    {
        if (product is null)
        {
            LogToUI("[Purchasing] No products to consume");
            return;
        }

        LogToUI($"[Purchasing] Consuming {which} pending product: {product.TransactionId}");
        Purchaser.ConfirmPendingPurchase(product);
        // Removed only after the confirmation returns, so a product whose confirmation throws
        // stays listed.
        _nonConsumedProducts.Remove(product);
    }

    /// <summary>
    /// Removes one stored key; the pending list in memory is untouched.
    /// </summary>
    private void CleanCacheBtn()
    {
        Preferences.DeleteKey("PurchaseCache");
        LogToUI("[Purchasing] Cache cleaned.");
    }

    private void ClearLog() => debugText.Text = "";

    /// <summary>
    /// Detaches itself after the first success, while the failure and purchase handlers stay on.
    /// Pressing Initialize attaches it again.
    /// </summary>
    private void OnPurchasingInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        LogToUI("[Purchasing] Purchase initialized");
        Purchaser.OnPurchasingInitializeSuccess -= OnPurchasingInitialized;
    }

    private void OnPurchasingInitializeFailure(string error)
    {
        LogToUI($"[Purchasing] Purchase initialized failure: {error}");
        Purchaser.OnPurchasingInitializeFailed -= OnPurchasingInitializeFailure;
    }

    /// <summary>
    /// The returned value tells the purchaser whether the purchase is finished. The switch is read
    /// now, so turning it on later does not complete products already listed; those still need a
    /// Consume button.
    /// </summary>
    private ProcessingResult OnPurchaseSuccess(PurchaseEvent purchase)
    {
        LogToUI($"[Purchasing] Purchase successful. Consume? {_consumeOnPurchase}");
        if (!_consumeOnPurchase)
        {
            _nonConsumedProducts.Add(purchase.Product);
            return ProcessingResult.Pending;
        }

        LogToUI($"[Purchasing] Consuming {purchase.Product.Definition.Id} {purchase.Product.Definition.StoreSpecificId}");
        return ProcessingResult.Complete;
    }

    private void OnPurchaseFailed(StoreProduct product, string reason) => LogToUI($"[Purchasing] Purchase failed with reason :{reason}");

    private void LogToUI(string message)
    {
        Log.Info(message);
        debugText.Text += $"{message}\n";
        logView.ScrollToBottom();
    }
}
