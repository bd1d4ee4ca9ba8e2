namespace Pelmarch.Platform;

/// <summary>
/// The one reset. Static state that belongs to a run of the app hangs on it, so that a test can relaunch inside one process.
/// What belongs to the machine (clock, random source, data folder, device facts, log sinks) outlives it.
/// </summary>
public static class Runtime
{
    private static Action? resetters;

    /// <summary>Counts the resets; state stamped with an older value belongs to a run that has ended.</summary>
    public static int Generation { get; private set; } = 1;

    /// <summary>Runs <paramref name="reset"/> at every reset from now on. Call it once, from a static constructor.</summary>
    public static void OnReset(Action reset) => resetters += reset;

    /// <summary>Forgets the current run as if the process had been killed, and makes the calling thread the main thread.</summary>
    public static void Reset()
    {
        Generation++;
        Scheduler.AdoptCurrentThread();
        resetters?.Invoke();
    }
}
