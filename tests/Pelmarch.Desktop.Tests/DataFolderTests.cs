/*
 * Starts the built game as a separate process and checks, by exit code and error text, whether it
 * accepts a data folder. Each test has a temporary folder, deleted afterwards. Launch points the
 * configuration folder at a path inside it, and LaunchedGame removes DISPLAY, so even an accepted
 * folder ends in an error about the window.
 */
namespace Pelmarch.Desktop.Tests;

/// <summary>With no display, a game that is allowed its folder goes as far as the window, and no further.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string NoWindow = "Cannot open a window";

    private readonly string folder = Directory.CreateTempSubdirectory("pelmarch-desktop-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The first string only names the case. {0} becomes the temporary folder in both the arguments
    /// and the expected reason; the /proc cases rely on Linux.
    /// </summary>
    public static TheoryData<string, string, string> UnusableFolders { get; } = new()
    {
        { "a file", "--data-dir {0}/file", "\"{0}/file\": it is a file." },
        { "under a file", "--data-dir {0}/file/data", "\"{0}/file/data\": it cannot be made." },
        { "a folder that cannot be made", "--data-dir /proc/pelmarch", "\"/proc/pelmarch\": it cannot be made." },
        { "a folder in which nothing can be written", "--data-dir /proc", "\"/proc\": nothing can be written in it." },
        { "the default folder, under a file", "", "\"{0}/file/Pelmarch\": it cannot be made." },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void AnUnusableDataFolderIsRefusedInOneLine(string _, string arguments, string reason)
    {
        // A plain file where a folder is needed blocks the cases that lie at or under it, the
        // default folder included.
        File.WriteAllText(Path.Combine(folder, "file"), "");

        var (exitCode, output, errors) = Launch(string.Format(arguments, folder).Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(1, exitCode);
        Assert.Equal($"Cannot use the data folder {string.Format(reason, folder)}\n", errors);
        Assert.Empty(output);
    }

    [Fact]
    public void ASecondGameOnAFolderInUseIsRefusedAndWritesNothingThere()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{}");

        // The test itself holds the lock in place of a first game, and gives it up at the end of
        // this block.
        using (var running = DataFolderLock.TryTake(folder))
        {
            Assert.NotNull(running);
            // Taken after the lock, so anything that locking leaves in the folder is not blamed on
            // the second game.
            var before = Snapshot();
            var (exitCode, _, errors) = Launch("--data-dir", folder);

            Assert.Equal(1, exitCode);
            Assert.Equal($"Cannot use the data folder \"{folder}\": another game is using it.\n", errors);
            Assert.Equal(before, Snapshot());
        }

        // Once the first game has gone, the folder is free again.
        Assert.StartsWith(NoWindow, Launch("--data-dir", folder).Errors);
    }

    /// <summary>
    /// WaitForExit gives null after its default 60 seconds, which becomes an exception here so that
    /// a hanging game fails the test.
    /// </summary>
    private (int ExitCode, string Output, string Errors) Launch(params string[] arguments)
    {
        // The default folder is the desktop's configuration folder.
        using var game = new LaunchedGame(arguments, new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = Path.Combine(folder, "file") });
        return game.WaitForExit() ?? throw new TimeoutException("The game did not stop.");
    }

    /// <summary>
    /// A changed path, write time or length shows up as a difference; sorting is needed because the
    /// file system promises no order.
    /// </summary>
    private string[] Snapshot() =>
        [.. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => $"{entry.FullName} {entry.LastWriteTimeUtc:O} {(entry as FileInfo)?.Length}").Order()];
}
