using System.Diagnostics;
using Pelmarch.Testing;

namespace Pelmarch.Desktop.Tests;

/// <summary>A disk with no space left, under the data folder or under the output, never takes the game down.</summary>
public sealed class FullDiskLaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pelmarch-desktop-").FullName;
    private readonly VirtualDisplay display = VirtualDisplay.Open();

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DesktopFact]
    public void AFirstLaunchWithNoRoomForThePlayersIdIsRefusedInOneLine()
    {
        FillTheDiskAt("SavedData/playerID.txt");

        var (exitCode, output, errors) = Launch(outputOnFullDisk: false);

        Assert.Equal(1, exitCode);
        Assert.Equal($"Cannot use the data folder \"{folder}\": its disk is full.\n", errors);
        Assert.Empty(output);

        // Where the refusal cannot be written either, the exit status still tells.
        FillTheDiskAt("SavedData/playerID.txt");
        Assert.Equal(1, Launch(outputOnFullDisk: true).ExitCode);
        Assert.False(File.Exists(Path.Combine(folder, "SavedData", "playerID.txt")));
    }

    [DesktopFact]
    public void AGameWhoseOutputIsOnAFullDiskPlaysOnAndQuitsInGoodOrder()
    {
        using (var machine = HeadlessGame.Installed())
        {
            machine.WithSave(null).Launch().WaitForColony().Quit();
            CopyFolder(machine.Platform.Folder, folder);
        }

        // An error line at once, which the game echoes to its output.
        FillTheDiskAt("preferences.json");
        var launched = DateTime.UtcNow;
        using var game = new LaunchedGame(Arguments, Display, outputOnFullDisk: true);

        for (var waited = Stopwatch.StartNew(); LastSave() <= launched; Thread.Sleep(100))
        {
            Assert.False(game.HasExited, "The game stopped before its colony started.");
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The colony did not start.");
        }

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(seconds: 15)?.ExitCode);
    }

    private string[] Arguments => ["--data-dir", folder, "--size", "1024x576"];

    private Dictionary<string, string?> Display => new() { ["DISPLAY"] = display.Name };

    /// <summary>The next write of the file fails for want of space, as its draft leads to a device that is always full.</summary>
    private void FillTheDiskAt(string file)
    {
        var draft = Path.Combine(folder, file + ".tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        File.CreateSymbolicLink(draft, "/dev/full");
    }

    private (int ExitCode, string Output, string Errors) Launch(bool outputOnFullDisk)
    {
        using var game = new LaunchedGame(Arguments, Display, outputOnFullDisk);
        return game.WaitForExit() ?? throw new TimeoutException("The game did not stop.");
    }

    private DateTime LastSave() =>
        Directory.EnumerateFiles(Path.Combine(folder, "SavedData"), "city_*.json").Max(File.GetLastWriteTimeUtc);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
