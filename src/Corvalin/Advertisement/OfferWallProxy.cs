namespace Corvalin.Advertisement;

/// <summary>Holds the offerwall provider. Without one the offerwall is unsupported.</summary>
public static class OfferWallProxy
{
    static OfferWallProxy() => Runtime.OnReset(() => Instance = null);

    /// <summary>Must be set before the ads are initialised.</summary>
    public static IOfferwallSubmediator? Instance { get; set; }

    public static bool Active => Instance is not null;
}
