namespace Pelmarch.Game.Screens.Consent;

/// <summary>The publisher's pages on the web. Their addresses are settings; a link to a page without one is not shown.</summary>
public static class PublisherPages
{
    public static Button TermsOfServiceButton() => LinkButton("Terms of Service", "termsOfServiceUrl");

    public static Button PrivacyPolicyButton() => LinkButton("Privacy Policy", "privacyPolicyUrl");

    public static void OpenStorePage()
    {
        if (Settings.Get("storeDetailsUrl", "") is { Length: > 0 } address)
        {
            Links.Open($"{address}?id={Device.AppId}");
        }
    }

    private static Button LinkButton(LocalizedString title, string setting)
    {
        var address = Settings.Get(setting, "");
        return SecondaryButton(title, () => Links.Open(address), Glyph.OpenInNew).Shown(address.Length > 0);
    }
}
