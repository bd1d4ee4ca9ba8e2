namespace QuorvelSDK.Utilities;

/// <summary>The listeners of one event: those without an argument, and a chain for each argument type.</summary>
internal sealed class EventDelegateBucket
{
    public Action? NoArgDelegate { get; set; }
    public Dictionary<Type, Delegate> TypedDelegates { get; } = [];

    public bool IsEmpty => NoArgDelegate is null && TypedDelegates.Count == 0;

    public Action<T>? Listeners<T>() => (Action<T>?)TypedDelegates.GetValueOrDefault(typeof(T));

    public void SetListeners<T>(Action<T>? listeners)
    {
        if (listeners is null)
        {
            TypedDelegates.Remove(typeof(T));
        }
        else
        {
            TypedDelegates[typeof(T)] = listeners;
        }
    }
}
