/*
 * Sends the typed code to the Kelmire service and reacts to whichever of its two events comes
 * back. OnStart subscribes both handlers and arranges their removal for when the popup is
 * destroyed. A validated code has its rewards handed to PurchaseController, while a failed one
 * opens a message chosen by status. If the service is missing or cannot validate codes,
 * CouldNotCheck answers at once and no request is sent.
 */
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Promo;

/// <summary>Takes a promo code to the support service, and delivers its rewards or says why it was refused.</summary>
[Template(Template)]
public sealed class PromoCodeController : PelmarchPopup
{
    private const string Template = "UI/Popup_PromoCode";

    private readonly InputField codeField;
    private readonly Button redeemButton;

    public PromoCodeController() : base(PopupFrame.Dialog("Promo Code", Glyph.TicketPercent, width: 420))
    {
        Content.With(
            Body("Have a promo code? Enter it exactly as it was given to you."),
            Row(TextField("Enter code", limit: CodeLength).Grow().Out(out codeField), PrimaryButton("Redeem", RedeemTapped).Out(out redeemButton)));

        codeField.Changed += code => redeemButton.Interactable = !string.IsNullOrWhiteSpace(code);
        // Submitting from the field calls the handler directly, without passing through the button
        // and its enabled state.
        codeField.Submitted += _ => RedeemTapped();
        // No code has been typed when the popup opens, so the button waits for the first change of
        // text.
        redeemButton.Interactable = false;
    }

    public static PromoCodeController Show() => NewModalWindow<PromoCodeController>(Template);

    protected override void OnStart()
    {
        base.OnStart();
        codeField.Focus();
        // The service is held in a local so that the handlers are removed from the same object
        // they were added to. They are static, so a pair left behind would run beside the next
        // popup's pair and deliver a reward twice.
        if (Kelmire.Instance is { } service)
        {
            service.OnPromoCodeValidated += PromoCodeValidated;
            service.OnPromoCodeValidationFailed += PromoCodeValidationFailed;
            WhenDestroyed(() => service.OnPromoCodeValidated -= PromoCodeValidated);
            WhenDestroyed(() => service.OnPromoCodeValidationFailed -= PromoCodeValidationFailed);
        }
    }

    private static void PromoCodeValidated(string code, List<string> skus)
    {
        Sablewick.Log($"Promo Code: {code}");
        // The rewards go out in a single call, as one comma-separated string: the skus a and b
        // become "a,b".
        PurchaseController.instance.DeliverReward(string.Join(",", skus));
        Sablewick.Instance.Event("Promo Code Redeemed", new() { ["Code"] = code }, false);
    }

    private static void PromoCodeValidationFailed(string code, PromoCodeValidation status)
    {
        // Any status other than the two named ones is presented to the player as a server error.
        var (title, text) = status switch
        {
            PromoCodeValidation.Unrecognized => ("Unknown Promo Code",
                "This promo code is not recognized.\n\n"
                + "Check your capitalization and spelling, and try again. Remember: promo codes ARE case-sensitive."),
            PromoCodeValidation.AlreadyUsed => ("Promo Code Used", "This promo code has already been redeemed."),
            _ => ("Unknown Error",
                "There was a server error while trying to redeem this promo code.\n\n"
                + "Please try again later, or contact customer support and tell us what happened."),
        };

        NewBasicPopup(title, text, Atlases.Main("Alert"));
        // The status is logged by name, which keeps apart failures that share the general message
        // on screen.
        Sablewick.Instance.Event("Promo Code Failed", new() { ["Code"] = code, ["Status"] = status.ToString() }, false);
    }

    /// <summary>While the host is out of reach the code stays typed, so that it can be sent again later.</summary>
    private static void CouldNotCheck() => NewBasicPopup(
        "Promo Code Not Checked",
        "Your promo code could not be checked right now, so nothing was redeemed.\n\nPlease try again later.",
        Atlases.Main("Alert"));

    private void RedeemTapped()
    {
        var code = codeField.Text;
        // The negated pattern matches a missing service as well as one that reports it cannot
        // validate codes.
        if (!string.IsNullOrWhiteSpace(code) && Kelmire.Instance is not { CanValidatePromoCodes: true })
        {
            CouldNotCheck();
            return;
        }

        Kelmire.Instance?.ValidatePromoCode(code);
    }
}
