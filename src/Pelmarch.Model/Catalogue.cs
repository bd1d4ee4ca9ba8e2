namespace Pelmarch.Model;

/// <summary>Fixed content: one record for each value of an enumeration, built on first request and kept for the run.</summary>
internal sealed class Catalogue<TKey, TInfo>
    where TKey : struct, Enum
    where TInfo : class
{
    private readonly Dictionary<TKey, TInfo?> infoDict = [];
    private readonly Func<TKey, TInfo?> lookup;

    public Catalogue(Func<TKey, TInfo?> lookup)
    {
        this.lookup = lookup;
        Runtime.OnReset(infoDict.Clear);
    }

    /// <summary>Every value but <c>None</c>, ascending.</summary>
    public IReadOnlyList<TKey> Keys { get; } = [.. Enum.GetValues<TKey>().Where(key => key.ToString() != "None")];

    /// <summary>The record of a value, or null. A miss is remembered too, so that it is reported once.</summary>
    public TInfo? Find(TKey key)
    {
        if (!infoDict.TryGetValue(key, out var info))
        {
            infoDict[key] = info = lookup(key);
        }

        return info;
    }

    /// <summary>The record of a value that must have one.</summary>
    public TInfo Get(TKey key) => Find(key) ?? throw new ArgumentOutOfRangeException(nameof(key), key, $"No {typeof(TInfo).Name}.");

    /// <summary>Logs that a value has no record, and yields none.</summary>
    public TInfo? Missing(TKey key)
    {
        Log.Error($"[{typeof(TInfo).Name}] No {typeof(TInfo).Name} data for type: {key}");
        return null;
    }
}
