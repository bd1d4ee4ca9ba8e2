/*
 * Runs the game as a child process and lets the parent check what it loaded. The parent saves a
 * colony with Install and starts the same executable with a role and a folder, which Program
 * routes to ShowColony or SaveForever. The child loads the save and prints one report line, and
 * the parent reads it through AwaitReport and compares it with its own. Dispose ends the child by
 * force.
 */
using System.Diagnostics;
using Pelmarch.Desktop.Windowing;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Game.App;
using Pelmarch.Game.App.Content;
using Pelmarch.LocalServices;
using Pelmarch.Model.Colony;
using Pelmarch.Platform;
using Pelmarch.Testing;

namespace Pelmarch.Bench;

/// <summary>The game in a process of its own, on the real clock and real threads. It reports its colony once that shows.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string Showing = "--show-colony";
    public const string Saving = "--save-forever";

    private const string ReportPrefix = "Colony ";

    /// <summary>
    /// Serves both as the longest wait for the colony to load and as the time after which
    /// SaveForever stops by itself.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;

    public GameProcess(string role, string folder) =>
        process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [role, folder]) { RedirectStandardOutput = true })!;

    /// <summary>
    /// Parent and child build the line with the same expression, so comparing the strings compares
    /// the city's id and its number of facilities.
    /// </summary>
    private static string Report => $"{ReportPrefix}{City.Current.id} {City.Current.facilityManager.facilities.Count}";

    /// <summary>A machine with a colony that was saved just now, and what a process that finds it whole will report.</summary>
    public static HeadlessGame Install(int facilityCount, out string report)
    {
        var game = HeadlessGame.Installed();
        // The child runs on the real clock, so the save is made at real time too.
        game.Platform.Clock.UtcNow = DateTime.UtcNow;
        game.WithSave(_ => WorkingColony.Build(facilityCount)).Launch().WaitForColony().Quit();
        report = Report;
        return game;
    }

    public static IEnumerable<Measurement> ShowColony(string folder)
    {
        UseFolder(folder);
        using var window = GameWindow.Open(Screen.Width, Screen.Height);
        using var loop = new MainLoop(window);
        PlayToColony(loop.RunFrame);
        // The product of this role is the report line, so there are no measurements for Program to
        // print.
        return [];
    }

    public static IEnumerable<Measurement> SaveForever(string folder)
    {
        UseFolder(folder);
        PlayToColony(Frame.Step);
        // Each pass saves and then steps a frame without a window, so a kill can land at any point
        // of a save.
        for (var running = Stopwatch.StartNew(); running.Elapsed < Patience; Frame.Step())
        {
            City.Current.Save(saveAppData: true, force: true);
        }

        return [];
    }

    /// <summary>Null if the process gave up or died first.</summary>
    public string? AwaitReport()
    {
        string? line;
        do
        {
            // Blocks until a line arrives. Lines without the prefix are skipped, and at the end of
            // the stream the null comparison is not false, so the loop ends and null is returned.
            line = process.StandardOutput.ReadLine();
        }
        while (line?.StartsWith(ReportPrefix, StringComparison.Ordinal) == false);

        return line;
    }

    /// <summary>Kills the process without warning.</summary>
    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the process to end. Without this wait the next launch could share
        // the folder with a dying one.
        process.WaitForExit();
        process.Dispose();
    }

    private static void UseFolder(string folder)
    {
        DataFolder.Root = folder;
        Runtime.Reset();
    }

    private static void PlayToColony(Action runFrame)
    {
        StandIns.Install();
        PelmarchApp.Launch();
        // The pause of a millisecond after each frame leaves time to the threads that load.
        for (var waiting = Stopwatch.StartNew(); !AssetLoader.Instance.SceneLoadIsDone; Thread.Sleep(1))
        {
            if (waiting.Elapsed > Patience)
            {
                throw new TimeoutException("The colony did not load.");
            }

            runFrame();
        }

        // One more frame runs after loading, so the report follows a frame of the finished scene.
        runFrame();
        Console.WriteLine(Report);
    }
}
