namespace Corvalin.Advertisement;

/// <summary>The kinds of ad; events carry these names.</summary>
public enum AdType
{
    Banner,
    RewardedVideo,
    Interstitial,
    Offerwall,
}
