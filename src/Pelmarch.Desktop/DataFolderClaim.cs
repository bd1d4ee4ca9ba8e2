namespace Pelmarch.Desktop;

/// <summary>Takes the data folder for this game alone, before anything is written in it, or says in one line why it cannot.</summary>
internal static class DataFolderClaim
{
    /// <exception cref="LaunchException">The folder is a file, cannot be made or written, or another game is using it.</exception>
    public static DataFolderLock Take(string folder)
    {
        if (File.Exists(folder))
        {
            throw Refusal(folder, "it is a file");
        }

        try
        {
            return DataFolderLock.TryTake(folder) ?? throw Refusal(folder, "another game is using it");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            var reason = Directory.Exists(folder) ? "nothing can be written in it" : "it cannot be made";
            throw Refusal(folder, exception is UnauthorizedAccessException ? $"{reason} (permission denied)" : reason);
        }
    }

    /// <summary>
    /// Runs the game's start. A first launch writes the installation's identity there before anything can be shown, so a
    /// disk with no room for it refuses the folder in the same line as <see cref="Take"/>.
    /// </summary>
    /// <exception cref="LaunchException">The disk of the folder is full.</exception>
    public static void Start(string folder, Action start)
    {
        try
        {
            start();
        }
        catch (IOException exception) when (IsDiskFull(exception))
        {
            throw Refusal(folder, "its disk is full");
        }
    }

    // ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows, in the low word of the result.
    private static bool IsDiskFull(IOException exception) => OperatingSystem.IsWindows()
        ? (exception.HResult & 0xFFFF) is 39 or 112
        : exception.HResult == 28;

    private static LaunchException Refusal(string folder, string reason) => new($"Cannot use the data folder \"{folder}\": {reason}.");
}
