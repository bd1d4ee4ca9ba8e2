using Pelmarch.Platform.Services.Billing;

namespace Pelmarch.LocalServices.Billing;

/// <summary>Opens a store that charges nothing, and hands it what an earlier run left unconfirmed.</summary>
public sealed class LocalBilling : IBillingService
{
    public void Initialize(IStoreListener listener, ProductCatalogue catalogue) => Scheduler.Post(() =>
    {
        if (catalogue.Entries.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable, null);
            return;
        }

        var store = new LocalStore(listener, catalogue);
        listener.OnInitialized(store, store);
        store.DeliverUnconfirmed();
    });
}
