namespace Pelmarch.Platform;

/// <summary>
/// Keeps every other process off a data folder while it is held, so that two games never save over each other.
/// The lock is the system's, on an open file, so it ends with the process however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "pelmarch.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Makes the folder if need be and locks it, or gives null while another holds it.</summary>
    /// <exception cref="IOException">The folder cannot be made, or the lock's file cannot be made in it.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of permission.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            // Opened for writing, so that a folder in which nothing can be written is found here; nothing is written.
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (exception.IsHeldElsewhere())
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
