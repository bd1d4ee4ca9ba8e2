/*
 * Maps each event value to a bucket that holds its listeners without an argument and one delegate
 * chain per argument type. AddListener creates the bucket on demand, and the removal path drops it
 * once it is empty. Invoke runs the matching listeners before it returns, so an exception in one
 * reaches the caller and keeps the later ones from running. Chains of another argument type are
 * not called but reported in the log.
 */
namespace QuorvelSDK.Utilities;

/// <summary>A synchronous event bus on which any enumeration value is an event. Listeners are held until they are removed.</summary>
public static class EventManager
{
    // Boxed enumeration values are equal only when their types are too, so enumerations never hear each other.
    private static readonly RunLocal<Dictionary<Enum, EventDelegateBucket>> eventDictionary = new(() => []);

    public static void AddListener(Enum gameEvent, Action listener) => GetOrCreateBucket(gameEvent).NoArgDelegate += listener;

    public static void AddListener<T>(Enum gameEvent, Action<T> listener)
    {
        var bucket = GetOrCreateBucket(gameEvent);
        // Adding to a delegate yields a new chain, so the result has to be stored back. The first
        // listener of a type is added to null, which gives that listener alone.
        bucket.SetListeners(bucket.Listeners<T>() + listener);
    }

    /// <summary>
    /// Finds the listener by method and target, so pass the same delegate that was added; a lambda
    /// written out again does not match, and the chain then stays as it was.
    /// </summary>
    public static void RemoveListener(Enum gameEvent, Action listener) => Remove(gameEvent, bucket => bucket.NoArgDelegate -= listener);

    public static void RemoveListener<T>(Enum gameEvent, Action<T> listener) =>
        Remove(gameEvent, bucket => bucket.SetListeners(bucket.Listeners<T>() - listener));

    public static void Invoke(Enum gameEvent)
    {
        if (!eventDictionary.Value.TryGetValue(gameEvent, out var bucket))
        {
            return;
        }

        // A running chain is immutable: a no-argument listener added or removed during this call
        // takes effect at the next Invoke.
        bucket.NoArgDelegate?.Invoke();
        foreach (var type in bucket.TypedDelegates.Keys)
        {
            Log.Error(
                $"Event '{gameEvent}' invoked with NO ARGS, but there's a typed delegate: Action<{type.Name}>. Skipping those listeners!");
        }
    }

    /// <summary>Calls the listeners for exactly this argument type, then those that take no argument.</summary>
    public static void Invoke<T>(Enum gameEvent, T arg)
    {
        if (!eventDictionary.Value.TryGetValue(gameEvent, out var bucket))
        {
            return;
        }

        // The compile-time type decides: a string passed as object reaches the Action<object>
        // chain, and an Action<string> chain is only reported below.
        bucket.Listeners<T>()?.Invoke(arg);
        bucket.NoArgDelegate?.Invoke();
        foreach (var other in bucket.TypedDelegates.Keys.Where(type => type != typeof(T)))
        {
            Log.Error($"Event '{gameEvent}' was invoked with a parameter of type {typeof(T).Name}, but there is also an " +
                $"Action<{other.Name}> chain. Those won't be called unless you do Invoke<{other.Name}>.");
        }
    }

    public static void Clear() => eventDictionary.Value.Clear();

    private static EventDelegateBucket GetOrCreateBucket(Enum gameEvent) =>
        eventDictionary.Value.GetValueOrDefault(gameEvent) ?? (eventDictionary.Value[gameEvent] = new());

    private static void Remove(Enum gameEvent, Action<EventDelegateBucket> removeFrom)
    {
        if (!eventDictionary.Value.TryGetValue(gameEvent, out var bucket))
        {
            return;
        }

        removeFrom(bucket);
        if (bucket.IsEmpty)
        {
            eventDictionary.Value.Remove(gameEvent);
        }
    }
}
