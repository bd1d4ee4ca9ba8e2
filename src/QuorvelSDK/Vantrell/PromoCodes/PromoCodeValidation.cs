namespace QuorvelSDK.Vantrell;

/// <summary>What came of a promo code.</summary>
public enum PromoCodeValidation
{
    AccessGranted = 1,
    AlreadyUsed,
    Unrecognized,
    ServerError,
}
