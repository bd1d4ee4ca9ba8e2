using QuorvelSDK.Model;

namespace QuorvelSDK.Vantrell;

/// <summary>The version texts of this build.</summary>
public static class GameVersion
{
    public const string VersionNumber = Device.AppVersion;
    public const string iOS_BuildNumber = "999";
    public const string Android_BuildNumber = "204";

    /// <summary>The build number shown to the player.</summary>
    public const string BuildNumber = Android_BuildNumber;

    /// <summary>The version as the host knows it, the same on every platform.</summary>
    public const string UniversalVersionAndBuild = $"{VersionNumber} ({iOS_BuildNumber})";

    public static string OperatingSystem => QVAppDelegate.operatingSystem;
}
