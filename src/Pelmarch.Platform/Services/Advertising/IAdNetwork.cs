namespace Pelmarch.Platform.Services.Advertising;

/// <summary>The ads-mediation network. Its events may arrive on any thread.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    event Action<AdCallback>? Reported;

    event Action<AdImpression?>? ImpressionReady;

    void EnableClientSideCallbacks();

    void TrackNetworkState(bool track);

    void Initialize(string appKey);

    void ValidateIntegration();

    void SetConsent(bool consent);

    void SetMetaData(string key, string value);

    void SetUserId(string userId);

    void SetPaused(bool paused);

    bool IsReady(AdFormat format);

    void LoadInterstitial();

    void LoadBanner(string size, int position);

    /// <summary>Shows an ad, for the network's default placement when none is given.</summary>
    void Show(AdFormat format, string? placement);

    void HideBanner();

    void DestroyBanner();
}
