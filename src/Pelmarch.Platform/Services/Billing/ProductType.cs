namespace Pelmarch.Platform.Services.Billing;

/// <summary>How a store product is owned.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
