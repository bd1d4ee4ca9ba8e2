namespace Pelmarch.Platform.Services.Billing;

/// <summary>The app store's billing.</summary>
public interface IBillingService
{
    /// <summary>Opens the store; the listener hears the outcome later.</summary>
    void Initialize(IStoreListener listener, ProductCatalogue catalogue);
}
