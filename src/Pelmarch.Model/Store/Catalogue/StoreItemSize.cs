namespace Pelmarch.Model.Store;

/// <summary>The size of an item's cell on the store screen.</summary>
public enum StoreItemSize
{
    small_1x1,
    medium_1x2,
    large_2x2,
}
