/*
 * Lists the outcomes that PurchaseController.Report hands to PurchaseFailureNotice and to the
 * subscribers of OnPurchaseProduct.
 */
namespace Pelmarch.Model.Store;

/// <summary>How a purchase ended.</summary>
public enum PurchaseMessageCode
{
    SUCCESS = 0,
    NOT_ENOUGH_HC = 1,
    ERROR_NO_INTERNET = 2,
    ERROR_PURCHASER_UNAVAILABLE = 3,
    ERROR_PRODUCT_UNAVAILABLE = 4,
    ERROR_USER_CANCELLED = 5,
    ERROR_EXISTING_PURCHASE_PENDING = 6,
    ERROR_UNKNOWN = 7,
}
