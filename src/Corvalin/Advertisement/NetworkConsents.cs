/*
 * Turns two consent flags into settings for the ad network. KeepInStep sends the current state and
 * then subscribes to later changes of the consents and the user id; call it once per network, as a
 * further call adds further subscriptions.
 */
using Pelmarch.Platform.Services.Advertising;

namespace Corvalin.Advertisement;

/// <summary>Passes the player's consents and user id to the ad network, in the words that each mediated network expects.</summary>
internal static class NetworkConsents
{
    public static void KeepInStep(IAdNetwork network)
    {
        Apply(network, SDK.DataConsent, SDK.AdTargetingConsent);
        SDK.OnConsentsChanged += (dataSharing, adTargeting) => Apply(network, dataSharing, adTargeting);
        // An empty id is not sent here, whereas the subscription below passes on what it is given,
        // a null id as an empty string.
        if (SDK.Properties.UserId is { Length: > 0 } userId)
        {
            network.SetUserId(userId);
        }

        SDK.Properties.SubscribeToPropertyChange(nameof(Properties.UserId), id => network.SetUserId($"{id}"));
    }

    private static void Apply(IAdNetwork network, bool dataSharing, bool adTargeting)
    {
        network.SetConsent(adTargeting);
        RestrictUnless(dataSharing, "is_deviceid_optout", "is_child_directed");
        RestrictUnless(dataSharing, "AdColony_COPPA", "AdMob_TFCD", "AdMob_TFUA", "AppLovin_AgeRestrictedUser");
        network.SetMetaData("Pangle_COPPA", dataSharing ? "0" : "1");
        RestrictUnless(dataSharing, "House_coppa", "Vungle_coppa", "Yahoo_COPPA");
        RestrictUnless(dataSharing, "InMobi_AgeRestricted", "HyprMX_ageRestricted", "tapjoy_coppa");
        RestrictUnless(adTargeting, "Tapjoy_optOutAdvertisingID");
        RestrictUnless(dataSharing, "Mintegral_COPPA", "Meta_Mixed_Audience", "Chartboost_Coppa", "DT_COPPA");

        // The keys state a restriction, so the consent is inverted: without data sharing
        // "AdMob_TFCD" becomes "true". "Pangle_COPPA" is set apart above because it takes digits,
        // "1" in the same case.
        void RestrictUnless(bool consent, params ReadOnlySpan<string> keys)
        {
            foreach (var key in keys)
            {
                network.SetMetaData(key, consent ? "false" : "true");
            }
        }
    }
}
