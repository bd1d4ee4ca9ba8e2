namespace Pelmarch.Game.App.Dialogs;

/// <summary>Why the game could not be saved, in the player's words; the system's own message when there are none plainer.</summary>
internal static class SaveFailureReason
{
    // ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows, in the low word of the result.
    private const int NoSpace = 28;
    private static readonly int[] WindowsDiskFull = [39, 112];

    public static LocalizedString Of(Exception exception) => exception switch
    {
        UnauthorizedAccessException => "The game could not be saved, as access to its save folder was refused.",
        IOException io when IsDiskFull(io) => "The game could not be saved, as the disk is full.",
        _ => new LocalizedString("The game could not be saved: {0}", LocalizedString.Literal(exception.Message)),
    };

    private static bool IsDiskFull(IOException exception) => OperatingSystem.IsWindows()
        ? Array.IndexOf(WindowsDiskFull, exception.HResult & 0xFFFF) >= 0
        : exception.HResult == NoSpace;
}
