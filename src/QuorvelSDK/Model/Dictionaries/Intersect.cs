using System.Diagnostics.CodeAnalysis;

namespace QuorvelSDK.Model;

/// <summary>A storable map keyed by two keys, which may be given in either order while it is reversible.</summary>
public class Intersect<TKey, TValue> : SerializableDictionary<KeyPair<TKey>, TValue> where TKey : notnull
{
    public bool isReversible = true;

    public void SetValue(TKey key1, TKey key2, TValue value)
    {
        Remove(new(key1, key2));
        if (isReversible)
        {
            Remove(new(key2, key1));
        }

        Add(new(key1, key2), value);
    }

    public TValue? GetValue(TKey key1, TKey key2) => TryGetValue(key1, key2, out var value) ? value : default;

    public bool TryGetValue(TKey key1, TKey key2, [MaybeNullWhen(false)] out TValue value) =>
        TryGetValue(new(key1, key2), out value) || (isReversible && TryGetValue(new(key2, key1), out value));

    public bool ContainsKey(TKey key1, TKey key2) => TryGetValue(key1, key2, out _);
}
