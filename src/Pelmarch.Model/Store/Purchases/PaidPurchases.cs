using Corvalin.Purchasing;
using Pelmarch.Platform.Services.Billing;

namespace Pelmarch.Model.Store;

/// <summary>
/// Turns payments into goods exactly once. A transaction stays open with the app store, which reports it again at every start,
/// until its goods are on disk; and it is noted in the same save as the goods, so that a repeated report delivers nothing.
/// </summary>
internal sealed class PaidPurchases(PurchaseController store)
{
    private const double SecondsBetweenSaveAttempts = 30;

    private readonly List<StoreProduct> open = [];
    private bool isHeld;

    /// <summary>
    /// Freshly loaded app data may yet be replaced by a cloud copy, and has no colony to deliver to. The game only ticks once
    /// that choice is made.
    /// </summary>
    public void HoldUntilNextTick()
    {
        if (!isHeld)
        {
            isHeld = true;
            GameContext.Current.OnIncrementerEnded += Release;
        }
    }

    public void Add(StoreProduct product)
    {
        if (!open.Exists(other => other.TransactionId == product.TransactionId))
        {
            open.Add(product);
        }

        // The app store must have been told that the purchase is pending before it can be confirmed.
        Scheduler.AtEndOfFrame(Settle);
    }

    private void Release()
    {
        GameContext.Current.OnIncrementerEnded -= Release;
        isHeld = false;
        Settle();
    }

    private void Settle()
    {
        if (isHeld)
        {
            return;
        }

        open.RemoveAll(product => !TryDeliver(product));
        if (open.Count == 0)
        {
            return;
        }

        if (TrySave())
        {
            open.ForEach(Confirm);
            open.Clear();
        }
        else
        {
            Scheduler.After(SecondsBetweenSaveAttempts, Settle);
        }
    }

    private bool TryDeliver(StoreProduct product)
    {
        if (AppData.instance.unconfirmedTransactions.Contains(product.TransactionId))
        {
            return true;
        }

        Log.Info($"PurchaseController: Deliver product: {product.Definition.Id}");
        if (store.GetStoreItemByProductSku(product.Definition.Id) is not { HasDeliverableContents: true } item)
        {
            Log.Error($"[PurchaseController] Nothing can be delivered for {product.Definition.Id}; the purchase stays pending.");
            return false;
        }

        AppData.instance.unconfirmedTransactions.Add(product.TransactionId);
        AppData.instance.SpendRealMoney((float)product.Price.localizedPrice);
        store.DeliverProduct(item, PurchaseController.PurchaseSource);
        return true;
    }

    private static bool TrySave()
    {
        try
        {
            City.Current.Save(saveAppData: true, force: true);
            return !AppData.instance.RefusesToSave();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"[PurchaseController] A purchase stays pending until it can be saved: {exception.Message}");
            return false;
        }
    }

    private static void Confirm(StoreProduct product)
    {
        Purchaser.ConfirmPendingPurchase(product);
        AppData.instance.unconfirmedTransactions.Remove(product.TransactionId);
    }
}
