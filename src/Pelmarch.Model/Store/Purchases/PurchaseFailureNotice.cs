namespace Pelmarch.Model.Store;

/// <summary>
/// Tells the player that a purchase bought nothing, and why. A cancel was the player's own choice, and a short balance and a
/// pending purchase have popups of their own.
/// </summary>
internal static class PurchaseFailureNotice
{
    public static void Tell(PurchaseMessageCode code)
    {
        if (ReasonFor(code) is { } reason)
        {
            new Popup { Title = "Purchase Failed", Icon = "Store", Messages = [new LocalizedString(reason)], Buttons = [new("Ok")] }.Show();
        }
    }

    private static string? ReasonFor(PurchaseMessageCode code) => code switch
    {
        PurchaseMessageCode.ERROR_NO_INTERNET =>
            "Nothing was bought, as there is no internet connection.\n\nPlease connect to the internet and try again.",
        PurchaseMessageCode.ERROR_PURCHASER_UNAVAILABLE =>
            "Nothing was bought, as the app store cannot take purchases right now.\n\nPlease try again later.",
        PurchaseMessageCode.ERROR_PRODUCT_UNAVAILABLE => "Nothing was bought, as this item is not available right now.",
        PurchaseMessageCode.ERROR_UNKNOWN => "Nothing was bought, as the purchase could not be completed.\n\nPlease try again later.",
        _ => null,
    };
}
