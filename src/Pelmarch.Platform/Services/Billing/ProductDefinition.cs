namespace Pelmarch.Platform.Services.Billing;

/// <summary>A product's id in the app, its id in the store in use, and its type.</summary>
public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type);
