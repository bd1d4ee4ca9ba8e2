namespace Pelmarch.Model.Store;

/// <summary>The tab of a store section. Its icon is a sprite of <see cref="StoreItem.SpriteAtlas"/>.</summary>
public sealed record StoreCategory(StoreSection Section, LocalizedString Name, int Order, string Icon);
