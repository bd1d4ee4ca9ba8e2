/*
 * Identifies the sale that a store item belongs to; SalePopup finds the item by it.
 */
namespace Pelmarch.Model.Store;

/// <summary>The timed sales.</summary>
public enum SaleId
{
    /// <summary>
    /// SalePopup.ItemOf finds no item for this value.
    /// </summary>
    None = 0,
    MarsPack1 = 1,
    MarsPack2 = 2,
    MarsPack3 = 3,
    VenusPack1 = 4,
    VenusPack2 = 5,
    MoonPack1 = 6,
    MoonPack2 = 7,
    MercuryPack1 = 8,
    MercuryPack2 = 9,
    ResupplyPack = 10,
}
