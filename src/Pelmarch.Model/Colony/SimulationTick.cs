/*
 * Advances the current colony and the app data by the time that has passed, each by its own count
 * of increments. The counts are fixed when the struct is built, so each tick needs a new one, and
 * Run is called on it once. Run advances the colony first and the app data second, then ends the
 * tick. After a long catch-up it also measures the duration and adjusts the batch count that the
 * next tick will use.
 */
using QuorvelSDK.Vantrell;

namespace Pelmarch.Model.Colony;

/// <summary>
/// One tick of the game: turns the wall-clock time since the last tick into whole increments and runs them. However long the game
/// was closed, the increments run in fewer than twice <see cref="AppData.catchupLoops"/> batches.
/// </summary>
internal readonly struct SimulationTick(GameContext context)
{
    private const int IncrementsWorthReporting = 60;
    private const int IncrementsPerLoopWorthTuning = 6;
    private const double MillisecondsPerLoop = 100;

    private readonly City city = context.currentCity;
    private readonly AppData appData = context.appData;
    /// <summary>
    /// Read once at the start, so that tuning at the end of this tick does not disturb its batches.
    /// The minimum of 1 keeps the divisions by it valid.
    /// </summary>
    private readonly int loops = Math.Max(1, context.appData.catchupLoops);
    private readonly int cityIncrements = context.currentCity.IncrementsSinceLast();
    private readonly int appIncrements = context.appData.IncrementsSinceLast();

    /// <summary>Whole increments between a stamp and now. A stamp in the future counts too: the clock was set back.</summary>
    public static int IncrementsSince(QVDateTime stamp) =>
        Mathd.RoundToInt(MathF.Abs((float)stamp.SecondsFromNow() / Constants.instance.SecondsPerIncrement));

    /// <summary>Logs the time since the previous stage, while durations are tracked.</summary>
    public static void Trace(string stage)
    {
        if (GameContext.Current.trackIncrementDurations)
        {
            Log.Info($"    {PerformanceTimer.instance?.MillisecondsSinceLastCheck} - {stage}");
        }
    }

    public void Run()
    {
        var timer = new PerformanceTimer();
        // Both balances are taken before any increment runs, so the rates in AdvanceApp cover the
        // colony's batches as well as the app data's.
        double moneyBefore = city.money;
        double adminPointsBefore = city.lawsPoliciesManager.adminPoints;
        context.isCatchingUp = cityIncrements > 1 || appIncrements > 1;
        if (context.trackIncrementDurations)
        {
            Log.Info($"<color=yellow>=== INCREMENT BEGINNING ({cityIncrements}) ===</color>");
        }

        // The stamps advance while paused too, so paused time is never caught up.
        city.latestVersion = Device.AppVersion;
        // Moving the stamp does not change cityIncrements, which was computed from the old stamp
        // at construction.
        city.lastIncrement = QVDateTime.UtcNow;
        if (!appData.IsPaused && cityIncrements > 0)
        {
            AdvanceColony();
        }

        ReportUpdate();
        appData.lastIncrement = QVDateTime.UtcNow;
        if (!appData.IsPaused && appIncrements > 0)
        {
            AdvanceApp(moneyBefore, adminPointsBefore);
        }

        context.EndTick();
        RecordClockDeviation();
        // Tuning is reached only through this test, so a tick of 60 increments or fewer leaves the
        // batch count alone unless durations are tracked.
        if (context.trackIncrementDurations || cityIncrements > IncrementsWorthReporting)
        {
            double elapsed = timer.MillisecondsSinceStart;
            ReportDuration(elapsed);
            TuneCatchUp(elapsed);
        }
    }

    private void AdvanceColony()
    {
        // The target is passed as an argument because a lambda inside a struct cannot capture the
        // struct's own fields.
        RunInBatches(city, cityIncrements, static (city, count) => city.Increment(count));
        city.populationManager.IncrementStarvation(city);
        city.progressTracker.Increment(city);
    }

    private void AdvanceApp(double moneyBefore, double adminPointsBefore)
    {
        appData.increments += appIncrements;
        RunInBatches(appData, appIncrements, static (appData, count) => appData.Increment(count));

        // The rates are taken before the balances are raised to 0, so they show the full loss:
        // from 100 to -50 over 10 increments is -15 each, though the money ends at 0. The caller
        // has ruled out appIncrements of 0.
        city.moneyChangeRate = (city.money - moneyBefore) / appIncrements;
        city.lawsPoliciesManager.adminPointChangeRate = (city.lawsPoliciesManager.adminPoints - adminPointsBefore) / appIncrements;
        city.money = Math.Max(0, city.money);
        appData.kordalPoints = Math.Max(0, appData.kordalPoints);

        // These take the colony's count, which can be 0 here, since the caller tested only
        // appIncrements.
        city.challengeManager.Increment(cityIncrements);
        city.ostrel.Increment(cityIncrements);
    }

    private void RunInBatches<T>(T target, int increments, Action<T, int> step)
    {
        // With 8 loops, 100 increments run as 8 batches of 12 and 4 single steps. Just 5
        // increments give a batch size of 0, so the first loop is skipped and 5 single steps run.
        var (batchSize, remainder) = Math.DivRem(increments, loops);
        for (int batch = 0; batchSize > 0 && batch < loops; batch++)
        {
            step(target, batchSize);
        }

        for (int single = 0; single < remainder; single++)
        {
            step(target, 1);
        }
    }

    private void ReportUpdate()
    {
        // The event has to be sent before the stored version is replaced, as it reports the old
        // one. It is sent once per change of version, also while paused.
        if (appData.latestVersion != Device.AppVersion)
        {
            Sablewick.Instance.Event("Updated", new() { ["Previous Version"] = appData.latestVersion }, false);
            appData.latestVersion = Device.AppVersion;
        }
    }

    private void RecordClockDeviation()
    {
        if (Epoch.hasValidated)
        {
            appData.maxEpochDeviation = Math.Max(appData.maxEpochDeviation, Math.Abs((float)Epoch.offsetFromServerTimestamp));
        }
    }

    /// <summary>
    /// Since elapsed is a double, appIncrements of 0 does not throw here.
    /// </summary>
    private void ReportDuration(double elapsed) => Log.Info(
        $"<color=cyan>Increment Duration: {elapsed} ms ({cityIncrements}/{appIncrements} iterations), " +
        $"{elapsed / appIncrements:N3} ms/iteration, {loops} loops, {cityIncrements / loops} increments/loop, " +
        $"{elapsed / (loops + 1):N3} ms/loop</color>");

    /// <summary>After a long catch-up, moves the batch count towards as many as fit into the acceptable start-up time.</summary>
    private void TuneCatchUp(double elapsed)
    {
        // Batches averaging under 6 increments are not used for tuning; with 20 loops that means
        // fewer than 120 increments.
        if (cityIncrements < IncrementsPerLoopWorthTuning * loops)
        {
            return;
        }

        // Each 100 milliseconds over or under the limit moves the count by one loop: 2000 too many
        // turn 30 loops into 10. The stored result is at least 1, while the log shows it before
        // that floor.
        double change = (Constants.instance.MaximumAcceptableStartupMilliseconds - elapsed) / MillisecondsPerLoop;
        int tuned = loops + Mathd.RoundToInt(change);
        Log.Info($"<color=cyan>Optimizing catchup system: {tuned} loops ({change.ToDirectionalString()} change)</color>");
        appData.catchupLoops = Math.Max(1, tuned);
    }
}
