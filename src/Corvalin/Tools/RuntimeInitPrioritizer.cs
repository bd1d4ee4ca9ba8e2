namespace Corvalin.Tools;

/// <summary>Runs start-up actions on the first frame, lowest priority first. Actions registered after that never run.</summary>
public static class RuntimeInitPrioritizer
{
    private static readonly RunLocal<SortedDictionary<uint, HashSet<Action>>> _onRun = new(() => []);

    public static void OnRun(uint priority, Action onRun)
    {
        _onRun.Value.TryAdd(priority, []);
        _onRun.Value[priority].Add(onRun);
    }

    internal static void Setup() => Scheduler.Post(Run);

    private static void Run()
    {
        foreach (var action in _onRun.Value.Values.SelectMany(actions => actions).ToList())
        {
            action();
        }

        _onRun.Value.Clear();
    }
}
