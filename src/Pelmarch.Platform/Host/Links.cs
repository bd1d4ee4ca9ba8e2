using System.ComponentModel;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Pelmarch.Platform;

/// <summary>Hands web and mail addresses to the user's own programs. Anything else could start a program, and is refused.</summary>
public static class Links
{
    /// <summary>What is done with an address that passed the check.</summary>
    public static Action<Uri> Opener { get; set; } = OpenWithSystem;

    public static bool IsWebAddress([NotNullWhen(true)] string? address) => Parse(address)?.Scheme is "http" or "https";

    /// <summary>False when the address was refused or nothing could open it.</summary>
    public static bool Open(string? address)
    {
        if (Parse(address) is not { Scheme: "http" or "https" or "mailto" } uri)
        {
            Log.Warning($"[Links] Refused to open \"{address}\"");
            return false;
        }

        try
        {
            Opener(uri);
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[Links] Could not open the link: {exception.Message}");
            return false;
        }
    }

    private static Uri? Parse(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;

    // The address is one argument of the system's opener; no command line is ever parsed.
    private static void OpenWithSystem(Uri uri)
    {
        using var opener = OperatingSystem.IsWindows()
            ? Process.Start("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }
}
