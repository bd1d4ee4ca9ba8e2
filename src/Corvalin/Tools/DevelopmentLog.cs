namespace Corvalin;

/// <summary>Log lines that only a development build writes.</summary>
internal static class DevelopmentLog
{
    public static void Info(string message)
    {
        if (Device.IsDevelopmentBuild)
        {
            Log.Info(message);
        }
    }
}
