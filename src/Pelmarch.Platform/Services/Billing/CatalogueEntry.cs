namespace Pelmarch.Platform.Services.Billing;

/// <summary>A product as the app registers it: its own id, and its id in each store by store name.</summary>
public sealed record CatalogueEntry(string Id, ProductType Type, IReadOnlyDictionary<string, string?> StoreIds, decimal? ListPriceUsd = null);
