/*
 * Chooses a title and message from the sandbox setting and the device's test flag and shows them
 * in one native alert; when both are off, nothing appears. The flag is set from the registration
 * answer, so a call before that answer uses the earlier value.
 */
using Corvalin.Utils.Native;

namespace Corvalin;

/// <summary>Tells a tester that the app is in sandbox mode or runs on a registered test device.</summary>
internal static class TestDeviceNotice
{
    private const string Registered = "· Device is registered as test device.\n";

    public static void ShowSandboxPopup()
    {
        (string Title, string Message)? notice = (Config.SandboxMode, SDK.Properties.DeviceIsTest) switch
        {
            (true, true) => ("Sandbox mode enabled", Registered),
            (true, false) => ("Sandbox mode enabled", "· Device is NOT registered as test device.\n"),
            (false, true) => ("Test device", Registered + "· Sandbox mode is disabled.\n"),
            _ => null,
        };
        if (notice is var (title, message))
        {
            // The build line goes last, which is why each message above ends in a line break.
            NativeAlertMessages.ShowAlert(title, message + (Device.IsDevelopmentBuild ? "· This is a development build." : ""), "Ok", "");
        }
    }
}
