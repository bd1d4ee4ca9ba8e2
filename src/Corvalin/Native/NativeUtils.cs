/*
 * Hands calls to the device plug-in, which is looked up again on each use. Alerts go out as JSON
 * and their result comes back through NativeAlertMessages, while the two getters turn an exception
 * into a returned string, so their callers need no try block.
 */
using Pelmarch.Platform.Services.Native;

namespace Corvalin.Utils.Native;

/// <summary>The SDK's bridge to its native plug-in.</summary>
public static class NativeUtils
{
    private static IDevicePlugin Plugin => OutsideServices.Get<IDevicePlugin>();

    public static bool IsTestflightBuild() => false;

    public static void ShowNativeAlert(DialogConfig config) =>
        Plugin.ShowAlert(FieldJson.Serialize(config), NativeAlertMessages.CvSdkAlertCallback);

    /// <summary>The plug-in's JSON, or the message of its failure.</summary>
    public static string GetCompleteAndroidDeviceInfo()
    {
        try
        {
            return Plugin.GetCompleteDeviceInfo();
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }

    public static string GetGoogleAdvertisingIdSynchronous()
    {
        try
        {
            // The plug-in lookup happens inside the try as well, so an exception from it gives the
            // same empty result as a failed call.
            var id = Plugin.GetAdvertisingId();
            DevelopmentLog.Info($"GetGoogleAdvertisingIdSynchronous Got GAID: {id}");
            return id;
        }
        catch (Exception failure)
        {
            DevelopmentLog.Info($"Could not retrieve GAID: {failure.Message}");
            return "";
        }
    }
}
