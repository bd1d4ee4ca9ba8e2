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

    private static LaunchException Refusal(string folder, string reason) => new($"Cannot use the data folder \"{folder}\": {reason}.");
}
