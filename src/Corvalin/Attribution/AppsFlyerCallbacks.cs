/*
 * Receives the attribution service's answers as text and turns them into events and user
 * properties. Both success callbacks share ReadAttribution, which compares the network with the
 * one saved on the device and reports only a change; the failure callbacks share Report.
 */
using Corvalin.Events.Attribution;
using Corvalin.Tools;
using Pelmarch.Platform.Services.Analytics;

namespace Corvalin.Attribution;

/// <summary>Reports the install's attribution once per network, and the attribution service's failures.</summary>
public sealed class AppsFlyerCallbacks : IAttributionListener
{
    private const string _currentNetworkKey = "corvalin.appsflyer.current_network";

    public void onConversionDataSuccess(string data) => ReadAttribution(data);

    public void onAppOpenAttribution(string data) => ReadAttribution(data);

    public void onConversionDataFail(string error) => Report<ConversionFailed>("could not retrieve conversion data", error);

    public void onAppOpenAttributionFailure(string error) => Report<AttributionFailed>("could not retrieve attribution data", error);

    public void onInviteLinkGeneratedFailure(string error) => Report<InviteLinkGenerationFailed>("failed to generate invite link", error);

    private static void ReadAttribution(string data)
    {
        if (LooseJson.ReadObject(data) is not { } attribution)
        {
            var message = $"could not deserialize conversion data - {data}";
            Log.Error(message);
            SDK.Track(new ConversionFailed { ErrorMessage = message });
            return;
        }

        // Data without a media source counts as "organic". If "organic" is already stored, nothing
        // is sent; if another network was stored, the change is reported.
        var network = attribution.TryGetString("media_source") ?? "organic";
        // Compares the network alone, so a new campaign on the same network is not reported.
        if (Preferences.HasKey(_currentNetworkKey) && Preferences.GetString(_currentNetworkKey) == network)
        {
            return;
        }

        Preferences.SetString(_currentNetworkKey, network);
        Preferences.Save();
        SDK.Properties.Set("attribution_campaign", attribution.TryGetString("campaign"));
        SDK.Properties.Set("attribution_network", network);
        // Puts the name into the event as well, so it is there even when "organic" was filled in.
        attribution["network"] = network;
        SDK.Track(new AttributionSet { EventProperties = attribution });
    }

    private static void Report<TError>(string problem, string error)
        where TError : AppsFlyerError, new()
    {
        SDK.Track(new TError { ErrorMessage = error });
        Log.Error($"{problem} - {error}");
    }
}
