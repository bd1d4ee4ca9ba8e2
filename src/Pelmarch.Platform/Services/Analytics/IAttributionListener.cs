namespace Pelmarch.Platform.Services.Analytics;

/// <summary>Receives the attribution service's answers, on the main thread. Data comes as the text of a JSON object.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);

    void onInviteLinkGeneratedFailure(string error);
}
