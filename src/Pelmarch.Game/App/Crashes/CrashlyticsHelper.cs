using Corvalin.Ops;
using Pelmarch.Platform.Services.Crashes;

namespace Pelmarch.Game.App.Crashes;

/// <summary>Leaves a line in the log, and in the trail of last steps that a crash report carries.</summary>
public static class CrashlyticsHelper
{
    public static void Log(string str)
    {
        Platform.Log.Info($"[CrashlyticsHelper] {str}");
        try
        {
            if (FirebaseCore.IsReady)
            {
                OutsideServices.Get<ICrashBreadcrumbs>().Add(str);
            }
        }
        catch (Exception)
        {
            // Reporting a failure of the crash reporter would only come back here.
        }
    }
}
