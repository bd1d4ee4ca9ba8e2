/*
 * Keeps property values in memory and decides when a change may leave with an event. Set writes
 * Store, runs the key's callback, and then NotifyOfPropChange files the change under ChangedProps
 * or, while its consent is missing, under Locked. OnConsentsChanged later moves held changes
 * across. GetPermanent and SetPermanent put PermanentProperties beneath Store as a second layer.
 * The shared state is the one State object behind Run.
 */
namespace Corvalin;

/// <summary>
/// The user properties of this run, under snake_case keys. A change travels with the next event, or waits for the consent that locks it.
/// </summary>
public static class PropertyStorage
{
    /// <summary>
    /// Creating the state also subscribes to consent changes, so the handler is in place before
    /// anything can be held in Locked.
    /// </summary>
    private static readonly RunLocal<State> Run = new(() =>
    {
        SDK.OnConsentsChanged += OnConsentsChanged;
        return new State();
    });

    /// <summary>The changes that no event has carried yet.</summary>
    public static Dictionary<string, object?> ChangedProps => Run.Value.Changed;

    internal static Dictionary<string, Properties.PropertyChangedDelegate> PropertyChangeCallbacks => Run.Value.Callbacks;

    public static T? Get<T>(string key)
    {
        key = key.ToSnakeCase();
        var value = Run.Value.Store.GetValueOrDefault(key);
        // A missing key passes without an error; a stored value of another type is logged. Both
        // give the default, such as 0 for an int.
        if (value is not (null or T))
        {
            Log.Error($"Attempted to get '{key}' as type '{typeof(T).Name}', but its type is '{value.GetType().Name}'.");
        }

        return value is T typed ? typed : default;
    }

    /// <returns>False when the value is null or is the one already stored.</returns>
    public static bool Set<TProp>(TProp? value, ConsentType lockedBy, string key)
    {
        var storedKey = key.ToSnakeCase();
        // Equals compares type as well as number, so a stored int 1 and a new long 1 count as
        // different.
        if (value is null || value.Equals(Run.Value.Store.GetValueOrDefault(storedKey)))
        {
            return false;
        }

        // Store is written first, so that a callback reading the property sees the new value.
        Run.Value.Store[storedKey] = value;
        PropertyChangeCallbacks.GetValueOrDefault(storedKey)?.Invoke(value);
        NotifyOfPropChange(storedKey, key, value, lockedBy);
        return true;
    }

    /// <summary>The value in memory, else the one kept by an earlier run, whose loading counts as a change.</summary>
    public static T? GetPermanent<T>(string key, ConsentType lockedBy = ConsentType.None)
    {
        key = key.ToSnakeCase();
        var cached = Run.Value.Store.GetValueOrDefault(key);
        var storedType = cached?.GetType().Name ?? PermanentProperties.TypeNameOf(key, typeof(T));
        if (storedType is null)
        {
            return default;
        }

        // With nothing in memory, the check rests on the recorded type name alone, so a mismatch
        // is refused before the kept value is read.
        if (cached is not T && storedType != typeof(T).Name)
        {
            Log.Error($"Attempted to get cached '{key}' with as type '{typeof(T).Name}', but its type is '{storedType}'.");
            return default;
        }

        if (cached is null)
        {
            Set(PermanentProperties.Read(key, storedType), lockedBy, key);
        }

        return Get<T>(key);
    }

    public static bool SetPermanent<TProp>(TProp? value, ConsentType lockedBy, string key)
    {
        key = key.ToSnakeCase();
        // This comes before the comparison in Set, so the permanent write is made even when Set
        // returns false.
        PermanentProperties.Write(key, value);
        return Set(value, lockedBy, key);
    }

    private static void NotifyOfPropChange(string key, string origKey, object value, ConsentType lockedBy)
    {
        if (lockedBy == ConsentType.None || IsGiven(lockedBy, SDK.DataConsent, SDK.AdTargetingConsent))
        {
            ChangedProps[key] = value;
        }
        else
        {
            // A key holds one entry: setting 1 and then 2 without consent leaves only 2 to be
            // sent. Get returns 2 meanwhile, because Store does not wait for consent.
            Run.Value.Locked[key] = (lockedBy, value);
        }

        SDK.Properties.NotifyOnPropertyChange(origKey);
    }

    private static void OnConsentsChanged(bool dataSharing, bool adTargeting)
    {
        // ToList takes a snapshot, because the loop removes entries from the dictionary that it
        // filters.
        foreach (var (key, held) in Run.Value.Locked.Where(entry => IsGiven(entry.Value.LockedBy, dataSharing, adTargeting)).ToList())
        {
            ChangedProps[key] = held.Value;
            Run.Value.Locked.Remove(key);
        }
    }

    private static bool IsGiven(ConsentType consent, bool dataSharing, bool adTargeting) => consent switch
    {
        ConsentType.DataConsent => dataSharing,
        ConsentType.AdTargetingConsent => adTargeting,
        _ => false,
    };

    private sealed class State
    {
        public Dictionary<string, Properties.PropertyChangedDelegate> Callbacks { get; } = [];
        public Dictionary<string, object?> Changed { get; } = [];
        public Dictionary<string, object> Store { get; } = [];
        public Dictionary<string, (ConsentType LockedBy, object Value)> Locked { get; } = [];
    }
}
