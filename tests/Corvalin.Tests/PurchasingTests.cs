using Corvalin.Events.Purchasing;
using Corvalin.Purchasing;
using Pelmarch.LocalServices.Analytics;
using Pelmarch.Platform.Services.Billing;

namespace Corvalin.Tests;

/// <summary>
/// Takes purchases through the local store: buying, delivery, confirmation, refusal and relaunch.
/// OpenStore launches the SDK and subscribes handlers that fill delivered and failures; Buy asks
/// for a product and gives the store time to answer. ReopenStore relaunches and opens again, while
/// the two lists, being the test's own, keep their earlier entries.
/// </summary>
public sealed class PurchasingTests : SdkTest
{
    private static readonly CrossPlatformProduct[] Catalogue =
    [
        new(ProductType.Consumable, "points", "ios.points", "play.points") { ListPriceUsd = 4.99m },
        new(ProductType.NonConsumable, "planet", "ios.planet", "play.planet") { ListPriceUsd = 2m },
    ];

    private readonly List<StoreProduct> delivered = [];
    private readonly List<string> failures = [];
    /// <summary>
    /// What the success handler returns: Pending leaves a purchase open until
    /// ConfirmPendingPurchase is called.
    /// </summary>
    private ProcessingResult answer = ProcessingResult.Complete;

    [Fact]
    public void A_purchase_delivers_once_and_its_spend_survives_a_relaunch()
    {
        OpenStore();
        SDK.SetConsents(true, true);
        Purchaser.PurchaseProduct("points", new EconomyChange("hard", "hc_change", 50), "spring", isFeatured: true);
        // Asked for while the first purchase is still open, this one comes to nothing: the checks
        // below find one dialog and one set of events.
        Purchaser.PurchaseProduct("planet");
        Machine.Advance(1);

        Assert.Contains("No money is charged", Machine.Dialogs.Shown.Single().Message);
        Assert.Equal(
            ["iap_transaction_will_start", "iap_transaction_did_process", "iap_did_consume", "iap_transaction_did_succeed"],
            TrackedNames("iap_"));
        Assert.Contains(delivered[0].TransactionId, Tracked.OfType<IapTransactionDidSucceed>().Single().Receipt);
        var revenue = Lines(LocalProductAnalytics.JournalName, "revenue").Single()["data"]!;
        Assert.Equal(
            ("4.99", "spring", "50"),
            ($"{revenue["price"]}", $"{revenue["iap_offer_id"]}", $"{revenue["economy_change.hard_hc_change"]}"));
        Assert.Equal(
            "4.99",
            $"{Lines(LocalAttribution.JournalName).Single(line => $"{line["subject"]}" == "af_purchase")["data"]!["af_revenue"]}");

        ReopenStore();

        // Still one delivery after reopening, because a completed purchase is not handed over
        // again.
        Assert.Equal("$4.99", Assert.Single(delivered).Price.localizedPriceString);
        Assert.Equal((4.99, 4.99, 1), (SDK.Properties.UserTotalSpend, SDK.Properties.UserHighestSpend, SDK.Properties.UserTotalPurchases));
    }

    [Fact]
    public void An_unconfirmed_purchase_is_redelivered_until_confirmed_and_counted_once()
    {
        answer = ProcessingResult.Pending;
        OpenStore();
        Buy("points");

        ReopenStore();
        // Exactly two deliveries, the second equal to the first, transaction included.
        Assert.Equal([delivered[0], delivered[0]], delivered);
        Purchaser.ConfirmPendingPurchase(delivered[0]);
        // The repeated confirmation has no effect, as iap_did_consume appears once below.
        Purchaser.ConfirmPendingPurchase(delivered[0]);
        Assert.Equal(["iap_restoration_did_process", "iap_restoration_did_succeed", "iap_did_consume"], TrackedNames("iap_"));

        ReopenStore();
        // Once confirmed, the purchase does not return at the third opening, and its two
        // deliveries added 4.99 only once.
        Assert.Equal((2, 4.99), (delivered.Count, SDK.Properties.UserTotalSpend));
    }

    [Fact]
    public void Buying_a_lasting_product_again_counts_as_restored()
    {
        OpenStore();
        Buy("planet");
        ReopenStore();
        Buy("planet");

        // The store issued two transactions, but the second counts as a restoration, so the spend
        // stays at the price of one planet, 2.
        Assert.Equal(2, delivered.DistinctBy(product => product.TransactionId).Count());
        Assert.Single(TrackedNames("iap_restoration_did_succeed"));
        Assert.Equal(2, SDK.Properties.UserTotalSpend);
    }

    [Fact]
    public void Every_refused_purchase_is_answered_and_frees_the_store_for_the_next()
    {
        OpenStore();
        Buy("unknown");
        // Answer 1 cancels the purchase dialog; the next refusal comes from being offline.
        Machine.Dialogs.Answer = 1;
        Buy("points");
        Device.IsOnline = false;
        Buy("points");

        Assert.Equal(["ProductUnavailable", "UserCancelled", "StoreNotConnected"], failures);
        Assert.Equal(3, TrackedNames("iap_transaction_did_fail").Count);
        Assert.Empty(delivered);
    }

    [Fact]
    public void A_store_that_fails_to_open_stays_shut_and_drops_what_waited()
    {
        Launch();
        Purchaser.OnPurchasingInitializeFailed += failures.Add;
        // An empty catalogue makes the opening fail. The valid one given later does not reopen the
        // store, and the purchase asked for in between leaves no event.
        Purchaser.Initialize([]);
        Buy("points");
        Purchaser.Initialize(Catalogue);
        Machine.Frames(3);

        Assert.Equal(["NoProductsAvailable"], failures);
        Assert.False(Purchaser.IsReady);
        Assert.Empty(TrackedNames("iap_"));
    }

    [Fact]
    public void The_cache_drops_its_oldest_record_for_a_new_transaction_but_not_for_a_known_one()
    {
        var cache = new PurchaseCacheManager();
        var product = new StoreProduct(new ProductDefinition("p", "p", ProductType.Consumable), new ProductPrice(1, "$1.00", "USD"));
        void Cache(int id)
        {
            // Moving the clock gives each record its own time, so which one is oldest is never in
            // doubt.
            Machine.Clock.Advance(1);
            cache.CachePurchase(product with { TransactionId = $"t{id}" }, null, false, false, null);
        }

        Enumerable.Range(0, 10).ToList().ForEach(Cache);
        cache.MarkAsConsumed("t0");
        // Ten records are held by now. Caching t0 again neither pushes one out nor clears its
        // consumed mark.
        Cache(0);
        Assert.True(cache.GetTransactionInfo("t0").IsConsumed);

        // An eleventh transaction pushes out t0, although it was cached again just before: age
        // counts from the first time.
        Cache(10);
        Assert.Equal(Enumerable.Range(1, 10).Select(id => $"t{id}"), cache.GetFormattedCache().Keys);
    }

    private void OpenStore()
    {
        Launch();
        Purchaser.OnProductPurchaseFailed += (_, reason) => failures.Add(reason);
        Purchaser.OnProductPurchaseSuccess += purchase =>
        {
            delivered.Add(purchase.Product);
            return answer;
        };

        // As the game does when it loads a local save and then a cloud copy.
        Purchaser.Initialize(Catalogue);
        Purchaser.Initialize(Catalogue);
    }

    private void ReopenStore()
    {
        Machine.Relaunch();
        OpenStore();
        Machine.Frames(3);
    }

    private void Buy(string productId)
    {
        Purchaser.PurchaseProduct(productId);
        Machine.Advance(1);
    }
}
