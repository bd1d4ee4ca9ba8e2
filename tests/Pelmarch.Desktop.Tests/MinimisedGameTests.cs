using System.Diagnostics;
using Pelmarch.Testing;

namespace Pelmarch.Desktop.Tests;

public sealed class MinimisedGameTests
{
    [DesktopFact]
    public void AMinimisedGameSavesAndAnswersAQuitSignalAtOnce()
    {
        using var machine = HeadlessGame.Installed();
        machine.Platform.Clock.UtcNow = DateTime.UtcNow;
        machine.WithSave(null).Launch().WaitForColony().Quit();
        var folder = machine.Platform.Folder;
        using var display = VirtualDisplay.Open();
        var launched = DateTime.UtcNow;
        using var game = new LaunchedGame(["--data-dir", folder, "--size", "1024x576"], new Dictionary<string, string?> { ["DISPLAY"] = display.Name });

        // The colony is saved as its scene starts, and may be as the window takes the focus; then nothing is due for a while.
        AwaitSave(folder, after: launched, seconds: 60, "the start of the colony scene");
        for (var waited = Stopwatch.StartNew(); DateTime.UtcNow - LastSave(folder) < TimeSpan.FromSeconds(2); Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The game saves without end.");
        }

        var minimised = DateTime.UtcNow;
        Assert.Equal(0, display.Run("xdotool", "search", "--sync", "--name", "^Pelmarch$", "windowminimize"));
        AwaitSave(folder, after: minimised, seconds: 10, "minimising");

        // As on logging out: the game quits in good order, while it is still minimised.
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit(seconds: 15)?.ExitCode);
    }

    private static void AwaitSave(string folder, DateTime after, double seconds, string when)
    {
        for (var waited = Stopwatch.StartNew(); LastSave(folder) <= after; Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed.TotalSeconds < seconds, $"Nothing was saved on {when}.");
        }
    }

    private static DateTime LastSave(string folder) =>
        Directory.EnumerateFiles(Path.Combine(folder, "SavedData"), "*.json").Max(File.GetLastWriteTimeUtc);
}
