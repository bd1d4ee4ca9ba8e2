namespace Pelmarch.Model.Store;

/// <summary>Everything that the store sells, and the sections that it is sold in.</summary>
public sealed record StoreConfig(IReadOnlyList<StoreCategory> categories, IReadOnlyList<StoreItem> items);
