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

    [DesktopFact]
    public void TheCloseButtonOnAFullDiskKeepsTheWindowUntilTheGameIsSaved()
    {
        using (var machine = HeadlessGame.Installed())
        {
            machine.WithSave(null).Launch().WaitForColony().Quit();
            CopyFolder(machine.Platform.Folder, folder);
        }

        var launched = DateTime.UtcNow;
        using var game = new LaunchedGame(Arguments, Display);
        AwaitSave(game, after: launched, "The colony did not start.");

        // The window may take the focus and save once more; then nothing is due for a while.
        for (var waited = Stopwatch.StartNew(); DateTime.UtcNow - LastSave() < TimeSpan.FromSeconds(2); Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The game saves without end.");
        }

        FillTheDiskAt($"SavedData/{Path.GetFileName(LastColonyFile())}");
        Assert.Equal(0, display.Run("wmctrl", "-c", "Pelmarch"));
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.False(game.HasExited, "The window closed on a save that failed.");

        // The failed save took its draft away, so there is room again, and the next press saves and ends the game.
        var freed = DateTime.UtcNow;
        Assert.Equal(0, display.Run("wmctrl", "-c", "Pelmarch"));
        var (exitCode, _, errors) = game.WaitForExit(seconds: 15) ?? throw new TimeoutException("The game did not stop.");
        Assert.Equal(0, exitCode);
        Assert.Contains("could not be saved before quitting", errors);
        Assert.True(LastSave() > freed, "The game ended without its save.");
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

    private void AwaitSave(LaunchedGame game, DateTime after, string failure)
    {
        for (var waited = Stopwatch.StartNew(); LastSave() <= after; Thread.Sleep(100))
        {
            Assert.False(game.HasExited, "The game stopped before its colony started.");
            Assert.True(waited.Elapsed.TotalSeconds < 60, failure);
        }
    }

    private string LastColonyFile() =>
        Directory.EnumerateFiles(Path.Combine(folder, "SavedData"), "city_*.json").MaxBy(File.GetLastWriteTimeUtc)!;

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
