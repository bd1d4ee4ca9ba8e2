using System.Globalization;
using System.Runtime.InteropServices;

namespace Pelmarch.Platform;

/// <summary>Facts about this computer and this build.</summary>
public static class Device
{
    public const string ProductName = "Pelmarch";
    public const string AppId = "com.quorvel.pelmarch";
    public const string AppVersion = "2.93.204";

    /// <summary>True unless switched off: the outside services have local stand-ins, which are always in reach.</summary>
    public static bool IsOnline { get; set; } = true;

    /// <summary>A setting, off by default, that makes the publisher's SDK log more and fetch without limits.</summary>
    public static bool IsDevelopmentBuild => Settings.Get("developmentBuild", false);

    /// <summary>The user's language and region, as they were when the process started.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>The language's name in English, without its region: "English", "French".</summary>
    public static string Language => Culture.Name.Length == 0
        ? "English"
        : CultureInfo.GetCultureInfo(Culture.TwoLetterISOLanguageName).EnglishName;

    public static string Platform => System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Model => $"{Platform} PC ({RuntimeInformation.OSArchitecture})";
}
