/*
 * Lets a dictionary be saved by copying it into two lists beforehand and rebuilding it from them
 * after loading. Between those moments the lists may be out of date; only the dictionary counts.
 */
namespace Corvalin;

/// <summary>A dictionary that is saved as two parallel lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISaveHooks
    where TKey : notnull
{
    [Saved] private List<TKey> _keys = [];
    [Saved] private List<TValue> _values = [];

    public void FromDictionary(IDictionary<TKey, TValue>? dictionary)
    {
        // The new content replaces the old rather than merging with it, so null just empties the
        // dictionary.
        Clear();
        foreach (var (key, value) in dictionary ?? Enumerable.Empty<KeyValuePair<TKey, TValue>>())
        {
            Add(key, value);
        }
    }

    void ISaveHooks.OnBeforeSerialize()
    {
        // Keys and Values enumerate in the same order, so equal positions in the lists form a
        // pair.
        _keys = [.. Keys];
        _values = [.. Values];
    }

    void ISaveHooks.OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in _keys.Zip(_values))
        {
            Add(key, value);
        }
    }
}
