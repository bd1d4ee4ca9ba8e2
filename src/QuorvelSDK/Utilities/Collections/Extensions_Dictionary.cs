namespace QuorvelSDK.Utilities;

/// <summary>Merging dictionaries and picking from them.</summary>
public static class Extensions_Dictionary
{
    /// <summary>The two must not share a key.</summary>
    public static void AddAll<TKey, TValue>(this IDictionary<TKey, TValue> dict, IEnumerable<KeyValuePair<TKey, TValue>> otherDict)
    {
        foreach (var (key, value) in otherDict)
        {
            dict.Add(key, value);
        }
    }

    public static TKey RandomKey<TKey, TValue>(this IDictionary<TKey, TValue> dict) => dict.Keys.ElementAt(Rng.Range(0, dict.Count));
}
