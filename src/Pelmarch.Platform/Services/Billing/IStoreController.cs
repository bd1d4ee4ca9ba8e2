namespace Pelmarch.Platform.Services.Billing;

/// <summary>An opened store.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? FindProduct(string productId) => Products.FirstOrDefault(product => product.Definition.Id == productId);

    /// <summary>The store answers later, through the listener.</summary>
    void StartPurchase(string productId);

    void ConfirmPendingPurchase(StoreProduct product);
}
