namespace Pelmarch.Platform.Services.Billing;

/// <summary>The store's delivery of a purchased product.</summary>
public sealed record PurchaseEvent(StoreProduct Product);
