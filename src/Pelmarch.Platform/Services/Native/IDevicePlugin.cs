namespace Pelmarch.Platform.Services.Native;

/// <summary>The publisher's native plug-in: device facts and alerts.</summary>
public interface IDevicePlugin
{
    /// <summary>The text of a JSON object that describes the device and the installed package.</summary>
    string GetCompleteDeviceInfo();

    string GetAdvertisingId();

    /// <summary>Shows the dialog that the JSON describes; the answer is "positive" for its positive button.</summary>
    void ShowAlert(string configJson, Action<string> answered);
}
