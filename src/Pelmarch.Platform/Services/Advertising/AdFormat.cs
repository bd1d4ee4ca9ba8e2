namespace Pelmarch.Platform.Services.Advertising;

/// <summary>The kinds of ad that the network serves.</summary>
public enum AdFormat
{
    Banner,
    RewardedVideo,
    Interstitial,
}
