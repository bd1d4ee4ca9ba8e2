/*
 * Runs a simulated shop whose purchases are confirmed in a dialog and recorded in a
 * PurchaseLedger. Sell asks the player, opens a ledger transaction and passes it to Deliver, which
 * hands the listener a product with a receipt. A transaction stays open until the listener returns
 * Complete or calls ConfirmPendingPurchase. Those still open at the next start are offered again
 * by DeliverUnconfirmed, which must run after the listener has been initialized.
 */
using System.Globalization;
using System.Text.Json;
using Pelmarch.Platform.Services.Billing;

namespace Pelmarch.LocalServices.Billing;

/// <summary>Sells the catalogue at its list prices in US dollars, for a confirmation and no money. Every purchase gets an answer.</summary>
internal sealed class LocalStore(IStoreListener listener, ProductCatalogue catalogue) : IStoreController, IStoreExtensions
{
    private const decimal UnlistedPrice = 0.99m;

    private readonly PurchaseLedger ledger = PurchaseLedger.Load();
    /// <summary>
    /// Only the first entry for a repeated id is sold; without DistinctBy, a duplicate would make
    /// ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> shelf =
        catalogue.Entries.DistinctBy(entry => entry.Id).ToDictionary(entry => entry.Id, Offer);

    public string StoreName => "LocalStore";

    public IReadOnlyList<StoreProduct> Products => [.. shelf.Values.Select(WithLatestTransaction)];

    public void StartPurchase(string productId) => Sell(productId).Forget();

    /// <summary>
    /// The match is by transaction id, so the product must be one that Bought filled in. Confirmed
    /// consumables leave the ledger, while other types stay in it as proof of ownership.
    /// </summary>
    public void ConfirmPendingPurchase(StoreProduct product) =>
        ledger.Confirm(product.TransactionId, isKept: product.Definition.Type != ProductType.Consumable);

    public void DeliverUnconfirmed()
    {
        // FindAll returns a separate list, which matters because Deliver may remove a confirmed
        // consumable from the ledger during the loop. Products no longer in the catalogue are
        // skipped, since Bought could not find them on the shelf.
        foreach (var transaction in ledger.transactions.FindAll(open => !open.isConfirmed && shelf.ContainsKey(open.productId)))
        {
            Guard.Run(Deliver, transaction);
        }
    }

    private static StoreProduct Offer(CatalogueEntry entry)
    {
        var storeId = entry.StoreIds.GetValueOrDefault(ProductCatalogue.GooglePlay) ?? entry.Id;
        return new StoreProduct(new ProductDefinition(entry.Id, storeId, entry.Type), InDollars(entry.ListPriceUsd ?? UnlistedPrice));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the device's language: 4.5 becomes
    /// "$4.50".
    /// </summary>
    private static ProductPrice InDollars(decimal amount) => new(amount, string.Create(CultureInfo.InvariantCulture, $"${amount:0.00}"), "USD");

    private static async Task<PurchaseFailureReason?> AskPlayer(StoreProduct product)
    {
        if (!Device.IsOnline || OutsideServices.Find<IPlatformDialogs>() is not { } dialogs)
        {
            return PurchaseFailureReason.StoreNotConnected;
        }

        var message = $"This item is listed at {product.Price.localizedPriceString}.\nNo money is charged: this store is only a simulation.";
        // Answer 0 is the first label, Confirm; any other answer counts as a cancellation.
        return await dialogs.Ask(new PlatformDialog("Confirm Purchase", message, "Confirm", "Cancel")) == 0
            ? null
            : PurchaseFailureReason.UserCancelled;
    }

    private async Task Sell(string productId)
    {
        await Scheduler.NextFrame();
        if (!shelf.TryGetValue(productId, out var product))
        {
            // The listener needs a product even for an unknown id, so one is made up at a price of
            // zero.
            var unknown = new StoreProduct(new ProductDefinition(productId, productId, ProductType.Consumable), InDollars(0));
            listener.OnPurchaseFailed(unknown, PurchaseFailureReason.ProductUnavailable);
        }
        else if (await AskPlayer(product) is { } refusal)
        {
            listener.OnPurchaseFailed(product, refusal);
        }
        else if (ledger.Open(productId) is { } transaction)
        {
            Deliver(transaction);
        }
        else
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
        }
    }

    private void Deliver(PurchaseLedger.Transaction transaction)
    {
        var product = Bought(transaction);
        if (listener.ProcessPurchase(new PurchaseEvent(product)) == ProcessingResult.Complete)
        {
            ConfirmPendingPurchase(product);
        }
    }

    /// <summary>
    /// The last match is the newest transaction. A consumable whose purchases are all confirmed has
    /// none left and is returned without a receipt.
    /// </summary>
    private StoreProduct WithLatestTransaction(StoreProduct product) =>
        ledger.transactions.FindLast(transaction => transaction.productId == product.Definition.Id) is { } latest ? Bought(latest) : product;

    private StoreProduct Bought(PurchaseLedger.Transaction transaction)
    {
        // The receipt is JSON nested as text: Payload is a string to be parsed, and its "json"
        // member is another.
        var order = JsonSerializer.Serialize(new { orderId = transaction.id, transaction.productId });
        var payload = JsonSerializer.Serialize(new { json = order, signature = "unsigned" });
        return shelf[transaction.productId] with
        {
            TransactionId = transaction.id,
            Receipt = JsonSerializer.Serialize(new { Store = StoreName, TransactionID = transaction.id, Payload = payload }),
        };
    }
}
