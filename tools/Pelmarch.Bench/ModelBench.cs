/*
 * Times the game's rules without a window, using a simulated clock that moves only when told. Each
 * size gets its own bench and platform, and its five measurements run in turn, each building its
 * colony anew through FoundColony. Clock moves, relaunches and rebuilding happen in the untimed
 * preparation, so a figure holds only the work it names.
 */
using Pelmarch.Model;
using Pelmarch.Model.Colony;
using Pelmarch.Platform.Testing;
using Pelmarch.Testing;

namespace Pelmarch.Bench;

/// <summary>Times the rules alone, on a working colony of one size: its tick, a long catch-up, and its save file.</summary>
internal sealed class ModelBench : IDisposable
{
    /// <summary>
    /// The sample counts are odd, so the median is a true middle value: index 50 of 101, or 5 of
    /// 11.
    /// </summary>
    private const int TickSamples = 101;
    private const int SlowSamples = 11;
    private const int CatchUpBatches = 150;

    private static readonly int[] Sizes = [100, 400];
    private static readonly TimeSpan TimeAway = TimeSpan.FromDays(30);

    private readonly TestPlatform platform = new();
    private readonly int size;

    private ModelBench(int size) => this.size = size;

    /// <summary>A first round is thrown away, so that the compiler's warming up is charged to neither size.</summary>
    public static IEnumerable<Measurement> Run()
    {
        MeasureAllSizes();
        return MeasureAllSizes();
    }

    public void Dispose() => platform.Dispose();

    /// <summary>
    /// The list is filled at once. A lazy sequence would never run the first round, because its
    /// result is thrown away.
    /// </summary>
    private static List<Measurement> MeasureAllSizes() => [.. Sizes.SelectMany(Measure)];

    private static Measurement[] Measure(int size)
    {
        using var bench = new ModelBench(size);
        return [bench.Tick(), bench.DirtyTick(), bench.CatchUp(), bench.Save(), bench.Load()];
    }

    private static void RunTick() => GameContext.Current.IncrementGame();

    private Measurement Tick()
    {
        FoundColony();
        return Measurement.Median($"tick_ms_{size}", TickSamples, () => platform.Clock.Advance(1), RunTick);
    }

    private Measurement DirtyTick()
    {
        var registry = FoundColony().facilityManager;
        return Measurement.Median($"dirty_ms_{size}", TickSamples, Prepare, RunTick);

        void Prepare()
        {
            platform.Clock.Advance(1);
            // Set before each sample, so that a tick's cost does not depend on whether the
            // previous one cleared the flags.
            registry.areCachesDirty = registry.distancesDirty = true;
        }
    }

    private Measurement CatchUp()
    {
        return Measurement.Median($"catchup_ms_{size}", SlowSamples, Prepare, RunTick);

        void Prepare()
        {
            // A catch-up uses up the time away, so each sample needs a new colony and another 30
            // days, or 2,592,000 seconds. The loop count is set after the relaunch in FoundColony,
            // on the data of the new game.
            FoundColony();
            AppData.instance.catchupLoops = CatchUpBatches;
            platform.Clock.Advance(TimeAway.TotalSeconds);
        }
    }

    private Measurement Save()
    {
        var city = FoundColony();
        return Measurement.Median($"save_ms_{size}", SlowSamples, RunTick, () => city.Save(saveAppData: true, force: true));
    }

    private Measurement Load()
    {
        FoundColony().Save(saveAppData: true, force: true);
        // One save serves all samples. The relaunch before each load is not timed.
        return Measurement.Median(
            $"load_ms_{size}", SlowSamples, () => platform.Relaunch(), () => GameContext.Current.LoadLatestLocalGame());
    }

    private City FoundColony()
    {
        // Emptying the folder first keeps a save of an earlier measurement from being loaded in
        // place of a new game.
        Directory.Delete(platform.Folder, recursive: true);
        Directory.CreateDirectory(platform.Folder);
        platform.Relaunch();
        GameContext.Current.LoadLatestLocalGame();
        RunTick();
        return WorkingColony.Build(size);
    }
}
