namespace Pelmarch.Game.Screens.Consent;

/// <summary>The publisher's pages on the web.</summary>
public static class PublisherPages
{
    public static void OpenTermsOfService() => Links.Open(Settings.Get("termsOfServiceUrl", "https://corvalin.example/terms-of-service"));

    public static void OpenPrivacyPolicy() => Links.Open(Settings.Get("privacyPolicyUrl", "https://corvalin.example/privacy-policy"));

    public static void OpenStorePage() =>
        Links.Open($"{Settings.Get("storeDetailsUrl", "https://store.example/details")}?id={Device.AppId}");
}
