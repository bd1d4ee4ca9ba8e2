/*
 * Measures the game as a player meets it: the time to launch, to draw and to update, and the
 * memory used. Launches are timed on child processes, and the rest runs in this process with one
 * window shared by both colonies. Run is lazy, so the order of its steps is the order of
 * measuring. Later figures build on the state left by earlier ones, above all in LargeColony.
 */
using System.Diagnostics;
using Pelmarch.Desktop.Windowing;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.App;
using Pelmarch.Game.Scenes.Quality;
using Pelmarch.Model.Colony;
using Pelmarch.Testing;

namespace Pelmarch.Bench;

/// <summary>Measures the whole game in its window, at the default size: its launch, a frame, and its memory.</summary>
internal sealed class WindowBench(GameWindow window)
{
    private const int LaunchSamples = 3;
    private const int FrameSamples = 101;
    private const int AllocationSamples = 21;
    private const int WarmUpFrames = 10;
    private const int SceneChanges = 50;

    /// <summary>
    /// Starts from the colony and returns to it after every second change.
    /// </summary>
    private static readonly string[] RoundTrip = [SceneNames.Region, SceneNames.Colony, SceneNames.Planet, SceneNames.Colony];

    public static IEnumerable<Measurement> Run()
    {
        // Done before this process opens a window of its own.
        yield return Launch();
        using var window = GameWindow.Open((int)Screen.DefaultSize.X, (int)Screen.DefaultSize.Y);
        var bench = new WindowBench(window);
        yield return bench.LowestPresetFrame();
        foreach (var figure in bench.LargeColony())
        {
            yield return figure;
        }
    }

    private static Measurement Launch()
    {
        using var machine = GameProcess.Install(facilityCount: 100, out var colony);
        return Measurement.Median("launch_ms", LaunchSamples, () => { }, () =>
        {
            // The process is disposed inside the timed action, so the figure covers start,
            // loading, report and kill.
            using var game = new GameProcess(GameProcess.Showing, machine.Platform.Folder);
            if (game.AwaitReport() != colony)
            {
                throw new InvalidOperationException("The game did not reach its colony.");
            }
        });
    }

    private static Measurement Allocation(string name, Action frame)
    {
        var kilobytes = new double[AllocationSamples];
        for (var sample = 0; sample < AllocationSamples; sample++)
        {
            // Counts only what this thread allocates, so work on other threads is left out of the
            // figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            kilobytes[sample] = (GC.GetAllocatedBytesForCurrentThread() - before) / 1024.0;
        }

        return new Measurement(name, kilobytes.Order().ElementAt(AllocationSamples / 2));
    }

    private static Measurement Memory(string name)
    {
        // Collecting first keeps dead objects from passing for growth. The working set also
        // includes memory outside the managed heap.
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new Measurement(name, process.WorkingSet64 / (1024.0 * 1024));
    }

    private Measurement LowestPresetFrame()
    {
        using var game = Open(facilityCount: 100, GraphicsPreset.Low);
        return Measurement.Median("frame_ms_100", FrameSamples, () => { }, () => Draw(game));
    }

    private IEnumerable<Measurement> LargeColony()
    {
        using var game = Open(facilityCount: 400, GraphicsPreset.High);
        // Steps the game without presenting, so drawing to the window is left out here.
        yield return Measurement.Median("update_ms_400", FrameSamples, () => { }, () => game.Frames());
        yield return Allocation("alloc_kb_400", () => Draw(game));
        // Read after the allocation samples, so it belongs to the last frame they presented.
        yield return new Measurement("draw_calls_400", window.DrawCalls);
        yield return Memory("rss_mb_400");

        // The first trip loads what the other scenes keep; only growth after it is a leak.
        Travel(game, RoundTrip.Length);
        yield return Memory("rss_mb_400_all_scenes_seen");
        // Fifty changes are twelve round trips and two more steps. The last, number 49 counting
        // from 0, picks index 1, the colony, so the memory is compared in the same scene as
        // before.
        Travel(game, SceneChanges);
        yield return Memory($"rss_mb_400_after_{SceneChanges}_scene_changes");
    }

    private HeadlessGame Open(int facilityCount, GraphicsPreset preset)
    {
        var game = HeadlessGame.Installed().WithSave(_ => WorkingColony.Build(facilityCount)).Launch().WaitForColony();
        GraphicsQualitySettings.instance!.SetGraphicsQuality(preset);
        game.AtHour(10).Wait(5);
        // The first frames after a load are drawn outside the measurements, so their one-time
        // costs do not count.
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            Draw(game);
        }

        return game;
    }

    private void Travel(HeadlessGame game, int changes)
    {
        for (var change = 0; change < changes; change++)
        {
            // The load must be complete before frames are run in the new scene. Of the four steps
            // that follow, only the last is presented.
            game.Platform.Await(SceneLoader.Load(RoundTrip[change % RoundTrip.Length]).Completion);
            Draw(game.Frames(3));
        }
    }

    private void Draw(HeadlessGame game)
    {
        game.Frames();
        window.Present();
    }
}
